namespace Brovani.Services;

/// <summary>Reads the working version table, and merges the server's into it once in a run.</summary>
public sealed class HotUpdateManager : Singleton<HotUpdateManager>
{
    public const string LogTag = "hot update";

    private const float FetchSeconds = 5;

    private bool _initCompleted;

    private HotUpdateManager() { }

    private static string WorkingFile => AssetBundlePathHelper.PersistentDataPath + AppVersion.FileName;

    public static string GetHotUpdatePath(string? versionName) =>
        string.IsNullOrEmpty(versionName) ? "HotUpdate" : "HotUpdate_" + versionName;

    /// <summary>Where the asset of that name is kept; empty when the working table does not list it.</summary>
    public static string GetLocalSavePath(string bundleName) =>
        AppConfig.LocalVersion.Assets.TryGetValue(bundleName, out var mapping) ? GetLocalSavePath(mapping) : "";

    public static string GetLocalSavePath(AssetMapping mapping) => Constant.ResPath + GetRelativePath(mapping);

    /// <summary>The asset's path below the server's address, and below the device's bundle folder.</summary>
    public static string GetRelativePath(AssetMapping mapping) => $"{GetHotUpdatePath(mapping.versionName)}/{mapping.assetBundleName}";

    public static void SaveLocalVersion() => FileUtility.SafeWriteAllText(WorkingFile, RecordJson.Write(AppConfig.LocalVersion));

    public override void OnSingletonInit()
    {
        GameResources.Mount();
        AppConfig.LocalVersion = AppVersion.Parse(BuiltInResources.Load<TextAsset>("AppVersion")?.Text) ?? new AppVersion();
    }

    /// <summary>Takes up the working file, mended if need be; one that is missing or torn is replaced by the packaged table.</summary>
    public void InitializeLocalVersion()
    {
        var saved = AppVersion.Parse(FileUtility.SafeReadAllText(WorkingFile, AppVersion.MaxFileBytes), out var repaired);
        if (saved is not null) AppConfig.LocalVersion = saved;
        if (saved is null || repaired) SaveLocalVersion();
    }

    public IEnumerator InitializeRemoteVersion()
    {
        if (_initCompleted) yield break;
        var url = $"{AppVersion.ServerAddress}/{AppVersion.FileName}";
        this.D("initializing remote version: " + url, LogTag);
        using var request = new WebRequest(url) { Timeout = FetchSeconds, MaxLength = AppVersion.MaxFileBytes };
        yield return request.Send();

        if (!request.Succeeded || AppVersion.Parse(request.Text) is not { } remote)
        {
            var reason = request.Succeeded ? WebResult.DataProcessingError : request.Result;
            this.W($"get remote version failed: {url}, error: {reason}", LogTag);
            yield break;
        }

        AppConfig.RemoteVersion = remote;
        _initCompleted = true;
        MergeVersion();
        this.D("initialize remote version successful!", LogTag);
    }

    public bool IsRemoteInitCompleted() => _initCompleted;

    public void MergeVersion()
    {
        var (local, remote) = (AppConfig.LocalVersion, AppConfig.RemoteVersion);
        if (remote.assetRemoteAddress is null) return;
        foreach (var (name, entry) in remote.Assets)
        {
            if (local.Assets.TryGetValue(name, out var known))
            {
                if (known.Compare(entry)) continue;
                entry.localExist = known.localExist;

                // The older copy stays in use until the new one arrives, and is looked for in the new version's folder.
                var (older, newer) = (GetLocalSavePath(known), GetLocalSavePath(entry));
                if (known.localExist && !older.Equals(newer, StringComparison.OrdinalIgnoreCase)) FileUtility.SafeCopyFile(older, newer);
            }

            local.Assets[name] = entry;
        }

        (local.version, local.assetRemoteAddress) = (remote.version, remote.assetRemoteAddress);
    }

    /// <summary>Whether the asset needs fetching.</summary>
    public bool CheckSpecificHotUpdate(string assetBundleName)
    {
        if (AppConfig.LocalVersion.Assets.TryGetValue(assetBundleName, out var mapping)) return !mapping.updated;
        this.E("hot update asset bundle name error: " + assetBundleName, LogTag);
        return false;
    }
}
