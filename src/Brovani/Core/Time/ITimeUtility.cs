namespace Brovani.Core;

/// <summary>How the request for a network time stands.</summary>
public enum TimeRequestStatus { SUCCESS, FAILED, REQUESTING, UNREQUESTED }

/// <summary>The time that every timed feature goes by: the device's clock plus a correction. Timestamps are unix seconds.</summary>
public interface ITimeUtility : IUtility
{
    TimeRequestStatus RequestStatus { get; }

    /// <summary>Asks the world-time service, every second until it answers.</summary>
    IEnumerator Request();

    /// <summary>Asks all NTP servers at once, in rounds until one answers.</summary>
    Task RequestNTP();

    bool IsRequestSuccess();

    void AddOffsetToLocal(TimeSpan offset);

    long GetCurrentTimestamp();

    /// <summary>Today's local midnight.</summary>
    long GetCurrentDayZero();

    /// <summary>This calendar week's Monday 09:00, which early on a Monday is still to come; see <see cref="EventWeek"/>.</summary>
    long GetCurrentMondayNine(out long nextMonday9);

    /// <summary>Local midnight of the date that the timestamp has in UTC.</summary>
    long GetSpecificDayZero(long specificTimestamp);

    DateTime GetNow();

    string FormatTime(TimeSpan span);

    /// <summary>Reports the time left every second, then completes; with <paramref name="checkNet"/>, only once online.</summary>
    IEnumerator CheckTime(long startTimestamp, long totalTime, Action<TimeSpan>? handle, Action? onComplete, bool checkNet = false);

    /// <summary>The seconds until a countdown's text changes.</summary>
    float GetYieldGap(float remainingSeconds);
}
