namespace Brovani.Progression;

public partial class Toast
{
    private const float MoveDownDuration = .3f, Duration = 2.2f, FadeDuration = .3f, DownDistance = 190, ProgressDuration = 1;
    private const float Height = 160, TitleGap = 24;
    private static readonly Ease ProgressCurve = Ease.InOutSine;

    private readonly FadeGroup Fade = new();
    private Label DescText = null!;
    private CaptionedBar FillBar = null!;
    private UIParticleSystem Effect = null!;

    protected override Node Layout() => Slab(Tone.Teal, 44, 10).Size(920, Height).With(Fade, new LaidOver()).Add(
        Picture(Icons.Tasks, 124).Anchored(Align.Left, 92),
        DescText = Headline("", 42, Tone.Teal, maxWidth: 600).Pin(Align.TopLeft, 176, -20),
        FillBar = Bar(Tone.Gold, 590, 38).Pin(Align.BottomLeft, 182, 30),
        Picture(Icons.Check, 96).Anchored(Align.Right, -74),
        Effect = Effects.Burst(260).Anchored(Align.Right, -74));
}
