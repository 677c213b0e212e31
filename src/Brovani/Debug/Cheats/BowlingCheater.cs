/*
 * Draws the debug buttons of the bowling league. The score buttons go through AddScore, which
 * needs an unlocked league and an active home panel before it changes points. Unlocking passes the
 * configured count and a callback that marks the novice guide as done.
 */
namespace Brovani.Debug;

/// <summary>Unlocks the bowling league and changes the week's score.</summary>
public sealed class BowlingCheater() : BaseCheater("Bowling League", "保龄球", "#73ccff")
{
    protected override void DrawDebug()
    {
        DrawRow(
            new Cheat("unlock bowling league", "解锁保龄球模式",
                () => Unlock(Config.bowling.unlockCount, () => User.specialNovice.bowlingNoviceData.noviceGuide = true), Shrinks: true),
            new("click on home -> clear score", "主界面点击 -> 清空分数", () => AddScore(-1)));
        DrawRow(
            new Cheat("click on home -> +20 points", "主界面点击 -> +20", () => AddScore(20)),
            new("click on home -> +100 points", "主界面点击 -> +100", () => AddScore(100)));
    }

    /// <summary>Counts points up as a played game would; a negative score starts the week afresh.</summary>
    private static void AddScore(int score)
    {
        var league = GetModel<IBowlingModel>();
        if (!league.Data.unlocked) return;
        MinDebugger();
        if (PanelHub.GetPanel<UIHomePanel>() is not { IsActiveAndEnabled: true }) return;
        if (score < 0)
        {
            // The score and the claimed count go back to 0 together, and just for the current
            // bowlingId, so entries under other ids stay.
            league.Data.CompletedScoreDictionary[league.Data.bowlingId] = league.Data.ClaimedCountDictionary[league.Data.bowlingId] = 0;
            return;
        }
        league.AddScore(score);
        UIBowlingPanel.OpenFromHome(score);
    }
}
