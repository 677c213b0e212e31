namespace Brovani.Progression;

/// <summary>Day arithmetic of the features that count 24-hour days from a start time of their own.</summary>
public static class Days
{
    public const int SecondsPerHour = 3600;
    public const int SecondsPerDay = 24 * SecondsPerHour;
    public const int PerWeek = 7;

    /// <summary>Whole days between two timestamps, truncated toward zero.</summary>
    public static int Between(long start, long end) => (int)((end - start) / SecondsPerDay);

    /// <summary>The index of the running day; any time before the start belongs to day 0.</summary>
    public static int IndexAt(long start, long now) => Math.Max(Between(start, now), 0);

    /// <summary>The timestamp at which the day with this index ends.</summary>
    public static long EndOfDay(long start, int day) => start + (day + 1L) * SecondsPerDay;

    /// <summary>The timestamp at which the week that holds this day ends.</summary>
    public static long EndOfWeek(long start, int day) => EndOfDay(start, day - day % PerWeek + PerWeek - 1);

    /// <summary>The timestamp of a full hour of today.</summary>
    public static long TodayAt(this ITimeUtility time, int hour) => time.GetCurrentDayZero() + hour * SecondsPerHour;
}
