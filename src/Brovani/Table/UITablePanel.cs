namespace Brovani.Table;

/// <summary>Any table, whatever its game.</summary>
public interface ITablePanel : IPanel;

/// <summary>
/// What the classic, journey and bowling tables share: rolling, the end of a roll, counting the dice that land, and the way in and out.
/// The widgets are inactive during <see cref="OnOpenTable"/> and bind themselves to the game right after it.
/// </summary>
public abstract partial class UITablePanel<TData> : UIPanel<TData>, ITablePanel where TData : class, IUIData, new()
{
    private const float CelebrationDelay = .3f;

    private int _landedDice;
    private bool _isInPlay;

    protected static IRollDiceSystem Rolls => GetSystem<IRollDiceSystem>();
    protected static IScoreSystem Scores => GetSystem<IScoreSystem>();
    protected static UserData User => GetModel<IUserModel>().UserData;

    /// <summary>The tutorial keeps its two-step buttons, and has no banner and no play time.</summary>
    protected virtual bool IsTutorial => false;

    /// <summary>Whether the table is at rest in the user's turn.</summary>
    public virtual bool CanClickResponse() => DiceCollector.CanClickResponse();

    /// <summary>Celebrates five of a kind, with input off until the pop-up has opened.</summary>
    /// <param name="delay">From now to the pop-up; the bot asks only once it has paused for it.</param>
    public void PlayBrovaniAnimation(Action? closeCallback = null, float delay = CelebrationDelay)
    {
        UIRoot.HandInputTo<UIBrovaniPanel>();
        var data = new UIBrovaniPanelData { CloseCallback = closeCallback };
        if (delay > 0) ActionHub.Delay(delay, Open).Start(this);
        else Open();

        void Open() => PanelHub.OpenPanel<UIBrovaniPanel>(UILevel.PopUI, data);
    }

    /// <summary>Sets the widgets up for the game of <see cref="UIPanel{TData}.Data"/>.</summary>
    protected abstract void OnOpenTable();

    /// <summary>The widgets are active, bound and in place.</summary>
    protected virtual void OnShowTable() { }

    /// <summary>Every die has stopped, and the boxes show what they would score.</summary>
    protected virtual void OnRollEnded() { }

    protected virtual void OnFirstDieLanded() { }

    /// <summary>The booking's last die has landed: the place to hand the turn on.</summary>
    protected abstract void OnLastDieLanded();

    /// <summary>The table has gone from the screen; it does not run for a table that was only created.</summary>
    protected virtual void OnLeaveTable() { }

    /// <summary>Hears an event until the table is left or opened anew.</summary>
    protected void Listen<TEvent>(Action<TEvent> handler) => TypeEventSystem.Global.Register(handler).UnRegisterWhenDisabled(Content);

    protected override void OnCreate() => Content.SetActive(false);

    protected sealed override void OnOpen()
    {
        Content.SetActive(false);
        _lockGuide.Hide();
        _landedDice = 0;
        _input.Interactable = true;
        _bannerReserved.SetActive(!IsTutorial);

        if (!IsTutorial) SimpleEvent.SyncNoPlaySetting.Trigger();
        Listen<RollEvent>(roll => Rolls.Roll(roll.IsBonus));
        Listen<SingleDiceRollAnimationFinish>(OnDieStopped);
        SimpleEvent.OnADiceRollToScoreCardCompleted.Register(OnDieLanded).UnRegisterWhenDisabled(Content);
        OnOpenTable();
    }

    protected sealed override void OnShow()
    {
        _isInPlay = true;
        Content.SetActive(true);
        if (!IsTutorial) GameManager.Instance.StartRecordInGameTime();
        if (!IsTutorial && User.analyzingData.gamesPlayed > 0) TypeEventSystem.Global.Send(new CallBanner(Visible: true));
        OnShowTable();
    }

    protected override void OnOutTweenBegin()
    {
        // A table that is leaving must not roll, or be settled, once more.
        _input.Interactable = false;
        ButtonHolder.OnOutTweenBegin();
        TypeEventSystem.Global.Send(new CallBanner(Visible: false));
    }

    protected override void OnHide() => ButtonHolder.OnMyHide();

    protected sealed override void OnDisable()
    {
        if (!_isInPlay) return;
        _isInPlay = false;
        _combinationEffect.Stop();
        GameManager.Instance.StopRecordInGameTime();
        OnLeaveTable();
    }

    /// <summary>Points at the box that locks the multipliers, once in a player's life.</summary>
    protected void GuideToLock(UIDiceIcon lockIcon, GuidePositionType bubblePosition)
    {
        var guides = User.specialNovice.puzzleNoviceData;
        if (guides.multipleLockGuideShowed) return;
        guides.multipleLockGuideShowed = true;
        _lockGuide.PointAt(lockIcon, bubblePosition);
    }

    private void OnDieStopped(SingleDiceRollAnimationFinish stop)
    {
        if (stop.DiceDataList.Exists(die => die.IsRolling.Value)) return;
        if (Rolls.IsCurrentBrovani(0)) PlayBrovaniAnimation();
        if (Rolls.CanPlayAnimationAfterRoll(0)) _combinationEffect.Play();
        TypeEventSystem.Global.Send(new AllDiceRollAnimationFinish(Rolls.CurrentPlayerIndex));
        OnRollEnded();
    }

    private void OnDieLanded()
    {
        // The rules may be setting up another game by now.
        if (BeginClose) return;
        if (++_landedDice == 1) OnFirstDieLanded();
        if (_landedDice < DiceHand.DiceCount) return;
        _landedDice = 0;
        OnLastDieLanded();
    }
}
