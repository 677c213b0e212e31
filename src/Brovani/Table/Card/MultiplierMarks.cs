namespace Brovani.Table;

/// <summary>Puts a card's multipliers on their rows, or gathers them on the row that locks them until that is scored.</summary>
public sealed class MultiplierMarks
{
    // A small pyramid round the lock's light: marks of 55 stand at least 65 apart, so that neither they nor their drift touch.
    private const float Step = 68, RowDrop = 56, TopY = 14;

    private readonly List<UIDiceIcon> _gathered = [];
    private UIDiceIcon? _lockIcon;

    /// <summary>Reads a flat list as pairs of a row's index and its multiplier.</summary>
    public static IEnumerable<(int Row, int Multiple)> Pairs(IReadOnlyList<int> multipleList) =>
        Enumerable.Range(0, multipleList.Count / 2).Select(pair => (multipleList[2 * pair], multipleList[2 * pair + 1]));

    /// <param name="icons">The active icons of the card, indexed as the list's rows are.</param>
    /// <param name="lockIcon">Null when the multipliers are free.</param>
    public void Place(IReadOnlyList<UIDiceIcon> icons, IReadOnlyList<int> multipleList, UIDiceIcon? lockIcon)
    {
        _gathered.Clear();
        foreach (var icon in icons) icon.SetMultiple(1);

        foreach (var (row, multiple) in Pairs(multipleList).Where(pair => pair.Multiple > 1))
        {
            icons[row].SetMultiple(multiple, lockIcon, NextOffset());
            if (lockIcon is null) continue;
            _gathered.Add(icons[row]);
            icons[row].BubbleMoveAnimation(_gathered.Count);
        }

        _lockIcon = _gathered.Count > 0 ? lockIcon : null;
        _lockIcon?.ShowLock();
    }

    public void Release()
    {
        _lockIcon?.BreakLock();
        _lockIcon = null;
        foreach (var icon in _gathered) icon.MoveToOriginalPosition();
        _gathered.Clear();
    }

    /// <summary>The place of the next gathered mark: one on top, two under it, then three.</summary>
    private Vector2 NextOffset()
    {
        int index = _gathered.Count, row = 0;
        while (index > row) index -= ++row;
        return new Vector2((index - row / 2f) * Step, TopY - row * RowDrop);
    }
}
