namespace Brovani.Widgets;

/// <summary>The way from a counter's add button to that prop's goods in the shop, from wherever the player is.</summary>
public static class ShopShortcut
{
    public static void Follow(int propID)
    {
        // WIRE(UIShopPanel): if the shop is open and active, scroll its list to the top for dice and to the bottom for coins, and return;
        if (PanelHub.GetPanel<UICommonTopPanel>() is { IsVisible: true }) OpenAsTab(propID);
        else OpenAsPopUp(propID);

        if (propID == RewardData.DiceId) Analytics.Instance.EventOfGetDice();
        else Analytics.Instance.EventOfGetCoins();
    }

    static void OpenAsTab(int propID)
    {
        var fromHome = PanelHub.GetPanel<UICommonBottomPanel>()?.IsCurrentHome() == true;

        // The shop gives the input back at the end of its opening.
        UIRoot.DisableBlockRaycast();
        SimpleEvent.OnGoToShop.Trigger();
        if (fromHome) Tween.After(UICommonBottomPanel.SwitchSeconds, Open).InRealTime();
        else Open();

        void Open()
        {
            SimpleEvent.OnGotoShopDelay.Trigger();
            // WIRE(UIShopPanel): PanelHub.OpenPanel<UIShopPanel>(UILevel.Common, new UIShopPanelData { JumpPropID = propID });
        }
    }

    static void OpenAsPopUp(int propID)
    {
        SimpleEvent.OnGoToShop.Trigger();

        // Every table, classic or not, carries a counter of its own.
        var overTable = UIRoot.Instance.GetComponentsInChildren<PropCollector>()
            .Any(counter => counter is { inGame: true, Node.IsShown: true });
        if (overTable) CoverTable(true);

        SimpleEvent.OnGotoShopDelay.Trigger();
        // WIRE(UIShopPanel): open at PopUI with { HideCallback = overTable ? () => CoverTable(false) : null, UseAltTop = true, CheckInGameAds = overTable, JumpPropID = propID }
    }

    static void CoverTable(bool covered)
    {
        TypeEventSystem.Global.Send(new CallBanner(Visible: !covered));
        TypeEventSystem.Global.Send(new CallTrail(Pause: covered));
    }
}
