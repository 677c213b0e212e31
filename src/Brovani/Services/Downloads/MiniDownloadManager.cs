namespace Brovani.Services;

/// <summary>Fetches jigsaw pictures one at a time in request order, and keeps them on the device.</summary>
public sealed class MiniDownloadManager : SceneSingleton<MiniDownloadManager>
{
    private const string LogTag = DownloadManager.LogTag;

    /// <summary>The shipped pictures, JPEGs 1024 pixels high, weigh 0.5 MB at most; this leaves eight times that.</summary>
    public const long PictureMaxBytes = 4 << 20;

    private readonly Queue<IEnumerator> _tasks = new();
    private bool _taskRunning;

    /// <summary>The callback is skipped if by then the host is destroyed or the loader recycled.</summary>
    public void RegisterDownloadPuzzleTask(Component host, ResLoader loader, string puzzleName, Action<bool, IRes?>? callback)
    {
        var lease = loader.Lease;
        _tasks.Enqueue(DownloadPuzzle(puzzleName, address =>
        {
            if (!host.IsAlive || loader.Lease != lease) return;
            if (address is null) callback?.Invoke(false, null);
            else loader.Add2Load(address, callback);
        }));
        TryNextPuzzleTask();
    }

    // Tasks run on the manager and not on their requesters, so that closing a screen cannot jam the queue.
    private void TryNextPuzzleTask()
    {
        if (_taskRunning || Run.Current.IsQuitting || !_tasks.TryDequeue(out var task)) return;
        this.D("try next puzzle task.", LogTag);
        _taskRunning = true;
        StartRoutine(task);
    }

    /// <summary>Hands <paramref name="deliver"/> the picture's address while it is loaded, or null.</summary>
    private IEnumerator DownloadPuzzle(string name, Action<string?> deliver)
    {
        var file = $"{Constant.ServerPuzzleFolder}{name}.jpg";
        var saved = Constant.ResPath + file;
        var address = LocalImageResUtil.ForFile(saved);
        var loader = ResLoader.Allocate();
        try
        {
            if (!DataFiles.IsPlain(saved)) yield return Download(name, file, saved);
            bool? loaded = null;
            if (File.Exists(saved))
            {
                loader.Add2Load(address, (success, _) => loaded = success);
                loader.LoadAsync();
                yield return Wait.Until(() => loaded.HasValue);

                // A picture that cannot be decoded would otherwise never be fetched again.
                if (loaded == false) FileUtility.SafeDeleteFile(saved);
            }

            deliver(loaded == true ? address : null);
        }
        finally
        {
            loader.Recycle2Cache();
            _taskRunning = false;
            TryNextPuzzleTask();
        }
    }

    private IEnumerator Download(string name, string file, string saved)
    {
        var folder = Constant.DownloadPath + Constant.ServerPuzzleFolder;
        var download = new DownloadAssetBundle(Constant.ReleaseServerAddress + file, folder, PictureMaxBytes);
        this.I("start download, " + name, LogTag);
        return download.Download(
            () =>
            {
                this.I("download success, " + name, LogTag);
                DownloadFiles.Install(download.SaveFilePath, saved);
            },
            () => this.E("download failure, " + name, LogTag));
    }
}
