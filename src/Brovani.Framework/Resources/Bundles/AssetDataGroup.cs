/*
 * Holds one group's bundles and the entries that describe them and their assets. Bundles go
 * through AddAssetBundleName, which also makes an entry for the bundle itself, and assets through
 * AddAssetData. GetSerializeData and the constructor that takes its result carry a group to and
 * from its saved form.
 */
namespace Brovani.Framework;

/// <summary>The bundles whose names share their first path segment, with their assets.</summary>
public sealed class AssetDataGroup(string key)
{
    /// <summary>
    /// Append only: a bundle's position here is the AbIndex kept in its entry, so removing or
    /// reordering units would break saved indexes.
    /// </summary>
    private readonly List<ABUnit> _units = [];
    private readonly OrderedDictionary<string, AssetData> _byName = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, AssetData> _byUuid = [];

    public AssetDataGroup(SerializeData data) : this(data.key)
    {
        _units.AddRange(data.abUnitArray);
        foreach (var asset in data.assetDataArray) AddAssetData(asset);
    }

    public string Key => key;

    public IEnumerable<AssetData> AssetDatas => _byName.Values;

    public SerializeData GetSerializeData() => new(key, [.. _units], [.. _byName.Values]);

    public ABUnit? GetABUnit(string name) => _units.Find(unit => string.Equals(unit.abName, name, StringComparison.OrdinalIgnoreCase));

    public int AddAssetBundleName(string name, string[] depends)
    {
        // A known name keeps its index, and the dependencies given this time are ignored.
        if (_byName.TryGetValue(name, out var known)) return known.AbIndex;
        _units.Add(new ABUnit(name, depends));
        AddAssetData(new AssetData(name, ResLoadType.AssetBundle, _units.Count - 1, null));
        return _units.Count - 1;
    }

    /// <summary>Adds an entry, unless one of that name is there already: the first one stays.</summary>
    public bool AddAssetData(AssetData data)
    {
        // Both keys are checked because UUID joins owner and name without a separator: "ab" with
        // "c" and "a" with "bc" collide though the names differ. Without this the Add calls below
        // could throw.
        if ((_byName.GetValueOrDefault(data.AssetName) ?? _byUuid.GetValueOrDefault(data.UUID)) is { } old)
        {
            Log.Warning($"Already Add AssetData :{data.AssetName} \n OldAB:{old.OwnerBundleName}      NewAB:{data.OwnerBundleName}");
            return false;
        }

        _byName.Add(data.AssetName, data);
        _byUuid.Add(data.UUID, data);
        return true;
    }

    /// <summary>The saved form of a group.</summary>
    public sealed record SerializeData(string key, ABUnit[] abUnitArray, AssetData[] assetDataArray);
}
