/*
 * Loads a built-in asset by its address without the prefix.
 */
namespace Brovani.Framework;

/// <summary>An asset that ships with the game.</summary>
public sealed class ResourcesRes : Res
{
    public const string UrlPrefix = "resources://", FolderPrefix = "resources/";

    private string _path = "";

    /// <summary>
    /// The record does not enter ResMgr's table, so lookups there do not find it.
    /// </summary>
    public static ResourcesRes Allocate(string name)
    {
        using var keys = ResSearchKeys.Allocate(name);
        return Allocate<ResourcesRes>(keys);
    }

    public override void Recycle2Cache() => SafeObjectPool<ResourcesRes>.Instance.Recycle(this);

    public override string ToString() => "Type:Resources " + base.ToString();

    /// <summary>
    /// AssetName is in lower case by now: "Resources/UI/Home" arrives as "resources/ui/home" and
    /// gives "ui/home". The name must begin with one of the two prefixes.
    /// </summary>
    protected override void OnAllocated(ResSearchKeys keys) =>
        _path = AssetName[(AssetName.StartsWith(UrlPrefix, StringComparison.Ordinal) ? UrlPrefix : FolderPrefix).Length..];

    protected override object? Read() => BuiltInResources.Load(_path, AssetType) ?? Missing("Failed to Load Asset From Resources:" + _path);
}
