namespace Brovani.Progression;

/// <summary>Answers the daily challenge's date questions and carries the challenge being played between calendar and table.</summary>
public interface ICalendarSystem : ISystem
{
    /// <summary>The date selected on the calendar screen.</summary>
    DateTime CurPlayDate { get; set; }

    /// <summary>The day index of the challenge being played, -1 when there is none.</summary>
    int DailyLevel { get; set; }

    /// <summary>Whether the last challenge completed its day for the first time.</summary>
    bool DailyWin { get; set; }

    /// <summary>The months from the calendar's first to the current one, both included.</summary>
    int TotalMonthCnt();

    /// <summary>How many months <paramref name="end"/> lies after <paramref name="begin"/>.</summary>
    int TotalMonthCnt(DateTime begin, DateTime end);

    int TotalYearCnt();

    int GetTargetScore(DateTime date);

    /// <summary>Now, or the last day of the calendar's first month on a clock set before the calendar begins.</summary>
    DateTime GetCurrentDate();

    void DebugFinishMonth(int month);
}

/// <inheritdoc cref="ICalendarSystem"/>
public sealed class CalendarSystem : AbstractSystem, ICalendarSystem
{
    private static ReadOnlySpan<int> LoopScores => [120, 140, 160, 180, 200, 135, 150, 165, 195, 210];

    public DateTime CurPlayDate { get; set; }
    public int DailyLevel { get; set; } = -1;
    public bool DailyWin { get; set; }

    public int TotalMonthCnt() => TotalMonthCnt(Constant.CalendarStartDate, GetCurrentDate()) + 1;

    public int TotalMonthCnt(DateTime begin, DateTime end) => (end.Year - begin.Year) * 12 + end.Month - begin.Month;

    public int TotalYearCnt() => GetCurrentDate().Year - Constant.CalendarStartDate.Year + 1;

    public int GetTargetScore(DateTime date) => LoopScores[(date.Day - 1) % LoopScores.Length];

    public DateTime GetCurrentDate()
    {
        var now = GetUtility<ITimeUtility>().GetNow();
        return now < Constant.CalendarStartDate ? Constant.CalendarStartDate.AddMonths(1).AddDays(-1) : now;
    }

    public void DebugFinishMonth(int month)
    {
        var calendar = GetModel<ICalendarModel>();
        for (var day = new DateTime(GetCurrentDate().Year, month, 1); day.Month == month; day = day.AddDays(1))
        {
            calendar.SetDailyComplete(day);
        }
    }
}
