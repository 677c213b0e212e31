/*
 * Turns presses and drags into a value between two bounds. Both go through Follow, whose
 * assignment to Value clamps it, moves the nodes and then notifies listeners.
 */
namespace Brovani.Engine;

/// <summary>A value from left to right. It stretches a fill and places a handle, each within its own parent.</summary>
public class Slider : Control, IPressHandler, IDragHandler
{
    public event Action<float>? ValueChanged;

    public Node? FillNode { get; set; }

    public Node? Handle { get; set; }

    /// <summary>
    /// Setting a bound does not clamp Value again; assigning Value afterwards does.
    /// </summary>
    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            // Math.Clamp throws when its minimum exceeds its maximum, so reversed bounds collapse
            // to MinValue.
            value = Math.Clamp(value, MinValue, Math.Max(MinValue, MaxValue));
            bool changed = field != value;
            field = value;
            // Runs even for an equal value, since the bounds or nodes may have changed.
            Show();
            if (changed) ValueChanged?.Invoke(value);
        }
    }

    public float Fraction => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;

    float IDragHandler.DragThreshold => 0;

    bool IDragHandler.WantsDrag(PointerEvent pointer) => IsInteractable;

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IPressHandler.OnPress(PointerEvent pointer) => Follow(pointer);

    void IPressHandler.OnRelease(PointerEvent pointer) { }

    protected internal override void OnEnable() => Show();

    private void Follow(PointerEvent pointer)
    {
        // Lerp extrapolates: with bounds 0 and 10, 250 units along a width of 200 gives 12.5,
        // which the setter cuts to 10.
        if (IsInteractable) Value = float.Lerp(MinValue, MaxValue, (Node.ToLocal(pointer.Position).X - Node.Rect.X) / Node.Width);
    }

    private void Show()
    {
        FillNode?.AnchorMax = FillNode.AnchorMax with { X = Fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }
}
