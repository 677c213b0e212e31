namespace Brovani.Engine;

/// <summary>What an overlay does where none of its forms finds a clear place. None of them covers anything.</summary>
public enum NoRoom
{
    /// <summary>It stays out of sight, and the placer looks again as the screen under it changes.</summary>
    Wait,

    /// <summary>It is not shown.</summary>
    Hide,

    /// <summary>It stands aside: its last form goes where it is clear anywhere on the screen, and is hidden where even that fails.</summary>
    StandAside,
}

/// <summary>
/// One way an overlay may look: <paramref name="Take"/> puts it into that form, and it then searches <paramref name="Within"/>
/// (given the screen and the preferred point; a line where the area has no width or no height) for the clear point nearest
/// <paramref name="Preferred"/>, in steps of the placement's <see cref="PlaceRule.Step"/>.
/// </summary>
/// <param name="Shape">Its shape around its point, where that is not what it shows as it stands (<see cref="ClearPlace.ShapeOf"/>),
/// such as all that its clips sweep.</param>
/// <param name="Step">A finer step of its own, for a small form that must come near.</param>
public sealed record PlaceForm(Action Take, Func<Vector2> Preferred, Func<Rect, Vector2, Rect> Within, Func<Rect[]>? Shape = null, float? Step = null)
{
    /// <summary>Its bubbles' tails where it stands, where they are not as it shows now (<see cref="Tails.Of"/>), as its shape.</summary>
    public Func<List<Tails.Tail>>? Tails { get; init; }

    /// <summary>Where it may go up or down the screen, on the line through the preferred point.</summary>
    public static Rect Column(Rect screen, Vector2 at) => new(at.X, screen.Y, 0, screen.Height);

    /// <summary>Only upward of the preferred point, on its line.</summary>
    public static Rect Above(Rect screen, Vector2 at) => new(at.X, screen.Y, 0, at.Y - screen.Y);

    /// <summary>Only at the preferred point, for a form that is a place of its own.</summary>
    public static Rect Here(Rect screen, Vector2 at) => new(at.X, at.Y, 0, 0);

    /// <summary>Anywhere on the screen.</summary>
    public static Rect Anywhere(Rect screen, Vector2 at) => screen;

    /// <summary>Within <paramref name="reach"/> world units of the preferred point each way.</summary>
    public static Func<Rect, Vector2, Rect> Near(Func<float> reach) => (_, at) =>
    {
        float by = reach();
        return new Rect(at - new Vector2(by), new Vector2(2 * by));
    };
}

/// <summary>
/// What an overlay declares once, so that <see cref="Placer"/> places it and the driver's check reads it alike: its forms in
/// order of preference, what it may lie on, and what it does where no form fits. It never covers.
/// </summary>
public sealed class PlaceRule
{
    /// <summary>The node that the placer moves: the overlay itself, or the part of it that goes about.</summary>
    public required Node Node { get; init; }

    public required IReadOnlyList<PlaceForm> Forms { get; init; }

    public required NoRoom Otherwise { get; init; }

    /// <summary>How far it keeps from each thing, and the step of its search, in the units of <see cref="Node"/>'s parent.</summary>
    public float Gap { get; init; }

    public float Step { get; init; } = 10;

    /// <summary>
    /// What it points at: it may lie on that and on what that stands on, bar their words, and it points into the opening that a
    /// guide's veil makes for it. A hand hides what it lies on, so it keeps off words under a shade too.
    /// </summary>
    public Func<Node?>? Target { get; init; }

    /// <summary>
    /// What the tails of its speech bubbles point at, in the form that it took: each tip comes near what that paints
    /// (<see cref="Tails"/>). A bubble with a tail points at nothing where this gives nothing that is seen.
    /// </summary>
    public Func<Node?>? TailAt { get; init; }

    /// <summary>What else it may lie on, as whole subtrees: other overlays that find their places around it.</summary>
    public Func<Node, bool>? Ground { get; init; }

    /// <summary>Whether it looks again as the screen under it changes, and where it is no longer clear finds its place anew.</summary>
    public bool Follows { get; set; }

    /// <summary>Runs once it has found its place again, or none, after the screen under it changed.</summary>
    public Action<bool>? Moved { get; init; }

    /// <summary>
    /// Whether, resting in a later form than its first, it takes an earlier one back once that fits again as the screen
    /// changes, so that what passed by for a while does not leave it in a lesser form for good.
    /// </summary>
    public bool Returns { get; init; }

