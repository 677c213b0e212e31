/*
 * Builds the album's layout: three tabs in a row on top, and their lists stacked in one area
 * below. The lists all start inactive, and ShowCurrentList later activates the current tab's list
 * alone.
 */
namespace Brovani.Home;

public partial class UICollectionsPanel
{
    private const float TabAnimationDuration = .3f, TabRoom = 156;
    private static readonly Ease TabEase = Ease.OutQuad;
    private static readonly Vector2 SelectedFlex = Vector2.UnitX;

    private readonly FadeGroup Tabs = new();
    /// <summary>
    /// The first argument must equal the tab's position here, since SwitchTab uses TabIndex to
    /// index this array.
    /// </summary>
    private readonly UICollectionsTab[] tabs =
    [
        new(0, "FOR SALE", Icons.Die, new UICollectionsScroll(SkinChannel.Regular)),
        new(1, "GIFTS", Icons.GiftCoral, new UICollectionsScroll(SkinChannel.Daily, SkinChannel.Jigsaw)),
        new(2, "TROPHIES", Icons.Trophy, new UICollectionsScroll(SkinChannel.Tournament, SkinChannel.EpicRace)),
    ];

    protected override Node Layout()
    {
        // SwitchTab only moves the flexible width from the old tab to the new one, so the first
        // tab has to be given it here.
        _currentTab = tabs[0];
        _currentTab.GetLayout().FlexibleSize = SelectedFlex;
        return Group(
            Group(
                Image.Solid(Palette.Shade.WithAlpha(.35f)).Fill(top: TabRoom),
                Group(tabs.Select(tab => tab.Scroll.Fill().Inactive())).Width(Screen.ReferenceWidth).FillHeight(TabRoom, 0),
                Row(24, tabs).Size(Screen.ReferenceWidth - 2 * ScreenMargin, 116).Pin(Align.Top, 0, -8).With(Tabs))
            .Fill(top: UICommonTopPanel.BarHeight, bottom: UICommonBottomPanel.BarHeight)
            .With(new CanvasGroupFadeTween()));
    }
}
