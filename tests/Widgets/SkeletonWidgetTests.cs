/*
 * Plays small animations on a bare driver and checks how often they start or call back, and what a
 * node that follows an animated slot takes from it.
 */
namespace Brovani.Tests;

public sealed class SkeletonWidgetTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_loop_calls_back_only_once()
    {
        int calls = 0;
        _game.Show(Effects.TwinklingStar().Inactive()).PlayNow("animation", loop: true, () => calls++);
        _game.Wait(3);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Replays_do_not_pile_up_and_stop_without_harm_to_other_actions()
    {
        var player = _game.Show(new Node().Animated(new Animation("blink").Lasting(.5)));
        int plays = 0;
        player.PlayGap("blink");
        player.PlayGap("blink");
        // Subscribed after both calls, so a play that they began at once is not counted; a second
        // repeat left running would push the count above one.
        player.Skeleton.Started += _ => plays++;
        _game.Wait(2.8f);
        Assert.Equal(1, plays);

        // Cleaning the gap leaves the other actions on the node alone.
        bool strangerRan = false;
        ActionHub.Delay(1, () => strangerRan = true).Start(player);
        player.CleanGapListener();
        // This brings the count to two. The clean a second later must keep a third play from
        // starting in the 5 seconds that follow.
        player.PlayGap("blink");
        _game.Wait(1);
        player.CleanGapListener();
        _game.Wait(5);
        Assert.Equal((2, true), (plays, strangerRan));
    }

    [Fact]
    public void A_follower_rides_on_its_slot_and_its_label_only_fades()
    {
        var slot = Image.Solid(new Color(0, 1, 0)).At(50, 0);
        var system = Group(Group(slot).At(100, -20)).At(300, 300)
            .AnimatedSystem(new Animation("pose").Fade(slot, (0, .5)).Scale(slot, (0, 2)));
        var label = new Label("7").Tinted(new Color(1, 0, 0))
            .With(new UISkeletonSlotReplacer(system, slot) { Offset = new Vector2(0, 10) });
        _game.Show(Group(system, label));
        system.Play("pose", false, MaterialType.Additive);
        system.Play("pose", false, MaterialType.None);
        _game.Step();

        // Positions add up inside the system: 100 + 50 = 150 and -20 + 0 + 10 = -10. The system's
        // own (300, 300) stays out of it.
        Assert.Equal((new Vector2(150, -10), 2), (label.Node.LocalPosition, label.Node.Scale.X));
        // Only the slot's alpha of .5 reaches the label, which keeps its red. The later Play, with
        // None, decides the blending.
        Assert.Equal((new Color(1, 0, 0, .5f), false), (label.Color, slot.Additive));
    }
}
