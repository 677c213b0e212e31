namespace Brovani.Core;

public sealed partial class ResRef
{
    /// <summary>Every jigsaw picture, for showing small without downloading it.</summary>
    public readonly SpriteAtlas thumbnailAtlas = new(GameResources.PuzzleArt);

    /// <summary>Every jigsaw picture as it looks before its pieces are won.</summary>
    public readonly SpriteAtlas blurAtlas = new(name => PuzzleBlur.Of(GameResources.PuzzleArt(name)));

    /// <summary>A picture of every skin, whether or not it has been downloaded.</summary>
    public readonly SpriteAtlas previewAtlas = new(SkinPictures.Preview);

    public SkinConfig defaultSkin => field ??=
        SkinConfig.Read(SkinConfig.DefaultID, ShippedContent.Default.BuiltInSkin(SkinManager.GetSkinName(SkinConfig.DefaultID)))
        ?? throw new InvalidDataException("The default skin is missing from content/skins/built-in.");
}
