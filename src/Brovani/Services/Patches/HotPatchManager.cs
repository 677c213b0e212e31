/*
 * Drives a patch run in a fixed order: Init supplies the component that hosts the routines,
 * CheckVersion fetches the list and works out which files are missing, and StartDownLoadAB brings
 * them in. The checksum decides throughout: a file whose MD5 already matches is not queued, and a
 * download counts only once it matches. The progress methods compare the verified files plus the
 * running one with the queued total. Failure to get the list raises ServerInfoError, and files
 * that stay bad raise ItemError; in both cases the caller's callback is not invoked.
 */
namespace Brovani.Services;

/// <summary>
/// A patch updater for a start-up screen to drive: it fetches the patch list, downloads the files that this platform lacks and checks
/// them. The game's own content comes through <see cref="HotUpdateManager"/> instead.
/// </summary>
public sealed partial class HotPatchManager : Singleton<HotPatchManager>
{
    /// <summary>How often files that fail their checksum are downloaded again.</summary>
    public const int DOWNLOADCOUNT = 4;

    internal const float Timeout = 30;

    private const string ListName = "ServerInfo.xml";

    private readonly List<Patch> _downloaded = [];
    private List<Patch> _toDownload = [];
    private DownLoadAssetBundle? _current;
    private Component? _host;

    private HotPatchManager() { }

    public event Action? ServerInfoError, LoadOver;

    /// <summary>Names the files that never matched their checksums, each followed by a semicolon.</summary>
    public event Action<string>? ItemError;

    public string? CurVersion { get; private set; }

    public string? CurPackName { get; private set; }

    public Pathces? CurrentPatches { get; private set; }

    public bool StartDownload { get; private set; }

    public int LoadFileCount => _toDownload.Count;

    public float LoadSumSize => _toDownload.Sum(file => file.Size);

    private Component Host => _host ?? throw new InvalidOperationException("Call Init first.");

    private static string DownLoadPath => AssetBundlePathHelper.PersistentDataPath + "DownLoad";

    private static string ServerXmlPath => AssetBundlePathHelper.PersistentDataPath + ListName;

    private static string LocalXmlPath => AssetBundlePathHelper.PersistentDataPath + "LocalInfo.xml";

    /// <summary>How the patch list names this platform.</summary>
    public static string PlatformName => AssetBundlePathHelper.GetPlatformName() switch
    {
        "Windows" => "StandaloneWindows64",
        "OSX" => "StandaloneOSX",
        "Android" => "Android",
        "iOS" => "IOS",
        _ => "StandaloneLinux64",
    };

    public override void OnSingletonInit() => GameResources.Mount();

    /// <summary>
    /// Must run before CheckVersion or StartUnackFile, which throw without a host; it also loads
    /// the checksums that ComputeUnPackFile compares.
    /// </summary>
    public void Init(Component host)
    {
        _host = host;
        ReadPackedChecksums();
    }

    /// <summary>Fetches the patch list; the callback hears whether files need downloading.</summary>
    public void CheckVersion(Action<bool>? hotCallBack)
    {
        // Until the new list is read, ComputeABPath answers with an empty path.
        CurrentPatches = null;
        // Only the first line counts, and the text after the last bar of each part: "a|1.2;b|pack"
        // gives version 1.2 and package pack. A line without a semicolon leaves both properties as
        // they were.
        var line = BuiltInResources.Load<TextAsset>("Version")?.Text.Split('\r', '\n')[0];
        if (line is null) Log.Error("未读到本地版本！");
        else if (line.Split(';') is [var version, var package, ..])
            (CurVersion, CurPackName) = (version.Split('|')[^1], package.Split('|')[^1]);
        Host.StartRoutine(FetchList(hotCallBack));
    }

