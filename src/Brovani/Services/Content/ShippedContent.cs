using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Brovani.Services;

/// <summary>
/// The files of a content server, assembled from the editable text under content/: the version table, the skin and avatar bundles,
/// the remote roster and the jigsaw pictures. It needs no run, never changes once built, and may be read from any thread.
/// </summary>
public sealed partial class ShippedContent
{
    public const string RosterName = "remote_players.json";

    /// <summary>What a skin's own file is called inside its bundle.</summary>
    public const string SkinFile = "skin.json";

    // A changed asset is told by its checksum, so the version name can stay.
    private const string VersionName = "1";

    private static readonly Lazy<ShippedContent> Packaged = new(() => new ShippedContent(ContentFiles.Root));

    private readonly string _root;
    private readonly Lazy<Dictionary<string, Lazy<byte[]>>> _files;

    public ShippedContent(string root)
    {
        _root = root;
        Avatars = new AvatarLooks(root);
        _files = new(Assemble);
    }

    public static ShippedContent Default => Packaged.Value;

    public AvatarLooks Avatars { get; }

    /// <summary>The file at a path below the server's address; null when there is none.</summary>
    public byte[]? Find(string path) => _files.Value.GetValueOrDefault(path)?.Value;

    /// <summary>Writes the folder that a real server would host, and answers how many files it holds.</summary>
    public int Export(string folder)
    {
        foreach (var (path, bytes) in _files.Value)
        {
            var target = Path.Combine(folder, path);
            FileUtility.CheckFileAndCreateDirWhenNeeded(target);
            File.WriteAllBytes(target, bytes.Value);
        }

        return _files.Value.Count;
    }

    /// <summary>A skin of content/skins/built-in, in the form that a downloaded one has.</summary>
    public AssetBundle? BuiltInSkin(string name) => ServedSkin(Path.Combine("built-in", name));

    /// <summary>A skin of content/skins, without the download.</summary>
    public AssetBundle? ServedSkin(string name) =>
        Path.Combine(_root, "skins", name + ".json") is var file && File.Exists(file) ? PackSkin(file) : null;

    public static string AvatarBundleName(int id) => $"avatar_{id}";

    private Dictionary<string, Lazy<byte[]>> Assemble()
    {
        var files = new Dictionary<string, Lazy<byte[]>>();
        var table = new AppVersion { version = VersionName, assetRemoteAddress = ContentServer.Address.TrimEnd('/') };

        // Skins come first, since the boot fetches the table's first missing entries in the background.
        foreach (var skin in FilesIn("skins", "*.json")) List(Path.GetFileNameWithoutExtension(skin), PackSkin(skin).ToBytes());
        List(RosterName, Utf8(RecordJson.Write(Avatars.RemoteRoster)));
        foreach (var player in Avatars.RemoteRoster.players ?? [])
            List(AvatarBundleName(player.id), new AssetBundle([($"image_{player.id}.svg", Utf8(Avatars.Svg(player.id)!))]).ToBytes());

        // Pictures are not in the table, so each is drawn only when it is asked for.
        foreach (var picture in FilesIn("puzzles", "*.svg"))
            files[$"{Constant.ServerPuzzleFolder}{Path.GetFileNameWithoutExtension(picture)}.jpg"] = new(() => PuzzleJpeg.Render(picture));

        files[AppVersion.FileName] = new(Utf8(RecordJson.Write(table)));
        return files;

        void List(string name, byte[] bytes)
        {
            var md5 = MD5Utils.FormatMD5(MD5.HashData(bytes));
            table.Assets[name] = new AssetMapping { assetBundleName = name, versionName = VersionName, size = bytes.Length, md5 = md5 };
            files[HotUpdateManager.GetRelativePath(table.Assets[name])] = new(bytes);
        }
    }

    private AssetBundle PackSkin(string file)
    {
        var json = File.ReadAllText(file);
        var art = SvgName().Matches(json).Select(match => match.Groups[1].Value).Distinct()
            .Select(name => (name, File.ReadAllBytes(Path.Combine(_root, "skins", name))));
        return new AssetBundle([(SkinFile, Utf8(json)), .. art]);
    }

    private IEnumerable<string> FilesIn(string folder, string pattern) => Directory.Exists(Path.Combine(_root, folder))
        ? Directory.GetFiles(Path.Combine(_root, folder), pattern).Order(StringComparer.Ordinal)
        : [];

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    [GeneratedRegex("\"([^\"]+\\.svg)\"")]
    private static partial Regex SvgName();
}
