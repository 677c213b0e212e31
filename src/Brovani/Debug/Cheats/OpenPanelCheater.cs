/*
 * Opens screens directly, filling in the data that a finished game or a reward would have
 * supplied. Plain pop-ups go through PopUp, while the result screen and the multiplier game also
 * write to the global game state first. The skin trial arrows act on a trial panel that is already
 * open.
 */
namespace Brovani.Debug;

/// <summary>Opens result and reward screens on made-up data, and games with multipliers.</summary>
public sealed class OpenPanelCheater() : BaseCheater("Panel Switcher", "界面开关", "#ffffff")
{
    protected override void DrawDebug()
    {
        // The user's score is fixed at 300 in OpenResult, so a rival with 222 shows a win and one
        // with 333 a defeat.
        DrawRow(
            new Cheat("open multi-players win settlement", "打开多人获胜结算界面",
                () => OpenResult(opponentScore: 222), Shrinks: true),
            new("open multi-players lost settlement", "打开多人失败结算界面",
                () => OpenResult(opponentScore: 333), Shrinks: true));
        DrawRow(
            new Cheat("open skin trial", "打开皮肤试用界面",
                () => PopUp<UISkinTrialPanel>(new UISkinTrialPanelData { TrialID = 0 }), Shrinks: true),
            new("<-", "<-", () => TurnTrial(next: false)),
            new("->", "->", () => TurnTrial(next: true)));
        DrawRow(
            new Cheat("open multiple game", "打开一局倍率模式", () => OpenMultipleGame(lockedBy: CombinationType.Sixes)),
            new("open rate panel", "打开评价界面", () => PopUp<UIRatePanel>()),
            new("open Tournament Reward panel", "打开锦标赛获胜界面", OpenTournamentReward));
        DrawRow(
            new Cheat("open unlock multiple game", "打开一局解锁的倍率模式",
                () => OpenMultipleGame(lockedBy: CombinationType.Bonus)),
            new("open Common Reward panel", "打开通用奖励弹窗", OpenCommonReward));
    }

    private static void PopUp<T>(IUIData? data = null) where T : UIPanel => PanelHub.OpenPanel<T>(UILevel.PopUI, data);

    // The screen reads the round's players, so both results make some up: right after launch there are none. The rival is
    // the first of the built-in roster, with their own name and face.
    private static void OpenResult(int opponentScore)
    {
        const int rivalId = 1;
        var rival = AvatarManager.Instance.GetPlayerInfoById(rivalId);
        // Mode, opponent and players are written into the live game state, not just handed to the
        // panel, so this replaces the round that was there.
        GameManager.Instance.GameModeType = GameModeType.FakePlayer;
        GetModel<IGameModel>().SetOpponentId(rivalId);
        // The user comes first and the rival second, in the same order as Players and Scores of
        // the panel data below.
        GetModel<IGameModel>().Players = [new() { PlayerInfo = User.playerInfo }, new() { PlayerInfo = rival }];
        PanelHub.OpenPanel<UIMVPPanel>(UILevel.Game, new UIMVPPanelData
        {
            Players = [User.playerInfo, rival],
            Scores = [300, opponentScore],
            SessionProgressAnimation = true,
        });
    }

    private static void TurnTrial(bool next)
    {
        // Does nothing unless the trial panel is open and active.
        if (PanelHub.GetPanel<UISkinTrialPanel>() is { IsActiveAndEnabled: true } trial) trial.NextSkin(next);
    }

    private static void OpenTournamentReward() => PopUp<UITournamentRewardPanel>(
        new UITournamentRewardPanelData { PlayerData = [new() { PlayerInfo = User.playerInfo, Score = 777 }] });

    /// <summary>
    /// Shows one coin and one dice as the reward, with both doubling and claiming switched off.
    /// </summary>
    private static void OpenCommonReward() => UICommonRewardPanel.Pay(new UICommonRewardPanelData
    {
        RewardDatas = [new() { id = RewardData.CoinId, count = 1 }, new() { id = RewardData.DiceId, count = 1 }],
        CanDouble = false,
        CanClaim = false,
    });

    /// <summary>
    /// Starts an offline solo game with multipliers from the home screen; lockedBy is the
    /// combination that unlocks them, and is the one thing in which the two buttons differ.
    /// </summary>
    private static void OpenMultipleGame(CombinationType lockedBy)
    {
        // Without a home panel there are no blocks to stop, and no game is opened.
        if (PanelHub.GetPanel<UIHomePanel>() is not { } home) return;
        // The routines of the home blocks are stopped before home is hidden, so they do not run on
        // behind the game.
        home.DailyBlock.StopAllRoutines();
        home.JigsawBlock.StopAllRoutines();
        TypeEventSystem.Global.Send(new CallHome(Visible: false));
        // The mode is prepared and the timer set to 0 before the panel opens, so that the panel
        // finds both ready.
        GameLauncher.Prepare(GameModeType.Solo, GameCategory.Offline);
        GameManager.Instance.Timer.Start(0);
        PanelHub.OpenPanel<UIGamePanel>(UILevel.Game, new UIGamePanelData
        {
            GameModeType = GameModeType.Solo,
            ArchiveType = ArchiveType.SoloGame,
            MultipleList = [0, 2, 1, 2, 2, 4, 3, 5],
            UnlockMultipleCombination = lockedBy,
        });
        // Shrinks the debugger last, to leave the new game in view.
        MinDebugger();
    }
}
