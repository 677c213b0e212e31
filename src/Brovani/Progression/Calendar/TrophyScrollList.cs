namespace Brovani.Progression;

/// <summary>The years from now back to the calendar's first, shown by three year groups that leapfrog as the list scrolls.</summary>
public sealed class TrophyScrollList : Component
{
    private readonly ScrollView _scrollRect = new(new Node("Years"));

    // From top to bottom.
    private readonly List<YearGroup> _yearGroups = [new(), new(), new()];

    private static int CurrentYear => GetSystem<ICalendarSystem>().GetCurrentDate().Year;

    private YearGroup Top => _yearGroups[0];
    private YearGroup Bottom => _yearGroups[^1];

    public void InitializePlace()
    {
        float total = 0;
        for (int i = 0; i < _yearGroups.Count; i++)
        {
            _yearGroups[i].SetPos(-total);
            total += _yearGroups[i].Setup(CurrentYear - i);
        }
        _scrollRect.Content.Height(total + Math.Max(Bottom.Year - Constant.CalendarStartDate.Year, 0) * YearGroup.MaxHeight);
        _scrollRect.ScrollTo(0);
    }

    public void OnScrollChanged()
    {
        while (Bottom.Year > Constant.CalendarStartDate.Year && UIHelper.GetScrollOutDirection(Top, Node) == 1)
        {
            Top.SetPos(Bottom.Node.AnchoredPosition.Y - Bottom.Height);
            Top.Setup(Bottom.Year - 1);
            _yearGroups.Add(Top);
            _yearGroups.RemoveAt(0);
        }

        // Only once the room above is in view, or the group that has just moved down would come straight back.
        while (Top.Year < CurrentYear && Top.Node.WorldRect.Top < Node.WorldRect.Top)
        {
            Bottom.SetPos(Top.Node.AnchoredPosition.Y + Bottom.Setup(Top.Year + 1));
            _yearGroups.Insert(0, Bottom);
            _yearGroups.RemoveAt(_yearGroups.Count - 1);
        }
    }

    protected override Node Layout()
    {
        _scrollRect.Scrolled += OnScrollChanged;
        _scrollRect.Content.Add(_yearGroups);
        return _scrollRect;
    }

    protected override void OnEnable() => InitializePlace();
}
