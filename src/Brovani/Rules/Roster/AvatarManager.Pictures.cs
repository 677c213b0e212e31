using System.Diagnostics.CodeAnalysis;

namespace Brovani.Rules;

// Every successful load adds a reference to its picture, and every unload takes one away.
public sealed partial class AvatarManager
{
    private const string LogTag = "avatar";
    private const float RetrySeconds = 3;

    private readonly Dictionary<int, (AvatarPackage Package, int References)> _loaded = [];
    private readonly Dictionary<int, Routine> _loadRoutines = [];

    /// <summary>Unless <paramref name="canFail"/>, a failed download is tried again until <see cref="ClearRoutines"/> stops it.</summary>
    public void LoadAvatar(int id, Action<bool, Sprite?>? callback, bool canFail = true)
    {
        var routine = StartRoutine(LoadAvatarRoutine(id, callback, canFail));
        if (_loadRoutines.GetValueOrDefault(id) is not { IsRunning: true }) _loadRoutines[id] = routine;
    }

    public void ClearRoutines(params IEnumerable<int> ids)
    {
        foreach (var id in ids)
        {
            if (_loadRoutines.Remove(id, out var routine)) routine.Stop();
        }
    }

    public void UnloadAvatar(int id)
    {
        if (!_loaded.Remove(id, out var held)) return;
        if (held.References > 1)
        {
            _loaded[id] = (held.Package, held.References - 1);
            return;
        }

        held.Package.Unload();
        this.D($"unload avatar: {id}", LogTag);
    }

    public bool CheckAvatarLoaded(int id, [NotNullWhen(true)] out AvatarPackage? package) =>
        (package = _loaded.GetValueOrDefault(id).Package) is not null;

    private IEnumerator LoadAvatarRoutine(int id, Action<bool, Sprite?>? callback, bool canFail)
    {
        if (id == 0)
        {
            callback?.Invoke(true, AssetManager.Instance.DefaultAvatar);
            yield break;
        }

        var builtIn = id <= LocalCount;
        if (!_loaded.ContainsKey(id)) yield return builtIn ? null : Download(id, canFail);

        // A picture is read in one step, so two loads of it cannot overlap: the later one finds it in memory.
        var (package, references) = _loaded.GetValueOrDefault(id);
        package ??= builtIn ? ReadBuiltIn(id) : ReadBundle(id);
        if (package is not null) _loaded[id] = (package, references + 1);
        callback?.Invoke(package is not null, package?.Spr);
    }

    private IEnumerator Download(int id, bool canFail)
    {
        while (AppConfig.LocalVersion.Assets.TryGetValue(ShippedContent.AvatarBundleName(id), out var entry))
        {
            yield return AssetDownload.Fetch(entry, accept: path => Picture(AssetBundle.LoadFromFile(path)) is not null);
            if (canFail || File.Exists(HotUpdateManager.GetLocalSavePath(entry)))
            {
                yield return null;
                yield break;
            }

            yield return Wait.RealSeconds(RetrySeconds);
        }

        this.E($"load avatar, avatar id error: {id}", LogTag);
    }

    private static AvatarPackage? ReadBuiltIn(int id) =>
        BuiltInResources.Load<Sprite>($"Texture/Avatar/image_{id}") is { } picture ? new(picture) : null;

    private static AvatarPackage? ReadBundle(int id)
    {
        var path = HotUpdateManager.GetLocalSavePath(ShippedContent.AvatarBundleName(id));
        var bundle = AssetBundle.LoadFromFile(path);
        if (Picture(bundle) is { } found) return new(found.Picture, bundle, found.Name);

        // Without its damaged or refused file, the picture is downloaded again next time.
        FileUtility.SafeDeleteFile(path);
        return null;
    }

    /// <summary>The bundle's first picture that can be drawn, checked as it is read.</summary>
    private static (Sprite Picture, string Name)? Picture(AssetBundle? bundle)
    {
        foreach (var file in bundle?.FileNames ?? [])
        {
            if (bundle!.LoadAsset<Sprite>(file) is { } picture) return (picture, Path.GetFileNameWithoutExtension(file));
        }

        return null;
    }
}
