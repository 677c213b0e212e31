namespace Brovani.Table;

/// <summary>The speech bubble that says what a box wants and what it pays. Its tail's tip is its position.</summary>
public sealed class UIBubbleDialog : Component
{
    // Dark enough that the card under the bubble is out of sight, and the bubble is all there is to read.
    public const float Duration = .3f, MaskAlpha = .65f;

    private const float Width = 540, Height = 250, TailInset = 110, TailLength = 34;

    private readonly Image _bubble = new();
    private readonly Label _title = Body("", 52).OneLine(Width - 60), _rule = Body("", 38).OneLine(Width - 60).Tinted(Palette.Sepia);
    private readonly InfoPill _score = Chip("", color: Tone.Green.Bottom, height: 62);

    public void Open(CombinationType combinationType, bool isLeft, Action action)
    {
        _bubble.Sprite = Surfaces.Bubble(isLeft ? Align.BottomLeft : Align.Bottom);
        _bubble.At(isLeft ? Width / 2 - TailInset : 0, Height / 2 + TailLength);
        (_title.Text, _rule.Text, _score.Label.Text) = (combinationType.Name(), combinationType.Rule(), combinationType.ScoreText());
        Node.TweenScale(1, Duration).From(0).Eased(Ease.OutBack).Then(action);
    }

    public void Close() => Node.TweenScale(0, Duration).Eased(Ease.InBack).Then(Node.Destroy);

    protected override Node Layout() => Group(_bubble.Size(Width, Height).Add(_title.At(0, 74), _rule.At(0, 12), _score.At(0, -66))).With(new LaidOver());
}