    /// <summary>
    /// The caller runs this routine itself. Without allPatch it takes the files that CheckVersion
    /// queued.
    /// </summary>
    public IEnumerator StartDownLoadAB(Action? callBack, List<Patch>? allPatch = null)
    {
        var left = allPatch ?? _toDownload;
        _downloaded.Clear();
        StartDownload = true;
        try
        {
            // One first pass and up to four repeats, so five attempts at most for a file. Names
            // that are not plain are skipped in each pass and end up in ItemError.
            for (var retries = 0; retries <= DOWNLOADCOUNT && left.Count > 0; retries++)
            {
                foreach (var file in left.Where(file => DownloadFiles.IsPlainName(file.Name))) yield return Download(file);
                // FindAll builds a new list, so _toDownload and the total that progress is
                // measured against stay whole.
                left = left.FindAll(file => !_downloaded.Contains(file));
            }
        }
        finally
        {
            (StartDownload, _current) = (false, null);
        }

        if (left.Count == 0)
        {
            callBack?.Invoke();
            LoadOver?.Invoke();
            yield break;
        }

        var names = string.Concat(left.Select(file => file.Name + ";"));
        Log.Error("资源重复下载4次MD5校验都失败，请检查资源" + names);
        ItemError?.Invoke(names);
    }

    public float GetProgress() => LoadSumSize > 0 ? GetLoadSize() / LoadSumSize : 1;

    /// <summary>
    /// With 30 of 100 verified and a file of size 20 at 0.5, this gives 40. Between downloads
    /// _current is null and adds 0.
    /// </summary>
    public float GetLoadSize() => _downloaded.Sum(file => file.Size) + (_current?.GetProcess() * _current?.Patch.Size ?? 0);

    /// <summary>Where a file of the current patch is kept; empty for any other name.</summary>
    public string ComputeABPath(string name)
    {
        if (!DownloadFiles.IsPlainName(name) || CurrentPatches?.Files.Exists(file => file.Name == name) != true) return "";
        Log.Info($"{DownLoadPath}/{name}");
        return $"{DownLoadPath}/{name}";
    }

    /// <summary>
    /// Searches only the queued files, so one that was already present when the list was checked
    /// gives null.
    /// </summary>
    public Patch? FindPatchByGamePath(string name) => _toDownload.Find(file => file.Name == name);

    private IEnumerator FetchList(Action<bool>? hotCallBack)
    {
        using var request = new WebRequest(Constant.ReleaseServerAddress + ListName) { Timeout = Timeout, SavePath = DataFiles.Clear(ServerXmlPath) };
        yield return request.Send();
        if (!request.Succeeded)
            Log.Error(request.Result == WebResult.DataProcessingError ? "热更配置读取错误！" : "Download Error" + request.Error);
        if (!request.Succeeded || BinarySerializeOpt.XmlDeserialize<ServerInfo>(ServerXmlPath) is not { } list)
        {
            ServerInfoError?.Invoke();
            yield break;
        }

        CurrentPatches = list.CurrentPatch(CurVersion);
        // Platform is searched as text, so one entry can serve several platforms by naming them
        // all.
        _toDownload = CurrentPatches?.Files.FindAll(file => file.Platform.Contains(PlatformName) && !IsPresent(file)) ?? [];
        if (IsNewList()) DownloadFiles.Install(ServerXmlPath, LocalXmlPath);
        hotCallBack?.Invoke(LoadFileCount > 0);
    }

    /// <summary>
    /// Any difference in the patch number counts as new, a lower one too.
    /// </summary>
    private bool IsNewList() => !File.Exists(LocalXmlPath)
        || (BinarySerializeOpt.XmlDeserialize<ServerInfo>(LocalXmlPath)?.CurrentPatch(CurVersion) is { } applied
            && CurrentPatches is not null
            && applied.Version != CurrentPatches.Version);

    private IEnumerator Download(Patch file)
    {
        _current = new DownLoadAssetBundle(file, DownLoadPath);
        yield return _current.Download();
        // A file that fails its checksum is deleted and stays out of _downloaded, which is what
        // makes the next pass fetch it again.
        if (IsPresent(file)) _downloaded.Add(file);
        else FileUtility.SafeDeleteFile(_current.SaveFilePath);
        _current = null;
    }

    private static bool IsPresent(Patch file) =>
        DownloadFiles.IsPlainName(file.Name) && MD5Utils.Matches($"{DownLoadPath}/{file.Name}", file.Md5);
}
