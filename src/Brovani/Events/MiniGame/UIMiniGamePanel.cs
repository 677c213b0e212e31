/*
 * Runs a mini game level from its first card to its end. OnOpenTable deals a card and listens for
 * events, and the landing dice drive the card's animations. When OnSettlement arrives, Settlement
 * either raises _needGotoNextStage or ends the level. A later TogglePlayerEvent, or SkipRest, then
 * has SwitchStageIfDue start SwitchStage. Stage is read from the model on each use, so the journey
 * system must prepare a stage before DealStage builds its card.
 */
namespace Brovani.Events;

/// <summary>The table of a journey level: one small card after another, each with a target to reach.</summary>
public sealed partial class UIMiniGamePanel : UITablePanel<UIMiniGamePanelData>, IMiniTable
{
    private const float ReleaseSeconds = 1, FaultPause = .2f;
    private static readonly Wait BonusPoll = Wait.Seconds(.1f);

    /// <summary>
    /// The bonus event sets the first flag, which the last die turns into the second; that one
    /// holds back SwitchStage until the bonus has grown. Settlement writes the third and
    /// SwitchStageIfDue consumes it. The fourth keeps SkipRest out while the multipliers are
    /// released.
    /// </summary>
    private bool _prepareBonusAnimation, _isVerticalBarFilling, _needGotoNextStage, _multipleExpandInProcess;

    /// <summary>The card that was booked last.</summary>
    public CombinationStruct NowCombination { get; set; } = Constant.BonusCombinationStruct;

    private static IJourneySystem Journey => GetSystem<IJourneySystem>();
    private static MiniGamePlayerData Stage => GetModel<IMiniGameModel>().Player;

    public override void Back()
    {
        if (UIRoot.CanClickByBlockRaycast() && FullScreenMask.GetAlpha() <= 0 && CanClickResponse()) AskToQuit();
    }

    /// <summary>Decides the end of a stage: the level is lost or won, or goes on.</summary>
    public void Settlement(bool isLastStage, int score)
    {
        // Equal counts as reached: with a target of 50, a score of 50 goes on or wins, while 49
        // loses the level at whatever stage it falls.
        var reached = score >= Stage.targetScore;
        _needGotoNextStage = reached && !isLastStage;
        if (_needGotoNextStage) return;

        Analytics.Instance.EventOfJourneyLevelEnd(Data.LevelIndex + 1, reached);
        if (reached) OnQuitGame(winFlag: true, isClickClose: false, score);
        else PlayFaultAndQuit(score);
    }

    public void ReplayLevelRefreshPanel()
    {
        Content.SetActive(false);
        // The stage data and StageIndex must be back at the start before Open, because OnOpenTable
        // sets up the track, the score bar and the card from them. Data is the object of the
        // finished run, whose StageIndex SwitchStage has raised.
        Journey.SwitchToBeginStageData(Data.LevelIndex);
        Data.StageIndex = 0;
        Open(Data);
        Show();
    }

    protected override void OnOpenTable()
    {
        var manager = GameManager.Instance;
        manager.Category = GameCategory.Journey;
        _track.SetupStageIcon(Data.StageCombinations.Count, Data.StageIndex);
        _scoreBar.Begin(Data.LevelIndex, Stage.targetScore);
        // Null before the first deal. On a replay the last card is still in _cardRoom, and has to
        // go before DealStage overwrites the only field that holds it.
        _card?.Inactive().Node.Destroy();
        DealStage();
        Warehouse.Instance.EventOfGameStart(manager.GetCategoryMode(), User.analyzingData.gamesPlayed);
        manager.Timer.Start(0);

        Listen<PreparePlayerBonusAnimation>(_ => _prepareBonusAnimation = true);
        Listen<TogglePlayerEvent>(_ => SwitchStageIfDue());
        Listen<OnSettlement>(end =>
        {
            if (end.Mode != SpecialGameMode.MiniGame) return;
            Settlement(end.TheLastStage, end.MiniStageScore);
            // Follows Settlement, so that on a win the waiting reward is set by the time storage
            // is triggered.
            manager.TriggerStorage(triggerArchive: true);
        });
    }

    protected override void OnShowTable()
    {
        // Serves the card dealt on opening; SwitchStage does the same for each later one.
        _card.SetupMultiple();
        Rolls.SetWeights(Constant.MiniCombinationWeights);
        Analytics.Instance.EventOfJourneyLevelStart(Data.LevelIndex + 1);
    }

