/*
 * Lays out the bottom bar: three tabs side by side, the marker behind them and the red dot on the
 * shop's picture. The tabs are created in Layout, since each needs the method that opens its page.
 */
namespace Brovani.Home;

public partial class UICommonBottomPanel
{
    public const float BarHeight = 172;

    private const float SelectedScale = 1.24f, AniDuration = .2f;
    /// <summary>
    /// Tabs centred at -TabWidth, 0 and TabWidth fill the reference width exactly.
    /// </summary>
    private const float TabWidth = Screen.ReferenceWidth / 3;

    public UIBottomIcon CollectionsGroup { get; private set; } = null!;
    public UIBottomIcon HomeGroup { get; private set; } = null!;
    public UIBottomIcon ShopGroup { get; private set; } = null!;
    public Node ShopRedDot { get; } = RedDot().Inactive();

    /// <summary>The marker under the selected tab; its lower corners lie below the screen.</summary>
    public Node Selected { get; } = Slab(Tone.Indigo, 48, 0, gloss: false).Size(TabWidth, BarHeight + 90).Pin(Align.Bottom, 0, -60);

    protected override Node Layout()
    {
        var bar = Image.Solid(Tone.Night.Lip).Blocking().Height(BarHeight).Pin(Align.Bottom).FillWidth().Add(
            Image.Solid(0x24FFFFFF).Height(3).Pin(Align.Top).FillWidth(),
            Selected,
            CollectionsGroup = new UIBottomIcon("Collections", Icons.Book, GoToCollections).Size(TabWidth, BarHeight).At(-TabWidth, 0),
            HomeGroup = new UIBottomIcon("Home", Icons.Home, GoHome).Size(TabWidth, BarHeight),
            ShopGroup = new UIBottomIcon("Shop", Icons.Bag, GoToShop).Size(TabWidth, BarHeight).At(TabWidth, 0));
        ShopGroup.icon.Add(ShopRedDot.At(0, -16));
        // The marker is 262 high and starts 60 below the edge, so it rises to 202; an offset of
        // -212 takes it out of sight too.
        return SlidingIn(bar, offset: -BarHeight - 40);
    }
}