    /// <summary>Set while it waits out of sight for a clear place, which it then looks for again as the screen changes.</summary>
    public bool Waiting { get; set; }

    /// <summary>The form that it took last, in order of preference.</summary>
    public int Form { get; internal set; }

    /// <summary>The shape of the form that it took last, around its point.</summary>
    public Rect[]? Shape { get; internal set; }

    internal float Scale => Node.Parent?.WorldScale.Y ?? 1;

    /// <summary>Where it may rest as the scene comes to rest, or as it is painted now.</summary>
    public ClearPlace Clear(bool asPainted = false, float? gap = null, bool offShadedWords = false) =>
        new(this, (gap ?? Gap) * Scale, asPainted, offShadedWords);

    /// <summary>Its shape in <paramref name="form"/>, which it takes.</summary>
    public Rect[] ShapeIn(PlaceForm form)
    {
        form.Take();
        return form.Shape?.Invoke() ?? [.. ClearPlace.ShapeOf(Node)];
    }
}

/// <summary>Places every overlay from its <see cref="PlaceRule"/>: the first form, in order, that finds a clear point.</summary>
public static class Placer
{
    /// <summary>Where it goes, and in which form: none where no form fits, and it is then left as it was.</summary>
    /// <param name="before">Only the forms before this one, which is the form that it has now and keeps where none fits.</param>
    public static (int Form, Vector2 At, Rect[] Shape)? Find(PlaceRule placement, ClearPlace? clear = null, Vector2? preferred = null, int? before = null)
    {
        clear ??= placement.Clear();
        var (was, size) = (placement.Node.Position, placement.Node.Scale);
        float step = placement.Step * placement.Scale;
        for (int i = 0; i < (before ?? placement.Forms.Count); i++)
        {
            var form = placement.Forms[i];
            var shape = placement.ShapeIn(form);
            var from = preferred ?? form.Preferred();
            if (TailsMeet(placement, form) is not { } meet) continue;
            if (clear.Nearest(shape, from, form.Within(clear.Screen, from), (form.Step ?? placement.Step) * placement.Scale, meet) is { } at)
                return (i, at, shape);
        }
        if (placement.Otherwise == NoRoom.StandAside && placement.Forms.Count > 0 && before is null)
        {
            var last = placement.Forms[^1];
            var shape = placement.ShapeIn(last);
            var from = preferred ?? last.Preferred();
            if (TailsMeet(placement, last) is { } meet && clear.Nearest(shape, from, clear.Screen, step, meet) is { } at)
                return (placement.Forms.Count - 1, at, shape);
        }
        placement.Forms[before ?? 0].Take();
        (placement.Node.Position, placement.Node.Scale) = (was, size);
        return null;
    }

    // In the form that it has taken, where its point may go so that each tail's tip comes near what it points at: anywhere, for
    // one with no tail or one that points into the overlay itself, which comes along; nowhere, for one that points at nothing.
    private static Func<Vector2, bool>? TailsMeet(PlaceRule placement, PlaceForm form)
    {
        var tails = form.Tails?.Invoke() ?? Tails.Of(placement.Node, asPlaced: true);
        if (tails.Count == 0) return _ => true;
        var subject = placement.TailAt?.Invoke();
        if (Tails.PointWithin(placement.Node, subject)) return _ => true;
        if (subject is not { IsShown: true }) return null;
        var painted = Tails.Painted(subject);
        if (painted.Count == 0) return null;
        var from = placement.Node.Position;
        return at => tails.TrueForAll(tail => Tails.Meets(tail, painted, at - from));
    }

    /// <summary>Takes the form and the place that <see cref="Find"/> gives, and says whether there was one.</summary>
    public static bool Place(PlaceRule placement, ClearPlace? clear = null)
    {
        if (Find(placement, clear) is not { } found) return false;
        Take(placement, found);
        return true;
    }

    public static void Take(PlaceRule placement, (int Form, Vector2 At, Rect[] Shape) found)
    {
        placement.Forms[found.Form].Take();
        // A form measured as it shows is measured again as it shows then; one with a shape of its own keeps that.
        (placement.Node.Position, placement.Shape) = (found.At, placement.Forms[found.Form].Shape is null ? null : found.Shape);
        placement.Form = found.Form;
    }

    /// <summary>Whether, where it is now in the form it took, it covers nothing of the screen as painted now.</summary>
    public static bool IsClear(PlaceRule placement, float? gap = null) =>
        placement.Clear(asPainted: true, gap).IsClear(placement.Shape ?? [.. ClearPlace.ShapeOf(placement.Node)], placement.Node.Position);
}
