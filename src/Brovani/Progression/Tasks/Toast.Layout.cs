namespace Brovani.Progression;

public partial class Toast
{
    private const float MoveDownDuration = .3f, Duration = 2.2f, FadeDuration = .3f, ProgressDuration = 1;
    private const float Height = 160, Gap = 20, Step = 10;

    /// <summary>What a toast is painted on: its shadow reaches past its edge.</summary>
    private static Sprite Surface => Surfaces.Slab(Tone.Teal, 44, 10);

    /// <summary>From one toast of the stack to the next: the height it is painted at, so that its shadow ends where the next begins.</summary>
    private static float DownDistance => Height + 2 * Surface.Bleed;
    private static readonly Ease ProgressCurve = Ease.InOutSine;

    /// <summary>The toast whole, and narrow enough to fit between a screen's side buttons, without its clipboard.</summary>
    private static readonly Form Whole = new(920, 176, 600, 590), Narrow = new(640, 44, 450, 440);

    private readonly FadeGroup Fade = new();
    private Image Back = null!, Clipboard = null!;
    private Label DescText = null!;
    private CaptionedBar FillBar = null!;
    private UIParticleSystem Effect = null!;

    protected override Node Layout() => (Back = new Image(Surface)).Size(Whole.Width, Height).With(Fade, new LaidOver()).Add(
        Clipboard = Picture(Icons.Tasks, 124).Anchored(Align.Left, 92),
        DescText = Headline("", 42, Tone.Teal, maxWidth: Whole.Words).Pin(Align.TopLeft, Whole.Left, -20),
        FillBar = Bar(Tone.Gold, Whole.Bar, 38).Pin(Align.BottomLeft, Whole.Left + 6, 30),
        Picture(Icons.Check, 96).Anchored(Align.Right, -74),
        Effect = Effects.Burst(260).Anchored(Align.Right, -74));

    /// <param name="Left">Where the words and the bar begin.</param>
    private readonly record struct Form(float Width, float Left, float Words, float Bar);

    private void Take(Form form)
    {
        if (Back.Node.Width == form.Width) return;
        Back.Width(form.Width);
        Clipboard.Node.SetActive(form == Whole);
        DescText.MaxWidth = form.Words;
        DescText.Pin(Align.TopLeft, form.Left, -20);
        FillBar.Width(form.Bar).Pin(Align.BottomLeft, form.Left + 6, 30);
        FillBar.SetPercent(FillBar.Percent);
    }
}
