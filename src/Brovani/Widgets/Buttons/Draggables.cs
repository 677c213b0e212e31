/*
 * Moves nodes with the pointer, using one shared clamp to push them back inside a rectangle. The
 * button places itself from the offset taken at press, so a press must precede its drags, while
 * the image adds up pointer deltas.
 */
namespace Brovani.Widgets;

/// <summary>A floating button that can be dragged anywhere on the screen; a drag is no click.</summary>
public sealed class UIDragButton : Control, IPressHandler, IDragHandler, IClickHandler
{
    private const float ClickSlack = 10;

    private Vector2 _offset;
    private bool _isDragging;

    public event Action? Click;

    float IDragHandler.DragThreshold => 0;

    public void Add(Action action) => Click += action;

    void IPressHandler.OnPress(PointerEvent pointer) => (_isDragging, _offset) = (false, pointer.Position - Node.Position);

    void IPressHandler.OnRelease(PointerEvent pointer) { }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        Node.Position = pointer.Position - _offset;
        Node.KeepInside(new Rect(Vector2.Zero, Screen.Size));
        // Latched until the next press, so dragging out and back to the start still suppresses the
        // click.
        _isDragging |= Vector2.Distance(pointer.Position, pointer.PressPosition) > ClickSlack;
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (!_isDragging) Click?.Invoke();
    }
}

/// <summary>Lets its node be dragged about, inside a frame if it has one.</summary>
public sealed class UIDragImage(Node? container = null) : Control, IDragHandler
{
    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        Node.Position += pointer.Delta;
        if (container is not null) Node.KeepInside(container.WorldRect);
    }
}

file static class Confinement
{
    public static void KeepInside(this Node node, Rect room)
    {
        var rect = node.WorldRect;
        // A node spanning 90 to 120 in a room of 0 to 100 moves by -20; one larger than the room
        // aligns to its Min edge.
        node.Position += Vector2.Max(room.Min - rect.Min, Vector2.Min(room.Max - rect.Max, Vector2.Zero));
    }
}
