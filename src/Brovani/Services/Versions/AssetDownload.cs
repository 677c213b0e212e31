namespace Brovani.Services;

/// <summary>The one way an asset of the version table reaches the device: downloaded aside, checked, and only then installed.</summary>
public static class AssetDownload
{
    private const string LogTag = DownloadManager.LogTag;

    /// <summary>Whether the device holds this very version, and its file is still there.</summary>
    public static bool IsCurrent(AssetMapping mapping) =>
        mapping is { updated: true, localExist: true } && File.Exists(HotUpdateManager.GetLocalSavePath(mapping));

    /// <summary>
    /// Brings an asset up to date and tells whether it now is. The downloader bears the asset's name; if it is running already,
    /// this waits for it. A file that <paramref name="accept"/> refuses fails like one with a wrong checksum: the old file stays.
    /// </summary>
    public static IEnumerator Fetch(AssetMapping mapping, Action<bool>? callback = null, Func<string, bool>? accept = null)
    {
        var manager = DownloadManager.Instance;
        var name = mapping.assetBundleName;
        if (mapping.IsUsable && !IsCurrent(mapping))
        {
            if (manager.FindDownload(name) is { } running) yield return Wait.While(() => manager.FindDownload(name) == running);
            else yield return Download(manager.CreateDownloader(name)!, mapping, accept);
        }

        callback?.Invoke(mapping.IsUsable && IsCurrent(mapping));
    }

    private static IEnumerator Download(Downloader downloader, AssetMapping mapping, Func<string, bool>? accept)
    {
        var url = $"{AppVersion.ServerAddress}/{HotUpdateManager.GetRelativePath(mapping)}";
        var path = Constant.DownloadPath + mapping.assetBundleName;

        // What a cut transfer left is continued, but only where a checksum will tell whether the halves belong together.
        var have = File.Exists(DataFiles.Clear(path)) ? new FileInfo(path).Length : 0;
        var resume = have > 0 && have < mapping.size && !string.IsNullOrEmpty(mapping.md5);
        downloader.AddDownload(url, path, resume ? have : 0, resume, mapping.MaxLength);

        downloader.OnDownloadSuccess += _ => Report(Install(mapping, path, accept) ? "success" : "failure");
        downloader.OnDownloadFailure += _ => Report("failure");
        downloader.OnDownloadTasksCompleted += _ =>
        {
            downloader.D("download task finished !", LogTag);
            HotUpdateManager.SaveLocalVersion();
        };
        return downloader.StartDownloadRoutine();

        void Report(string outcome) => downloader.D($"download {path} -> {url} {outcome}", LogTag);
    }

    private static bool Install(AssetMapping mapping, string path, Func<string, bool>? accept)
    {
        var sound = (mapping.size == 0 || new FileInfo(path).Length == mapping.size)
            && (string.IsNullOrEmpty(mapping.md5) || MD5Utils.Matches(path, mapping.md5))
            && accept?.Invoke(path) != false;
        if (sound && DownloadFiles.Install(path, HotUpdateManager.GetLocalSavePath(mapping)))
            return mapping.updated = mapping.localExist = true;
        FileUtility.SafeDeleteFile(path);
        return false;
    }
}
