/*
 * Pages through a list with a ring of three page objects, where the page index modulo three picks
 * the object. Init must run first, since it makes the ring and binds the current page and its
 * neighbours. After that, a step binds one new neighbour and slides the content by a page width.
 * An object bound to a page outside 0 to count - 1 is hidden.
 */
namespace Brovani.Widgets;

/// <summary>Any number of pages from three page objects. Page 0 lies on the right, and higher pages follow leftwards.</summary>
public sealed class HorizontalAutoScrollView(Func<AutoScrollViewItem> childObj)
    : AutoScrollView(new Node("Content").Pin(Align.Right).FillHeight())
{
    private const int RingSize = 3;

    private AutoScrollViewItem[] _ring = [];

    /// <summary>False makes "next" the page to the right, which has the lower index.</summary>
    public bool forward { get; init; } = true;

    public AutoScrollViewItem CurrentItem => ItemFor(CurrentIndex);

    private float PageWidth => Node.Width;

    public void Init(int cnt, float mSpacing)
    {
        (count, spacing, CurrentIndex) = (cnt, mSpacing, 0);
        InitChildItems();
        Refresh();
    }

    public override void MoveToNext() => Step(forward ? 1 : -1);

    public override void MoveToPrev() => Step(forward ? -1 : 1);

    public override void UpdateUI() => SnapTo(PageWidth * CurrentIndex);

    /// <summary>Jumps to <see cref="AutoScrollView.CurrentIndex"/> and binds it and its neighbours again.</summary>
    public void Refresh()
    {
        UpdateScrollRectSize();
        for (int page = CurrentIndex - 1; page <= CurrentIndex + 1; page++) UpdateChild(ItemFor(page), page);
    }

    protected override void OnResize()
    {
        // Before Init the ring is empty, and ItemFor would throw.
        if (_ring.Length > 0) Refresh();
    }

    /// <summary>
    /// Adding the ring size keeps page -1 in range: (-1 + 3) % 3 is 2, whereas -1 % 3 is -1 in C#.
    /// </summary>
    private AutoScrollViewItem ItemFor(int page) => _ring[(page + RingSize) % RingSize];

    private void InitChildItems()
    {
        if (_ring.Length > 0) return;
        _ring = [.. Enumerable.Range(0, RingSize).Select(slot => childObj().Named($"{slot}").Anchored(Align.Right).Inactive())];
        Content.Add(_ring);
    }

    private void UpdateScrollRectSize()
    {
        // A snap still running would overwrite the position set below.
        Content.KillTweens();
        Content.Width(PageWidth * count).At(PageWidth * CurrentIndex, 0);
    }

    private void UpdateChild(AutoScrollViewItem child, int page)
    {
        bool exists = page >= 0 && page < count;
        if (exists) child.At(-(page + .5f) * PageWidth, 0).UpdateUI(page);
        child.Node.SetActive(exists);
    }

    private void Step(int offset)
    {
        if (CurrentIndex + offset < 0 || CurrentIndex + offset >= count) return;
        CurrentIndex += offset;
        // The other two pages are already bound. Going from page 4 to 5, page 6 takes slot 0 from
        // page 3, while 4 and 5 keep their objects.
        UpdateChild(ItemFor(CurrentIndex + offset), CurrentIndex + offset);
        UpdateUI();
    }
}
