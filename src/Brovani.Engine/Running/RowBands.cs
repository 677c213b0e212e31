using System.Runtime.ExceptionServices;

namespace Brovani.Engine;

/// <summary>Work on the rows of a picture that can be shared out in bands, each band on its own.</summary>
public interface IRowWork
{
    void Rows(int first, int end);
}

/// <summary>
/// Shares rows out among a few kept threads and the caller, and returns when all are done. Nothing is allocated per call, so a
/// picture that is made again in every frame makes no garbage. Waiting threads sleep rather than spin: at rest the game's frames
/// are far apart, and a spinning thread would cost a core for nothing.
/// </summary>
public static class RowBands
{
    private const int BandRows = 8, MaxWorkers = 7, MinCost = 6000;
    private const string WorkerName = "Row band";

    private static readonly int Workers = Math.Clamp(Environment.ProcessorCount / 2, 0, MaxWorkers);
    // Plain semaphores, as the slim kind spins before it sleeps.
    private static readonly Semaphore Wake = new(0, int.MaxValue), Finished = new(0, 1);
    private static readonly Lock Busy = new();
    private static IRowWork? _work;
    private static int _rows, _bands, _done;
    private static Exception? _failure;
    private static bool _started;

    // A claim takes the next value: the call's band count above, the band below. A closed count has no bands, so a claim
    // that comes late belongs to no call.
    private static long _claims;

    /// <summary>Runs <paramref name="work"/> over rows 0 to <paramref name="rows"/>; small work stays on the calling thread.</summary>
    /// <param name="cost">Roughly how many cells the work touches, to tell when sharing pays.</param>
    public static void Run(IRowWork work, int rows, int cost)
    {
        // Another thread's call, or a call from within a band, does its work alone.
        if (Workers == 0 || rows <= BandRows || cost < MinCost || !Busy.TryEnter())
        {
            work.Rows(0, rows);
            return;
        }
        try
        {
            Share(work, rows);
        }
        finally
        {
            Busy.Exit();
        }
    }

    private static void Share(IRowWork work, int rows)
    {
        Start();
        (_work, _rows, _bands, _done, _failure) = (work, rows, (rows + BandRows - 1) / BandRows, 0, null);
        Interlocked.Exchange(ref _claims, (long)_bands << 32);
        Wake.Release(Math.Min(Workers, _bands - 1));
        if (!TakeBands()) Finished.WaitOne();
        Interlocked.Exchange(ref _claims, 0);
        _work = null;
        if (_failure is { } failure) ExceptionDispatchInfo.Throw(failure);
    }

    /// <returns>Whether this thread finished the call's last band, which the caller then need not wait for.</returns>
    private static bool TakeBands()
    {
        bool finishedLast = false;
        while (true)
        {
            long claim = Interlocked.Increment(ref _claims) - 1;
            int band = (int)(claim & uint.MaxValue);
            if (band >= (int)(claim >> 32)) return finishedLast;
            try
            {
                int first = band * BandRows;
                _work!.Rows(first, Math.Min(first + BandRows, _rows));
            }
            catch (Exception failure)
            {
                Interlocked.CompareExchange(ref _failure, failure, null);
            }
            finishedLast = Interlocked.Increment(ref _done) == _bands;
        }
    }

    private static void Start()
    {
        if (_started) return;
        _started = true;
        for (int i = 0; i < Workers; i++)
            new Thread(Serve) { IsBackground = true, Name = $"{WorkerName} {i + 1}" }.Start();
    }

    private static void Serve()
    {
        while (true)
        {
            Wake.WaitOne();
            if (TakeBands()) Finished.Release();
        }
    }
}
