/*
 * Switches between the collections, the home screen and the shop, and keeps the marker on the
 * selected tab. A click on a tab runs one of the GoTo methods or GoHome: BeginSwitch enters
 * Switching, the other pages are hidden, and _current takes the new tab once the page comes.
 * Requests from elsewhere arrive as pairs of events, one to move the marker and hide pages, and a
 * delayed one to set _current. The marker itself only follows OnSelectBottom.
 */
namespace Brovani.Home;

/// <summary>The bottom bar opens without arguments.</summary>
public sealed class UICommonBottomPanelData : UIPanelData;

/// <summary>The three tabs that lead between the collections, the home screen and the shop.</summary>
public sealed partial class UICommonBottomPanel : HomeBar<UICommonBottomPanelData>
{
    /// <summary>How long a page waits for the one before it to leave, when either is the home screen.</summary>
    public const float SwitchSeconds = .2f;

    // Switching holds input until the next page has come.
    private Tab _current
    {
        get;
        // The initializer below writes the field directly and does not run this setter, so it
        // leaves input untouched.
        set
        {
            field = value;
            if (value == Tab.Switching) UIRoot.DisableBlockRaycast(this);
            else UIRoot.EnableBlockRaycast(this);
        }
    } = Tab.Home;
    private UIBottomIcon? _currentIcon;

    private enum Tab { Switching = -1, Collections, Home, Shop }

    private static IMiscSystem Misc => GetSystem<IMiscSystem>();

    /// <summary>What the back key does on the other two pages.</summary>
    public static void ReturnHome()
    {
        // LeaveForHome answers this first, moving the marker and hiding the other pages. _current
        // changes only when CallHome runs the delayed trigger.
        SimpleEvent.OnGoToHome.Trigger();
        TypeEventSystem.Global.Send(new CallHome(Visible: true, OnlyHome: true, SimpleEvent.OnGotoHomeDelay.Trigger, SwitchSeconds));
    }

    /// <summary>
    /// False during a switch as well, even one that leads home.
    /// </summary>
    public bool IsCurrentHome() => _current == Tab.Home;

    /// <summary>
    /// Each registration ends when the bar is disabled, so enabling it again does not double the
    /// handlers.
    /// </summary>
    protected override void OnEnable()
    {
        SimpleEvent.OnGoToShop.Register(LeaveForShop).UnRegisterWhenDisabled(this);
        SimpleEvent.OnGotoShopDelay.Register(() => _current = Tab.Shop).UnRegisterWhenDisabled(this);
        SimpleEvent.OnGoToHome.Register(LeaveForHome).UnRegisterWhenDisabled(this);
        SimpleEvent.OnGotoHomeDelay.Register(() => _current = Tab.Home).UnRegisterWhenDisabled(this);
        SimpleEvent.OnAdaptation.Register(FitMarker).UnRegisterWhenDisabled(this);
        TypeEventSystem.Global.Register<OnSelectBottom>(MoveMarker).UnRegisterWhenDisabled(this);
        TypeEventSystem.Global.Register<ShopRedDotEvent>(dot => ShopRedDot.SetActive(dot.Visible)).UnRegisterWhenDisabled(this);
    }

    protected override void OnOpen()
    {
        bool hasGift = Misc.CanShowShopRedDot();
        TypeEventSystem.Global.Send(new ShopRedDotEvent(hasGift));
        ShopRedDot.SetActive(hasGift);
        // Runs until OnDisable stops it.
        Misc.StartShopRedDotRoutine();
    }

    // The bar only ever comes in together with the home screen.
    protected override void OnShow()
    {
        _current = Tab.Home;
        ActionHub.DelayFrame(2, () =>
        {
            // Sent directly and not through Select, which would stay silent if the home tab were
            // still selected. It goes before FitMarker, which reads the _currentIcon that
            // MoveMarker sets.
            TypeEventSystem.Global.Send(new OnSelectBottom(HomeGroup, Animation: true));
            FitMarker();
        }).Start(this);
    }

