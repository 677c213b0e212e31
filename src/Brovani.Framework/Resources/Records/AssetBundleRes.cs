/*
 * Loads a bundle file from the path that its name maps to. The names of the bundles it depends on
 * are looked up once, at allocation, for a loader to queue; Read itself does not check them.
 */
namespace Brovani.Framework;

/// <summary>A bundle file.</summary>
public sealed class AssetBundleRes : Res
{
    private string[]? _dependencies;

    public AssetBundle? AssetBundle => Asset as AssetBundle;

    public override string[]? GetDependResList() => _dependencies;

    /// <summary>
    /// True lets ResLoader.UnloadAllInstantiateRes drop its hold on the bundle; the flag plays no
    /// part.
    /// </summary>
    public override bool UnloadImage(bool flag) => true;

    public override void Recycle2Cache() => SafeObjectPool<AssetBundleRes>.Instance.Recycle(this);

    public override string ToString() => "Type:AssetBundle\t " + base.ToString();

    protected override void OnAllocated(ResSearchKeys keys) =>
        _dependencies = AssetBundleSettings.AssetBundleConfigFile.GetAllDependenciesByUrl(AssetName);

    protected override object? Read()
    {
        var path = AssetBundleSettings.AssetBundleName2Url(AssetName);
        return AssetBundle.LoadFromFile(path) ?? Missing("Failed Load AssetBundle:" + path);
    }
}
