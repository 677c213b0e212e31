using SkiaSharp;

namespace Brovani.Engine;

/// <summary>A rounded opening that follows a node, wherever in the scene that is.</summary>
public readonly record struct Hole(Node Target, float Padding = 0, float Radius = 0);

/// <summary>A veil of one colour with openings; the pointer passes through them.</summary>
public sealed class HoleMask : Graphic
{
    private readonly List<(Hole Hole, Rect Rect)> _holes = [];

    public HoleMask() => TakesHits = true;

    /// <summary>The rounding of the veil's own corners, to lie on a rounded surface.</summary>
    public float Radius { get; init; }

    /// <summary>False shows the openings but stops the pointer there too.</summary>
    public bool HolesPassHits { get; set; } = true;

    /// <summary>Where the openings are, in world space: what the veil shows of the screen under it.</summary>
    public IEnumerable<Rect> Openings => _holes.Where(entry => entry.Hole.Target.IsShown)
        .Select(entry => entry.Hole.Target.WorldRect.Inflate(entry.Hole.Padding * Node.WorldScale.X));

    /// <summary>Where the openings come to rest, once each that closes in on its target (<see cref="IClosingIn"/>) has.</summary>
    public IEnumerable<Rect> RestingOpenings => _holes.Where(entry => entry.Hole.Target.IsShown)
        .Select(entry => (entry.Hole.Target.GetComponent<IClosingIn>()?.RestingWorldRect ?? entry.Hole.Target.WorldRect)
            .Inflate(entry.Hole.Padding * Node.WorldScale.X));

    public void SetHoles(params ReadOnlySpan<Hole> holes)
    {
        _holes.Clear();
        foreach (var hole in holes) _holes.Add((hole, RectOf(hole)));
        Invalidate();
    }

    public override bool Contains(Vector2 localPoint) =>
        base.Contains(localPoint) && !(HolesPassHits && _holes.Exists(entry => RectOf(entry.Hole).Contains(localPoint)));

    protected internal override void OnLateUpdate()
    {
        for (int i = 0; i < _holes.Count; i++)
        {
            var (hole, rect) = _holes[i];
            if (Change(ref rect, RectOf(hole))) _holes[i] = (hole, rect);
        }
    }

    protected internal override void Draw(DrawContext context)
    {
        foreach (var (hole, rect) in _holes)
        {
            context.RoundRect.SetRect(context.ToCanvas(rect), hole.Radius, hole.Radius);
            context.Canvas.ClipRoundRect(context.RoundRect, SKClipOperation.Difference, antialias: true);
        }
        if (Radius <= 0)
        {
            context.Canvas.DrawRect(context.ToCanvas(Node.Rect), context.FlatPaint(Color.White));
            return;
        }
        context.RoundRect.SetRect(context.ToCanvas(Node.Rect), Radius, Radius);
        context.Canvas.DrawRoundRect(context.RoundRect, context.FlatPaint(Color.White));
    }

    private Rect RectOf(Hole hole)
    {
        if (!hole.Target.IsShown) return default;
        var world = hole.Target.WorldRect;
        return Rect.Between(Node.ToLocal(world.Min), Node.ToLocal(world.Max)).Inflate(hole.Padding);
    }
}
