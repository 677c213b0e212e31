/*
 * Lets the player change between the album's lists, and draws each tab as selected or not. A tap
 * runs Choose, which refuses while the shown list is still filling, then selects this tab and
 * sends OnCollectionTabSelected. The other tabs deselect themselves on that event, and
 * UICollectionsPanel swaps the lists and widths.
 */
namespace Brovani.Home;

/// <summary>The player has chosen a tab of the album.</summary>
public record struct OnCollectionTabSelected(int TabIndex, UICollectionsScroll Scroll);

/// <summary>A tab of the album: an icon, which moves aside for the title while the tab is selected.</summary>
public sealed class UICollectionsTab(int tabIndex, string title, Sprite icon, UICollectionsScroll scroll) : Component
{
    private const float SelectSeconds = .3f, IconSelectOffset = -160, TitleSelectOffset = 50;

    private readonly LayoutElement _layout = new() { MinSize = new Vector2(210, 0) };
    private readonly Button _button = new();
    private readonly Image _selectedImage = Slab(Tone.Gold, 36, 10), _icon = Picture(icon, 84);
    private readonly Label _title = Headline(title, 50, Tone.Gold, maxWidth: 300);
    private Tween? _selectedSequence;

    public UICollectionsScroll Scroll { get; } = scroll;

    /// <summary>The list that the album shows, which must have filled before another can be chosen.</summary>
    public UICollectionsScroll currentSelectedScroll { get; set; } = scroll;

    public LayoutElement GetLayout() => _layout;

    public void SetSelectStatus(bool selected, float time)
    {
        Node.DrawOrder = selected ? 1 : 0;
        // The selected tab can't be tapped, so it is not chosen twice in a row.
        _button.Interactable = !selected;
        _title.Node.SetActive(selected);
        // A change that comes during the last one replaces it, or two sequences would pull the
        // same icon and title to different places.
        _selectedSequence?.Kill();
        // The gold face appears at once on selection but fades out over the given time. With a
        // time of 0, as when the album opens, the tab takes its final look without motion.
        _selectedSequence = Tween.Sequence(this)
            .Join(_selectedImage.TweenAlpha(selected ? 1 : 0, selected ? 0 : time))
            .Join(_icon.TweenAnchoredX(selected ? IconSelectOffset : 0, time))
            .Join(_title.TweenAnchoredX(selected ? TitleSelectOffset : 0, time))
            .Join(_title.TweenAlpha(1, time).From(0).Eased(Ease.InQuad));
    }

    protected override Node Layout() => _button.Named(title).Height(116).OnClick(Choose).With(_layout, new UIButtonClickSound())
        .Add(Slab(Tone.Indigo, 36, 10).Fill(), _selectedImage.Fill().Faded(0), _icon, _title);

    /// <summary>
    /// Lasts until the tab is destroyed, so it keeps track of the shown list even while disabled.
    /// </summary>
    protected override void OnCreate() =>
        TypeEventSystem.Global.Register<OnCollectionTabSelected>(OnTabSelected).UnRegisterWhenObjectDestroyed(this);

    private void Choose()
    {
        if (!currentSelectedScroll.CanClickOtherTab()) return;
        SetSelectStatus(true, SelectSeconds);
        TypeEventSystem.Global.Send(new OnCollectionTabSelected(tabIndex, Scroll));
    }

    private void OnTabSelected(OnCollectionTabSelected selection)
    {
        // The chosen tab hears its own event too: it records the list like the others, but skips
        // the deselection below.
        currentSelectedScroll = selection.Scroll;
        if (selection.TabIndex != tabIndex) SetSelectStatus(false, SelectSeconds);
    }
}
