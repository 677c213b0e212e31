namespace Brovani.Progression;

/// <summary>One month's page: six weeks of day cells, Sunday first, of which one is selected.</summary>
public sealed class CalendarMonthItem : AutoScrollViewItem
{
    public static readonly Vector2 Cell = new(138, 126);
    private const int Weeks = 6;

    private readonly CalendarDayItem[] _calendarDays = [.. Enumerable.Range(0, Weeks * Days.PerWeek).Select(_ => new CalendarDayItem())];
    private CalendarDayItem? _lastPlayDay;

    /// <summary>Setting it moves the selection with animation.</summary>
    public CalendarDayItem? LastPlayDay
    {
        get => _lastPlayDay;
        set
        {
            _lastPlayDay?.UpdateUI(isSelect: false, tween: true);
            OnlySelectNew(value);
        }
    }

    private IEnumerable<CalendarDayItem> BegunDays => _calendarDays.Where(cell => cell.Node.ActiveSelf && cell.IsActive);

    /// <summary>Shows the month <paramref name="idx"/> months before the current one.</summary>
    public override void UpdateUI(int idx)
    {
        base.UpdateUI(idx);
        var month = GetSystem<ICalendarSystem>().GetCurrentDate().AddMonths(-idx);
        InitMonth(new DateTime(month.Year, month.Month, 1));
        UpdateLastPlayDay();
    }

    public void InitMonth(DateTime first)
    {
        _lastPlayDay = null;
        for (int cell = 0; cell < _calendarDays.Length; cell++)
        {
            var date = first.AddDays(cell - (int)first.DayOfWeek);
            if (date.Month == first.Month) _calendarDays[cell].Init(date, this);
            else _calendarDays[cell].Node.SetActive(false);
        }
    }

    /// <summary>Selects the latest day that is still open, or else the latest that has begun, and makes it the play date.</summary>
    public void UpdateLastPlayDay()
    {
        _lastPlayDay?.UpdateUI(isSelect: false, tween: false);
        _lastPlayDay = BegunDays.LastOrDefault(cell => !cell.IsCompleted) ?? BegunDays.Last();
        _lastPlayDay.UpdateUI(isSelect: true, tween: false);
        GetSystem<ICalendarSystem>().CurPlayDate = _lastPlayDay.Date;
    }

    /// <summary>Selects a day without touching the look of the one selected before.</summary>
    public void OnlySelectNew(CalendarDayItem? item) => (_lastPlayDay = item)?.UpdateUI(isSelect: true, tween: true);

    public CalendarDayItem? FindBegunDay(DateTime? date) => BegunDays.FirstOrDefault(cell => cell.Date == date);

    protected override Node Layout() => Group(_calendarDays.Select((day, cell) =>
        day.Size(Cell.X, Cell.Y).At((cell % Days.PerWeek - 3) * Cell.X, (2.5f - cell / Days.PerWeek) * Cell.Y)));
}
