using SkiaSharp;

namespace Brovani.Tests;

/// <summary>Draws every frame of a driven game into a small window, and adds up what the frames allocate while it counts.</summary>
internal sealed class FrameAllocations : IDisposable
{
    private const int Width = 270, Height = 480;
    private readonly SKSurface _window = SKSurface.Create(new SKImageInfo(Width, Height));
    private readonly GameDriver _game;
    private ThreadAllocations? _counting;

    public FrameAllocations(GameDriver game)
    {
        _game = game;
        game.FrameBegan += () => _counting?.Begin();
        game.FrameEnded += () =>
        {
            Renderer.Current.Draw(_window.Canvas, Width, Height);
            _counting?.End();
        };
    }

    /// <summary>What the frames of so many seconds allocate.</summary>
    public long Waiting(float seconds)
    {
        var counting = _counting = new ThreadAllocations();
        _game.Wait(seconds);
        _counting = null;
        return counting.Bytes;
    }

    public void Dispose() => _window.Dispose();
}
