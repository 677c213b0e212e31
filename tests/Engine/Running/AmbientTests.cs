/*
 * Checks how idle motion is paced: when it steps, when it rests, and that it leaves
 * Scene.Current.BusyVersion alone. The tests step a bare game frame by frame and watch values that
 * the animations move, such as a turn or an anchor.
 */
namespace Brovani.Tests;

public sealed class AmbientTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Idle_motion_steps_at_its_own_rate_without_keeping_frames_busy_and_stands_still_where_nobody_sees_it()
    {
        var rays = Scene.Add(Effects.Rays(300)).GetComponentInChildren<RayBurst>()!;
        _game.Step();
        // Sixty frames are one second, so the number of steps equals the rate.
        Assert.Equal((Ambient.Rate, 0L), Moves(60));

        var dim = Scene.Add(Dim());
        Assert.Equal(0, Moves(30).Steps);
        // Behind the rays the dim no longer covers them, so they move again.
        dim.Node.MoveToBack();
        Assert.NotEqual(0, Moves(30).Steps);

        _game.Run.SetPaused(true);
        Assert.Equal(0, Moves(30).Steps);
        _game.Run.SetPaused(false);
        Assert.NotEqual(0, Moves(30).Steps);

        (int Steps, long Busy) Moves(int frames)
        {
            long busy = Scene.Current.BusyVersion;
            int steps = 0;
            for (int i = 0; i < frames; i++)
            {
                float before = rays.Turn;
                _game.Step();
                if (rays.Turn != before) steps++;
            }
            return (steps, Scene.Current.BusyVersion - busy);
        }
    }

    [Fact]
    public void A_band_of_light_crosses_in_a_small_step_every_frame_without_keeping_frames_busy_and_then_rests_at_the_idle_rate()
    {
        var sweep = Scene.Add(Effects.Sweep().Size(620, 180));
        var band = sweep.GetComponentInChildren<Image>(includeInactive: true)!.Node;
        _game.Step();

        sweep.PlayNow("play");
        long busy = Scene.Current.BusyVersion;
        var places = new List<float> { band.AnchorMin.X };
        // The band ends the loop by going inactive; 120 frames, or two seconds, is the bound if it
        // never does.
        for (int frame = 0; band.ActiveSelf && frame < 120; frame++)
        {
            Assert.InRange(Ambient.UntilDue, 0, 1.0 / Ambient.SmoothRate);
            _game.Step();
            places.Add(band.AnchorMin.X);
        }
        // Leaves out the last difference, which belongs to the frame in which the band went
        // inactive.
        var steps = places.Zip(places.Skip(1), (before, after) => after - before).SkipLast(1).ToList();
        // The lower bound demands movement in every frame, the upper one, about .048, forbids
        // jumps.
        Assert.All(steps, step => Assert.InRange(step, .001f, 2 / (.7f * 60)));
        Assert.Equal(busy, Scene.Current.BusyVersion);

        _game.Step(3);
        Assert.InRange(Ambient.UntilDue, .001, 1.0 / Ambient.Rate);
    }

    [Fact]
    public void Under_a_veil_a_single_play_goes_on_to_its_end_while_a_loop_waits()
    {
        float once = 0, looped = 0;
        bool ended = false;
        var single = Scene.Add(Group().Animated(new Animation("once").Drive(value => once = value, (0, 0), (.5, 1))));
        Scene.Add(Group().Animated(new Animation("loop").Drive(value => looped = value, (0, 0), (.5, 1))).Looping("loop"));
        Scene.Add(Dim());

        single.PlayNow("once", onComplete: () => ended = true);
        _game.Wait(1);
        // One second covers the half-second animation twice, yet the loop must still be at 0.
        Assert.Equal((true, 1f, 0f), (ended, once, looped));
    }
}
