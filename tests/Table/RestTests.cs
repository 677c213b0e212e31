using SkiaSharp;

namespace Brovani.Tests;

public sealed class RestTests : TableGame
{
    private const int Width = 270, Height = 480;

    [Fact]
    public void A_table_at_rest_allocates_nothing_in_its_frames_and_their_drawing()
    {
        using var window = SKSurface.Create(new SKImageInfo(Width, Height));
        long before = 0, allocated = 0;
        bool counting = false;
        Game.FrameBegan += () => before = GC.GetAllocatedBytesForCurrentThread();
        Game.FrameEnded += () =>
        {
            Renderer.Current.Draw(window.Canvas, Width, Height);
            if (counting) allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        };
        Open();
        Game.Roll();
        // The first twinkle of the counters' stars draws what is then kept.
        Game.Wait(5);

        counting = true;
        Game.Wait(8);
        Assert.Equal(0, allocated);
    }
}
