namespace Brovani.Engine;

/// <summary>Something that is drawn in its node's rectangle. Call <see cref="Invalidate"/> whenever it would draw differently.</summary>
public abstract class Graphic : Component, IHitTarget
{
    /// <summary>Multiplied into whatever is drawn.</summary>
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Adds light to what lies beneath, in place of covering it.</summary>
    public bool Additive { get; set => Change(ref field, value); }

    /// <summary>Stops the pointer, even at alpha 0. Off by default: controls take hits by themselves.</summary>
    public bool TakesHits { get; set; }

    /// <summary>Where this may draw, in the node's local space.</summary>
    public virtual Rect Bounds => Node.Rect;

    /// <summary>At full alpha this covers every pixel of the node's rectangle.</summary>
    protected internal virtual bool IsOpaque => false;

    /// <summary>All that this draws lies in the ellipse inscribed in its bounds, so a change in place repaints no more than that.</summary>
    protected internal virtual bool IsRound => false;

    internal int Revision { get; private set; }

    /// <summary>Where the renderer's last frame listed this graphic.</summary>
    internal int DrawnIndex { get; set; } = -1;

    /// <summary>What its pixels are multiplied by, besides the tints of the groups above it.</summary>
    internal virtual Color OwnTint => Color;

    public virtual bool Contains(Vector2 localPoint) => Node.Rect.Contains(localPoint);

    public void Invalidate()
    {
        Revision++;
        AttachedNode?.Invalidate();
    }

    protected internal abstract void Draw(DrawContext context);

    protected bool Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value)) return false;
        slot = value;
        Invalidate();
        return true;
    }
}

public static class GraphicExtensions
{
    extension<T>(T graphic) where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        public T Faded(float alpha) => graphic.Tinted(graphic.Color.WithAlpha(alpha));

        /// <summary>Keeps clicks from whatever lies beneath.</summary>
        public T Blocking()
        {
            graphic.TakesHits = true;
            return graphic;
        }
    }
}
