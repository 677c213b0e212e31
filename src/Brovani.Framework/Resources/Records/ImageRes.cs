namespace Brovani.Framework;

/// <summary>A picture behind a URL; it loads only asynchronously.</summary>
public abstract class ImageRes(string prefix) : Res
{
    public string Url { get; private set; } = "";

    public object? RawAsset => Asset;

    public string LocalResPath => $"{AssetBundlePathHelper.PersistentDataPath4Photo}Photo_{Url.Aggregate(17, (hash, c) => hash * 31 + c)}";

    public void SetUrl(string url)
    {
        if (!string.IsNullOrEmpty(url)) Url = url;
    }

    public override bool LoadSync() => false;

    public override void OnRecycled()
    {
        base.OnRecycled();
        Url = "";
    }

    // Addresses compare in lower case, but a path or URL must keep its own.
    protected override void OnAllocated(ResSearchKeys keys) => SetUrl(keys.OriginalAssetName[prefix.Length..]);

    protected object? Decode(byte[] bytes) => Sprite.Decode(bytes) ?? Failed("not a picture");

    protected object? Failed(string? error) => Missing($"Res:{Url}, WWW Errors:{error}");
}
