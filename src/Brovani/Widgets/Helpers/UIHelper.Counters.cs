namespace Brovani.Widgets;

// Where rewards fly to.
public static partial class UIHelper
{
    /// <summary>The counters of the top bar, else those of the shop's own bar, else the first on screen.</summary>
    public static void GetCollector(out PropCollector? coinCollector, out PropCollector? diceCollector)
    {
        SceneObject scope = UIRoot.Instance;
        if (PanelHub.GetPanel<UIShopPanel>() is { AltTop.IsShown: true } shop) scope = shop.AltTop;
        if (PanelHub.GetPanel<UICommonTopPanel>() is { IsVisible: true } topBar) scope = topBar;
        var counters = scope.GetComponentsInChildren<PropCollector>().FindAll(counter => counter is { Enabled: true, Node.IsShown: true });
        coinCollector = counters.Find(counter => counter.propID == RewardData.CoinId);
        diceCollector = counters.Find(counter => counter.propID == RewardData.DiceId);
    }
}