    protected override void OnDisable() => Misc.StopShopRedDotRoutine();

    private static void HideHome() => TypeEventSystem.Global.Send(new CallHome(Visible: false, OnlyHome: true));

    private static void HideCollections() => PanelHub.Hide<UICollectionsPanel>();

    private static void HideShop() => PanelHub.Hide<UIShopPanel>();

    private void GoToCollections()
    {
        if (!BeginSwitch(Tab.Collections, out float delay)) return;
        HideHome();
        HideShop();
        // This step has to run, since _current stays on Switching and input stays held until it
        // does.
        ActionHub.Delay(delay, () =>
        {
            _current = Tab.Collections;
            PanelHub.OpenPanel<UICollectionsPanel>(UILevel.Common);
        }).Start(GameManager.Instance);
    }

    private void GoHome()
    {
        if (!BeginSwitch(Tab.Home, out _)) return;
        HideCollections();
        HideShop();
        // The home screen is never closed, only called back, and reports through OnHome when the
        // switch is over.
        TypeEventSystem.Global.Send(new CallHome(Visible: true, OnlyHome: true, OnHome: () => _current = Tab.Home, SwitchSeconds));
    }

    private void GoToShop()
    {
        if (!BeginSwitch(Tab.Shop, out float delay)) return;
        HideCollections();
        HideHome();
        ActionHub.Delay(delay, () =>
        {
            PanelHub.OpenPanel<UIShopPanel>(UILevel.Common, new UIShopPanelData { JumpPropID = RewardData.DiceId });
            _current = Tab.Shop;
        }).Start(GameManager.Instance);
    }

    private bool BeginSwitch(Tab target, out float delay)
    {
        // Read before _current changes, as IsCurrentHome depends on it. From home to the shop the
        // delay is .2 seconds, from the collections to the shop 0.
        delay = IsCurrentHome() ? SwitchSeconds : 0;
        // Refuses the tab already shown and any click during a switch, so callers must stop on
        // false.
        if (_current == target || _current == Tab.Switching) return false;
        _current = Tab.Switching;
        return true;
    }

    /// <summary>
    /// Opens no shop and leaves _current alone; OnGotoShopDelay sets it later.
    /// </summary>
    private void LeaveForShop()
    {
        TypeEventSystem.Global.Send(new OnSelectBottom(ShopGroup, Animation: true));
        HideCollections();
        HideHome();
    }

    private void LeaveForHome()
    {
        TypeEventSystem.Global.Send(new OnSelectBottom(HomeGroup, Animation: true));
        HideCollections();
        HideShop();
    }

    private void MoveMarker(OnSelectBottom selection)
    {
        var tab = _currentIcon = selection.Item;
        bool isShop = tab == ShopGroup;
        float seconds = selection.Animation ? AniDuration : 0;
        // A tween still running from a quick earlier selection would pull the marker towards the
        // wrong tab.
        Selected.KillTweens();
        Selected.TweenLocalX(tab.Node.LocalPosition.X, seconds).Eased(Ease.InOutQuad);
        tab.icon.Node.KillTweens();
        tab.icon.TweenScale(selection.Animation ? SelectedScale : 1, seconds).Eased(Ease.InOutQuad);

        // The dot sits on the icon, and would grow with it.
        ShopRedDot.TweenScale(isShop ? .8f : 1, seconds).Eased(isShop ? Ease.OutSine : Ease.InSine);
    }

    private void FitMarker()
    {
        // Before the first selection there is no tab to measure, so a third of the bar serves,
        // such as 360 of 1080, and the position stays as it is.
        Selected.Width = _currentIcon?.Node.Width ?? Node.Width / 3;
        if (_currentIcon is not null) Selected.LocalPosition = Selected.LocalPosition with { X = _currentIcon.Node.LocalPosition.X };
    }
}
