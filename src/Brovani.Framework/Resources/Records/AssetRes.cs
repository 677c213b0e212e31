/*
 * Reads one asset out of a bundle that must be loaded first. Allocation finds the owner bundle in
 * the bundle table, GetDependResList names it as the one dependency, and Read looks up its record
 * through the resource manager.
 */
namespace Brovani.Framework;

/// <summary>An asset inside a bundle. It is read in one step, so the bundle cannot be released under it.</summary>
public class AssetRes : Res
{
    public override string[]? GetDependResList() => OwnerBundleName is null ? null : [OwnerBundleName];

    public override void Recycle2Cache() => SafeObjectPool<AssetRes>.Instance.Recycle(this);

    protected override void OnAllocated(ResSearchKeys keys)
    {
        // Without a usable table entry, OwnerBundleName keeps what the keys gave, which may be
        // null.
        var data = AssetBundleSettings.FindAssetData(keys);
        if (data is null) Log.Error("Not Find AssetData For Asset:" + AssetName);
        else if (string.IsNullOrEmpty(data.OwnerBundleName)) Log.Error($"Not Find AssetBundle In Config:{data.AbIndex}{OwnerBundleName}");
        else OwnerBundleName = data.OwnerBundleName.ToLowerInvariant();
    }

    /// <summary>
    /// A bundle with no record and one that is not loaded end alike: null, which makes the load
    /// fail.
    /// </summary>
    protected sealed override object? Read() => FindBundle(OwnerBundleName ?? "")?.AssetBundle is { } bundle
        ? ReadFrom(bundle)
        : Missing("Failed to Load Asset, Not Find AssetBundleImage:" + OwnerBundleName);

    protected virtual object? ReadFrom(AssetBundle bundle) =>
        bundle.LoadAsset(AssetName, AssetType) ?? Missing($"Failed Load Asset:{AssetName}:{AssetType}:{OwnerBundleName}");
}
