namespace Brovani.Progression;

/// <summary>The saved calendar of daily wins.</summary>
public sealed class CalendarData : ISaveRecord
{
    public const string Key = "CALENDAR-DATA";

    /// <summary>The months of the calendar, from the year 1 to the year 9999.</summary>
    public const int Months = 9999 * 12;

    /// <summary>One entry a month, keyed like "2025::3".</summary>
    [AtMost(Months)] public Dictionary<string, DailyCalendarData> CalendarMap = [];
    public bool unlock;
    public long unlockTimestamp;

    /// <summary>The one-time check that unlocks the calendar for early installations has run.</summary>
    public bool verifyUnlockTime;

    public void Repair()
    {
        CalendarMap ??= [];
        foreach (var month in CalendarMap.Values) month?.Repair();
    }
}

/// <summary>One month of the calendar.</summary>
public sealed class DailyCalendarData
{
    /// <summary>1 for each day whose challenge was won, the first of the month at index 0.</summary>
    [AtMost(Days)] public int[] CompleteArray = new int[Days];

    private const int Days = 31;

    /// <summary>A month stored with too few or too many days keeps those that fit.</summary>
    public void Repair()
    {
        if (CompleteArray?.Length != Days) Array.Resize(ref CompleteArray, Days);
    }
}
