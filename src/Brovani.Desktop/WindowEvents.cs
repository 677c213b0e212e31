/*
 * Turns SDL's window and input events into calls on Input, the run and the window. Pump empties
 * the queue through Handle, which leaves keys to HandleKey and left presses to Press. Pointer
 * positions pass through ToWorld on the way, so the game gets world coordinates whatever the
 * window's size or pixel density.
 */
using static SDL.SDL_EventType;

namespace Brovani.Desktop;

/// <summary>Passes the window's events on to the game.</summary>
internal sealed unsafe class WindowEvents(Run run, GameWindow window)
{
    /// <summary>Handles the events that came since the last call; returns whether there were any.</summary>
    public bool Pump()
    {
        SDL_Event next;
        bool any = false;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
            any = true;
        }
        return any;
    }

    /// <summary>
    /// Reads the size from the window, not from an event, so it also serves exposed and restored
    /// events, which bring no new size.
    /// </summary>
    public void FitScreen()
    {
        Screen.FitWindow(window.PixelSize.Width, window.PixelSize.Height);
        Renderer.Current.Forget();
    }

    private void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Input.PointerMove(ToWorld(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(ToWorld(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PointerUp(ToWorld(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Vertical movement wins. A purely sideways scroll stands in for it with its sign
                // turned: x = 2 with y = 0 gives -2, like scrolling down by 2.
                Input.Wheel(ToWorld(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y != 0 ? e.wheel.y : -e.wheel.x);
                break;
            case SDL_EVENT_KEY_DOWN:
                HandleKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Type(PtrToStringUTF8(e.text.text) ?? "");
                break;
            // Gaining focus is what resumes the run; a restored window is refitted but stays
            // paused until then.
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                run.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                run.SetPaused(false);
                break;
            // This size is in window coordinates, which can differ from pixels on a dense display;
            // the pixel size has its own event below.
            case SDL_EVENT_WINDOW_RESIZED:
                window.RememberSize(e.window.data1, e.window.data2);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESTORED:
                FitScreen();
                break;
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                run.RequestQuit();
                break;
        }
    }

    // The debug line is a command for the workbench, so that a click can be repeated there.
    private void Press(Vector2 point)
    {
        if (run.Options.Debug) Console.Error.WriteLine($"tap {point.X:0} {point.Y:0}");
        Input.PointerDown(point);
    }

    private void HandleKey(in SDL_KeyboardEvent key)
    {
        switch (key.key)
        {
            // Holding Escape goes back once, while a held Backspace goes on deleting through its
            // repeats.
            case SDL_Keycode.SDLK_ESCAPE when !key.repeat:
                Input.PressBack();
                break;
            case SDL_Keycode.SDLK_BACKSPACE:
                Input.PressKey(EditKey.Backspace);
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                Input.PressKey(EditKey.Enter);
                break;
            // Without the modifier an A or V does nothing here, as the letter itself arrives as
            // text input.
            case SDL_Keycode.SDLK_A when IsShortcut(key):
                Input.PressKey(EditKey.SelectAll);
                break;
            case SDL_Keycode.SDLK_V when IsShortcut(key):
                Input.Type(run.Device.Clipboard);
                break;
        }
    }

    /// <summary>
    /// The mask covers the left and the right key, so either is enough.
    /// </summary>
    private static bool IsShortcut(in SDL_KeyboardEvent key) =>
        (key.mod & (OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL)) != 0;

    /// <summary>
    /// Built anew for each call, so a resize cannot leave an old scale behind.
    /// </summary>
    private Vector2 ToWorld(float x, float y) =>
        new Viewport(window.PixelSize.Width, window.PixelSize.Height).ToWorld(window.ToPixels(x, y));
}
