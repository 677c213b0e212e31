using System.Text.RegularExpressions;

namespace Brovani.Workbench;

/// <summary>
/// The folders of one case: the game's data folder, and around it a home, a cache, a working folder and a folder of decoys that
/// hostile content names. Only the data folder is the game's; its libraries may keep their caches (fonts, shaders) in the cache.
/// </summary>
internal sealed partial class Sandbox : IDisposable
{
    public const string Decoy = "secret.json";

    public Sandbox()
    {
        Root = Directory.CreateTempSubdirectory("brovani-hostile-").FullName;
        foreach (var folder in new[] { Data, Outside, Home, Cache, Work, Temporary, Traces }) Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(Outside, Decoy), "{\"secret\":true}");
    }

    public string Root { get; }

    public string Data => Path.Combine(Root, "data");

    /// <summary>Nothing may so much as look in here.</summary>
    public string Outside => Path.Combine(Root, "outside");

    public string Home => Path.Combine(Root, "home");

    public string Cache => Path.Combine(Home, ".cache");

    public string Work => Path.Combine(Root, "work");

    public string Temporary => Path.Combine(Root, "tmp");

    public string Traces => Path.Combine(Root, "traces");

    public IDictionary<string, string> Environment(string? display) => new Dictionary<string, string>
    {
        ["HOME"] = Home,
        ["XDG_CACHE_HOME"] = Cache,
        ["XDG_CONFIG_HOME"] = Path.Combine(Home, ".config"),
        ["XDG_DATA_HOME"] = Path.Combine(Home, ".local", "share"),
        ["TMPDIR"] = Temporary,
        ["DOTNET_EnableDiagnostics"] = "0",
        ["DOTNET_CLI_TELEMETRY_OPTOUT"] = "1",
        ["SDL_AUDIO_DRIVER"] = "dummy",
        ["DISPLAY"] = display ?? "",
    };

    public long DataBytes() => FolderBytes(Data);

    public static long FolderBytes(string folder)
    {
        try
        {
            return new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => SafeLength(file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    /// <summary>
    /// The first file outside its folders that a traced process wrote, or anything in <see cref="Outside"/> that it touched.
    /// </summary>
    public string? Trespass()
    {
        string[] allowed = [Data, Cache, "/dev/", "/proc/", "/sys/"];
        foreach (var trace in Directory.EnumerateFiles(Traces))
        {
            foreach (var line in File.ReadLines(trace))
            {
                var call = Call().Match(line);
                if (!call.Success || call.Groups[1].Value.StartsWith("exec", StringComparison.Ordinal)) continue;
                bool writes = Writing.Contains(call.Groups[1].Value) || WriteFlags().IsMatch(line);
                foreach (Match named in PathIn().Matches(line))
                {
                    var folder = named.Groups[1].Success ? named.Groups[1].Value : Work;
                    var path = Path.GetFullPath(Path.Combine(folder, Regex.Unescape(named.Groups[2].Value)));
                    if (Within(path, Outside)) return $"touched {Path.GetRelativePath(Root, path)}";
                    if (writes && !allowed.Any(place => Within(path, place))) return $"wrote {path}";
                }
            }
        }
        return null;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Could not remove {Root}: {error.Message}");
        }
    }

    private static bool Within(string path, string folder) =>
        path == folder.TrimEnd('/') || path.StartsWith(folder.TrimEnd('/') + "/", StringComparison.Ordinal);

    private static long SafeLength(FileInfo file)
    {
        try
        {
            return file.Length;
        }
        catch (IOException)
        {
            return 0;
        }
    }

    private static readonly HashSet<string> Writing =
    [
        "creat", "mkdir", "mkdirat", "unlink", "unlinkat", "rmdir", "rename", "renameat", "renameat2", "link", "linkat", "symlink",
        "symlinkat", "truncate", "chmod", "fchmodat", "chown", "fchownat", "lchown", "utimensat", "mknod", "mknodat", "setxattr",
    ];

    [GeneratedRegex(@"^(\w+)\(")]
    private static partial Regex Call();

    [GeneratedRegex(@"O_WRONLY|O_RDWR|O_CREAT|O_TRUNC")]
    private static partial Regex WriteFlags();

    /// <summary>A quoted path, with the folder that strace's -y shows for the descriptor before it.</summary>
    [GeneratedRegex(@"(?:(?:AT_FDCWD|\d+)<([^>]*)>, )?""((?:[^""\\]|\\.)*)""")]
    private static partial Regex PathIn();
}
