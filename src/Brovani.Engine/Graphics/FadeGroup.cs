namespace Brovani.Engine;

/// <summary>Fades, greys or mutes a whole subtree.</summary>
public sealed class FadeGroup : Component, IHitFilter
{
    /// <summary>Multiplied into every graphic below. At 0 they still take hits.</summary>
    public float Alpha { get; set => Change(ref field, value); } = 1;

    /// <summary>Multiplied into the red, green and blue of every graphic below.</summary>
    public Color Tint { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Draws the subtree without its colours.</summary>
    public bool Greyed { get; set => Change(ref field, value); }

    /// <summary>False lets the pointer through the subtree.</summary>
    public bool BlocksHits { get; set; } = true;

    /// <summary>False keeps the controls below from answering, though they still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    bool IHitFilter.AcceptsHit(Vector2 worldPoint) => BlocksHits;

    private void Change<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value)) return;
        slot = value;
        AttachedNode?.Invalidate();
    }
}
