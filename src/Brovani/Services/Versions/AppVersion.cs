using System.Text.Json;

namespace Brovani.Services;

/// <summary>The version table: every downloadable asset, and the server it comes from.</summary>
public sealed class AppVersion
{
    public const string FileName = "AppVersion.json";

    /// <summary>
    /// The shipped table weighs 9.7 KB for 84 assets, 115 bytes each; this holds some 36,000, an avatar bundle for each player of a
    /// roster of 20,000 and more.
    /// </summary>
    public const long MaxFileBytes = 4 << 20;

    /// <summary>The only address that a table may name: the content server, which stands for the server of the settings.</summary>
    public static readonly string ServerAddress = ContentServer.Address.TrimEnd('/');

    public string? version;

    /// <summary>The server's base address, without a trailing slash. Always <see cref="ServerAddress"/>.</summary>
    public string? assetRemoteAddress;

    public Dictionary<string, AssetMapping> Assets = [];

    /// <inheritdoc cref="Parse(string?, out bool)"/>
    public static AppVersion? Parse(string? json) => Parse(json, out _);

    /// <summary>
    /// The table in this text, without the entries whose names are not plain or whose sizes are out of bounds, and with the content
    /// server's address in place of any other: a server names no other server. Null when it is no usable table; whether anything was
    /// mended goes to <paramref name="repaired"/>.
    /// </summary>
    public static AppVersion? Parse(string? json, out bool repaired)
    {
        repaired = false;
        try
        {
            var table = RecordJson.Read<AppVersion>(json ?? "");
            if (table is not { Assets: not null, assetRemoteAddress.Length: > 0 }) return null;
            foreach (var (name, _) in table.Assets.Where(entry => entry.Value is not { IsUsable: true }).ToList())
            {
                table.W("ignored asset with an unusable name or size: " + name, HotUpdateManager.LogTag);
                table.Assets.Remove(name);
                repaired = true;
            }

            if (table.assetRemoteAddress != ServerAddress)
            {
                table.W("ignored the address of another server: " + table.assetRemoteAddress, HotUpdateManager.LogTag);
                (table.assetRemoteAddress, repaired) = (ServerAddress, true);
            }

            return table;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>One downloadable asset.</summary>
public sealed class AssetMapping
{
    public string assetBundleName = "";
    public string? versionName;
    public long size;
    public string? md5;

    /// <summary>The device holds this very version.</summary>
    public bool updated;

    /// <summary>The device holds some version, possibly an older one.</summary>
    public bool localExist;

    /// <summary>
    /// The shipped bundles weigh 4 KB at most, and the roster 27 bytes a player, so 0.5 MB for 20,000 players; this leaves eight
    /// times that. A larger one is refused, and one of no given size stops here.
    /// </summary>
    public const long MaxSize = 4 << 20;

    /// <summary>The most bytes that the download may bring: the given size, or <see cref="MaxSize"/> when none is given.</summary>
    public long MaxLength => size > 0 ? size : MaxSize;

    /// <summary>Both names are plain and the size is within bounds.</summary>
    public bool IsUsable => HasPlainNames && size is >= 0 and <= MaxSize;

    /// <summary>Both names become parts of paths.</summary>
    public bool HasPlainNames =>
        DownloadFiles.IsPlainName(assetBundleName) && (string.IsNullOrEmpty(versionName) || DownloadFiles.IsPlainName(versionName));

    public bool Compare(AssetMapping other) => CompareNoVersion(other) && versionName == other.versionName;

    public bool CompareNoVersion(AssetMapping other) => assetBundleName == other.assetBundleName && size == other.size && md5 == other.md5;
}
