namespace Brovani.Home;

/// <summary>How the shop is opened: as a page between the bars, or as a pop-up over another screen.</summary>
public sealed class UIShopPanelData : UIPanelData
{
    /// <summary>A pop-up with a top bar of its own, whose back key hides it instead of going home.</summary>
    public bool UseAltTop { get; init; }

    public Action? HideCallback { get; init; }

    /// <summary>The list starts at the coins for their id, and at the dice for any other.</summary>
    public int JumpPropID { get; init; }

    /// <summary>The shop lies over a table.</summary>
    public bool CheckInGameAds { get; init; }
}

/// <summary>The shop: one free die a day, a few more for videos, and where else dice and coins come from.</summary>
public sealed partial class UIShopPanel : UIPanel<UIShopPanelData>, IPagePanel
{
    private const float ListTop = 0, ListBottom = 1;
    private const float FreeDiceOfferDelay = .01f;

    private readonly BindableProperty<bool> _dailyFreeRedDot = new(false);
    private Tween? _scrollTween;
    private float _scrollTarget;

    /// <summary>Set by a screen that hides the shop to go elsewhere, so that this once no free dice are offered.</summary>
    public bool NoFreeDiceDialog { get; set; }

    /// <summary>Puts away a shop that is still open over an event that has ended, without its parting offer.</summary>
    public static void Dismiss()
    {
        if (PanelHub.GetPanel<UIShopPanel>() is not { IsVisible: true } shop) return;
        shop.NoFreeDiceDialog = true;
        PanelHub.HidePanel(shop);
        TypeEventSystem.Global.Send(new CallBanner(Visible: false));
    }

    private static IMiscSystem Misc => GetSystem<IMiscSystem>();

    private static ShopRedDotData Taken => GetModel<IUserModel>().UserData.shopRedDotData;

    private static RewardData[] OneDie => [new() { id = RewardData.DiceId, count = 1 }];

    public void ScrollToTop() => ScrollTo(ListTop);

    public void ScrollToBottom() => ScrollTo(ListBottom);

    public void CloseTrigger() => SimpleEvent.OnCloseShop.Trigger();

    public override void Back()
    {
        if (Data.UseAltTop)
        {
            CloseTrigger();
            HideSelf();
        }
        else
        {
            UICommonBottomPanel.ReturnHome();
        }
    }

    protected override void OnOpen()
    {
        Frame(asPopUp: Data.UseAltTop);
        _dailyFreeRedDot.RegisterWithInitValue(ShowOffer).UnRegisterWhenDisabled(this);
        TypeEventSystem.Global.Register<ShopRedDotEvent>(dot => _dailyFreeRedDot.Value = dot.Visible).UnRegisterWhenDisabled(this);
        Misc.StartShopRedDotRoutine();
    }

    protected override void OnShow()
    {
        ScrollRange.Progress = Data.JumpPropID == RewardData.CoinId ? ListBottom : ListTop;
        foreach (var stars in _shopStars) stars.PlayStars(forceGap0: true);
    }

    protected override void OnInTweenEnd() => Analytics.Instance.EventOfEnterShop();

    protected override void OnHide()
    {
        if (!ShopShortcut.IsTableOpen && GameManager.Instance.LoadingFinish && !NoFreeDiceDialog)
            Tween.After(FreeDiceOfferDelay, () => PanelHub.OpenPanel<UIFreeDicePanel>(UILevel.PopUI)).InRealTime();

        NoFreeDiceDialog = false;
        Data.HideCallback?.Invoke();
    }

    protected override void OnDisable()
    {
        _scrollTween?.Kill();

        // As a page, the shop shares the watcher with the bottom bar, which still needs it.
        if (Data.UseAltTop) Misc.StopShopRedDotRoutine();
    }

    private void ShowOffer(bool isFree)
    {
        if (isFree) Taken.adsFreeUsed = 0;
        int limit = GameManager.Instance.config.shop.adsFreeDiceLimitCount;
        DiceOffer.Show(isFree, videosLeft: Math.Max(limit - Taken.adsFreeUsed, 0), limit);
    }

    private void TakeDie()
    {
        Analytics.Instance.EventOfShopFreeDiceClick();
        if (_dailyFreeRedDot.Value) GiveFreeDie();
        else Platform.Instance.ShowVideo(GiveVideoDie);
    }

    private static void GiveFreeDie()
    {
        UICommonRewardPanel.Pay(new UICommonRewardPanelData { RewardDatas = OneDie, OnDouble = Analytics.Instance.EventOfShopFreeDiceDouble });
        Analytics.Instance.EventOfShopFreeDiceNew();
        Misc.ClaimShopFreeDice();
        TypeEventSystem.Global.Send(new ShopRedDotEvent(Visible: false));
        Misc.StartShopRedDotRoutine();
        TypeEventSystem.Global.Send(new CallTrail(Pause: true));
    }

    private void GiveVideoDie()
    {
        PanelHub.OpenPanel<UICommonRewardPanel>(
            UILevel.PopUI, new UICommonRewardPanelData { RewardDatas = OneDie, CanDouble = false, CanClaim = false });
        Taken.adsFreeUsed++;
        ShowOffer(_dailyFreeRedDot.Value);
        Warehouse.Instance.EventOfVideoAds(AdPoint.ShopFreeDice);
        Analytics.Instance.EventOfShopFreeDiceClaim();
        TypeEventSystem.Global.Send(new CallTrail(Pause: true));
    }

    private void ScrollTo(float end)
    {
        if (_scrollTween is { IsPlaying: true } && _scrollTarget == end) return;
        _scrollTween?.Kill();
        _scrollTarget = end;
        _scrollTween = Tween.Value(this, () => ScrollRange.Progress, at => ScrollRange.Progress = at, end, ScrollSpeed)
            .AtSpeed().Eased(Ease.InOutQuint);
    }
}
