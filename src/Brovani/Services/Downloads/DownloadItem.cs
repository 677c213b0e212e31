namespace Brovani.Services;

/// <summary>A one-shot download of one address into a folder, of <c>maxLength</c> bytes at most. A failed one leaves no file.</summary>
public abstract class DownloadItem(string url, string savePath, string fileName, float timeout, long maxLength)
{
    private WebRequest? _request;

    public string FileName => fileName;

    public string SaveFilePath => Path.Combine(savePath, fileName);

    public bool StartDownLoad => _request?.Result == WebResult.InProgress;

    public IEnumerator Download(Action? callback = null, Action? failCallback = null)
    {
        using var request = _request = new WebRequest(url)
        {
            SavePath = DataFiles.Clear(SaveFilePath),
            Timeout = timeout,
            MaxLength = maxLength,
            DeleteFileOnAbort = true,
        };
        yield return request.Send();
        if (request.Succeeded)
        {
            callback?.Invoke();
            yield break;
        }

        FileUtility.SafeDeleteFile(SaveFilePath);
        failCallback?.Invoke();
        LogFailure(request.Error);
    }

    public float GetProcess() => _request?.Progress ?? 0;

    public long GetCurLength() => _request?.DownloadedBytes ?? 0;

    /// <summary>The full length is not asked for.</summary>
    public virtual long GetLength() => 0;

    public void Destory()
    {
        _request?.Dispose();
        _request = null;
    }

    protected abstract void LogFailure(string? error);
}

/// <summary>Downloads a file under the name that its address ends with.</summary>
public sealed class DownloadAssetBundle(string url, string savePath, long maxLength)
    : DownloadItem(url, savePath, Path.GetFileName(url), timeout: 10, maxLength)
{
    protected override void LogFailure(string? error) => this.E("download failure: " + error, DownloadManager.LogTag);
}
