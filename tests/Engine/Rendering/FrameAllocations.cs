using SkiaSharp;

namespace Brovani.Tests;

/// <summary>Draws every frame of a driven game into a small window, and adds up what the frames allocate while it counts.</summary>
internal sealed class FrameAllocations : IDisposable
{
    private const int Width = 270, Height = 480;
    private readonly SKSurface _window = SKSurface.Create(new SKImageInfo(Width, Height));
    private long _before;

    public FrameAllocations(GameDriver game)
    {
        game.FrameBegan += () => _before = GC.GetAllocatedBytesForCurrentThread();
        game.FrameEnded += () =>
        {
            Renderer.Current.Draw(_window.Canvas, Width, Height);
            if (Counting) Bytes += GC.GetAllocatedBytesForCurrentThread() - _before;
        };
    }

    public bool Counting { get; set; }

    public long Bytes { get; private set; }

    public void Dispose() => _window.Dispose();
}
