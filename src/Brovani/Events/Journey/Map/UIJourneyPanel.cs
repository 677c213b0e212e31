/*
 * Runs the map screen from arrival to leaving. OnShow selects and centres a level, OnInTweenEnd
 * pays a waiting reward, and Arrive then starts the travel along the road, whose callback gives
 * control back to the player. Meanwhile a routine shows the time left and starts a new week when
 * it runs out. Data.CompletedLevelIndex steers all this: while it is 0 or more, the rows are drawn
 * as they were before that level was cleared.
 */
namespace Brovani.Events;

/// <summary>How the player comes to the map.</summary>
public sealed class UIJourneyPanelData : UIPanelData
{
    /// <summary>The level just cleared, from which the road leads on; -1 for none.</summary>
    public int CompletedLevelIndex { get; set; } = -1;

    public bool NewThemeTips { get; init; }

    /// <summary>The waiting reward, which the panel looks up itself.</summary>
    public RewardData? Reward { get; set; }

    /// <summary>The level that was lost or left, to select it again; -1 for none.</summary>
    public int OldLevelIndex { get; init; } = -1;
}

/// <summary>The journey's map, where levels are chosen and their rewards handed out.</summary>
public sealed partial class UIJourneyPanel : UIPanel<UIJourneyPanelData>
{
    private const float OpenLevelDelay = .2f;

    private Routine? _timeRoutine;
    /// <summary>
    /// _canBack gates only Back; _isTravelling holds off a new week while the road fills;
    /// _isShowingTips keeps the tips from opening twice.
    /// </summary>
    private bool _isShowingTips, _canBack, _isTravelling;

    private static IJourneySystem Journey => GetSystem<IJourneySystem>();
    private static IJourneyModel Model => GetModel<IJourneyModel>();
    private static JourneyConfiguration Config => GameManager.Instance.config.journey;
    /// <summary>
    /// Rounds up: at a capacity of 8, 16 levels give 23 / 8 = 2 rows and 17 give 24 / 8 = 3.
    /// </summary>
    private static int RowCount => (Config.levelCount + JourneyItem.capacity - 1) / JourneyItem.capacity;

    public override void Back()
    {
        if (_canBack) OnClickClose();
    }

    protected override void OnInit()
    {
        ReadArrival();
        scroll_view.Count.Value = RowCount;
    }

    protected override void OnOpen() => ReadArrival();

    protected override void OnEnable()
    {
        scroll_view.ItemCallback = BindRow;
        // Each selection arrives here, whether tapped or made by code; indices start at 0, hence
        // the + 1.
        TypeEventSystem.Global.Register<OnClickJourneyLevel>(click =>
        {
            level_text.Text = $"Level: {click.LevelIndex + 1}";
            if (click.PlayCurrentImmediately) OnClickPlay();
        }).UnRegisterWhenDisabled(this);

        // The badges count a ticket as spent as it is played, not when its prize's dialog has gone.
        ShowTickets(RewardData.ScratchCardId, mScratchBtn, mScratchCardCountText);
        ShowTickets(RewardData.WheelSpinId, mWheelBtn, mWheelCountText);
    }

    protected override void OnShow()
    {
        _canBack = false;
        Journey.QueryJourneyProgress(out var current);
        // A level just cleared comes first, since the road starts from it, then the one lost or
        // left, then the current one.
        var target = CheckInAnimation() ? Data.CompletedLevelIndex : Data.OldLevelIndex >= 0 ? Data.OldLevelIndex : current;
        JourneyLevelItem.ClickItem(target, isAnimation: false, isClick: false);
        scroll_view.ScrollToCenter(target, isAnimation: false, JourneyItem.capacity);
        ShowTimeLeft();
    }

