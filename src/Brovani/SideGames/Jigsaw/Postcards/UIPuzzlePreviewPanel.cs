namespace Brovani.SideGames;

/// <summary>The picture to show.</summary>
public sealed class UIPuzzlePreviewPanelData : UIPanelData
{
    public int PartCount { get; init; } = 1;
    public string SpriteName { get; init; } = "";
}

/// <summary>A finished picture at full size; one that is wider than the screen is dragged along.</summary>
public sealed partial class UIPuzzlePreviewPanel : UIPanel<UIPuzzlePreviewPanelData>
{
    private readonly ResLoader _resLoader = ResLoader.Allocate();

    public override void Back() => CloseSelf();

    protected override void OnInit()
    {
        SetPartCount(Data.PartCount);
        Jigsaw.Sprite = ResRef.Instance.thumbnailAtlas.GetSprite(Data.SpriteName);
    }

    protected override void OnInTweenEnd() => AssetManager.Instance.LoadPuzzle(this, _resLoader, Data.SpriteName, (loaded, res) =>
    {
        if (loaded && res?.Asset is Sprite picture) Jigsaw.Sprite = picture;
    });

    protected override void OnBeforeDestroy() => _resLoader.Recycle2Cache();
}
