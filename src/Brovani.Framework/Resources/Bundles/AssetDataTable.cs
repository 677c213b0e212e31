/*
 * Finds the entry for a search by name, narrowing by owner bundle when one is given and then
 * preferring the wanted asset type.
 */
namespace Brovani.Framework;

/// <summary>Every entry of the bundle table, by name.</summary>
public sealed class AssetDataTable : NamedTable<AssetData>
{
    public AssetDataTable() : base(data => data.AssetName) { }

    public AssetData? GetAssetDataByResSearchKeys(ResSearchKeys keys)
    {
        var found = NameIndex.Get(keys.AssetName)
            .Where(data => keys.OwnerBundle is null || keys.OwnerBundle.Equals(data.OwnerBundleName, StringComparison.OrdinalIgnoreCase))
            .ToList();
        // A null or unlisted type gives code 0, which matches nothing, so the first entry found is
        // returned.
        var code = ObjectAssetTypeCode.ToCode(keys.AssetType);
        return found.Find(data => code != 0 && data.AssetObjectTypeCode == code) ?? found.FirstOrDefault();
    }
}
