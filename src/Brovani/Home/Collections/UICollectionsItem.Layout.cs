namespace Brovani.Home;

public partial class UICollectionsItem
{
    public static readonly Vector2 CellSize = new(324, 336);

    // Heights from the card's foot (the captions) and from its head (the picture), so that a taller card keeps them there.
    private const float CaptionY = 54, RaisedCaptionY = 58, PictureY = -126, HaloY = -150, PictureSize = 212;

    // A taller card gives most of its extra height to the picture, which stays centred above the captions.
    private const float PictureGain = .6f;

    private static readonly Tone Unlit = new(0xFFCFC8F5, 0xFF9A90DC, 0xFF54489E);

    private readonly List<Image> _halos = [];
    private Node _face = null!, selectedPart = null!, MainBoard = null!, GrayBoard = null!, Lock = null!, NewRibbon = null!, priceContainer = null!;
    private Image skin = null!;
    private Label descText = null!, priceText = null!;

    protected override Node Layout() => Pressable("Skin", OpenPreview, _face = Group(
        GrayBoard = Board(Unlit),
        MainBoard = Board(Tone.Blue),
        selectedPart = Board(Tone.Gold).Add(
            new Image(Surfaces.Outline(Color.White, 40, 7)).Fill(),
            Picture(Icons.Check, 84).Anchored(Align.Bottom, 0, CaptionY)),
        skin = Picture(null, PictureSize).Anchored(Align.Top, 0, PictureY),
        priceContainer = Row(10, Picture(Icons.Coin, 54), priceText = Headline("", 44)).Anchored(Align.Bottom, 0, CaptionY),
        descText = Headline("", 38, maxWidth: 262),
        Lock = Padlock(62).Anchored(Align.TopRight, -44, -46),
        NewRibbon = Slab(Tone.Coral, Surfaces.Round, 5).Size(124, 56).Anchored(Align.TopLeft, 60, -24).Rotated(12)
            .Add(Headline("NEW", 34, Tone.Coral))).Size(CellSize.X, CellSize.Y)).Size(CellSize.X, CellSize.Y);

    protected override void OnResize() => FitFace();

    /// <summary>
    /// A list that gives its cells more room than the card's own size draws the whole card larger, and a taller cell makes
    /// the card taller, with a larger picture.
    /// </summary>
    private void FitFace()
    {
        float scale = Node.Width / CellSize.X, extra = Math.Max(Node.Height / scale - CellSize.Y, 0);
        _face.Size(CellSize.X, CellSize.Y + extra).Scaled(scale);
        skin.Size(PictureSize + extra * PictureGain).Anchored(Align.Top, 0, PictureY - extra / 2);
        foreach (var halo in _halos) halo.Anchored(Align.Top, 0, HaloY - extra / 2);
    }

    private Node Board(Tone tone) => Slab(tone, gloss: false).Fill().Add(
        Remember(Halo(0xA0FFFFFF, 300)).Anchored(Align.Top, 0, HaloY),
        Pill(tone.Lip.WithAlpha(.75f)).Size(288, 68).Anchored(Align.Bottom, 0, CaptionY));

    private Image Remember(Image halo)
    {
        _halos.Add(halo);
        return halo;
    }
}
