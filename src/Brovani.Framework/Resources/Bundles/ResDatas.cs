/*
 * Holds the bundle table as groups keyed by the first segment of the bundle name, and answers
 * searches from a flat table built out of them. The groups are the source of truth; the flat table
 * is made on the first GetAssetData and dropped whenever this class changes the groups. Loading
 * reads through the hub's file helper and serializer, then adds the saved groups to those already
 * held.
 */
namespace Brovani.Framework;

/// <summary>Says which bundles exist, what they depend on and which asset lives in which.</summary>
public interface IResDatas
{
    string[]? GetAllDependenciesByUrl(string url);
    void LoadFromFile(string path);
    void Reset();
    IEnumerator LoadFromFileAsync(string path);
    AssetData? GetAssetData(ResSearchKeys resSearchKeys);
    int AddAssetBundleName(string name, string[] depends, out AssetDataGroup? group);
}

/// <summary>The bundle table.</summary>
public sealed class ResDatas : IResDatas
{
    public const string FileName = "asset_bundle_config.bin";

    /// <summary>The most that a table's file may weigh: a table of every bundle there is weighs a few kilobytes.</summary>
    public const long MaxBytes = 16 << 20;

    private readonly List<AssetDataGroup> _groups = [];
    /// <summary>
    /// Null means out of date: each method here that changes _groups must clear it, or searches
    /// would miss the new entries.
    /// </summary>
    private AssetDataTable? _table;

    public IReadOnlyList<AssetDataGroup> AllAssetDataGroups => _groups;

    private static IBinarySerializer Serializer => ResourceHub.Get.Serializer;

    /// <summary>
    /// "ui/main/icons" gives "ui"; a name without a slash is its own key.
    /// </summary>
    public static string GetKeyFromABName(string name) => name.Split('/')[0];

    public AssetDataGroup? GetAssetDataGroup(string key) => _groups.Find(group => group.Key == key);

    public void Reset()
    {
        _groups.Clear();
        _table = null;
    }

    /// <summary>
    /// The index returned counts within the group, not over the whole table. An empty name gives -1
    /// and a null group. Assets added to the returned group afterwards are seen by GetAssetData
    /// only if no search has rebuilt the table in between.
    /// </summary>
    public int AddAssetBundleName(string name, string[] depends, out AssetDataGroup? group)
    {
        group = null;
        if (string.IsNullOrEmpty(name)) return -1;
        var key = GetKeyFromABName(name);
        group = GetAssetDataGroup(key);
        if (group is null) _groups.Add(group = new AssetDataGroup(key));
        _table = null;
        return group.AddAssetBundleName(name, depends);
    }

    public string[]? GetAllDependenciesByUrl(string url)
    {
        var name = AssetBundleSettings.AssetBundleUrl2Name(url);
        // When several groups hold the bundle the last one added wins, so a table loaded later
        // overrides the dependencies of an earlier one. An unknown bundle gives null, one without
        // dependencies an empty array.
        return _groups.Select(group => group.GetABUnit(name)).LastOrDefault(unit => unit is not null)?.abDepends;
    }

    public AssetData? GetAssetData(ResSearchKeys resSearchKeys)
    {
        if (_table is null)
        {
            _table = [];
            foreach (var data in _groups.SelectMany(group => group.AssetDatas)) _table.Add(data);
        }

        return _table.GetAssetDataByResSearchKeys(resSearchKeys);
    }

    public void LoadFromFile(string path) => TryLoad(path);

    public IEnumerator LoadFromFileAsync(string path)
    {
        // Gives way once before the work; the load itself then runs in a single step.
        yield return null;
        if (TryLoad(path)) Log.Info("Load AssetConfig From File:" + path);
    }

    public void SetSerializeData(SerializeData data)
    {
        // Appends and does not replace, so call Reset first to start from a clean table.
        _groups.AddRange(data.AssetDataGroup.Select(group => new AssetDataGroup(group)));
        _table = null;
    }

    public void Save(string outPath)
    {
        if (Serializer.SerializeBinary(outPath, new SerializeData([.. _groups.Select(group => group.GetSerializeData())])))
            Log.Info("Success Save AssetDataTable:" + outPath);
        else
            Log.Error("Failed Save AssetDataTable:" + outPath);
    }

    private bool TryLoad(string path)
    {
        // The two failures are told apart for the log: no stream means the file could not be read,
        // null data that its content was refused.
        var stream = ResourceHub.Get.Files.OpenReadStream(path);
        var data = stream is null ? null : Serializer.DeserializeBinary(stream);
        if (data is not null) SetSerializeData(data);
        else Log.Error((stream is null ? "Failed Load AssetDataTable:" : "Failed Deserialize AssetDataTable:") + path);
        return data is not null;
    }

    /// <summary>The saved form of the table.</summary>
    public sealed record SerializeData(AssetDataGroup.SerializeData[] AssetDataGroup);
}
