namespace Brovani.Home;

/// <summary>Still pictures of the skins, for the album and for rewards.</summary>
public static class SkinPictures
{
    private const int ShownFace = 5;

    /// <summary>The shipped skin of that name in its three-quarter view; null when there is none.</summary>
    public static Sprite? Preview(string name)
    {
        var bundle = ShippedContent.Default.BuiltInSkin(name) ?? ShippedContent.Default.ServedSkin(name);
        var picture = SkinConfig.Read(SkinManager.NoSkin, bundle)?.skinMaterial.Picture(DieFaces.Posing(ShownFace));
        return picture is null ? null : picture with { Name = name };
    }
}
