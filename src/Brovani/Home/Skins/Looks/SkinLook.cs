namespace Brovani.Home;

/// <summary>A skin's file: the colours of its faces and how it takes the light.</summary>
public sealed class SkinLook
{
    public SkinBundleConfiguration config = new();
    public Color body = Color.White, pips = Color.Black;

    public DieMaterial ToMaterial(AssetBundle bundle) => DieMaterial.Plain(body, pips);
}
