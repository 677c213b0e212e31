using SkiaSharp;

namespace Brovani.Engine;

/// <summary>Cuts its node's graphics and subtree to the node's rectangle, for drawing and for the pointer.</summary>
public sealed class Clip : Component, IHitFilter
{
    /// <summary>The corners' radius; half the side makes a circle.</summary>
    public float Radius { get; set => Change(ref field, value); }

    /// <summary>An outline to cut to instead, in reference units from the node's top left with y running down.</summary>
    public SKPath? Shape { get; set => Change(ref field, value); }

    internal int Revision { get; private set; }

    internal Rect Bounds => Shape?.Bounds is { } box
        ? new Rect(Node.Rect.X + box.Left, Node.Rect.Top - box.Bottom, box.Width, box.Height)
        : Node.Rect;

    bool IHitFilter.AcceptsHit(Vector2 worldPoint)
    {
        var point = Node.ToLocal(worldPoint);
        return Shape?.Contains(point.X - Node.Rect.X, Node.Rect.Top - point.Y) ?? Node.Rect.Contains(point);
    }

    internal void Apply(SKCanvas canvas, SKRoundRect scratch)
    {
        var box = SKRect.Create(Node.Width, Node.Height);
        if (Shape is not null) canvas.ClipPath(Shape, antialias: true);
        else if (Radius <= 0) canvas.ClipRect(box);
        else
        {
            scratch.SetRect(box, Radius, Radius);
            canvas.ClipRoundRect(scratch, antialias: true);
        }
    }

    private void Change<T>(ref T slot, T value)
    {
        slot = value;
        Revision++;
        AttachedNode?.Invalidate();
    }
}
