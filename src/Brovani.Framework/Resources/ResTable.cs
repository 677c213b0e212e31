/*
 * Narrows by name through the index, then lets the keys choose by type and bundle.
 */
namespace Brovani.Framework;

/// <summary>The live resource records.</summary>
public sealed class ResTable() : NamedTable<IRes>(res => res.AssetName)
{
    public IRes? GetResBySearchKeys(ResSearchKeys keys) => NameIndex.Get(keys.AssetName).FirstOrDefault(keys.Match);
}
