namespace Brovani.Art;

/// <summary>The house progress bar: a glossy fill in a dark track, with a caption over its middle.</summary>
public sealed class CaptionedBar(Tone tone, float height) : UIProgressBar(new UIProgressFillImage(Surfaces.BarFill(tone, height)))
{
    private const float Rim = 6;

    public Label Caption { get; } = Headline("", Math.Max(MathF.Round(height * .78f), 28));

    /// <summary>Fills the bar and writes "2/3" on it.</summary>
    public CaptionedBar Show(int current, int total)
    {
        SetPercent(total > 0 ? (float)current / total : 0);
        Caption.Text = $"{current}/{total}";
        return this;
    }

    protected override Node Layout() =>
        Group(Pill(0xFF2A2470).Fill(-Rim), Well(Surfaces.Round).Fill(-Rim), Fill.Size(0, height).Pin(Align.Left), Caption);
}
