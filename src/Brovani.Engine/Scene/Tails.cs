namespace Brovani.Engine;

/// <summary>
/// The tails of the speech bubbles in an overlay (pictures whose sprite records a <see cref="Sprite.Tip"/>) and what they
/// point at, as its <see cref="PlaceRule.TailAt"/> declares: each tip comes within <see cref="Reach"/> of what that paints.
/// </summary>
public static class Tails
{
    /// <summary>
    /// How near, in the bubble's own units, a tip comes to what it points at: the tail's outline reaches 7 past its tip, and
    /// the bubble keeps its gap from what lies around it, that too.
    /// </summary>
    public const float Reach = 24;

    /// <param name="Bubble">The picture with the tail.</param>
    /// <param name="Tip">Where its tip is, in world space.</param>
    public readonly record struct Tail(Image Bubble, Vector2 Tip)
    {
        /// <summary>How near its tip must come to what it points at, in world units.</summary>
        public float Near => Reach * MathF.Abs(Bubble.Node.WorldScale.Y);
    }

    /// <summary>
    /// The tails of the bubbles under <paramref name="overlay"/>: those that are seen now, or, <paramref name="asPlaced"/>, all
    /// that it shows as it stands however faded, as the placer measures it.
    /// </summary>
    public static List<Tail> Of(Node overlay, bool asPlaced = false)
    {
        var bubbles = new List<Image>();
        if (asPlaced) Walk(overlay, bubbles);
        else
        {
            var seen = new List<SceneThings.Thing>();
            SceneThings.Collect(overlay, overlay.Scene.Root.WorldRect, seen, surfaceShare: float.MaxValue);
            bubbles.AddRange(seen.Select(thing => thing.Part).OfType<Image>());
        }
        var tails = new List<Tail>();
        foreach (var bubble in bubbles)
        {
            if (bubble.Tip is { } tip && bubble.Node.WorldScale is { X: > 0, Y: > 0 })
                tails.Add(new Tail(bubble, Vector2.Transform(tip, bubble.Node.WorldMatrix)));
        }
        return tails;
    }

    private static void Walk(Node node, List<Image> into)
    {
        if (!node.ActiveSelf || node.Hidden) return;
        foreach (var component in node.Components)
        {
            if (component is Image { Enabled: true } image) into.Add(image);
        }
        foreach (var child in node.Children) Walk(child, into);
    }

    /// <summary>
    /// What <paramref name="subject"/> paints, in world space: the words and pictures of any size that are seen, and what any
    /// other graphic, such as a die, draws; none where it is not shown.
    /// </summary>
    public static List<Rect> Painted(Node subject)
    {
        var things = new List<SceneThings.Thing>();
        if (!subject.IsAlive || !subject.IsShown) return [];
        SceneThings.Collect(subject, subject.Scene.Root.WorldRect, things, surfaceShare: float.MaxValue);
        var painted = things.ConvertAll(thing => thing.Area);
        foreach (var node in subject.SelfAndDescendants().Where(node => node.IsShown))
        {
            foreach (var component in node.Components)
            {
                if (component is Graphic { Enabled: true } graphic and not (Label or Image) && graphic.Alpha >= SceneThings.Unseen)
                    painted.Add(graphic.Bounds.Transform(node.WorldMatrix));
            }
        }
        return painted;
    }

    /// <summary>
    /// Whether the tails point into the overlay itself, as a guide's bubble at its mascot, which comes along wherever it goes
    /// and is drawn to meet them: they are not judged by where they stand, as the mascot slides in.
    /// </summary>
    public static bool PointWithin(Node overlay, Node? subject) => subject is not null && subject.IsUnder(overlay);

    /// <summary>Whether the tail's tip, moved by <paramref name="by"/>, comes near enough one of <paramref name="painted"/>.</summary>
    public static bool Meets(Tail tail, IReadOnlyList<Rect> painted, Vector2 by = default)
    {
        foreach (var area in painted)
        {
            if (area.Inflate(tail.Near).Contains(tail.Tip + by)) return true;
        }
        return false;
    }
}
