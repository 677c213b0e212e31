/*
 * Runs the classic game on top of UITablePanel, whose hooks call in here, with Data deciding the
 * variant: solo, bot, tournament, target or tutorial. OnOpenTable resets the state of the last
 * game and registers listeners while the widgets are inactive; OnShowTable places the multipliers
 * and begins the tutorial. During play, the landing hooks release multipliers, start held bonus
 * animations and pass the turn. An OnSettlement event, from SkipRest or elsewhere, ends in
 * Settlement and storage, and OnLeaveTable clears what was set outside the panel.
 */
namespace Brovani.Table;

/// <summary>The table of a classic game, alone or against the bot.</summary>
public sealed partial class UIGamePanel : UITablePanel<UIGamePanelData>
{
    /// <summary>
    /// Players whose bonus animation waits for the last die to land. Being a set, it plays once
    /// even if it was requested twice.
    /// </summary>
    private readonly HashSet<int> _playersAwaitingBonus = [];
    private readonly MultiplierMarks _multipliers = new();

    /// <summary>The bonus rolls bought in this game, with props or videos.</summary>
    public int PropUsed { get; private set; }

    /// <summary>The box that the user booked last.</summary>
    public CombinationType NowCombination { get; set; } = CombinationType.Bonus;

    protected override bool IsTutorial => Data.NoviceGuide;

    /// <summary>
    /// Zero counts as no target, just like NoTarget, which is -1.
    /// </summary>
    private bool HasTarget => Data.TargetScore > 0;

    // The daily challenge: a solo game with a target, saved nowhere.
    private bool IsChallenge => HasTarget && !Data.JigsawPieceCompleteEvent.IsPiece;

    private bool HasLock => Data.UnlockMultipleCombination != CombinationType.Bonus;
    private bool IsAgainstBot => Data.GameModeType == GameModeType.FakePlayer;

    /// <summary>
    /// The order of the cases matters: a challenge is reported as offline whatever its archive
    /// type, and jigsaw is what remains when nothing else matches.
    /// </summary>
    private string AnalyticsMode =>
        Data.ArchiveType == ArchiveType.SoloGame || IsChallenge ? Constant.ModeOffline
        : IsAgainstBot ? Constant.ModeOnline
        : Data.ArchiveType == ArchiveType.TournamentGame ? Constant.ModeTournament
        : Constant.ModeJigsaw;

    // As the back arrow does: a saved game is left at once, and only one that would be lost asks first.
    public override void Back()
    {
        // Any visible trace of the full-screen mask blocks the way back, as does a table not at
        // rest.
        if (FullScreenMask.GetAlpha() > 0 || !CanClickResponse()) return;
        GameTopBar.OnClickBack();
    }

    /// <summary>Books the finished game and leaves the table.</summary>
    public void Settlement() => new GameSettlement(Data, PropUsed, HideSelf).Settle();

    protected override void OnOpenTable()
    {
        var manager = GameManager.Instance;
        Rolls.RetainOpponentSkinID = Data.BotSkinID;
        (manager.ArchiveType, manager.GameModeType) = (Data.ArchiveType, Data.GameModeType);
        (PropUsed, NowCombination) = (0, CombinationType.Bonus);
        _playersAwaitingBonus.Clear();
        // Fired after the manager has the new archive type and mode, so that a listener reading
        // them gets this game's values.
        if (Data.NewGame) SimpleEvent.OnNewGame.Trigger();
        Rolls.SetBrovaniLimits(Data.GameModeType);
        Rolls.SetWeights(Constant.BasicCombinationWeights);

        SkipGuideButton.Node.SetActive(IsTutorial);
        GuideMask.Hide();
        OpponentDiceHolder.Node.SetActive(IsAgainstBot);
        GameArea.InitializeGameModeBehaviour(Data.GameModeType, Data.MultipleList, Data.UnlockMultipleCombination, this);
        GameTopBar.Initialize(Data.GameModeType, Data.TargetScore);

        if (Data.NewGame)
        {
            Analytics.Instance.EventOfGameStart(AnalyticsMode);
            Warehouse.Instance.EventOfGameStart(manager.GetCategoryMode(), User.analyzingData.gamesPlayed);
        }
        else
        {
            // A resumed game is not reported as a start; its card is refilled instead, once the
            // mode has been set up above.
            GameArea.RestoreArchive();
        }

        Listen<OnSettlement>(OnGameOver);
        Listen<PreparePlayerBonusAnimation>(bonus => _playersAwaitingBonus.Add(bonus.PlayerIndex));
        Listen<BotNeedBrovaniAnimation>(request => PlayBrovaniAnimation(request.Callback, delay: 0));
    }

