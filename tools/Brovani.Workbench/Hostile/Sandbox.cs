using System.Security.Cryptography;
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

    /// <summary>
    /// Notes every file outside the data folder that a case put there, so that <see cref="Trespass"/> sees one written through
    /// a link from inside it, which names no outside path.
    /// </summary>
    public void Mark() => (_outsideFiles, Marked) = (OutsideFiles(), DateTime.UtcNow);

    /// <summary>When the case was ready and the game not yet started.</summary>
    public DateTime Marked { get; private set; }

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
    /// What a traced process did outside its bounds, first of all: a file in <see cref="Outside"/> made, changed or removed, by
    /// whatever path; a symbolic link made anywhere, or a hard link to a file outside the data folder; a connection to any address but the content server's on <paramref name="port"/> and
    /// an X server of <paramref name="displays"/>; a file written outside its folders; or anything in <see cref="Outside"/>
    /// named at all.
    /// </summary>
    public string? Trespass(int port, IReadOnlyCollection<string> displays)
    {
        var now = OutsideFiles();
        foreach (var (file, was) in _outsideFiles)
        {
            if (!now.TryGetValue(file, out var isNow)) return $"removed {file}";
            if (isNow != was) return $"changed {file}";
        }
        if (now.Keys.FirstOrDefault(file => !_outsideFiles.ContainsKey(file)) is { } made) return $"made {made}";

        string[] allowed = [Data, Cache, "/dev/", "/proc/", "/sys/"];
        foreach (var trace in Directory.EnumerateFiles(Traces))
        {
            foreach (var line in File.ReadLines(trace))
            {
                var call = Call().Match(line);
                if (!call.Success || call.Groups[1].Value.StartsWith("exec", StringComparison.Ordinal)) continue;
                if (call.Groups[1].Value == "connect")
                {
                    if (Connection(line, port, displays) is { } elsewhere) return elsewhere;
                    continue;
                }
                bool linked = Links.Contains(call.Groups[1].Value) && !line.Contains(" = -1 ", StringComparison.Ordinal);
                if (linked && call.Groups[1].Value.StartsWith("sym", StringComparison.Ordinal)) return $"made a link: {Shortened(line)}";
                bool writes = Writing.Contains(call.Groups[1].Value) || WriteFlags().IsMatch(line);
                // readlink's second string is the link's text as read back, which names a place without touching it.
                var named = PathIn().Matches(line).Take(call.Groups[1].Value.StartsWith("readlink", StringComparison.Ordinal) ? 1 : int.MaxValue);
                // strace's -y names the file that an opened descriptor stands for, which a link among the folders, removed since, hides.
                var opened = Returned().Match(line) is { Success: true } descriptor ? [Regex.Unescape(descriptor.Groups[1].Value)] : Array.Empty<string>();
                foreach (var path in named.Select(Traced).Concat(opened))
                {
                    if (Within(path, Outside)) return $"touched {Path.GetRelativePath(Root, path)}";
                    if (writes && !allowed.Any(place => Within(path, place))) return $"wrote {path}";

                    // The store keeps its backup as a second name of the same file, which is its own.
                    if (linked && !Within(path, Data)) return $"made a link: {Shortened(line)}";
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

    /// <summary>Every file below <see cref="Outside"/>, by its path from the root, with its content's hash.</summary>
    private Dictionary<string, string> OutsideFiles() =>
        Directory.EnumerateFiles(Outside, "*", SearchOption.AllDirectories).ToDictionary(
            file => Path.GetRelativePath(Root, file), file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))));

    /// <summary>Why a traced connect() went too far, or null: the content server's port on 127.0.0.1 and the X server are allowed.</summary>
    private static string? Connection(string line, int port, IReadOnlyCollection<string> displays)
    {
        if (UnixPath().Match(line) is { Success: true } unix)
        {
            bool held = displays.Any(display => unix.Groups[1].Value == $"/tmp/.X11-unix/X{display.TrimStart(':')}");
            return held ? null : $"connected to the socket {unix.Groups[1].Value}";
        }
        if (Inet().Match(line) is not { Success: true } inet) return $"connected to {Shortened(line)}";
        var (address, to) = (inet.Groups[2].Value, int.Parse(inet.Groups[1].Value));
        return address is "127.0.0.1" or "::ffff:127.0.0.1" && to == port ? null : $"connected to {address} port {to}";
    }

    /// <summary>
    /// The path with each link among its folders followed, as they are now, which the system does whatever a call asks: a case's
    /// link from the data folder to outside stays unless the game replaced it. Whether a link in the last place was followed
    /// depends on the call, so that one is left, and what went through it is seen by the files outside.
    /// </summary>
    /// <summary>A path as a traced call named it, with the links among its folders inside the data folder followed.</summary>
    private string Traced(Match named)
    {
        var folder = named.Groups[1].Success ? named.Groups[1].Value : Work;
        var path = Path.GetFullPath(Path.Combine(folder, Regex.Unescape(named.Groups[2].Value)));
        return Within(path, Data) ? Resolved(path) : path;
    }

    private static string Resolved(string path)
    {
        var real = "/";
        foreach (var part in Path.GetDirectoryName(path)!.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            real = Path.Combine(real, part);
            for (int hops = 0; hops < 40 && new FileInfo(real).LinkTarget is { } target; hops++)
                real = Path.GetFullPath(target, Path.GetDirectoryName(real)!);
        }
        return Path.Combine(real, Path.GetFileName(path));
    }

    private static string Shortened(string line) => line.Length > 160 ? line[..160] + "..." : line;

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

    private static readonly HashSet<string> Links = ["link", "linkat", "symlink", "symlinkat"];

    private Dictionary<string, string> _outsideFiles = [];

    [GeneratedRegex(@"sin6?_port=htons\((\d+)\).*?(?:inet_addr\(|inet_pton\(AF_INET6?, )""([^""]*)""")]
    private static partial Regex Inet();

    [GeneratedRegex(@"sun_path=@?""([^""]*)""")]
    private static partial Regex UnixPath();

    [GeneratedRegex(@"^(\w+)\(")]
    private static partial Regex Call();

    [GeneratedRegex(@"O_WRONLY|O_RDWR|O_CREAT|O_TRUNC")]
    private static partial Regex WriteFlags();

    /// <summary>The file behind the descriptor that a call returned, as strace's -y shows it.</summary>
    [GeneratedRegex(@"= \d+<([^>]*)>$")]
    private static partial Regex Returned();

    /// <summary>A quoted path, with the folder that strace's -y shows for the descriptor before it.</summary>
    [GeneratedRegex(@"(?:(?:AT_FDCWD|\d+)<([^>]*)>, )?""((?:[^""\\]|\\.)*)""")]
    private static partial Regex PathIn();
}
