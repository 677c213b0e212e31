namespace Brovani.Tests;

/// <summary>
/// Adds up what this thread allocates over stretches of work, leaving out each stretch in which the runtime stopped the threads. A
/// collection that another test starts takes back this thread's allocation buffer, and the thread's count may then take up to 8 KB
/// of it that was never used as allocated; the tests that run beside this one start such collections at any moment.
/// </summary>
internal sealed class ThreadAllocations
{
    private long _before;
    private TimeSpan _pausedBefore;
    private int _counted, _stopped;
    private long _bytes;

    /// <summary>The stretches in which the runtime did not stop the threads.</summary>
    public int Counted => _counted;

    /// <summary>
    /// What those stretches allocated. It throws if none was counted, which would pass for nothing allocated, or if the runtime
    /// stopped the threads in most of them.
    /// </summary>
    public long Bytes => _counted > 0 && _counted >= _stopped
        ? _bytes
        : throw new InvalidOperationException($"{_counted} of {_counted + _stopped} stretches were counted; the runtime stopped the threads in the others.");

    /// <summary>What each of <paramref name="times"/> calls of <paramref name="work"/> allocates, added up.</summary>
    public static long Of(int times, Action work)
    {
        var allocations = new ThreadAllocations();
        for (int i = 0; i < times; i++)
        {
            allocations.Begin();
            work();
            allocations.End();
        }
        return allocations.Bytes;
    }

    public void Begin()
    {
        _pausedBefore = GC.GetTotalPauseDuration();
        _before = GC.GetAllocatedBytesForCurrentThread();
    }

    public void End()
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread() - _before;
        if (GC.GetTotalPauseDuration() != _pausedBefore) _stopped++;
        else (_bytes, _counted) = (_bytes + bytes, _counted + 1);
    }
}