    protected override void OnInTweenEnd()
    {
        Data.InTweenEnd?.Invoke();
        if (_card.LockIcon is { } lockIcon) GuideToLock(lockIcon, GuidePositionType.None);
    }

    protected override void OnFirstDieLanded()
    {
        // The multipliers come free only if the card has a lock, the card booked last is the one
        // that opens it, and the scores confirm it.
        if (_card.LockIcon is null || NowCombination != Stage.multipleLock || !Scores.ValidateMultipleLockMini(Stage.multipleLock)) return;

        _multipleExpandInProcess = true;
        _card.ReleaseMultiples();
        Tween.After(ReleaseSeconds, () => _multipleExpandInProcess = false).InRealTime();
    }

    protected override void OnLastDieLanded()
    {
        if (_prepareBonusAnimation)
        {
            (_isVerticalBarFilling, _prepareBonusAnimation) = (true, false);
            _card.VerticalFill.PlayFill();
        }

        // Comes after the fill is flagged: a stage switch that follows from it must find
        // _isVerticalBarFilling set, or it would not wait for the bar.
        Rolls.TogglePlayer();
        if (!Scores.AllFilledMini() && Scores.CalculateTotalScoreMini() >= Stage.targetScore) Toolbar.OfferSkip();
    }

    /// <summary>Lays out the card of the stage that the rules have just prepared.</summary>
    private void DealStage(float x = 0)
    {
        _prepareBonusAnimation = _isVerticalBarFilling = _needGotoNextStage = _multipleExpandInProcess = false;
        _card = new StageCard(this, Data).At(x, 0);
        _card.PlayerBonus.Grown += () => _isVerticalBarFilling = false;
        _cardRoom.Add(_card);

        var cells = Stage.ScoreCardMap;
        // A change in any cell counts the bar to the sum of all of them. The handler keeps this
        // stage's own map and ends with its card.
        foreach (var cell in cells.Values) cell.Register(_ => _scoreBar.CountTo(cells.Total())).UnRegisterWhenDisabled(_card);
    }

    private void SkipRest()
    {
        // A skip is refused while something is still moving, and when the card is full, since
        // nothing is left to skip then.
        if (_card.VerticalFill.IsPlaying() || !CanClickResponse() || Scores.AllFilledMini() || _multipleExpandInProcess) return;

        Toolbar.SkipBubble.Hide();
        // Sends the event that the listener in OnOpenTable hands to Settlement, so the flag is up
        // to date for the next call. On the last stage it stays down, and that call does nothing.
        TypeEventSystem.Global.Send(new OnSettlement(SpecialGameMode.MiniGame, Stage.isLast, Scores.CalculateTotalScoreMini()));
        SwitchStageIfDue();
    }

    private void SwitchStageIfDue()
    {
        if (!_needGotoNextStage) return;
        // Lowered before the routine starts, so that a second event cannot start another switch.
        _needGotoNextStage = false;
        StartRoutine(SwitchStage());
    }

    private IEnumerator SwitchStage()
    {
        UIHelper.SwitchToSkipButtonOrBackButton(Toolbar.SkipBtn, Toolbar.BackBtn);
        // Input stays held through the whole routine, and comes back only with its last line.
        UIRoot.DisableBlockRaycast(this);
        while (_isVerticalBarFilling) yield return BonusPoll;
        yield return SlidePause;

        // Kept aside because DealStage replaces _card, while the old card must live on until it
        // has slid out.
        var finished = _card;
        // The index is raised before the call: leaving stage 0 prepares stage 1, and the track
        // later advances from 0.
        Journey.SwitchToLevelNextStageData(Data.LevelIndex, ++Data.StageIndex);
        DealStage(OffStageX);
        _card.SetupMultiple();
        GameBottomBar.Rebind();

        // SKIP can come with a box picked, and PLAY must not stay ready for it.
        ButtonHolder.SetPlayButtonInteractable(false);
        yield return SlideToNextStage(finished).UntilDone();

        finished.Node.Destroy();
        SimpleEvent.OnGoToNextStageMiniGame.Trigger();
        UIRoot.EnableBlockRaycast(this);
    }

    private void PlayFaultAndQuit(int score)
    {
        // Input is held over the fault animation and the pause after it, then released just before
        // the result panel opens.
        UIRoot.CallBlockRaycast(false, this);
        _track.FaultTween(Data.StageIndex, () => Tween.After(FaultPause, () =>
        {
            UIRoot.CallBlockRaycast(true, this);
            OnQuitGame(winFlag: false, isClickClose: false, score);
        }));
    }
}
