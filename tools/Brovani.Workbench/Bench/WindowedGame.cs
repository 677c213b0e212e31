using System.Diagnostics;
using Brovani.Desktop;

namespace Brovani.Workbench;

/// <summary>A driven game whose frames are drawn into the real window, as fast as they go, and measured.</summary>
internal sealed class WindowedGame : IDisposable
{
    private const int Width = 540, Height = 960;

    private readonly GameWindow _window;
    private long _beganAt, _allocatedBefore;

    public WindowedGame(Drawing drawing)
    {
        var settings = new KeyValueStore();
        settings.SetInt(GameWindow.WidthKey, Width);
        settings.SetInt(GameWindow.HeightKey, Height);
        _window = new GameWindow(settings, drawing);
        Game = GameDriver.Advanced(new DriverOptions { Size = (Width, Height) });
        Game.FrameBegan += () => (_allocatedBefore, _beganAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        Game.FrameEnded += EndFrame;
    }

    /// <summary>What a frame cost (its step, its drawing and its presentation), and whether it drew anything.</summary>
    public event Action<double, long, bool>? Measured;

    public GameDriver Game { get; }

    public void Dispose()
    {
        Game.Dispose();
        _window.Dispose();
    }

    private void EndFrame()
    {
        SDL.SDL3.SDL_PumpEvents();
        bool drew = FrameLoop.Draw(_window);
        Measured?.Invoke(Stopwatch.GetElapsedTime(_beganAt).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore, drew);
    }
}
