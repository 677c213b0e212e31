namespace Brovani.Progression;

/// <summary>Owns the completed days of the daily challenge, and the time at which it unlocks.</summary>
public interface ICalendarModel : IModel
{
    CalendarData Data { get; set; }

    /// <summary>Whether every day of the date's month is completed, and how many are.</summary>
    bool CheckMonthComplete(DateTime date, out int count);

    bool CheckMonthComplete(int year, int month, out int count);

    /// <summary>Whether the day that lies <paramref name="index"/> days after the calendar's first is completed.</summary>
    bool CheckDailyComplete(int index);

    void SetDailyComplete(DateTime date);

    /// <summary>Unlocks the challenge at once for early installations; only the first call counts.</summary>
    void Verify(int installVersionCode);
}

/// <inheritdoc cref="ICalendarModel"/>
public sealed class CalendarModel() : PersistedModel<CalendarData>(CalendarData.Key), ICalendarModel
{
    private const int Completed = 1;
    private const int UnlockHour = 9;
    private const int LastVersionWithoutWait = 20;

    public CalendarData Data { get => Record; set => Record = value; }

    protected override void OnLoaded()
    {
        if (Data.unlockTimestamp > 0) return;
        var time = GetUtility<ITimeUtility>();
        var today = time.TodayAt(UnlockHour);
        Data.unlock = false;
        Data.unlockTimestamp = time.GetCurrentTimestamp() < today ? today : today + Days.SecondsPerDay;
    }

    public bool CheckMonthComplete(DateTime date, out int count) => CheckMonthComplete(date.Year, date.Month, out count);

    public bool CheckMonthComplete(int year, int month, out int count)
    {
        count = 0;
        if (month is < 1 or > 12) return false;
        count = DaysOf(year, month).Count(day => day == Completed);
        return count >= DateTime.DaysInMonth(year, month);
    }

    public bool CheckDailyComplete(int index)
    {
        var date = Constant.CalendarStartDate.AddDays(index);
        return DaysOf(date.Year, date.Month)[date.Day - 1] == Completed;
    }

    public void SetDailyComplete(DateTime date) => DaysOf(date.Year, date.Month)[date.Day - 1] = Completed;

    public void Verify(int installVersionCode)
    {
        if (Data.verifyUnlockTime || Data.unlock) return;
        Data.verifyUnlockTime = true;
        Data.unlock = installVersionCode <= LastVersionWithoutWait;
    }

    private int[] DaysOf(int year, int month)
    {
        var key = $"{year}::{month}";
        if (Data.CalendarMap.GetValueOrDefault(key)?.CompleteArray is { } days) return days;
        return (Data.CalendarMap[key] = new DailyCalendarData()).CompleteArray;
    }
}
