namespace Brovani.Desktop;

/// <summary>One frame after another: events, the game's step, drawing what changed, and a sleep until the next is due.</summary>
internal sealed class FrameLoop
{
    private const int BackgroundFrameRate = 15, MinimisedFrameRate = 5, LowestTargetFrameRate = 20;
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private readonly Run _run;
    private readonly GameWindow _window;
    private readonly WindowEvents _events;
    private ulong _lastStep, _due;

    public FrameLoop(Run run, GameWindow window)
    {
        (_run, _window) = (run, window);
        _events = new WindowEvents(run, window);
        _events.FitScreen();
    }

    private int FrameRate => !_window.IsVisible ? MinimisedFrameRate
        : _run.IsPaused ? BackgroundFrameRate
        : Math.Max(_run.Device.TargetFrameRate, LowestTargetFrameRate);

    public void PlayFrame()
    {
        SleepUntilDue();
        _events.Pump();

        ulong now = SDL_GetTicksNS();
        _run.Step(_lastStep == 0 ? 0 : (float)(now - _lastStep) / NanosecondsPerSecond);
        _lastStep = now;

        bool typing = Input.TextFocus is not null;
        if (_run.Device.TextInputActive != typing) _run.Device.TextInputActive = typing;
        if (_window.IsVisible) Log.Guard(_window, Draw);
    }

    public static void Draw(GameWindow window)
    {
        var size = window.PixelSize;
        if (window.Surface.Acquire(size) is not { } surface) return;
        var changed = Renderer.Current.Draw(surface.Canvas, size.Width, size.Height);
        if (!changed.IsEmpty) window.Surface.Present(changed);
    }

    // Counting from the last deadline keeps the rate true; a late frame starts the count afresh, so none are rushed after it.
    private void SleepUntilDue()
    {
        ulong now = SDL_GetTicksNS();
        _due = Math.Max(_due + NanosecondsPerSecond / (ulong)FrameRate, now);
        if (_due > now) SDL_DelayNS(_due - now);
    }
}
