namespace Brovani.Progression;

public partial class Toast
{
    private const float MoveDownDuration = .3f, Duration = 2.2f, FadeDuration = .3f, DownDistance = 190, ProgressDuration = 1;
    private const float Height = 160, Gap = 20, Step = 10, LookEvery = .2f;
    private static readonly Ease ProgressCurve = Ease.InOutSine;

    /// <summary>The toast's widths: whole, and narrow enough to fit between a screen's side buttons.</summary>
    private static readonly Form Whole = new(920, 600, 590), Narrow = new(640, 330, 320);

    private readonly FadeGroup Fade = new();
    private Image Back = null!;
    private Label DescText = null!;
    private CaptionedBar FillBar = null!;
    private UIParticleSystem Effect = null!;

    protected override Node Layout() => (Back = Slab(Tone.Teal, 44, 10)).Size(Whole.Width, Height).With(Fade, new LaidOver()).Add(
        Picture(Icons.Tasks, 124).Anchored(Align.Left, 92),
        DescText = Headline("", 42, Tone.Teal, maxWidth: Whole.Words).Pin(Align.TopLeft, 176, -20),
        FillBar = Bar(Tone.Gold, Whole.Bar, 38).Pin(Align.BottomLeft, 182, 30),
        Picture(Icons.Check, 96).Anchored(Align.Right, -74),
        Effect = Effects.Burst(260).Anchored(Align.Right, -74));

    private readonly record struct Form(float Width, float Words, float Bar);

    private void Take(Form form)
    {
        if (Back.Node.Width == form.Width) return;
        Back.Width(form.Width);
        DescText.MaxWidth = form.Words;
        FillBar.Width(form.Bar);
        FillBar.SetPercent(FillBar.Percent);
    }
}
