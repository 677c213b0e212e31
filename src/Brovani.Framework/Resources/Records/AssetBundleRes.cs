namespace Brovani.Framework;

/// <summary>A bundle file.</summary>
public sealed class AssetBundleRes : Res
{
    private string[]? _dependencies;
    private bool _unloadAssetsToo;

    public AssetBundle? AssetBundle => Asset as AssetBundle;

    public override string[]? GetDependResList() => _dependencies;

    public override bool UnloadImage(bool flag)
    {
        if (AssetBundle is not null) _unloadAssetsToo = flag;
        return true;
    }

    public override void Recycle2Cache() => SafeObjectPool<AssetBundleRes>.Instance.Recycle(this);

    public override string ToString() => "Type:AssetBundle\t " + base.ToString();

    protected override void OnAllocated(ResSearchKeys keys) =>
        (_dependencies, _unloadAssetsToo) = (AssetBundleSettings.AssetBundleConfigFile.GetAllDependenciesByUrl(AssetName), true);

    protected override object? Read()
    {
        var path = AssetBundleSettings.AssetBundleName2Url(AssetName);
        return AssetBundle.LoadFromFile(path) ?? Missing("Failed Load AssetBundle:" + path);
    }

    protected override void OnReleaseRes() => AssetBundle?.Unload(_unloadAssetsToo);
}
