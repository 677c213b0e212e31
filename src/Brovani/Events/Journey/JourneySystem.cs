/*
 * Keeps the journey on the running week, unlocks it after enough games and hands the stages of a
 * level to the mini game. Unlock follows the games-played count from setup on, starting with its
 * present value. GetGameData and both switching methods go through PrepareStage, which takes the
 * stages from GetLevel, and so may draw and store them first.
 */
namespace Brovani.Events;

/// <inheritdoc cref="IJourneySystem"/>
public sealed partial class JourneySystem : AbstractSystem, IJourneySystem
{
    private static JourneyConfiguration Config => GameManager.Instance.config.journey;
    private JourneyData Data => GetModel<IJourneyModel>().Data;
    private BindableProperty<int> GamesPlayed => GetSystem<IAnalyzingSystem>().GamePlayed;

    public void CorrectionThemeID()
    {
        if (TimeIsOk()) return;

        var week = EventWeek.Current(GetUtility<ITimeUtility>());
        // The weeks are counted from the old start, so this precedes overwriting it, and the
        // forgetting comes last because it measures from the new id. A stored start two weeks back
        // turns id 5 into 7; one a week ahead turns it into 4.
        Data.journeyId += week.WeeksSince(Data.journeyStartTimestamp);
        (Data.journeyStartTimestamp, Data.journeyEndTimestamp) = week;
        Data.ForgetDistantWeeks();
    }

    public bool TimeIsOk() => Data.Week().Contains(GetUtility<ITimeUtility>().GetCurrentTimestamp());

    public UIMiniGamePanelData GetGameData(int levelIndex)
    {
        var stages = PrepareStage(levelIndex, 0);
        return new()
        {
            LevelIndex = levelIndex,
            StageCombinations = stages.ConvertAll(stage => stage.cards.FindAll(card => card != Constant.BonusCombinationStruct)),
            MultipleList = stages.ConvertAll(stage => stage.multipleList ?? []),
            UnlockMultipleCombination = stages.ConvertAll(stage => stage.multipleLock),
        };
    }

    public void SwitchToLevelNextStageData(int levelIndex, int toStageIndex) => PrepareStage(levelIndex, toStageIndex);

    public void SwitchToBeginStageData(int levelIndex) => PrepareStage(levelIndex, 0);

    public bool QueryJourneyProgress(out int levelIndex)
    {
        // With 12 levels cleared the index is 12, the thirteenth level; with all 50 of 50 cleared
        // it stays at 49.
        levelIndex = Math.Min(Data.CompletedCount(), Config.levelCount - 1);
        return Data.CompletedCount() >= Config.levelCount;
    }

    public int GetLockCount() => Math.Clamp(Config.lockPlayed - GamesPlayed.Value, 0, Config.lockPlayed);

    public RewardData? GetReward(int levelIndex) => Config.levels[levelIndex].reward is { count: > 0 } reward ? reward : null;

    protected override void OnSetup() => GamesPlayed.RegisterWithInitValue(Unlock).AddToUnregisterList(GameManager.Instance);

    private void Unlock(int gamesPlayed)
    {
        // The saved flag lets this act once, so later games do not switch the guide on again.
        if (Data.unlocked || gamesPlayed < Config.lockPlayed) return;

        Data.unlocked = true;
        GetModel<IUserModel>().UserData.specialNovice.journeyNoviceData.noviceGuide = true;
    }

    private List<MiniGamePlayerData> PrepareStage(int levelIndex, int stageIndex)
    {
        var stages = GetLevel(levelIndex);
        GetUtility<IRandomUtility>().GetLuckinessAndAggressiveness(out var luckiness, out var aggressiveness);
        // The last stage has no successor, and ElementAtOrDefault then passes null; stageIndex
        // itself must exist in the list.
        GetModel<IMiniGameModel>().PrepareMiniGame(levelIndex, stages[stageIndex], GetSystem<IRollDiceSystem>(),
            stages.ElementAtOrDefault(stageIndex + 1), luckiness, aggressiveness);
        return stages;
    }
}
