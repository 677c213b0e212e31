/*
 * Changes the journey's progress by writing straight into its model data. The completed count is
 * stored per journeyId, and SetCompleted writes the one of the current journey. Generated levels
 * are kept apart from that count, so they can be dropped with or without losing progress.
 */
namespace Brovani.Debug;

/// <summary>Unlocks the journey, passes its levels and forgets the generated ones.</summary>
public sealed class JourneyCheater() : BaseCheater("Journey", "推图", "#00e5ff")
{
    private const int Levels = 50;

    private static JourneyData Journey => GetModel<IJourneyModel>().Data;

    protected override void DrawDebug()
    {
        DrawRow(
            new Cheat("unlock journey", "解锁推图",
                () => Unlock(Config.journey.lockPlayed, () => User.specialNovice.journeyNoviceData.noviceGuide = true), Shrinks: true),
            new("click on home -> pass a level", "主界面点击 -> 通过一关",
                () => SetCompleted(Math.Min(Journey.CompletedCount() + 1, Levels))),
            new("clear all levels", "清空关卡", ClearLevels));
        // Empties the generated levels of all journeys but leaves the completed counts alone.
        DrawButton(new("you can regenerate level", "点击后可以重新生成关卡",
            () => Journey.LevelData.Values.ToList().ForEach(levels => levels.Clear())));
    }

    private static void SetCompleted(int count) => Journey.CompletedCountDictionary[Journey.journeyId] = count;

    private static void ClearLevels()
    {
        // A journey without generated levels has no entry here, and then just the count is reset.
        Journey.LevelData.GetValueOrDefault(Journey.journeyId)?.Clear();
        SetCompleted(0);
    }
}