    protected override void OnInTweenEnd()
    {
        var tips = Data.NewThemeTips && !CheckInAnimation();
        // With a reward waiting, Arrive runs only when its dialog closes, so the travel never
        // plays behind it.
        if (Data.Reward is { } reward)
            UICommonRewardPanel.Pay(new() { RewardDatas = [reward], RewardLogic = _ => ClaimReward(reward), OnClose = Arrive });
        else
            Arrive();

        if (tips) ShowTips();
        // Stops the routine of an earlier showing, so that two never run at once.
        StopRoutine(_timeRoutine);
        _timeRoutine = StartRoutine(JourneyTimeDetection());
    }

    protected override void OnDisable()
    {
        _isTravelling = _isShowingTips = false;
        _guideMask.Hide();
    }

    private static void ClaimReward(RewardData reward)
    {
        GetSystem<IRewardSystem>().Put([reward]);
        // Cleared once handed out, so that the next ReadArrival does not find it again.
        Model.ClearWaitReward();
    }

    private bool CheckInAnimation() => Data.CompletedLevelIndex >= 0;

    /// <summary>
    /// With 20 levels, a cleared index of 19 becomes -1, and the map opens without any travel.
    /// </summary>
    private void ReadArrival()
    {
        Data.Reward = Model.GetReward();

        // No road leaves the last level.
        if (Data.CompletedLevelIndex >= Config.levelCount - 1) Data.CompletedLevelIndex = -1;
    }

    private void BindRow(UIRecyclingListViewItem row, int index)
    {
        // With level 4 just cleared, progress may already say 5, but 4 is still drawn as current
        // and 5 as locked, until the travel turns them.
        var finished = Journey.QueryJourneyProgress(out var current);
        ((JourneyItem)row).Refresh(index, finished, CheckInAnimation() ? Data.CompletedLevelIndex : current);
    }

    // The blocker goes up only now: earlier it would cover the reward dialog's buttons.
    private void Arrive()
    {
        // Forgotten here so that a later OnInTweenEnd does not pay it twice.
        Data.Reward = null;
        _canBack = !CheckInAnimation();
        if (_canBack) return;

        _isTravelling = true;
        UIRoot.CallBlockRaycast(false, this);
        // The road's item fills and the next level's item takes over the current look; only then
        // does the callback lift the blocker and allow Back.
        TypeEventSystem.Global.Send(new JourneyPathItemEvent(Data.CompletedLevelIndex, () =>
        {
            (Data.CompletedLevelIndex, _isTravelling, _canBack) = (-1, false, true);
            UIRoot.CallBlockRaycast(true, this);
        }));
    }

    private IEnumerator JourneyTimeDetection()
    {
        while (true)
        {
            // ShowTimeLeft comes first, so the countdown goes on during a travel, while the new
            // week waits for its end. After StartNewWeek the time is tested again without a yield,
            // so the end must lie ahead by then.
            if (ShowTimeLeft() || _isTravelling) yield return Constant.WaitOne;
            else StartNewWeek();
        }
    }

    /// <summary>False when the week is over.</summary>
    private bool ShowTimeLeft()
    {
        var seconds = Model.Data.journeyEndTimestamp - GetUtility<ITimeUtility>().GetCurrentTimestamp();
        _timeLeft.Show(seconds);
        // The week still runs at 0 seconds and is over from -1.
        return seconds >= 0;
    }

    private void StartNewWeek()
    {
        // Reset before the rows are refreshed, since BindRow would otherwise draw the old level as
        // current. The theme is corrected before progress is queried, so that current belongs to
        // the new week.
        Data.CompletedLevelIndex = -1;
        Journey.CorrectionThemeID();
        Journey.QueryJourneyProgress(out var current);
        UIRoot.CallBlockRaycast(false, this);
        scroll_view.Refresh(0, RowCount);
        scroll_view.ScrollToCenter(current, isAnimation: true, JourneyItem.capacity, () =>
        {
            JourneyLevelItem.ClickItem(current, isAnimation: false, isClick: false);
            UIRoot.CallBlockRaycast(true, this);
        });
        ShowTips();
    }

