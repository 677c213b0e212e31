/*
 * Fetches queued files one by one into their target paths and reports each step through pooled
 * event arguments. AddDownload fills the queue; StartDownloadRoutine waits for a slot from
 * DownloadManager, passes each task to DownloadFile and raises the completed event at the end. The
 * queue, the result lists and _taskCount are shared by the whole run. CancelDownload empties them,
 * and the routine calls it too on its way out, so the next run starts from nothing.
 */
namespace Brovani.Services;

/// <summary>A named queue of files that are fetched one after another, straight to disk. Nothing here retries.</summary>
public sealed class Downloader(string name)
{
    private readonly List<DownloadTask> _pending = [];
    private readonly List<DownloadInfo> _successes = [], _failures = [];
    private WebRequest? _activeRequest;
    private long _nextId;
    /// <summary>
    /// Counts the waiting files plus those that the run has already taken, so it does not fall when
    /// a task leaves _pending for its transfer.
    /// </summary>
    private int _taskCount;
    /// <summary>
    /// Unlike Downloading, this stays true after CancelDownload until the routine has unwound, so a
    /// new run cannot overlap with a cancelled one.
    /// </summary>
    private bool _running;

    public event Action<DownloadStartEventArgs>? OnDownloadStart;
    public event Action<DownloadUpdateEventArgs>? OnDownloadUpdate;
    public event Action<DownloadSuccessEventArgs>? OnDownloadSuccess;
    public event Action<DownloadFailureEventArgs>? OnDownloadFailure;
    public event Action<DownloadTasksCompletedEventArgs>? OnDownloadTasksCompleted;

    /// <summary>Seconds that each file may take; 0 for the usual deadline.</summary>
    public int DownloadTimeout { get; set; }

    public int RedirectLimit { get; set; } = 32;

    public bool DeleteFileOnAbort { get; set; }

    public bool Downloading { get; private set; }

    /// <summary>Queues a file, which may grow to <paramref name="maxLength"/> bytes, counting the part that it is appended to.</summary>
    public long AddDownload(
        string downloadUri, string downloadPath, long downloadByteOffset = 0, bool downloadAppend = false,
        long maxLength = WebRequest.DefaultMaxLength)
    {
        if (string.IsNullOrEmpty(downloadUri)) throw new ArgumentException("downloadUri URI is invalid!");
        if (string.IsNullOrEmpty(downloadPath)) throw new ArgumentException("downloadPath DownloadPath is invalid!");
        _pending.Add(new DownloadTask(_nextId, downloadUri, downloadPath, downloadByteOffset, downloadAppend, maxLength));
        _taskCount++;
        return _nextId++;
    }

    public bool RemoveDownload(long downloadID)
    {
        var removed = _pending.RemoveAll(task => task.DownloadID == downloadID);
        _taskCount -= removed;
        return removed > 0;
    }

    public void RemoveDownloads(IEnumerable<long> downloadIds) => downloadIds.ForEach(id => RemoveDownload(id));

    public void StartDownload() => GameManager.Instance.StartRoutine(StartDownloadRoutine());

    /// <summary>Fetches the queue. However it ends, even stopped or by an exception, it gives back its slot and its name.</summary>
    public IEnumerator StartDownloadRoutine()
    {
        if (_running || _pending.Count == 0) yield break;
        var manager = DownloadManager.Instance;
        var started = Time.Real;
        // Remembers whether a slot was really taken, because a run stopped while still waiting
        // must not return one.
        var hasSlot = false;
        _running = Downloading = true;
        try
        {
            while (!(hasSlot = manager.TryTakeSlot())) yield return null;
            while (_pending is [var task, ..])
            {
                _pending.RemoveAt(0);
                // With three files queued, the first leaves two waiting and gets index 3 - 2 = 1;
                // the last gets 3 - 0 = 3.
                yield return DownloadFile(task, _taskCount - _pending.Count, started);
            }

            // The lists are copied because the finally block clears them.
            var results = DownloadTasksCompletedEventArgs.Obtain([.. _successes], [.. _failures], Since(started), _taskCount);
            Raise(OnDownloadTasksCompleted, results);
        }
        finally
        {
            CancelDownload();
            _running = false;
            if (hasSlot) manager.ReturnSlot();
            // If the name now leads to another downloader, that one must keep its registration.
            if (manager.FindDownload(name) == this) manager.RemoveFinishedDownloader(name);
        }
    }

    /// <summary>Empties the queue; a file in transfer is reported as failed, and the run then completes as usual.</summary>
    public void CancelDownload()
    {
        _activeRequest?.Abort();
        _pending.Clear();
        _successes.Clear();
        _failures.Clear();
        (_taskCount, Downloading) = (0, false);
    }

    public void RemoveAllDownloads() => CancelDownload();

    private IEnumerator DownloadFile(DownloadTask task, int index, double runStarted)
    {
        var started = Time.Real;
        using var request = _activeRequest = new WebRequest(task.DownloadURL)
        {
            SavePath = task.DownloadPath,
            RangeFrom = task.DownloadByteOffset,
            Append = task.DownloadAppend,
            MaxLength = task.MaxLength,
            Timeout = DownloadTimeout,
            RedirectLimit = RedirectLimit,
            DeleteFileOnAbort = DeleteFileOnAbort,
        };

        Raise(OnDownloadStart, DownloadStartEventArgs.Obtain(Info(), index, _taskCount, Since(started)));
        // Updates carry the time since the run began, including the wait for a slot; the start,
        // success and failure events carry this file's own time.
        yield return request.Send(() =>
            Raise(OnDownloadUpdate, DownloadUpdateEventArgs.Obtain(Info(), index, _taskCount, Since(runStarted))));
        // Cleared before the result is raised, so that a handler calling CancelDownload does not
        // abort a request that has ended.
        _activeRequest = null;

        if (request.Succeeded)
        {
            Raise(OnDownloadSuccess, DownloadSuccessEventArgs.Obtain(Info(), index, _taskCount, Since(started)));
            // Added after the handlers have run, so if one of them cancels, earlier results are
            // dropped but this file is still in the completed event.
            _successes.Add(Info());
            yield break;
        }

        var failure = DownloadFailureEventArgs.Obtain(Info(), index, _taskCount, Since(started));
        failure.ErrorMessage = request.Error;
        Raise(OnDownloadFailure, failure);
        _failures.Add(Info());

        DownloadInfo Info() =>
            new(task.DownloadID, task.DownloadURL, task.DownloadPath, (ulong)request.DownloadedBytes, request.Progress, Since(started));
    }

    private static TimeSpan Since(double time) => TimeSpan.FromSeconds(Time.Real - time);

    /// <summary>
    /// The arguments go back to the pool even when a handler throws, so no handler may keep them
    /// after it returns.
    /// </summary>
    private static void Raise<T>(Action<T>? handlers, T args) where T : class, IReference
    {
        try
        {
            handlers?.Invoke(args);
        }
        finally
        {
            ReferencePool.Release(args);
        }
    }
}
