namespace Brovani.Desktop;

/// <summary>
/// One frame after another: events, the game's step, drawing what changed, and a sleep until the next is due. While only idle
/// motion moves, the frames come as slowly as that, and any event of the window's brings the next one at once.
/// </summary>
internal sealed unsafe class FrameLoop
{
    private const int BackgroundFrameRate = 15, MinimisedFrameRate = 5, LowestTargetFrameRate = 20;

    // A change now and then, such as a clock's second, is no reason to leave the idle rate for long.
    private const int CalmAfterFrames = 2;
    private const ulong NanosecondsPerSecond = 1_000_000_000, NanosecondsPerMillisecond = 1_000_000;

    private readonly Run _run;
    private readonly GameWindow _window;
    private readonly WindowEvents _events;
    private ulong _lastStep, _due;
    private long _busyVersion;
    private int _calmFrames;

    public FrameLoop(Run run, GameWindow window)
    {
        (_run, _window) = (run, window);
        _events = new WindowEvents(run, window);
        _events.FitScreen();
    }

    private int FrameRate => !_window.IsVisible ? MinimisedFrameRate
        : _run.IsPaused ? BackgroundFrameRate
        : Math.Max(_run.Device.TargetFrameRate, LowestTargetFrameRate);

    private bool IsCalm => _calmFrames >= CalmAfterFrames && _window.IsVisible && !_run.IsPaused;

    public void PlayFrame()
    {
        SleepUntilDue();
        if (_events.Pump()) _calmFrames = 0;

        ulong now = SDL_GetTicksNS();
        _run.Step(_lastStep == 0 ? 0 : (float)(now - _lastStep) / NanosecondsPerSecond);
        _lastStep = now;

        bool typing = Input.TextFocus is not null;
        if (_run.Device.TextInputActive != typing) _run.Device.TextInputActive = typing;
        if (_window.IsVisible) Log.Guard(_window, static window => Draw(window));

        long busy = _run.Scene.BusyVersion;
        _calmFrames = busy == _busyVersion ? _calmFrames + 1 : 0;
        _busyVersion = busy;
    }

    /// <summary>Draws what changed; returns whether anything did.</summary>
    public static bool Draw(GameWindow window)
    {
        var size = window.PixelSize;
        if (window.Surface.Acquire(size) is not { } surface) return false;
        var changed = Renderer.Current.Draw(surface.Canvas, size.Width, size.Height);
        if (!changed.IsEmpty) window.Surface.Present(changed);
        return !changed.IsEmpty;
    }

    // Counting from the last deadline keeps the rate true; a late frame starts the count afresh, so none are rushed after it.
    private void SleepUntilDue()
    {
        ulong now = SDL_GetTicksNS();
        _due = Math.Max(_due + NanosecondsPerSecond / (ulong)FrameRate, now);
        if (_due > now) SDL_DelayNS(_due - now);
        if (!IsCalm) return;

        _due = _lastStep + (ulong)(Ambient.UntilDue * NanosecondsPerSecond);
        while ((now = SDL_GetTicksNS()) < _due)
        {
            ulong left = _due - now;
            if (left < NanosecondsPerMillisecond) SDL_DelayNS(left);
            else if (SDL_WaitEventTimeout(null, (int)(left / NanosecondsPerMillisecond))) break;
        }
        _due = Math.Min(_due, SDL_GetTicksNS());
    }
}
