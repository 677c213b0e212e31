namespace Brovani.Framework;

/// <summary>A scene that needs a bundle. Scenes are code, so the record only stands for the loaded bundle.</summary>
public sealed class AssetBundleSceneRes : AssetRes
{
    public static bool IsListed(ResSearchKeys keys) =>
        AssetBundleSettings.AssetBundleConfigFile.GetAssetData(keys)?.AssetType == ResLoadType.ABScene;

    public override void LoadAsync() => LoadSync();

    public override void Recycle2Cache() => SafeObjectPool<AssetBundleSceneRes>.Instance.Recycle(this);

    protected override object ReadFrom(AssetBundle bundle) => bundle;
}
