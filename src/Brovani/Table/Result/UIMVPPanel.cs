/*
 * Runs the end of a classic game from the data handed over when the panel opens. OnInit locks the
 * input, lays out the screen, starts the score count, books the rewards and starts Present, which
 * waits for the count, moves the portrait and hands over to the cards. From there callbacks lead
 * on: OnCardsShown pays out a win or goes straight to the buttons after a loss, and OnButtonsShown
 * unlocks the screen and may start a guide. A doubled reward locks it again and comes back through
 * OnButtonsShown.
 */
namespace Brovani.Table;

/// <summary>How a classic game ended.</summary>
public sealed class UIMVPPanelData : UIPanelData
{
    /// <summary>The user and, after a match, the bot.</summary>
    public PlayerInfo[] Players { get; init; } = [];

    /// <summary>
    /// In the order of Players, the user first. The panel reads entry 0 in every game and entry 1
    /// in a match, so the empty default is not enough to open it.
    /// </summary>
    public int[] Scores { get; init; } = [];

    /// <summary>This game has advanced the session box.</summary>
    public bool SessionProgressAnimation { get; init; }

    /// <summary>The bonus rolls that were paid with a prop or a video.</summary>
    public int PropUsed { get; init; }

    public int BonusRollCount { get; init; }
}

/// <summary>The result screen of a classic game. It keeps the input off until its buttons are in, so it must have no panel tween.</summary>
public sealed partial class UIMVPPanel : UIPanel<UIMVPPanelData>
{
    // The guides that may follow the result.
    private const int NoGuide = 0, HomeGuide = 1, SessionChangeGuide = 2, SessionFullGuide = 3;

    private AudioPlayer? _countingSound;
    private bool _canBack;

    private static SessionData Session => GetModel<ISessionModel>().SessionData;

    public bool IsSolo() => Data.Players.Length == 1;

    /// <summary>A solo game is always a win, and so is a tie.</summary>
    public bool IsWin() => IsSolo() || Data.Scores[0] >= Data.Scores[1];

    public MVPAvatar GetMvpAvatar() => PlayerMVPAvatar;

    public override void Back()
    {
        // _canBack is false until the buttons are in, and again while a doubled reward is paid
        // out; a guide mask on show also holds the player here.
        if (!_canBack || GuideMask.Node.ActiveSelf) return;
        UIHelper.PlayBlack(() =>
        {
            PanelHub.ClosePanelImmediately<UIMVPPanel>();
            TypeEventSystem.Global.Send(new CallHome(Visible: true));
        });
    }

    public void OnClickSessionButton()
    {
        if (Session.sessionState != SessionState.WaitReward) PanelHub.OpenPanel<UISessionInfoPanel>(UILevel.PopUI);
        else PanelHub.OpenPanel<UISessionRewardPanel>(UILevel.PopUI, new UISessionRewardPanelData { MvpPanel = this });
    }

    public int GetGuideType()
    {
        var novice = GetSystem<INoviceSystem>();
        // The home guide takes precedence. The session guide is asked for only when that one is
        // not due and the box has counted at least one game.
        if (novice.SettlementInterfaceGuide()) return HomeGuide;
        if (Session.currentSession <= 0) return NoGuide;
        return novice.SettlementSessionGuide() switch
        {
            UIMVPGuideMask.FirstChange => SessionChangeGuide,
            UIMVPGuideMask.FirstFull => SessionFullGuide,
            _ => NoGuide,
        };
    }

    public void ApplyGuide(int guideType)
    {
        if (guideType == NoGuide) return;
        var button = guideType == HomeGuide ? HomeButton : SessionButton;
        button.Finger(this, reverse: false, delay: FingerDelay);
        GuideMask.Show();
        if (guideType == HomeGuide) GuideMask.StartGuide();
        else GuideMask.StartSessionGuide(guideType == SessionFullGuide ? UIMVPGuideMask.FirstFull : UIMVPGuideMask.FirstChange, button);
    }

    protected override void OnInit()
    {
        LockInput();
        // Has to come before RefreshSessionProgress, which leaves the card untouched while the
        // session is Idle.
        if (Session.sessionState == SessionState.Idle) Session.sessionState = SessionState.InProgress;
        Analytics.Instance.EventOfGameEnd(IsWin());
        Arrange();

        _countingSound = SoundHub.PlaySound(ResRef.Instance.increaseNumSound, callBack: _ => _countingSound = null);
        PlayerMVPAvatar.Setup(GetModel<IUserModel>().UserData.playerInfo, isUser: true, displayName: !IsSolo());
        PlayerMVPAvatar.PlayScoreAnimation(Data.Scores[0]);
        if (!IsSolo())
        {
            Analytics.Instance.EventOfResultMatch(Data.Scores[0] - Data.Scores[1]);
            OpponentMVPAvatar.Setup(Data.Players[1], isUser: false, displayName: true);
            OpponentMVPAvatar.PlayScoreAnimation(Data.Scores[1]);
        }

        // The order matters: GrantRewards sets _nextSkin, and that decides which session card
        // RefreshSessionProgress fills.
        GrantRewards();
        RefreshSessionProgress();
        StartRoutine(Present());
    }

    protected override void OnOpen()
    {
        var manager = GameManager.Instance;
        TypeEventSystem.Global.Send(new OnGameEnd(
            Data.Scores[0], Data.Scores.ElementAtOrDefault(1), manager.GetCategoryMode(), Data.BonusRollCount, manager.Timer.Get()));
    }

    protected override void OnShow() => bgLight.TweenAlpha(.8f, .35f).From(0);

    private IEnumerator Present()
    {
        // In a solo game the opponent's avatar is neither set up nor counted, so it has to report
        // itself as completed for the show to go on.
        yield return Wait.Until(() => PlayerMVPAvatar.IsScoreAnimationCompleted() && OpponentMVPAvatar.IsScoreAnimationCompleted());
        // The sound's callback clears the field, so there may be nothing left to stop.
        _countingSound?.Stop();
        (IsWin() ? PlayerMVPAvatar : OpponentMVPAvatar).PlayWinBorderAnimation(true);
        yield return Wait.Seconds(StayDelay);
        yield return Play().UntilDone();
        PlayRootAnimation(OnCardsShown);
    }

    private void OnCardsShown()
    {
        if (IsWin()) PayOut();
        else PlayButtonsAnimation();
    }

    // The group stops the buttons that are not in yet, should a panel that closes meanwhile give the input back.
    private void LockInput()
    {
        // The panel is the key of this block, and OnButtonsShown lifts it with the same key. The
        // video button blocks with the panel too, so that one call gives the input back after a
        // doubled reward.
        UIRoot.DisableBlockRaycast(this);
        _controls.Interactable = _canBack = false;
    }

    private void OnButtonsShown()
    {
        UIRoot.EnableBlockRaycast(this);
        _controls.Interactable = true;
        int guideType = GetGuideType();
        if (!_doubleFinished)
        {
            var stats = GetModel<IUserModel>().UserData.analyzingData;
            // Sent only for the first showing, not again after the reward was doubled. A receiver
            // may call DropSessionGuide, which changes the captured guideType; this counts only if
            // it happens before ApplyGuide reads it below. A session guide, 2 or 3, becomes 0,
            // while the home guide stays 1.
            TypeEventSystem.Global.Send(new OnSettlementExtraShow(stats.gamesPlayed, stats.gamesWon, guideType, DropSessionGuide));
        }
        ApplyGuide(guideType);
        _canBack = true;

        void DropSessionGuide() => guideType = guideType == HomeGuide ? HomeGuide : NoGuide;
    }
}
