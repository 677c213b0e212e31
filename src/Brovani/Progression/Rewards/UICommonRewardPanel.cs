namespace Brovani.Progression;

/// <summary>What the reward dialog grants and offers.</summary>
public sealed class UICommonRewardPanelData : UIPanelData
{
    /// <summary>The dialog is only being created ahead of its first use.</summary>
    public bool IsPreHook { get; init; }

    /// <summary>Paid when it was asked for, since it had to wait for its turn: its opening shows it without paying again.</summary>
    internal bool PaidAhead { get; set; }

    public RewardData[]? RewardDatas { get; init; }

    /// <summary>Grants in place of the reward system: called with false on opening, and with true after a doubling video.</summary>
    public Action<bool>? RewardLogic { get; init; }

    public bool CanDouble { get; init; } = true;

    /// <summary>False lets the dialog claim by itself.</summary>
    public bool CanClaim { get; init; } = true;

    public Action? OnClose { get; init; }
    public Action? OnDouble { get; init; }
}

/// <summary>The dialog that every feature pays through. It grants on opening, so that quitting during the show loses nothing.</summary>
public sealed partial class UICommonRewardPanel : UIPanel<UICommonRewardPanelData>
{
    private const int FramesBeforeShow = 2;

    private RewardData[] _rewards = [];
    private RewardSlot[] _shown = [];
    private PropCollector?[] _counters = [];
    private IActionController? _start;
    private Timeline? _timeline;
    private Action? _onClose;

    private bool SkinAlone => _shown is [var only] && only == SkinGroup;
    private bool OffersDouble => Data.CanDouble && !SkinAlone;

    public static UICommonRewardPanel Pay(UICommonRewardPanelData data)
    {
        var panel = PanelHub.OpenPanel<UICommonRewardPanel>(UILevel.PopUI, data);
        // A reward that waits for its turn is paid at once, so that nothing is lost should the game end before it shows.
        if (PanelHub.Waits(panel) && !data.IsPreHook)
        {
            data.PaidAhead = true;
            panel.Grant(data, Owned(data), isDouble: false);
            HoldCountsBack(Owned(data));
        }
        return panel;
    }

    // The counters on screen keep the count from before a reward until its fly-in counts them up: a total shown now would go
    // back when the dialog comes.
    private static void HoldCountsBack(RewardData[] rewards)
    {
        UIHelper.GetCollector(out var coins, out var dice);
        coins?.InitializeProgress(rewards, multiple: 1);
        dice?.InitializeProgress(rewards, multiple: 1);
    }

    private static RewardData[] Owned(UICommonRewardPanelData data) => Array.FindAll(data.RewardDatas ?? [], reward => !reward.IsOwnedSkin());

    protected override void OnOpen()
    {
        if (Data.IsPreHook) return;

        // An opening that interrupts another also owes that one's callback.
        _onClose += Data.OnClose;
        _start?.Deinit();
        _timeline?.Kill();

        var listed = Data.RewardDatas ?? [];
        _rewards = Owned(Data);
        if (!Data.PaidAhead) Grant(isDouble: false);

        // An owned skin is still shown when there is nothing else.
        if (_rewards is []) _rewards = listed;
        _shown = FillSlots();
        ResetStage();
        FindCounters();
        _start = ActionHub.DelayFrame(FramesBeforeShow, _shown is [] ? CloseSelf : Present).Start(this);
    }

    // Only now are the dialog's own counters enabled, and enabling shows the real count.
    protected override void OnShow() => StartCountUp(multiple: 1);

    protected override void OnClose()
    {
        _timeline?.Kill();
        _onClose?.Invoke();
    }

    private void Grant(bool isDouble) => Grant(Data, _rewards, isDouble);

    private void Grant(UICommonRewardPanelData data, RewardData[] rewards, bool isDouble)
    {
        if (data.RewardLogic is { } logic) logic(isDouble);
        else GetSystem<IRewardSystem>().Put(rewards);
    }

    private RewardSlot[] FillSlots()
    {
        DiceGroup.Show(_rewards.FindProp(RewardData.DiceId));
        CoinGroup.Show(_rewards.FindProp(RewardData.CoinId));
        ScratchGroup.Show(_rewards.FindProp(RewardData.ScratchCardId));
        WheelGroup.Show(_rewards.FindProp(RewardData.WheelSpinId));
        SkinGroup.Show(_rewards.FindSkin());
        return Array.FindAll([DiceGroup, CoinGroup, ScratchGroup, WheelGroup, SkinGroup], slot => slot.Reward != null);
    }

    // The dialog brings out a counter of its own for a currency that the screen beneath does not count.
    private void FindCounters()
    {
        CoinCounter.Node.SetActive(false);
        DiceCounter.Node.SetActive(false);
        UIHelper.GetCollector(out var coins, out var dice);
        CoinCounter.Node.SetActive(coins is null && CoinGroup.Reward != null);
        DiceCounter.Node.SetActive(dice is null && DiceGroup.Reward != null);
        _counters = [DiceGroup.Reward is null ? null : dice ?? DiceCounter, CoinGroup.Reward is null ? null : coins ?? CoinCounter];
    }

    private void StartCountUp(int multiple)
    {
        foreach (var counter in _counters)
        {
            if (counter is { IsAlive: true }) counter.InitializeProgress(_rewards, multiple);
        }
    }

    private void Present()
    {
        _timeline = Entrance();
        if (OffersDouble) Offer(_timeline, DoubleButton).Wait(ClaimDelay);

        if (Data.CanClaim) Offer(_timeline, ClaimButton);
        else _timeline.Wait(AutoClaimDelay).Call(() => Claim(isDouble: false));
    }

    private void WatchToDouble()
    {
        // The dialog must not claim by itself behind the video.
        var timeline = _timeline!;
        timeline.Pause();
        Platform.Instance.ShowVideo(DoubleClaim, skipped: timeline.Resume, failed: timeline.Resume);
    }

    private void DoubleClaim()
    {
        Warehouse.Instance.EventOfVideoAds(AdPoint.Double);
        Grant(isDouble: true);
        Claim(isDouble: true);
        Analytics.Instance.EventOfDoubleReward(1);
        Data.OnDouble?.Invoke();
    }

    private void Claim(bool isDouble)
    {
        DoubleButton.Interactable = ClaimButton.Interactable = false;
        var multiple = isDouble ? 2 : 1;
        if (isDouble) StartCountUp(multiple);

        // It waits for its own flights; the progress events could as well be those of a screen beneath.
        _timeline?.Kill();
        _timeline = Exit().Insert(0, Fly(DiceFlyIn, DiceGroup)).Insert(0, Fly(CoinFlyIn, CoinGroup)).Then(CloseSelf);

        Timeline? Fly(UICurrencyCollect flyIn, RewardSlot slot) => slot.Reward is { } reward ? flyIn.Play(reward.count * multiple) : null;
    }
}
