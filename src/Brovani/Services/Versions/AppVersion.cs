using System.Text.Json;

namespace Brovani.Services;

/// <summary>The version table: every downloadable asset, and the server it comes from.</summary>
public sealed class AppVersion
{
    public const string FileName = "AppVersion.json";

    public string? version;

    /// <summary>The server's base address, without a trailing slash.</summary>
    public string? assetRemoteAddress;

    public Dictionary<string, AssetMapping> Assets = [];

    /// <summary>The table in this text, without the entries whose names are not plain; null when it is no usable table.</summary>
    public static AppVersion? Parse(string? json)
    {
        try
        {
            var table = RecordJson.Read<AppVersion>(json ?? "");
            if (table is not { Assets: not null, assetRemoteAddress.Length: > 0 }) return null;
            foreach (var (name, _) in table.Assets.Where(entry => entry.Value is not { HasPlainNames: true }).ToList())
            {
                table.W("ignored asset with an unusable name: " + name, HotUpdateManager.LogTag);
                table.Assets.Remove(name);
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

    /// <summary>Both names become parts of paths.</summary>
    public bool HasPlainNames =>
        DownloadFiles.IsPlainName(assetBundleName) && (string.IsNullOrEmpty(versionName) || DownloadFiles.IsPlainName(versionName));

    public bool Compare(AssetMapping other) => CompareNoVersion(other) && versionName == other.versionName;

    public bool CompareNoVersion(AssetMapping other) => assetBundleName == other.assetBundleName && size == other.size && md5 == other.md5;
}
