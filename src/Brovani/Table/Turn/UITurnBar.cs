/*
 * Slides one node between two places while its two pictures cross-fade. ForceInitialize puts it at
 * the start of a change, and CallMe runs that change over the inherited duration.
 */
namespace Brovani.Table;

/// <summary>A highlight that slides between two places, stretching on the way and changing from one picture to the other.</summary>
public sealed class UITurnBar(Node leftReplacer, Node rightReplacer, Graphic left, Graphic right) : UITurn
{
    /// <summary>
    /// Halfway through, the default curves make the node 1.2 times as wide and .85 times as high;
    /// both return to 1 at the end.
    /// </summary>
    public Ease scaleXCurve { get; init; } = new Curve((0, 1), (.5f, 1.2f), (1, 1));
    public Ease scaleYCurve { get; init; } = new Curve((0, 1), (.5f, .85f), (1, 1));
    public Ease fromAlphaCurve { get; init; } = new Curve((0, 1), (1, 0));
    public Ease toAlphaCurve { get; init; } = new Curve((0, 0), (1, 1));

    /// <summary>Sets the state from which the same change starts.</summary>
    public override void ForceInitialize(bool from)
    {
        this.KillTweens();
        // True means about to leave the left, so the node stands there with only the left picture
        // showing.
        Node.Position = (from ? leftReplacer : rightReplacer).Position;
        (left.Alpha, right.Alpha, Node.Scale) = (from ? 1 : 0, from ? 0 : 1, Vector2.One);
    }

    public override void CallMe(bool from)
    {
        var (leaving, arriving) = from ? (left, right) : (right, left);
        this.KillTweens();
        // The slide starts from wherever the node is, but the pictures start from their curves'
        // beginning. The last step sets exact end values, whatever the curves end on.
        Tween.Sequence(this)
            .Append(Node.TweenPositionX((from ? rightReplacer : leftReplacer).Position.X, duration))
            .Join(Tween.Value(0, 1, duration, Morph).Eased(Ease.Linear))
            .Then(() => (leaving.Alpha, arriving.Alpha, Node.Scale) = (0, 1, Vector2.One));

        void Morph(float share)
        {
            Node.Scaled(scaleXCurve.At(share), scaleYCurve.At(share));
            (leaving.Alpha, arriving.Alpha) = (fromAlphaCurve.At(share), toAlphaCurve.At(share));
        }
    }

    protected override void OnDisable() => ForceInitialize(true);
}
