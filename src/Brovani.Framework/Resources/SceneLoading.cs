/*
 * Opens a scene by loading its record through a loader and then adding an instance of its
 * template. Names that the bundle table does not list are only logged. The run's state remembers
 * the opened roots, so that a Single load can destroy them.
 */
namespace Brovani.Framework;

public enum LoadSceneMode { Single, Additive }

/// <summary>Loads a scene that the bundle table lists: its bundle first, then the built-in template "Scenes/" + its name.</summary>
public static class SceneLoading
{
    public static void LoadSceneSync(
        this IResLoader self, string assetName, LoadSceneMode mode = LoadSceneMode.Single, string? ownerBundle = null)
    {
        using var keys = ResSearchKeys.Allocate(assetName, ownerBundle);
        if (!AssetBundleSceneRes.IsListed(keys))
            Log.Error("资源名称错误！请检查资源名称是否正确或是否被标记！AssetName:" + assetName);
        else if (self.LoadResSync(keys)?.State == ResState.Ready) Open(assetName, mode);
    }

    public static void LoadSceneAsync(
        this IResLoader self, string sceneName, LoadSceneMode mode = LoadSceneMode.Single, Action<Node?>? onStartLoading = null,
        string? ownerBundle = null)
    {
        using var keys = ResSearchKeys.Allocate(sceneName, ownerBundle);
        if (!AssetBundleSceneRes.IsListed(keys))
        {
            Log.Error("场景名称错误！请检查名称是否正确或资源是否被标记！AssetName:" + sceneName);
            return;
        }

        // The callback uses sceneName, not keys, which are back in their pool once this method
        // returns. It may run at once if the record is Ready.
        self.Add2Load(keys, (loaded, _) =>
        {
            var root = loaded ? Open(sceneName, mode) : null;
            onStartLoading?.Invoke(root);
        });
        self.LoadAsync();
    }

    private static Node? Open(string name, LoadSceneMode mode)
    {
        // Comes first, so a missing template leaves the open scenes standing.
        if (BuiltInResources.Load<Template>("Scenes/" + name)?.Instantiate() is not { } root) return null;
        var open = Run.Get<State>().Roots;
        open.RemoveAll(other => !other.IsAlive);
        // Runs before the new root joins the list, which would otherwise be destroyed with the old
        // ones.
        if (mode == LoadSceneMode.Single) open.ForEach(other => other.Destroy());
        open.Add(root);
        Scene.Add(root);
        return root;
    }

    private sealed class State
    {
        public readonly List<Node> Roots = [];
    }
}
