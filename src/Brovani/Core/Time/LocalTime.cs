namespace Brovani.Core;

/// <summary>Converts between unix seconds and the calendar of the run's time zone.</summary>
public static class LocalTime
{
    public const int MinuteSeconds = 60;
    public const int HourSeconds = 60 * MinuteSeconds;
    public const int DaySeconds = 24 * HourSeconds;
    public const int WeekSeconds = 7 * DaySeconds;

    /// <summary>The weeks that the calendar has, from the year 1 to the year 9999, which bound whatever is kept week by week.</summary>
    public const int CalendarWeeks = 521_723;

    /// <summary>The device's own clock, without the time utility's correction.</summary>
    public static DateTime DeviceNow => Run.Current.Clock.GetLocalNow().DateTime;

    private static TimeZoneInfo Zone => Run.Current.Clock.LocalTimeZone;

    public static long ToTimestamp(DateTime local)
    {
        var plain = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return new DateTimeOffset(plain, Zone.GetUtcOffset(plain)).ToUnixTimeSeconds();
    }

    public static DateTime FromTimestamp(long timestamp) => FromInstant(DateTimeOffset.FromUnixTimeSeconds(timestamp));

    public static DateTime FromInstant(DateTimeOffset instant) => TimeZoneInfo.ConvertTime(instant, Zone).DateTime;

    /// <summary>09:00 on the Monday of a date's week, which runs from Monday to Sunday.</summary>
    public static DateTime MondayNine(DateTime local) => local.Date.AddDays(-(((int)local.DayOfWeek + 6) % 7)).AddHours(9);
}
