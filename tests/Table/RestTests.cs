namespace Brovani.Tests;

public sealed class RestTests : TableGame
{
    [Fact]
    public void A_table_at_rest_allocates_nothing_in_its_frames_and_their_drawing()
    {
        using var frames = new FrameAllocations(Game);
        Open();
        Game.Roll();
        // The first twinkle of the counters' stars draws what is then kept.
        Game.Wait(5);

        Assert.Equal(0, frames.Waiting(8));
    }
}
