namespace Brovani.Table;

/// <summary>The speech bubble that says what a box wants and what it pays. Its tail's tip is its position.</summary>
public sealed class UIBubbleDialog : Component
{
    // Dark enough that the card under the bubble is out of sight, and the bubble is all there is to read.
    public const float Duration = .3f, MaskAlpha = .65f;

    // The tail's tip stands this far beyond the bubble's edge, touching the icon by a few units; its outline reaches this far
    // past its box (see Surfaces.Bubble).
    private const float TextWidth = 460, TailLength = 34, Touch = 6, Inset = 4, Outline = 6;

    // What its words need, in height; a taller row, as on a short card, holds it alone.
    private const float LeastHeight = 240;

    private readonly Image _bubble = new();
    private readonly Label _title = Body("", 52).OneLine(TextWidth), _rule = Body("", 38).OneLine(TextWidth).Tinted(Palette.Sepia);
    private readonly InfoPill _score = Chip("", color: Tone.Green.Bottom, height: 62);
    private Node? _icon;

    // It lies over the row or two next to the icon's, within its column, and so wholly over their words rather than over
    // parts of them, and clear of the next column's, which may run up to its edge; the tail reaches from its edge to the icon.
    public void Open(WakeBubbleDialog request, Action action)
    {
        float scale = Node.Parent!.WorldScale.X, side = request.Below ? -1 : 1;
        var (row, icon) = (request.Row, request.Icon);
        _icon = request.Of;
        float rows = row.Height / scale >= LeastHeight ? 1 : 2;
        float tip = request.Below ? icon.Y + Touch * scale : icon.Top - Touch * scale;
        float far = request.Below ? row.Y - rows * row.Height + Inset * scale : row.Top + rows * row.Height - Inset * scale;
        float root = Math.Clamp((icon.Center.X - row.X) / scale - Outline, Surfaces.BubbleLeastCorner, Surfaces.BubbleCorner);
        var size = new Vector2((row.Right - icon.Center.X) / scale + root, Math.Abs(far - tip) / scale - TailLength);
        Node.Position = new Vector2(icon.Center.X, tip);
        _bubble.Sprite = Surfaces.Bubble(request.Below ? Align.TopLeft : Align.BottomLeft, corner: root);
        _bubble.Size(size.X, size.Y).At(size.X / 2 - root, side * (size.Y / 2 + TailLength));
        var type = request.CombinationType;
        (_title.Text, _rule.Text, _score.Label.Text) = (type.Name(), type.Rule(), type.ScoreText());
        Node.TweenScale(1, Duration).From(0).Eased(Ease.OutBack).Then(action);
    }

    public void Close() => Node.TweenScale(0, Duration).Eased(Ease.InBack).Then(Node.Destroy);

    // It is placed by the icon that it explains, at which its tail points.
    protected override Node Layout()
    {
        var node = Group(_bubble.Add(_title.At(0, 74), _rule.At(0, 12), _score.At(0, -66)));
        return node.With(new LaidOver { Rule = new PlaceRule { Node = node, Forms = [], Otherwise = NoRoom.Hide, TailAt = () => _icon } });
    }
}
