namespace Brovani.Tests;

public sealed class HomeRestTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Advanced();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_home_screen_at_rest_allocates_nothing_in_its_frames_while_its_countdowns_tick()
    {
        using var frames = new FrameAllocations(_game);
        _game.GoHome();
        // The first seconds meet the widths and letters of the countdowns, and the tiles' first hops.
        _game.Wait(10);
        string shown = Shown();

        Assert.Equal(0, frames.Waiting(8));
        Assert.NotEqual(shown, Shown());
    }

    private string Shown() =>
        string.Concat(_game.Until<UIHomePanel>().Node.SelfAndDescendants().Where(Sight.IsVisible).Select(Sight.TextOf));
}
