using SkiaSharp;

namespace Brovani.Tests;

public sealed class HomeRestTests : IDisposable
{
    private const int Width = 270, Height = 480;
    private readonly GameDriver _game = GameDriver.Advanced();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_home_screen_at_rest_allocates_nothing_in_its_frames_while_its_countdowns_tick()
    {
        using var window = SKSurface.Create(new SKImageInfo(Width, Height));
        long before = 0, allocated = 0;
        bool counting = false;
        _game.FrameBegan += () => before = GC.GetAllocatedBytesForCurrentThread();
        _game.FrameEnded += () =>
        {
            Renderer.Current.Draw(window.Canvas, Width, Height);
            if (counting) allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        };
        _game.GoHome();
        // The first seconds meet the widths and letters of the countdowns, and the tiles' first hops.
        _game.Wait(10);
        string shown = Shown();

        counting = true;
        _game.Wait(8);
        counting = false;
        Assert.NotEqual(shown, Shown());
        Assert.Equal(0, allocated);
    }

    private string Shown() =>
        string.Concat(_game.Until<UIHomePanel>().Node.SelfAndDescendants().Where(Sight.IsVisible).Select(Sight.TextOf));
}
