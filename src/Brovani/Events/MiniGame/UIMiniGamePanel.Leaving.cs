/*
 * Takes the player from a level back to the journey map. Giving up goes straight there through
 * ReturnToMap, while a finished level first reports its result and opens the result panel, whose
 * callbacks lead to the map or to a replay. MapAfterWin and MapAfterLoss choose what the map is
 * told, and both check the journey's time first.
 */
namespace Brovani.Events;

// The end of a level, and the way back to the map. The week may have ended at any point on it.
public partial class UIMiniGamePanel
{
    /// <summary>
    /// Held from ReturnToMap until OnLeaveTable, which ends the map's entrance and lets go of it;
    /// null while no map has been opened.
    /// </summary>
    private UIJourneyPanel? _jPanel;

    /// <param name="isClickClose">The player gave up, so there is no result.</param>
    public void OnQuitGame(bool winFlag, bool isClickClose, int score)
    {
        var manager = GameManager.Instance;
        if (isClickClose)
        {
            ReturnToMap(MapAfterLoss());
            manager.GameCloseIAds();
            return;
        }

        TypeEventSystem.Global.Send(new OnGameEnd(score, 0, manager.GetCategoryMode(), Stage.bonusRollCount, manager.Timer.Get()));
        // An old level, or one without a reward, leaves an empty reward waiting. Once the
        // journey's time is over, waitReward stays as it was.
        if (winFlag && Journey.TimeIsOk())
            GetModel<IJourneyModel>().Data.waitReward = (Data.IsOldLevel ? null : Journey.GetReward(Data.LevelIndex)) ?? new();

        PanelHub.OpenPanel<UIMiniMVPPanel>(UILevel.PopUI, new UIMiniMVPPanelData
        {
            CurrentScore = score,
            TargetScore = Stage.targetScore,
            LevelIndex = Data.LevelIndex,
            ReplayAction = ReplayLevelRefreshPanel,
            ReplayEndAction = AfterGame,
            Callback = () =>
            {
                ReturnToMap(winFlag ? MapAfterWin() : MapAfterLoss());
                AfterGame();
            },
        });
    }

    protected override void OnLeaveTable()
    {
        _jPanel?.InTweenEnd();
        _jPanel = null;
    }

    private static void AfterGame()
    {
        var stats = User.analyzingData;
        TypeEventSystem.Global.Send(new OnSettlementExtraShow(stats.gamesPlayed, stats.gamesWon, SpecialMode: SpecialGameMode.MiniGame));
    }

    /// <summary>
    /// The score of -1 goes nowhere, as OnQuitGame returns on isClickClose before reading it.
    /// </summary>
    private void AskToQuit() => PanelHub.OpenPanel<UIQuitPanel>(
        UILevel.PopUI, new UIQuitPanelData { OnClose = () => OnQuitGame(winFlag: false, isClickClose: true, score: -1) });

    private UIJourneyPanelData MapAfterWin() =>
        Journey.TimeIsOk() ? new() { CompletedLevelIndex = Data.IsOldLevel ? -1 : Data.LevelIndex } : new() { NewThemeTips = true };

    private UIJourneyPanelData MapAfterLoss() => Journey.TimeIsOk() ? new() { OldLevelIndex = Data.LevelIndex } : new();

    private void ReturnToMap(UIJourneyPanelData map)
    {
        Journey.CorrectionThemeID();
        _jPanel = PanelHub.OpenPanelImmediately<UIJourneyPanel>(map, level: UILevel.Generic);
        HideSelf();
    }
}