    private void ShowTips()
    {
        if (_isShowingTips) return;

        _isShowingTips = true;
        Journey.QueryJourneyProgress(out var current);
        // Only levels in rows that exist now are found; without a match no veil opens and the
        // bubble gets no node to rest by.
        var level = GetComponentsInChildren<JourneyLevelItem>().FirstOrDefault(level => level.Index == current);
        if (level is not null) _guideMask.ShowHole(level.Spot);
        // The veil stays until the bubble over it has gone; the bubble rests by the level that it opens onto.
        TypeEventSystem.Global.Send(new ShowGuideBubble(Config.tipsContent, GuidePositionType.Base, _guideMask.Hide, level?.Spot));
        Node.GetOrAddComponent<UIOneTouchEvent>().Subscribe(HideTips);
    }

    private void HideTips()
    {
        // The veil is not hidden here: its Hide went along with the bubble as a callback.
        if (_isShowingTips) UIGuidePanel.Dismiss();
        _isShowingTips = false;
    }

    private void OnClickPlay()
    {
        var level = Journey.GetGameData(JourneyLevelItem.CurrentSelectedIndex);
        // Replays count as old: with current at 5, level 3 is old and 5 is not, unless the whole
        // journey is finished.
        level.IsOldLevel = Journey.QueryJourneyProgress(out var current) || level.LevelIndex < current;
        // The map stays up behind the opening table until that has come in.
        level.InTweenEnd = HideSelf;

        // From here on it is the table that deals with the end of the week.
        StopRoutine(_timeRoutine);
        _canBack = false;
        UIRoot.CallBlockRaycast(false, this);
        // The scroll is skipped when the level is near the middle already, but the .2 s delay
        // applies either way. Input stays blocked until just before the table opens.
        scroll_view.ScrollToCenter(level.LevelIndex, isAnimation: true, JourneyItem.capacity, () => Tween.After(OpenLevelDelay, () =>
        {
            UIRoot.CallBlockRaycast(true, this);
            PanelHub.OpenPanel<UIMiniGamePanel>(UILevel.Game, level);
        }), checkLimit: true);
    }

    private void OnClickClose()
    {
        // Stopped before the fade, so that no new week starts while the panel is closing.
        StopRoutine(_timeRoutine);
        HideTips();
        UIHelper.PlayBlack(() =>
        {
            HideSelf();
            TypeEventSystem.Global.Send(new CallHome(Visible: true));
        });
    }

    private void OnClickScratchCard() =>
        PanelHub.OpenPanel<UIScratchCardPanel>(UILevel.PopUI, new UIScratchCardPanelData { OnCloseCommonReward = CorrectionLuckyQuantity });

    private void OnClickWheel() =>
        PanelHub.OpenPanel<UIWheelPanel>(UILevel.PopUI, new UIWheelPanelData { OnCloseCommonReward = CorrectionLuckyQuantity });

    /// <summary>
    /// Reads the owned counts afresh once the prize's dialog has closed, replacing the reduced
    /// number that ShowTickets displayed during play.
    /// </summary>
    private void CorrectionLuckyQuantity()
    {
        Show(RewardData.ScratchCardId, mScratchBtn, mScratchCardCountText);
        Show(RewardData.WheelSpinId, mWheelBtn, mWheelCountText);

        static void Show(int prop, Button button, Label text)
        {
            GetSystem<IPropSystem>().TryGetProp(prop, out var count);
            (button.Interactable, text.Text) = (count > 0, $"{count}");
        }
    }

    private void ShowTickets(int prop, Button button, Label text)
    {
        GetSystem<IPropSystem>().SubscribePropCountEvent(prop, Show)?.UnRegisterWhenDisabled(this);
        TypeEventSystem.Global.Register<TicketPlayed>(played =>
        {
            if (played.TicketId != prop) return;
            GetSystem<IPropSystem>().TryGetProp(prop, out int owned);
            // The ticket is still in stock at this point, so one is taken off for display: 3 owned
            // shows 2, and 1 shows 0 and disables the button.
            Show(owned - 1);
        }).UnRegisterWhenDisabled(this);

        void Show(int count) => (button.Interactable, text.Text) = (count > 0, $"{count}");
    }
}
