namespace Brovani.Rules;

/// <summary>An opponent's picture in memory, with the bundle it came from, if any.</summary>
public sealed class AvatarPackage(Sprite picture, AssetBundle? bundle = null, string name = "")
{
    public Sprite? Spr { get; private set; } = picture;

    public Sprite? Tex => Spr;

    public string Name { get; private set; } = name;

    public void Unload()
    {
        bundle?.Unload();
        (Spr, Name) = (null, "");
    }
}
