namespace Brovani.Core;

/// <summary>One week of a weekly event, from Monday 09:00 local time to the next, in unix seconds.</summary>
public readonly record struct EventWeek(long Start, long End)
{
    /// <summary>The week that is running; before 09:00 on a Monday that is still the one that began seven days ago.</summary>
    public static EventWeek Current(ITimeUtility time)
    {
        var now = time.GetNow();
        var monday = LocalTime.MondayNine(now);
        if (monday > now)
            monday = monday.AddDays(-7);
        return new(LocalTime.ToTimestamp(monday), LocalTime.ToTimestamp(monday.AddDays(7)));
    }

    /// <summary>Both ends belong to the week.</summary>
    public bool Contains(long timestamp) => Start <= timestamp && timestamp <= End;

    /// <summary>The weeks from another week's start to this one's; negative when the clock went back.</summary>
    // Rounded, because a week in which the clocks change is an hour short or long.
    public int WeeksSince(long otherStart) => (int)Math.Round((double)(Start - otherStart) / LocalTime.WeekSeconds);
}
