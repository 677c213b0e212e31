namespace Brovani.Services;

/// <summary>Keeps the downloaders by name, and lets three of them transfer at a time.</summary>
public sealed class DownloadManager : Singleton<DownloadManager>
{
    public const int DownloadMaxCount = 3;
    public const string LogTag = "download";

    private const float SizeQuerySeconds = 10;

    private readonly Dictionary<string, Downloader> _downloaders = [];

    private DownloadManager() { }

    public int CurrentDownloadCount { get; private set; }

    /// <summary>A new downloader, or null when one of that name is registered.</summary>
    public Downloader? CreateDownloader(string downloaderName)
    {
        if (!_downloaders.ContainsKey(downloaderName)) return _downloaders[downloaderName] = new Downloader(downloaderName);
        this.E("已存在同名的下载器:" + downloaderName, LogTag);
        return null;
    }

    public Downloader? FindDownload(string downloaderName) => _downloaders.GetValueOrDefault(downloaderName);

    public void RemoveFinishedDownloader(string downloaderName) => _downloaders.Remove(downloaderName);

    public void OnDestroyRelease() => _downloaders.Values.ForEach(downloader => downloader.CancelDownload());

    /// <summary>Asks the server for a file's size; -1 when it does not tell.</summary>
    public void GetUriFileSizeAsync(string uri, Action<long> callback) => GameManager.Instance.StartRoutine(QuerySize(uri, callback));

    public void GetUriFilesSizeAsync(IEnumerable<string> uris, Action<long> callback)
    {
        GameManager.Instance.StartRoutine(Sum());

        IEnumerator Sum()
        {
            long total = 0;
            foreach (var uri in uris) yield return QuerySize(uri, size => total += Math.Max(size, 0));
            callback(total);
        }
    }

    /// <summary>Downloads one file, going on from where an earlier attempt stopped.</summary>
    public void SafeDownload(string url, string savePath, Action<bool> callback, bool overrideOld = false) =>
        GetUriFileSizeAsync(url, size =>
        {
            // Resumed or rewritten in place: a link or a second name standing there, which may lead out of the folder, goes first.
            var have = File.Exists(DataFiles.Clear(savePath)) ? new FileInfo(savePath).Length : -1;
            if (size < 0 || have == size || CreateDownloader(savePath) is not { } downloader)
            {
                callback(size >= 0 && have == size);
                return;
            }

            var resume = have > 0 && have < size && !overrideOld;
            downloader.AddDownload(url, savePath, resume ? have : 0, resume, maxLength: size);
            downloader.OnDownloadSuccess += _ => callback(true);
            downloader.OnDownloadFailure += _ => callback(false);
            downloader.StartDownload();
        });

    internal bool TryTakeSlot()
    {
        if (CurrentDownloadCount >= DownloadMaxCount) return false;
        CurrentDownloadCount++;
        return true;
    }

    internal void ReturnSlot() => CurrentDownloadCount--;

    private IEnumerator QuerySize(string uri, Action<long> callback)
    {
        using var request = new WebRequest(uri) { Method = HttpMethod.Head, Timeout = SizeQuerySeconds };
        yield return request.Send();
        if (!request.Succeeded) this.E("检索文件大小时出错: " + request.Error, LogTag);
        else if (request.ContentLength is null) this.E("Content-Length 标头找不到或无效: " + request.Error, LogTag);
        callback(request.Succeeded ? request.ContentLength ?? -1 : -1);
    }
}
