/*
 * Builds the postcard's nodes and holds the switches that change their look. Initialize calls
 * SetPartCount, ShowGrey and Flash for the picture at hand, so a reused card is reshaped instead
 * of rebuilt. Some nodes share one place, and the switches decide which of them is seen.
 */
namespace Brovani.SideGames;

public partial class JigsawDisplay
{
    /// <summary>
    /// Side of the square that one part takes up; the covers are sized by it too.
    /// </summary>
    public const float jigsawBaseSize = 300;

    private const float extraWidth = 50, CardHeight = 450, flashDuration = .7f;
    private static readonly Color titleEnableColor = Palette.Ink, titleDisableColor = Palette.Lilac;

    private readonly Image Border = new Image(Surfaces.Outline(Tone.Gold.Top, 42, 14)).Fill(-14, -14, -14, -24).Named("Border");
    private readonly Image Container = Paper(30).Fill(), GrayContainer = Slab(Tone.Night, 30, 14, gloss: false).Fill();
    private readonly Image Master = new Image().Fill(), Lock = Padlock(130), _magnifier = Picture(Icons.Magnifier, 70);
    private readonly Node MasterMask = Group().Height(jigsawBaseSize).Pin(Align.Top, 0, -extraWidth / 2).With(new Clip { Radius = 14 });
    private readonly FadeGroup _pictureLook = new();
    private readonly PieceMaskFrame[] _covers = [.. Enumerable.Range(0, JigsawConfigData.MostParts).Select(_ => new PieceMaskFrame())];
    private readonly Label NameText = Body("", 42).OneLine(), ComingText = LightText("Coming soon", 34).Tinted(Tone.Coral.Top);
    private readonly CaptionedBar Fill = Bar(Tone.Green, jigsawBaseSize, 40);
    private readonly Node _face = Group().Height(CardHeight);
    private Button btn = null!;

    /// <summary>
    /// The bar and the coming-soon text share the bottom spot without meeting: Initialize shows the
    /// bar for a started picture, and grey needs one not started.
    /// </summary>
    protected override Node Layout() => btn = Pressable("Postcard", Preview, _face.Add(
        Border, Container, GrayContainer,
        MasterMask.Add(
            Group(Master).Add(_covers.Select((cover, part) => cover.Pin(Align.Left, part * jigsawBaseSize))).Fill().With(_pictureLook),
            Lock,
            _magnifier.Pin(Align.BottomRight, -10, 10)),
        NameText.Anchored(Align.Bottom, 0, 100),
        Fill.Anchored(Align.Bottom, 0, 40),
        ComingText.Anchored(Align.Bottom, 0, 42))).Height(CardHeight);

    /// <summary>Draws the postcard smaller, its tap area too, where two share a row as wide as one long one.</summary>
    public void ShrinkTo(float scale)
    {
        _face.Scaled(scale);
        // Reads the width that SetPartCount has set, so Initialize has to come first: one part at
        // .925 gives 350 * .925 = 323.75.
        Node.Size(_face.Width * scale, CardHeight * scale);
    }

    /// <summary>
    /// Two parts give a picture of 600, a card of 650 and a bar of 595.
    /// </summary>
    private void SetPartCount(int parts)
    {
        var width = jigsawBaseSize * parts;
        _face.Width(width + extraWidth);
        MasterMask.Width(width);
        Fill.Width(width - 5);
        NameText.MaxWidth = width;
        foreach (var (part, cover) in _covers.Index()) cover.Node.SetActive(part < parts);
    }

    private void ShowGrey(bool grey)
    {
        foreach (var node in new Node[] { GrayContainer, ComingText, Lock }) node.SetActive(grey);
        Container.Node.SetActive(!grey);
        NameText.Color = grey ? titleDisableColor : titleEnableColor;
        (_pictureLook.Greyed, _pictureLook.Tint) = (grey, grey ? Palette.Lilac : Color.White);
    }

    private void Flash(bool on)
    {
        // The tween repeats forever, so the old one is killed before a new one starts, and the
        // alpha it left behind goes back to 1.
        _seq?.Kill();
        Border.Faded(1).Node.SetActive(on);
        _seq = on ? Border.TweenAlpha(0, flashDuration).Eased(Ease.InSine).Forever(LoopType.Yoyo) : null;
    }
}
