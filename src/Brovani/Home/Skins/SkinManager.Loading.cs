using System.Diagnostics.CodeAnalysis;

namespace Brovani.Home;

// Where skins come from: the cache, the built-in bundles, the device and the server.
public sealed partial class SkinManager
{
    private readonly Dictionary<int, SkinConfig> _loadedSkins = [];
    private readonly List<(int SkinID, Routine Routine)> _loadRoutines = [];

    private static SkinConfig DefaultSkin => ResRef.Instance.defaultSkin;

    private static bool ServerIsKnown => HotUpdateManager.Instance.IsRemoteInitCompleted();

    public bool CheckSkinLoaded(int skinID, [NotNullWhen(true)] out SkinConfig? config) => _loadedSkins.TryGetValue(skinID, out config);

    /// <summary>Hands the skin to the callback, within this call when it is at hand; the default skin when it cannot be had.</summary>
    public void LoadSkin(int skinID, Action<SkinConfig> callback, bool skipDownload = false)
    {
        _loadRoutines.RemoveAll(load => !load.Routine.IsRunning);
        if (skinID == SkinConfig.DefaultID) callback(DefaultSkin);
        else if (CheckSkinLoaded(skinID, out var cached)) callback(cached);
        else _loadRoutines.Add((skinID, StartRoutine(LoadSkinRoutine(skinID, callback, skipDownload))));
    }

    /// <summary>A skin that could not be worn is refused as it arrives, as one with a wrong checksum is.</summary>
    public IEnumerator StartDownloadSkin(AssetMapping mapping, Action<bool>? callback = null) =>
        AssetDownload.Fetch(mapping, callback, path => SkinConfig.Read(NoSkin, AssetBundle.LoadFromFile(path)) is not null);

    /// <summary>Fetches the skins one at a time, in this order.</summary>
    public void StartBatchBackendDownloadSkin(IEnumerable<int> ids) => StartRoutine(BatchBackendDownloadSkinRoutine([.. ids]));

    public void StartBatchBackendDownloadSkin(IEnumerable<AssetMapping> mappings) =>
        StartBatchBackendDownloadSkin(GetIdListByMapping(mappings));

    /// <summary>Frees every skin that no group wears.</summary>
    public void ClearLoaded()
    {
        _loadedSkins.Clear();
        foreach (var worn in new[] { PlayerCurrentSkin, OpponentCurrentSkin, PreviewCurrentSkin }.OfType<SkinConfig>())
            _loadedSkins.TryAdd(worn.id, worn);
    }

    /// <summary>Stops every running load, and its download.</summary>
    public void ClearRoutines()
    {
        foreach (var (skinID, routine) in _loadRoutines.Where(load => load.Routine.IsRunning))
        {
            DownloadManager.Instance.FindDownload(GetSkinName(skinID))?.CancelDownload();
            DownloadManager.Instance.RemoveFinishedDownloader(GetSkinName(skinID));
            routine.Stop();
        }

        _loadRoutines.Clear();
    }

    private static AssetMapping? FindMapping(int skinID) => AppConfig.LocalVersion.Assets.GetValueOrDefault(GetSkinName(skinID));

    private IEnumerator LoadSkinRoutine(int skinID, Action<SkinConfig> callback, bool skipDownload)
    {
        if (!IsBuiltIn(skinID) && !skipDownload && ServerIsKnown) yield return BringToDevice(skinID);
        yield return null;

        var bundle = IsBuiltIn(skinID)
            ? ShippedContent.Default.BuiltInSkin(GetSkinName(skinID))
            : AssetBundle.LoadFromFile(GetLocalSavePath(skinID));
        if (SkinConfig.Read(skinID, bundle) is { } skin) _loadedSkins.TryAdd(skinID, skin);
        else if (!IsBuiltIn(skinID) && IsExistSkin(skinID)) FileUtility.SafeDeleteFile(GetLocalSavePath(skinID)); // to be fetched anew
        callback(_loadedSkins.GetValueOrDefault(skinID, DefaultSkin));
    }

    // A copy on the device is worn at once, however old; its successor comes in the background.
    private IEnumerator BringToDevice(int skinID)
    {
        if (FindMapping(skinID) is not { } mapping) this.E($"load skin, skinID error: {skinID}", LogTag);
        else if (IsExistSkin(skinID)) StartRoutine(StartDownloadSkin(mapping));
        else yield return StartDownloadSkin(mapping);
    }

    private IEnumerator BatchBackendDownloadSkinRoutine(List<int> ids)
    {
        if (!ServerIsKnown) yield return null;
        if (!ServerIsKnown) yield break;
        foreach (var mapping in ids.Select(FindMapping).OfType<AssetMapping>()) yield return StartDownloadSkin(mapping);
    }
}
