namespace Brovani.Framework;

/// <summary>The store behind "resources://" addresses: each part of the game mounts a folder and makes its assets on request.</summary>
public static class BuiltInResources
{
    private static Dictionary<string, Func<string, object?>> Folders => Run.Get<State>().Folders;

    /// <summary>Serves the paths that begin with <paramref name="folder"/>; <paramref name="load"/> gets the rest in lower case.</summary>
    public static void Mount(string folder, Func<string, object?> load) => Folders[folder.ToLowerInvariant()] = load;

    public static T? Load<T>(string path) where T : class => (T?)Load(path, typeof(T));

    public static object? Load(string path, Type? type = null)
    {
        path = path.ToLowerInvariant();
        return Folders.Where(folder => path.StartsWith(folder.Key, StringComparison.Ordinal))
            .Select(folder => folder.Value(path[folder.Key.Length..]))
            .FirstOrDefault((type ?? typeof(object)).IsInstanceOfType);
    }

    private sealed class State
    {
        public readonly Dictionary<string, Func<string, object?>> Folders = [];
    }
}
