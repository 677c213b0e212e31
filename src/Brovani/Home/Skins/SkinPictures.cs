namespace Brovani.Home;

/// <summary>Pictures of the shipped skins, which need no download: for the album and for rewards.</summary>
public static class SkinPictures
{
    public const int ShownFace = 5;

    /// <summary>The skin of that name in its three-quarter view; null when there is none.</summary>
    public static Sprite? Preview(string name) =>
        Material(name)?.Picture(DieFaces.Posing(ShownFace)) is { } picture ? picture with { Name = name } : null;

    public static DieMaterial? Material(string name) =>
        SkinConfig.Read(
            SkinManager.NoSkin, ShippedContent.Default.BuiltInSkin(name) ?? ShippedContent.Default.ServedSkin(name))?.skinMaterial;
}
