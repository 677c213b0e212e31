using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Brovani.Workbench;

/// <summary>
/// What one case's content server serves: the shipped content with the case's changes. Paths are below the server's
/// "/brovani/". A bundle that is changed through <see cref="SetBundle"/> or <see cref="Seal"/> gets its true size and checksum in
/// the version table, so that it passes every check that a download makes; <see cref="Serve"/> changes only how a path is answered.
/// </summary>
internal sealed class ContentSet
{
    public const string Root = "/brovani/";

    private readonly Dictionary<string, byte[]> _files;
    private readonly Dictionary<string, Reply> _replies = [];

    public ContentSet(IReadOnlyDictionary<string, byte[]> shipped, string otherHost)
    {
        _files = new(shipped);
        Table = JsonNode.Parse(shipped[AppVersion.FileName])!.AsObject();
        OtherHost = otherHost;
    }

    /// <summary>The version table, served as it is when the game asks.</summary>
    public JsonObject Table { get; }

    /// <summary>The address of a second server on this computer, which the game must never ask anything.</summary>
    public string OtherHost { get; }

    /// <summary>Where the game may write and read: paths that a hostile file names to see whether the game follows it.</summary>
    public string Outside { get; init; } = "";

    /// <summary>Every path is taken and never answered.</summary>
    public bool Silent { get; set; }

    /// <summary>A path on either server that is taken and never answered.</summary>
    public const string SilentPath = "/silent/";

    public JsonObject Asset(string name) => Table["Assets"]![name]!.AsObject();

    public static string PathOf(string name) => $"HotUpdate_1/{name}";

    public Reply Answer(string path)
    {
        if (Silent || path.StartsWith(SilentPath, StringComparison.Ordinal)) return Reply.Silent;
        if (!path.StartsWith(Root, StringComparison.Ordinal)) return Reply.Missing;
        path = path[Root.Length..];
        if (_replies.TryGetValue(path, out var reply)) return reply;
        if (path == AppVersion.FileName) return Reply.File(Encoding.UTF8.GetBytes(Table.ToJsonString()));
        return _files.TryGetValue(path, out var file) ? Reply.File(file) : Reply.Missing;
    }

    /// <summary>Answers the path in this way, whatever file it holds.</summary>
    public void Serve(string path, Reply reply) => _replies[path] = reply;

    public byte[] File(string path) => _files[path];

    /// <summary>The files of a bundle, by name.</summary>
    public Dictionary<string, byte[]> Bundle(string name)
    {
        using var zip = new ZipArchive(new MemoryStream(_files[PathOf(name)]), ZipArchiveMode.Read);
        return zip.Entries.ToDictionary(entry => entry.FullName, entry =>
        {
            using var stream = entry.Open();
            var bytes = new MemoryStream();
            stream.CopyTo(bytes);
            return bytes.ToArray();
        });
    }

    public void SetBundle(string name, IEnumerable<(string Name, byte[] Bytes)> files) => Seal(name, new AssetBundle(files).ToBytes());

    /// <summary>Changes a bundle's files in place: the edit gets each file's name and bytes, and answers its new bytes.</summary>
    public void EditBundle(string name, Func<string, byte[], byte[]> edit) =>
        SetBundle(name, Bundle(name).Select(file => (file.Key, edit(file.Key, file.Value))));

    /// <summary>Serves these bytes as the asset, listed with their true size and checksum.</summary>
    public void Seal(string name, byte[] bytes)
    {
        _files[PathOf(name)] = bytes;
        var asset = Asset(name);
        asset["size"] = bytes.Length;
        asset["md5"] = Convert.ToHexStringLower(MD5.HashData(bytes));
    }
}
