/*
 * Draws one cell of a part by sliding the part's whole picture, in a sharp and a blurred copy,
 * behind a clip of the piece's shape. Initialize subscribes to the texture events, and Take keeps
 * the slices meant for this part. The Show methods choose which copy is active, while the gold
 * outline and the thin border are switched separately.
 */
namespace Brovani.SideGames;

/// <summary>One piece on the board: it shows its part's picture, sharp or blurred, through its shape.</summary>
public sealed class PuzzlePiece(int partIndex, int pieceIndex, int across) : Component
{
    private const float GlowWidth = 22, BorderWidth = 4;

    private readonly Image mainImage = new(), blurImage = new();
    private readonly Image colorBg = new Image().Fill().Tinted(Tone.Gold.Top).Inactive(), topBorder = new Image().Fill().Inactive();
    private bool _initialized;

    /// <summary>
    /// Sharpness is not stored apart: whichever Show method ran last decides it.
    /// </summary>
    public bool IsSharp => mainImage.Node.ActiveSelf;

    /// <summary>Starts to follow the pictures of its part.</summary>
    public void Initialize()
    {
        // A second registration would handle the same event twice.
        if (_initialized) return;
        _initialized = true;
        var events = TypeEventSystem.Global;
        events.Register<OnJigsawPanelNormalTextureReady>(e => Take(mainImage, e.PartSprite, e.PartIndex))
            .UnRegisterWhenObjectDestroyed(this);
        events.Register<OnJigsawPanelBlurTextureReady>(e => Take(blurImage, e.PartSprite, e.PartIndex)).UnRegisterWhenObjectDestroyed(this);
    }

    public void ShowNormal() => Show(sharp: true, blurred: false);

    public void ShowBlur() => Show(sharp: false, blurred: true);

    public void ShowStaticNormal()
    {
        ShowNormal();
        BorderStatus(false);
    }

    /// <summary>An open piece at rest draws nothing: the strip's blurred picture shows through.</summary>
    public void ShowStaticBlur()
    {
        Show(sharp: false, blurred: false);
        BorderStatus(false);
    }

    public void ColorStatus(bool shown) => colorBg.Node.SetActive(shown);

    public void BorderStatus(bool shown) => topBorder.Node.SetActive(shown);

    protected override Node Layout()
    {
        // A part is 840 wide, so a piece in a grid 4 across has a side of 210.
        var side = PuzzleShowing.PartSide / across;
        colorBg.Sprite = PieceShapes.Line(pieceIndex, across, side, GlowWidth);
        topBorder.Sprite = PieceShapes.Line(pieceIndex, across, side, BorderWidth);
        return Group(
            colorBg,
            Group(Behind(blurImage), Behind(mainImage)).Fill().With(new Clip { Shape = PieceShapes.InPart(pieceIndex, across, side) }),
            topBorder).InCell(pieceIndex, across, side);

        // Moves the picture so that this piece's cell lies in the clip. In a grid 4 across, piece
        // 6 is in column 2 and row 1, so the picture goes 420 left and 210 up.
        Image Behind(Image part) =>
            part.Size(PuzzleShowing.PartSide).Pin(Align.TopLeft, -(pieceIndex % across) * side, pieceIndex / across * side).Inactive();
    }

    /// <summary>
    /// The events are broadcast to pieces of other parts too, so a slice with another index is
    /// ignored.
    /// </summary>
    private void Take(Image image, Sprite slice, int part)
    {
        if (part == partIndex) image.Sprite = slice;
    }

    private void Show(bool sharp, bool blurred)
    {
        mainImage.Node.SetActive(sharp);
        blurImage.Node.SetActive(blurred);
    }
}
