namespace Brovani.Core;

public sealed partial class ResRef
{
    /// <summary>Every jigsaw picture, for showing small without downloading it.</summary>
    public readonly SpriteAtlas thumbnailAtlas = new(GameResources.PuzzleArt);

    // WIRE(SkinManager): make each skin's preview from its previewSpriteName
    public readonly SpriteAtlas previewAtlas = new(_ => null);
}
