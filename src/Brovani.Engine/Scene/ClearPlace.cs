namespace Brovani.Engine;

/// <summary>
/// Where something laid over a screen (<see cref="LaidOver"/>) may rest: wholly on the screen, and covering none of the words
/// and small pictures of what lies under it (<see cref="SceneThings"/>), read from the scene as it stands. What a veil takes
/// out of sight (<see cref="Veils"/>) is not in the way, as it comes to rest: a guide places its bubble while its shade fades
/// in, and a dialog's dim may go first.
/// </summary>
public sealed class ClearPlace
{
    private readonly List<SceneThings.Thing> _things = [];
    private readonly List<Rect> _overlays = [];
    private readonly List<Rect> _shaded = [];
    private readonly List<SceneThings.Thing> _shadedWords = [];


    /// <summary>Where <paramref name="overlay"/>, which declares nothing more, may rest.</summary>
    /// <param name="gap">How far, in world units, the overlay keeps from each thing.</param>
    /// <param name="asPainted">Whether the veils count as they are painted now, a dialog's dim among them, for an overlay that
    /// looks again as the screen changes and does not outstay its place.</param>
    public ClearPlace(Node overlay, float gap, bool asPainted = false) : this(overlay, gap, null, null, asPainted)
    {
    }

    /// <summary>Where the overlay of <paramref name="placement"/> may rest, as it declares: on what it points at and its ground.</summary>
    /// <param name="offShadedWords">Whether it keeps off the words that a shade or a dim leaves legible, rather than lying
    /// wholly over them, for one that grows in and would cut them on its way.</param>
    public ClearPlace(PlaceRule placement, float gap, bool asPainted = false, bool offShadedWords = false)
        : this(placement.Node.GetComponentInParent<LaidOver>()?.Node ?? placement.Node, gap, placement.Ground, placement.Target?.Invoke(), asPainted)
    {
        if (offShadedWords) _things.AddRange(_shadedWords);
    }

    private ClearPlace(Node overlay, float gap, Func<Node, bool>? ground, Node? target, bool asPainted)
    {
        var root = overlay.Scene.Root;
        Screen = root.WorldRect;
        Gap = gap;
        SceneThings.Collect(root, Screen, _things, node => node == overlay || ground?.Invoke(node) == true || IsOverlay(node));
        var veils = new Veils(root, atRest: !asPainted, placed: overlay);
        // A hand hides what it lies on, so it keeps off the words under a shade as well, and under a dialog's dim, which leaves
        // them legible however far it has come in: only what is painted over them opaque now takes them away. It may lie on
        // the pictures of what it points at and what that stands on.
        var painted = target is null || asPainted ? veils : new Veils(root);
        _things.RemoveAll(thing => (target is not null && thing.IsWord ? painted : veils).Hides(thing.Part.Node, thing.Area, overlay, shades: false, wholly: true)
            || (target is not null && !thing.IsWord && (thing.Part.Node.IsUnder(target) || target.IsUnder(thing.Part.Node)))
            || (!(target is not null && thing.IsWord) && veils.Hides(thing, overlay) && Shaded(thing)));
        if (target is not null) return;
        foreach (var veil in root.GetComponentsInChildren<HoleMask>())
        {
            if (veil.Node.IsShown && veil.Enabled) _overlays.AddRange(veil.Openings);
        }
    }

    // A word under a veil that leaves it legible, a guide's shade or a dialog's dim, is read still: what lies over it lies
    // wholly over it or wholly clear of it, so that none is cut in two.
    private bool Shaded(SceneThings.Thing thing)
    {
        if (!thing.IsWord) return true;
        _shaded.Add(thing.Area);
        _shadedWords.Add(thing);
        return true;
    }

