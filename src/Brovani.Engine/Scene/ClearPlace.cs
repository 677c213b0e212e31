namespace Brovani.Engine;

/// <summary>
/// Where something laid over a screen (<see cref="LaidOver"/>) may rest: wholly on the screen, and covering none of the words
/// and small pictures of what lies under it (<see cref="SceneThings"/>), read from the scene as it stands.
/// </summary>
public sealed class ClearPlace
{
    private readonly List<SceneThings.Thing> _things = [];
    private readonly List<Rect> _overlays = [];

    private static readonly Rect Everywhere = new(-1e6f, -1e6f, 2e6f, 2e6f);

    /// <param name="overlay">What is to be placed: its own subtree is left out.</param>
    /// <param name="gap">How far, in world units, the overlay keeps from each thing.</param>
    /// <param name="skip">More subtrees to leave out, such as the session box that the box hint stands for.</param>
    /// <param name="keep">Which things count, such as only the words of the button that a finger touches.</param>
    public ClearPlace(Node overlay, float gap, Func<Node, bool>? skip = null, Func<SceneThings.Thing, bool>? keep = null)
    {
        var root = overlay.Scene.Root;
        Screen = root.WorldRect;
        Gap = gap;
        SceneThings.Collect(root, Screen, _things, node => node == overlay || skip?.Invoke(node) == true || IsOverlay(node));
        if (keep is not null) _things.RemoveAll(thing => !keep(thing));
    }

    // Another overlay with an area keeps all of it, even while it fades in, so that two are never laid over each other.
    private bool IsOverlay(Node node)
    {
        if (node.GetComponent<LaidOver>() is null || node.Width <= 0 || node.Height <= 0) return false;
        _overlays.Add(node.WorldRect);
        return true;
    }

    public Rect Screen { get; }

    public float Gap { get; }

    public IReadOnlyList<SceneThings.Thing> Things => _things;

    /// <summary>
    /// A shape in world units around the point that places it: the area of <paramref name="node"/> as it stands, around its
    /// position.
    /// </summary>
    public static Rect Around(Node node) => Offset(node.WorldRect, -node.Position);

    /// <summary>
    /// The shape of <paramref name="node"/> as it stands: the areas of its own words and pictures, whole where they run off
    /// the screen, around its position.
    /// </summary>
    public static List<Rect> ShapeOf(Node node, Func<SceneThings.Thing, bool>? keep = null)
    {
        var parts = new List<SceneThings.Thing>();
        SceneThings.Collect(node, Everywhere, parts);
        return [.. parts.Where(part => keep?.Invoke(part) != false).Select(part => Offset(part.Area, -node.Position))];
    }

    public static Rect Offset(Rect rect, Vector2 by) => rect with { X = rect.X + by.X, Y = rect.Y + by.Y };

    /// <summary>Whether <paramref name="shape"/>, with its point at <paramref name="at"/>, is on the screen and covers nothing.</summary>
    public bool IsClear(ReadOnlySpan<Rect> shape, Vector2 at) => !Covers(shape, at) && OnScreen(shape, at);

    /// <summary>Whether <paramref name="shape"/> at <paramref name="at"/> covers a thing or another overlay, or comes within the gap of one.</summary>
    public bool Covers(ReadOnlySpan<Rect> shape, Vector2 at)
    {
        foreach (var part in shape)
        {
            var area = Offset(part, at).Inflate(Gap);
            foreach (var thing in _things)
            {
                if (thing.Area.Overlaps(area)) return true;
            }
            foreach (var other in _overlays)
            {
                if (other.Overlaps(area)) return true;
            }
        }
        return false;
    }

    public bool OnScreen(ReadOnlySpan<Rect> shape, Vector2 at)
    {
        foreach (var part in shape)
        {
            var area = Offset(part, at);
            if (area.X < Screen.X || area.Right > Screen.Right || area.Y < Screen.Y || area.Top > Screen.Top) return false;
        }
        return true;
    }

    /// <summary>
    /// The clear point nearest <paramref name="preferred"/> among those of <paramref name="within"/> on a grid of
    /// <paramref name="step"/> (a line where <paramref name="within"/> has no width or no height), or none.
    /// </summary>
    public Vector2? Nearest(ReadOnlySpan<Rect> shape, Vector2 preferred, Rect within, float step)
    {
        if (IsClear(shape, preferred) && within.Contains(preferred)) return preferred;
        Vector2? best = null;
        float bestDistance = float.MaxValue;
        for (float x = within.X; x <= within.Right; x += within.Width > 0 ? step : float.MaxValue)
        {
            for (float y = within.Y; y <= within.Top; y += within.Height > 0 ? step : float.MaxValue)
            {
                var at = new Vector2(x, y);
                float distance = Vector2.DistanceSquared(at, preferred);
                if (distance >= bestDistance || !IsClear(shape, at)) continue;
                (best, bestDistance) = (at, distance);
            }
        }
        return best;
    }
}
