namespace Brovani.Services;

/// <summary>Hands out the few assets that many screens share: avatars, the built-in roster, jigsaw pictures and skin previews.</summary>
public sealed class AssetManager : Singleton<AssetManager>, IController
{
    private const string Resources = ResourcesRes.UrlPrefix;

    private ResLoader? _genericAssetLoader;

    private AssetManager() { }

    /// <summary>Where the player's own photo is kept.</summary>
    public static string PhotoPath => AssetBundlePathHelper.PersistentDataPath + "Avatar/avatar.png";

    public Sprite? DefaultAvatar { get; private set; }

    /// <summary>The player's own photo, cropped square.</summary>
    public Sprite? CustomAvatar { get; set; }

    public IArchitecture GetArchitecture() => BrovaniApp.Interface;

    public override void OnSingletonInit()
    {
        ResourceHub.Init();
        GameResources.Mount();
    }

    public override void Dispose()
    {
        _genericAssetLoader?.Recycle2Cache();
        _genericAssetLoader = null;
        base.Dispose();
    }

    public ResLoader Allocate() => _genericAssetLoader ??= ResLoader.Allocate();

    public void LoadGenericAsset(Action? onCompleted = null, Action<float>? percentAction = null)
    {
        var loader = Allocate();
        loader.Add2Load(Resources + GameResources.DefaultAvatar, (_, res) => DefaultAvatar = res.Asset as Sprite);
        if (DataFiles.IsPlain(PhotoPath))
        {
            loader.Add2Load(LocalImageResUtil.ForFile(PhotoPath), (_, res) =>
            {
                if (res.Asset is Sprite photo) CustomAvatar = HandlePlayerCustomAvatar(photo);
            });
        }

        loader.LoadAsync(onCompleted, () => percentAction?.Invoke(loader.GetPercent()));
    }

    /// <summary>A photo whose file has gone is replaced by the default avatar.</summary>
    public void PlayerCustomAvatar(string avatarName, Action<Sprite?>? onCompleted) => onCompleted?.Invoke(
        avatarName.StartsWith(LocalImageRes.FileScheme, StringComparison.Ordinal) ? CustomAvatar ?? DefaultAvatar : DefaultAvatar);

    /// <summary>The largest square in the middle of a photo.</summary>
    public Sprite HandlePlayerCustomAvatar(Sprite texture)
    {
        var share = new Vector2(MathF.Min(texture.Size.X, texture.Size.Y)) / texture.Size;
        return texture.Region(new Rect((1 - share.X) / 2, (1 - share.Y) / 2, share.X, share.Y));
    }

    /// <summary>The roster is small, so it is read at once: opponents can be drawn as soon as the models exist.</summary>
    public void LoadLocalPlayer(Action<TextAsset>? onCompleted)
    {
        var loader = ResLoader.Allocate();
        if (loader.LoadSync<TextAsset>(Resources + "TextAssets/local_players") is { } roster) onCompleted?.Invoke(roster);
        loader.Recycle2Cache();
    }

    /// <summary>Delivers a record whose asset is the picture's sprite; for a thumbnail, at once, one that holds the whole atlas.</summary>
    public void LoadPuzzle(
        Component host, ResLoader loader, string puzzleSpriteName, Action<bool, IRes?>? onCompleted, bool thumbnail = false)
    {
        if (thumbnail)
        {
            var res = ResourcesRes.Allocate(Resources + "Atlas/ThumbnailAtlas");
            res.Asset = ResRef.Instance.thumbnailAtlas;
            onCompleted?.Invoke(true, res);
            res.Recycle2Cache();
        }
        else if (Constant.LocalPuzzleList.Contains(puzzleSpriteName))
        {
            loader.Add2Load($"{Resources}Puzzle/{puzzleSpriteName}", onCompleted);
            loader.LoadAsync();
        }
        else
        {
            MiniDownloadManager.Instance.RegisterDownloadPuzzleTask(host, loader, puzzleSpriteName, onCompleted);
        }
    }

    public Sprite? GetSkinPreviewSpriteByName(string previewSpriteName) => ResRef.Instance.previewAtlas.GetSprite(previewSpriteName);

    public Sprite? GetSkinPreviewSpriteByID(int id) =>
        Run.Get<GameContent>().Config.collections.IdPreviewDic.TryGetValue(id, out var name) ? GetSkinPreviewSpriteByName(name) : null;

    /// <summary>Has the records that nobody holds swept away on the next frame.</summary>
    public static void UnloadUnusedAssets() => ResMgr.Instance.ClearOnUpdate();
}
