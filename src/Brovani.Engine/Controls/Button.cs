namespace Brovani.Engine;

/// <summary>
/// A click target. It has no looks of its own: those follow <see cref="PressedChanged"/> and <see cref="Control.InteractableChanged"/>.
/// </summary>
public class Button : Control, IPressHandler, IClickHandler
{
    public event Action? Clicked;

    public event Action<bool>? PressedChanged;

    public bool IsPressed
    {
        get;
        private set
        {
            if (field == value) return;
            field = value;
            PressedChanged?.Invoke(value);
        }
    }

    /// <summary>Runs the listeners as a click would, without asking whether one is possible.</summary>
    public void Invoke() => Clicked?.Invoke();

    public void ClearListeners() => Clicked = null;

    void IPressHandler.OnPress(PointerEvent pointer) => IsPressed = IsInteractable;

    void IPressHandler.OnRelease(PointerEvent pointer) => IsPressed = false;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsInteractable) Invoke();
    }

    protected internal override void OnDisable() => IsPressed = false;
}

public static class ButtonExtensions
{
    /// <summary>Adds a listener inside a layout declaration.</summary>
    public static T OnClick<T>(this T button, Action? listener) where T : Button
    {
        button.Clicked += listener;
        return button;
    }
}
