namespace Brovani.Engine;

/// <summary>The one pointer, the back key and typed text. A host feeds it between frames, in world space.</summary>
public static class Input
{
    /// <summary>Whether input is on: while anything holds it, no press, click, drag or wheel starts.</summary>
    public static bool Enabled => Dispatcher.Enabled;

    /// <summary>Whether what runs now answers the player, such as a click's handler, rather than a timer or an event.</summary>
    public static bool IsAnswering => Dispatcher.Answering > 0;

    /// <summary>Runs <paramref name="answer"/> as the answer to the player, as the back key's handler does.</summary>
    public static void Answer(Action answer)
    {
        Dispatcher.Answering++;
        try
        {
            answer();
        }
        finally
        {
            Dispatcher.Answering--;
        }
    }

    /// <summary>Keeps input off until the same holder releases it, or is destroyed; holding twice is holding once.</summary>
    public static void Hold(object holder) => Dispatcher.Holds.Take(holder);

    /// <summary>Gives back this holder's hold; input comes back once no holder is left.</summary>
    public static void Release(object holder) => Dispatcher.Holds.Give(holder);

    /// <summary>
    /// While this subtree is shown it alone gets the pointer, whatever <see cref="Enabled"/> says, and the game gets no back key.
    /// </summary>
    public static Node? Modal { get => Dispatcher.Modal; set => Dispatcher.Modal = value; }

    /// <summary>A subtree for tools, which gets the pointer before anything else and through every gate.</summary>
    public static Node? Overlay { get => Dispatcher.Overlay; set => Dispatcher.Overlay = value; }

    /// <summary>What the pointer went down on, while it is down.</summary>
    public static Node? PressedNode => Dispatcher.PressedOn;

    public static Vector2 PointerPosition => Dispatcher.Position;

    public static bool IsPointerDown => Dispatcher.IsDown;

    /// <summary>True during the frame after the pointer was released, whether or not input is on.</summary>
    public static bool PointerReleased => Dispatcher.ReleaseFrame == Time.Frame;

    /// <summary>True during the frame after the back key went down.</summary>
    public static bool BackPressed => Dispatcher.BackFrame == Time.Frame && !Dispatcher.BackWasModal;

    /// <summary>The same, for the owner of <see cref="Modal"/>.</summary>
    public static bool ModalBackPressed => Dispatcher.BackFrame == Time.Frame && Dispatcher.BackWasModal;

    /// <summary>Who gets typed text; the host runs the system's text input while there is one.</summary>
    public static ITextReceiver? TextFocus { get => Dispatcher.TextFocus; set => Dispatcher.TextFocus = value; }

    private static InputDispatcher Dispatcher => Run.Get<InputDispatcher>();

    public static void PointerMove(Vector2 position) => Dispatcher.Move(position);

    public static void PointerDown(Vector2 position) => Dispatcher.Down(position);

    public static void PointerUp(Vector2 position) => Dispatcher.Up(position);

    public static void Wheel(Vector2 position, float notches) => Dispatcher.Wheel(position, notches);

    /// <summary>Escape. While text is being typed it only ends that.</summary>
    public static void PressBack() => Dispatcher.Back();

    public static void Type(string text) => Log.Guard(text, static typed => TextFocus?.OnText(typed));

    public static void PressKey(EditKey key) => Log.Guard(key, static pressed => TextFocus?.OnKey(pressed));

    /// <summary>The topmost node that takes a hit at this point, whether or not input is on.</summary>
    public static Node? HitTest(Vector2 position) => Dispatcher.HitTest(position);

    /// <summary>The node whose click handlers a click at this point would reach now, if any.</summary>
    public static Node? ClickTargetAt(Vector2 position) => InputDispatcher.Nearest<IClickHandler>(Dispatcher.Reach(position));
}
