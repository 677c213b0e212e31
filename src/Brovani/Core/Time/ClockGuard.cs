namespace Brovani.Core;

/// <summary>Cancels a change of the device's clock made during a pause, by comparing it with the clock that counts from boot.</summary>
public sealed class ClockGuard(ITimeUtility time)
{
    // In milliseconds: whole seconds would move the game's clock by up to one at every pause.
    private (long Wall, long SinceBoot)? _pausedAt;

    private static (long Wall, long SinceBoot) Now =>
        (Run.Current.Clock.GetUtcNow().ToUnixTimeMilliseconds(), Platform.Instance.GetElapsedRealtime());

    public void Pause() => _pausedAt = Now;

    public void Resume()
    {
        if (_pausedAt is not { } pausedAt)
            return;
        var now = Now;
        long correction = now.SinceBoot - pausedAt.SinceBoot - (now.Wall - pausedAt.Wall);
        if (correction == 0)
            return;
        time.AddOffsetToLocal(TimeSpan.FromMilliseconds(correction));
        _pausedAt = null;
    }
}
