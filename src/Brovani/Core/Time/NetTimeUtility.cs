/*
 * Tells the time as the device's clock plus one offset, from which the current timestamp, the
 * local calendar and the countdown follow. AddOffsetToLocal shifts that offset, while
 * SetServiceTime, which both requests end in, replaces it. The requests share RequestStatus, so
 * neither starts while the other is asking or waiting to retry. Each repeats without limit until
 * an answer comes.
 */
namespace Brovani.Core;

/// <summary>The device's clock plus an offset, which the clock guard moves and a network time can set.</summary>
public sealed class NetTimeUtility : ITimeUtility
{
    private static readonly Wait NetworkRetry = Wait.Seconds(5);

    private TimeSpan _nowOffsetTime;
    /// <summary>
    /// Stays true after the first network time, whereas RequestStatus leaves SUCCESS again when a
    /// later request starts.
    /// </summary>
    private bool _requestSuccess;

    public TimeRequestStatus RequestStatus { get; private set; } = TimeRequestStatus.UNREQUESTED;

    private DateTimeOffset Now => Run.Current.Clock.GetUtcNow() + _nowOffsetTime;

    // A failed request is one that is about to try again.
    private bool IsRequestRunning => RequestStatus is TimeRequestStatus.FAILED or TimeRequestStatus.REQUESTING;

    public bool IsRequestSuccess() => _requestSuccess;

    public void AddOffsetToLocal(TimeSpan offset) => _nowOffsetTime += offset;

    public long GetCurrentTimestamp() => Now.ToUnixTimeSeconds();

    public DateTime GetNow() => LocalTime.FromInstant(Now);

    public long GetCurrentDayZero() => LocalTime.ToTimestamp(GetNow().Date);

    public long GetCurrentMondayNine(out long nextMonday9)
    {
        var monday = LocalTime.MondayNine(GetNow());
        // The seven days are added to the calendar date before conversion, so the result is still
        // 09:00 when the clocks change in between.
        nextMonday9 = LocalTime.ToTimestamp(monday.AddDays(7));
        return LocalTime.ToTimestamp(monday);
    }

    /// <summary>
    /// Takes the date in UTC but its midnight in the run's zone: at UTC+8, timestamp 0 gives
    /// -28800.
    /// </summary>
    public long GetSpecificDayZero(long specificTimestamp) =>
        LocalTime.ToTimestamp(DateTimeOffset.FromUnixTimeSeconds(specificTimestamp).Date);

    public string FormatTime(TimeSpan span) => GenericTimeMethod.FormatTime(span);

    public IEnumerator CheckTime(long startTimestamp, long totalTime, Action<TimeSpan>? handle, Action? onComplete, bool checkNet = false)
    {
        // Recomputed from the clock on each turn, so a late wake-up or a moved offset corrects the
        // countdown: start 1000, total 60 and now 1045 leave 15. A span already over goes straight
        // to zero.
        while (startTimestamp + totalTime - GetCurrentTimestamp() is > 0 and var remaining)
        {
            handle?.Invoke(GenericTimeMethod.SecondsLeft(remaining));
            yield return Constant.WaitOne;
        }

        handle?.Invoke(TimeSpan.Zero);
        while (checkNet && !GameManager.Instance.GetNet())
            yield return NetworkRetry;
        onComplete?.Invoke();
    }

    /// <summary>
    /// With a day or more left, 93784 seconds is 1 d 2 h 3 min 4 s and gives 3 * 60 + 4 = 184, the
    /// time to the next full hour. With hours left, only the seconds to the full minute count.
    /// </summary>
    public float GetYieldGap(float remainingSeconds) => TimeSpan.FromSeconds(remainingSeconds) switch
    {
        { Days: > 0 } span => span.Minutes * LocalTime.MinuteSeconds + span.Seconds,
        { Hours: > 0 } span => span.Seconds,
        _ => 1,
    };

    public IEnumerator Request()
    {
        if (IsRequestRunning || Constant.TimeHttpsURL == "")
            yield break;

        while (true)
        {
            RequestStatus = TimeRequestStatus.REQUESTING;
            var answer = WorldTimeService.GetTimestampAsync(Constant.TimeHttpsURL);
            yield return answer;
            // Result is read only after the yield, because on an unfinished task it would block.
            if (answer.Result is { } timestamp)
            {
                SetServiceTime(timestamp);
                yield break;
            }
            RequestStatus = TimeRequestStatus.FAILED;
            yield return Constant.WaitOne;
        }
    }

    public async Task RequestNTP()
    {
        if (IsRequestRunning || Constant.NtpServerAddresses.Count == 0)
            return;

        while (true)
        {
            RequestStatus = TimeRequestStatus.REQUESTING;
            // WhenEach hands over the queries as they finish, so the quickest usable answer wins
            // and a server that gave null is passed over. Returning does not cancel the slower
            // ones; their results are ignored.
            await foreach (var query in Task.WhenEach(Constant.NtpServerAddresses.Select(host => NtpClient.GetNetworkTimeAsync(host))))
            {
                if (await query is not { } time)
                    continue;
                Log.Info($"获取网络时间：{LocalTime.FromInstant(time)}");
                SetServiceTime(time.ToUnixTimeSeconds());
                return;
            }
            RequestStatus = TimeRequestStatus.FAILED;
            await Time.Delay(1);
        }
    }

    private void SetServiceTime(long serviceTime)
    {
        // Assigned, not added: earlier corrections are already part of the difference to the raw
        // clock's time.
        _nowOffsetTime = TimeSpan.FromSeconds(serviceTime - Run.Current.Clock.GetUtcNow().ToUnixTimeSeconds());
        RequestStatus = TimeRequestStatus.SUCCESS;
        _requestSuccess = true;
    }
}
