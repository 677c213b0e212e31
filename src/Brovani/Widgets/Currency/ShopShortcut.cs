namespace Brovani.Widgets;

/// <summary>The way from a counter's add button to that prop's goods in the shop, from wherever the player is.</summary>
public static class ShopShortcut
{
    /// <summary>Every table, classic or not, carries a counter of its own.</summary>
    public static bool IsTableOpen =>
        UIRoot.Instance.GetComponentsInChildren<PropCollector>().Exists(counter => counter is { inGame: true, Node.IsShown: true });

    public static void Follow(int propID)
    {
        if (PanelHub.GetPanel<UIShopPanel>() is { IsVisible: true } shop)
        {
            if (propID == RewardData.DiceId) shop.ScrollToTop();
            else shop.ScrollToBottom();
            return;
        }

        if (PanelHub.GetPanel<UICommonTopPanel>() is { IsVisible: true }) OpenAsTab(propID);
        else OpenAsPopUp(propID);

        if (propID == RewardData.DiceId) Analytics.Instance.EventOfGetDice();
        else Analytics.Instance.EventOfGetCoins();
    }

    private static void OpenAsTab(int propID)
    {
        var fromHome = PanelHub.GetPanel<UICommonBottomPanel>()?.IsCurrentHome() == true;

        // The shop gives the input back at the end of its opening.
        UIRoot.HandInputTo<UIShopPanel>();
        SimpleEvent.OnGoToShop.Trigger();
        if (fromHome) Tween.After(UICommonBottomPanel.SwitchSeconds, Open).InRealTime();
        else Open();

        void Open()
        {
            SimpleEvent.OnGotoShopDelay.Trigger();
            PanelHub.OpenPanel<UIShopPanel>(UILevel.Common, new UIShopPanelData { JumpPropID = propID });
        }
    }

    private static void OpenAsPopUp(int propID)
    {
        SimpleEvent.OnGoToShop.Trigger();

        var overTable = IsTableOpen;
        if (overTable) CoverTable(true);

        SimpleEvent.OnGotoShopDelay.Trigger();
        PanelHub.OpenPanel<UIShopPanel>(UILevel.PopUI, new UIShopPanelData
        {
            HideCallback = overTable ? () => CoverTable(false) : null,
            UseAltTop = true,
            CheckInGameAds = overTable,
            JumpPropID = propID,
        });
    }

    private static void CoverTable(bool covered)
    {
        TypeEventSystem.Global.Send(new CallBanner(Visible: !covered));
        TypeEventSystem.Global.Send(new CallTrail(Pause: covered));
    }
}
