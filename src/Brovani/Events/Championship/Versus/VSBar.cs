namespace Brovani.Events;

/// <summary>A blue and coral bar that two scores split between them, with a score at each end.</summary>
public sealed class VSBar(float width) : Component
{
    public const float CrossWidth = 14;
    private const float BarHeight = 76, Rim = 6;

    private readonly Label leftScoreText = Headline("", 52), rightScoreText = Headline("", 52);

    /// <summary>The blue side, ending in the divider; the coral side hangs on to its right, and both slide behind a window.</summary>
    public Node mainBar { get; } = new();

    public void Setup(int leftScore, int rightScore)
    {
        float rightShare = leftScore + rightScore == 0 ? .5f : (float)rightScore / (leftScore + rightScore);
        mainBar.At(-rightShare * (width - CrossWidth), 0);
        (leftScoreText.Text, rightScoreText.Text) = ($"{leftScore}", $"{rightScore}");
    }

    protected override Node Layout()
    {
        mainBar.Size(width, BarHeight).Add(
            Side(Tone.Blue),
            Side(Tone.Coral).At(width, 0),
            Image.Solid(Color.White).Size(CrossWidth, 2 * BarHeight).Anchored(Align.Right, -CrossWidth / 2));
        Setup(0, 0);
        return Group(
            Pill(Tone.Night.Bottom).Fill(-Rim),
            Group(mainBar).Fill().With(new Clip { Radius = BarHeight / 2 }),
            leftScoreText.Pin(Align.Left, 26),
            rightScoreText.Pin(Align.Right, -26)).Size(width, BarHeight);

        Image Side(Tone tone) => Slab(tone, radius: 4, lip: 0).Size(width, BarHeight);
    }
}
