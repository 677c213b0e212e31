namespace Brovani.Framework;

/// <summary>The numbers that stand for asset types in the bundle table.</summary>
public static class ObjectAssetTypeCode
{
    public const short Template = 1, AudioClip = 2, Sprite = 3, Scene = 4, SpriteAtlas = 5;
    public const short Mesh = 6, Texture = 7, TextAsset = 8, AssetBundle = 9, Animator = 10;

    // A sprite is its own texture here, so both codes give it. Scenes, meshes and animations are code and have no asset type.
    private static readonly (short Code, Type Type)[] Types =
    [
        (Template, typeof(Template)), (AudioClip, typeof(AudioClip)), (Sprite, typeof(Sprite)), (Texture, typeof(Sprite)),
        (SpriteAtlas, typeof(SpriteAtlas)), (TextAsset, typeof(TextAsset)), (AssetBundle, typeof(AssetBundle)),
    ];

    public static short ToCode(Type? type) => Array.Find(Types, entry => entry.Type == type).Code;

    public static Type? ToType(short code) => Array.Find(Types, entry => entry.Code == code).Type;
}
