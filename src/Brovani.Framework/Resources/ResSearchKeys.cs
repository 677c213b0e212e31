/*
 * Describes one lookup and decides which records answer it. Allocate takes an object from the pool
 * and puts the name and bundle in lower case, so Match can compare them by plain equality.
 * Disposing returns the object to the pool, so the keys must not be used after that.
 */
namespace Brovani.Framework;

/// <summary>What a resource is looked up by: its address, and optionally its bundle and type.</summary>
public sealed class ResSearchKeys : IPoolable, IDisposable
{
    public string AssetName { get; private set; } = "";

    public string? OwnerBundle { get; private set; }

    public Type? AssetType { get; private set; }

    /// <summary>The address as the caller wrote it.</summary>
    public string OriginalAssetName { get; private set; } = "";

    public bool IsRecycled { get; set; }

    public static ResSearchKeys Allocate(string assetName, string? ownerBundleName = null, Type? assetType = null)
    {
        var keys = SafeObjectPool<ResSearchKeys>.Instance.Allocate();
        keys.AssetName = assetName.ToLowerInvariant();
        keys.OwnerBundle = ownerBundleName?.ToLowerInvariant();
        keys.AssetType = assetType;
        keys.OriginalAssetName = assetName;
        return keys;
    }

    /// <summary>
    /// A null type or bundle in the keys accepts any. Keys for "icon" without a type match a record
    /// of type Sprite, but keys that name a type do not match a record whose AssetType is null.
    /// </summary>
    public bool Match(IRes res) => res.AssetName == AssetName
        && (AssetType is null || res.AssetType == AssetType)
        && (OwnerBundle is null || res.OwnerBundleName == OwnerBundle);

    public void Recycle2Cache() => SafeObjectPool<ResSearchKeys>.Instance.Recycle(this);

    public void OnRecycled() => (AssetName, OwnerBundle, AssetType) = ("", null, null);

    public override string ToString() => $"AssetName:{AssetName} BundleName:{OwnerBundle} TypeName:{AssetType}";

    void IDisposable.Dispose() => Recycle2Cache();
}