    // Another overlay with an area keeps all of it, even while it fades in, and all that it paints, as a shadow past its edge,
    // so that two are never laid over each other.
    private bool IsOverlay(Node node)
    {
        if (node.GetComponent<LaidOver>() is null || node.Width <= 0 || node.Height <= 0) return false;
        _overlays.Add(node.WorldRect);
        var painted = new List<SceneThings.Thing>();
        SceneThings.Collect(node, Screen, painted);
        foreach (var thing in painted) _overlays.Add(thing.Area);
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
    /// the screen and however faded they are now, around <paramref name="around"/> (its own position by default). Lights,
    /// such as glows and ripples, leave what they pass over readable and are left out.
    /// </summary>
    public static List<Rect> ShapeOf(Node node, Func<Graphic, bool>? keep = null, Node? around = null)
    {
        var parts = new List<Rect>();
        Measure(node, keep, (around ?? node).Position, parts);
        return parts;
    }

    private static void Measure(Node node, Func<Graphic, bool>? keep, Vector2 around, List<Rect> into)
    {
        if (!node.ActiveSelf || node.Hidden) return;
        foreach (var component in node.Components)
        {
            if (component is not Graphic { Enabled: true, Additive: false } graphic || keep?.Invoke(graphic) == false) continue;
            Rect? area = graphic switch
            {
                Label { HasText: true } label when label.PlainText.Trim().Length > 0 => label.TextRect.Transform(node.WorldMatrix),
                Image image => image.Drawn.Transform(node.WorldMatrix),
                _ => null,
            };
            if (area is { Width: > 0, Height: > 0 } drawn) into.Add(Offset(drawn, -around));
        }
        foreach (var child in node.Children) Measure(child, keep, around, into);
    }

    public static Rect Offset(Rect rect, Vector2 by) => rect with { X = rect.X + by.X, Y = rect.Y + by.Y };

    /// <summary>Whether <paramref name="shape"/>, with its point at <paramref name="at"/>, is on the screen and covers nothing.</summary>
    public bool IsClear(ReadOnlySpan<Rect> shape, Vector2 at) => !Covers(shape, at) && OnScreen(shape, at);

    /// <summary>Whether <paramref name="shape"/> at <paramref name="at"/> covers a thing or another overlay, or comes within the gap of one.</summary>
    public bool Covers(ReadOnlySpan<Rect> shape, Vector2 at) => Covers(shape, at, _things, _overlays);

    private bool Covers(ReadOnlySpan<Rect> shape, Vector2 at, List<SceneThings.Thing> things, List<Rect> overlays)
    {
        foreach (var part in shape)
        {
            var area = Offset(part, at).Inflate(Gap);
            foreach (var thing in things)
            {
                if (thing.Area.Overlaps(area)) return true;
            }
            foreach (var other in overlays)
            {
                if (other.Overlaps(area)) return true;
            }
        }
        return Cuts(shape, at, _shaded);
    }

    /// <summary>Whether <paramref name="shape"/> at <paramref name="at"/> comes over part of one of <paramref name="words"/>
    /// without any part of it lying wholly over that word.</summary>
    public static bool Cuts(ReadOnlySpan<Rect> shape, Vector2 at, IReadOnlyList<Rect> words, float gap = 0)
    {
        foreach (var word in words)
        {
            bool meets = false, whole = false;
            foreach (var part in shape)
            {
                var area = Offset(part, at);
                meets |= area.Inflate(gap).Overlaps(word);
                whole |= word.X >= area.X && word.Right <= area.Right && word.Y >= area.Y && word.Top <= area.Top;
            }
            if (meets && !whole) return true;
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
    /// <param name="fits">What else a point must meet, such as a bubble's tail that must come near what it points at.</param>
    public Vector2? Nearest(ReadOnlySpan<Rect> shape, Vector2 preferred, Rect within, float step, Func<Vector2, bool>? fits = null)
    {
        if (IsClear(shape, preferred) && within.Contains(preferred) && fits?.Invoke(preferred) != false) return preferred;
        Vector2? best = null;
        float bestDistance = float.MaxValue;
        var rows = Rows(shape, within, step);
        for (float x = within.X; x <= within.Right; x += within.Width > 0 ? step : float.MaxValue)
        {
            int row = 0;
            for (float y = within.Y; y <= within.Top; y += within.Height > 0 ? step : float.MaxValue)
            {
                var at = new Vector2(x, y);
                float distance = Vector2.DistanceSquared(at, preferred);
                var (things, overlays) = rows[row++];
                if (distance >= bestDistance || !OnScreen(shape, at) || Covers(shape, at, things, overlays) || fits?.Invoke(at) == false) continue;
                (best, bestDistance) = (at, distance);
            }
        }
        return best;
    }

    // For each row of the search, only what reaches into the band that the shape sweeps along it, so that a search over a
    // whole screen stays quick.
    private List<(List<SceneThings.Thing>, List<Rect>)> Rows(ReadOnlySpan<Rect> shape, Rect within, float step)
    {
        float low = float.MaxValue, high = float.MinValue;
        foreach (var part in shape) (low, high) = (MathF.Min(low, part.Y - Gap), MathF.Max(high, part.Top + Gap));
        var rows = new List<(List<SceneThings.Thing>, List<Rect>)>();
        for (float y = within.Y; y <= within.Top; y += within.Height > 0 ? step : float.MaxValue)
        {
            var (bottom, top) = (y + low, y + high);
            rows.Add((_things.FindAll(thing => thing.Area.Y < top && thing.Area.Top > bottom), _overlays.FindAll(other => other.Y < top && other.Top > bottom)));
        }
        return rows;
    }
}
