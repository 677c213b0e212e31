namespace Brovani.Engine;

/// <summary>The pointer in world space: where it is, how far it just moved, and where it was pressed.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>A component that the pointer can land on. Events then climb from its node to the nearest handler.</summary>
public interface IHitTarget
{
    bool TakesHits { get; }

    bool Contains(Vector2 localPoint);
}

/// <summary>Can refuse a hit on its node or anywhere below it; the pointer then goes on to whatever lies beneath.</summary>
public interface IHitFilter
{
    bool AcceptsHit(Vector2 worldPoint);
}

/// <summary>Every press is followed by a release, wherever the pointer has gone and even if input was switched off meanwhile.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);
}

public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IHoverHandler
{
    void OnEnter(PointerEvent pointer);

    void OnExit(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <summary>How far the pointer must travel before a press becomes a drag.</summary>
    float DragThreshold => 18;

    /// <summary>False passes the drag on to the next handler above, as a row of pages does with a vertical one.</summary>
    bool WantsDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    /// <param name="notches">Positive when the wheel is rolled away from the user.</param>
    void OnWheel(float notches);
}

public enum EditKey { Backspace, Enter, SelectAll }

/// <summary>Takes the keyboard while it is <see cref="Input.TextFocus"/>.</summary>
public interface ITextReceiver
{
    void OnText(string text);

    void OnKey(EditKey key);

    void OnFocusLost();
}
