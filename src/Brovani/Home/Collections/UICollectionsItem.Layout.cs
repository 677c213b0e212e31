namespace Brovani.Home;

public partial class UICollectionsItem
{
    public static readonly Vector2 CellSize = new(324, 336);

    private const float CaptionY = -114, RaisedCaptionY = -110, PictureY = 42;
    private static readonly Tone Unlit = new(0xFFCFC8F5, 0xFF9A90DC, 0xFF54489E);

    private Node _face = null!, selectedPart = null!, MainBoard = null!, GrayBoard = null!, Lock = null!, NewRibbon = null!, priceContainer = null!;
    private Image skin = null!;
    private Label descText = null!, priceText = null!;

    protected override Node Layout() => Pressable("Skin", OpenPreview, _face = Group(
        GrayBoard = Board(Unlit),
        MainBoard = Board(Tone.Blue),
        selectedPart = Board(Tone.Gold).Add(
            new Image(Surfaces.Outline(Color.White, 40, 7)).Fill(),
            Picture(Icons.Check, 84).At(0, CaptionY)),
        skin = Picture(null, 212).At(0, PictureY),
        priceContainer = Row(10, Picture(Icons.Coin, 54), priceText = Headline("", 44)).At(0, CaptionY),
        descText = Headline("", 38, maxWidth: 262),
        Lock = Padlock(62).Anchored(Align.TopRight, -44, -46),
        NewRibbon = Slab(Tone.Coral, Surfaces.Round, 5).Size(124, 56).Anchored(Align.TopLeft, 60, -24).Rotated(12)
            .Add(Headline("NEW", 34, Tone.Coral))).Size(CellSize.X, CellSize.Y)).Size(CellSize.X, CellSize.Y);

    protected override void OnResize() => FitFace();

    // A list that gives its cells more room than the card's own size draws the whole card larger.
    private void FitFace() => _face.Scaled(Node.Width / CellSize.X);

    private static Node Board(Tone tone) => Slab(tone, gloss: false).Fill().Add(
        Halo(0xA0FFFFFF, 300).At(0, PictureY - 24),
        Pill(tone.Lip.WithAlpha(.75f)).Size(288, 68).At(0, CaptionY));
}