    protected override void OnShowTable()
    {
        // Asked of the scores rather than assumed, because a resumed game may have opened its lock
        // already.
        var isLocked = !Scores.ValidateMultipleLock(Data.UnlockMultipleCombination);
        _multipliers.Place(GameArea.Icons, Data.MultipleList, isLocked ? GameArea.IconOf(Data.UnlockMultipleCombination) : null);
        if (IsTutorial) BeginTutorial();
        if (IsChallenge)
            SimpleEvent.OnCloseGame.Register(ReturnToCalendar).UnRegisterWhenDisabled(Content);
    }

    protected override void OnInTweenEnd()
    {
        // BeginTutorial only prepares and listens; the first step is asked for here, when the
        // table has finished coming in.
        if (IsTutorial) TutorialCues.Advance();
        else UIGuidePanel.Dismiss();

        if (!HasLock || Data.MultipleList.Count == 0) return;
        var lockBox = Data.UnlockMultipleCombination;
        // Compares by the order of CombinationType, so reordering that enum would move the bubble.
        // Both ranges include their ends: Threes and FullHouse count as high up.
        var isHighUp = lockBox is <= CombinationType.Threes or (>= CombinationType.ThreeOfAKind and <= CombinationType.FullHouse);
        GuideToLock(GameArea.IconOf(lockBox), isHighUp ? GuidePositionType.Novice : GuidePositionType.None);
    }

    protected override void OnFirstDieLanded()
    {
        var lockBox = Data.UnlockMultipleCombination;
        // Booking the lock box is not enough; the scores must confirm that it opened. The index is
        // still the booking player's, as the turn changes only at the last die.
        if (Rolls.CurrentPlayerIndex == 0 && HasLock && NowCombination == lockBox && Scores.ValidateMultipleLock(lockBox))
            _multipliers.Release();
    }

    protected override void OnLastDieLanded()
    {
        // Read before TogglePlayer, so the bonus goes to the player who booked and not to the next
        // one.
        var player = Rolls.CurrentPlayerIndex;
        if (_playersAwaitingBonus.Remove(player))
        {
            if (player == 0) GameArea.VerticalFill.PlayFill();
            else TypeEventSystem.Global.Send(new OnGameBonusFlyIconEvent(player));
        }

        Rolls.TogglePlayer();
        if (TutorialTask == TutorialTask.AwaitLanding) TutorialCues.Advance();
        // With a target of 200, a total of 199 offers nothing and 200 does. A full card has no
        // rest to skip.
        if (HasTarget && !Scores.AllFilled() && Scores.CalculationTotalScore(0) >= Data.TargetScore) Toolbar.OfferSkip();
    }

    protected override void OnLeaveTable()
    {
        // The pattern also fails when there is no SkinManager instance, and skin 0 needs no reset.
        if (IsAgainstBot && SkinManager.Instance is { OpponentCurrentSkin.id: not 0 } skins)
        {
            skins.SetOpponentSkin(0);
            skins.ClearLoaded();
        }

        GameManager.Instance.ArchiveType = ArchiveType.None;
        // Runs after ordinary games too, where there is no pending step to stop.
        EndTutorial();
    }

    private void SkipRest()
    {
        // Checked at the click, since a bonus fill or a roll may have started after the skip was
        // offered.
        if (HasTarget && !GameArea.VerticalFill.IsPlaying() && CanClickResponse() && !Scores.AllFilled())
        {
            Toolbar.SkipBubble.Hide();
            TypeEventSystem.Global.Send(new OnSettlement(SpecialGameMode.Normal));
        }
    }

    private void OnGameOver(OnSettlement settlement)
    {
        // The event is global and carries its mode, so settlements of other modes are ignored
        // here.
        if (settlement.Mode != SpecialGameMode.Normal) return;
        Settlement();
        GameManager.Instance.TriggerStorage(triggerArchive: true);
    }

    /// <summary>
    /// Started on the GameManager and not on this panel, which is closing when the event arrives.
    /// </summary>
    private static void ReturnToCalendar() => ActionHub.NextFrame(() =>
    {
        var day = new UICalendarPanelData { Level = GetSystem<ICalendarSystem>().DailyLevel };
        UIHelper.PlayBlackPanel<UICalendarPanel>(day, uiLevel: UILevel.PopUI);
    }).Start(GameManager.Instance);
}
