/*
 * Checks tweens and timelines against a simulated clock. A test starts motions on one shared node,
 * moves time on with Wait or Step, then compares the node's position with a hand-worked value and
 * the collected call names with the expected order. Slide makes the usual one-second linear motion
 * and Note the callback that records a name. The runner's Count shows whether finished or orphaned
 * tweens were let go.
 */
namespace Brovani.Tests;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the driver exists before Scene.Add places the
    /// node.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Bare();
    private readonly Node _node = Scene.Add(new Node());
    private readonly List<string> _calls = [];

    private float X => _node.AnchoredPosition.X;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Starts_from_the_value_after_its_delay_and_goes_on_while_inactive()
    {
        _node.TweenAnchoredX(200, 1).Delayed(.5f).Then(Note("done"));
        _game.Wait(.25f);
        _node.At(100, 0).Inactive();
        _game.Wait(.75f);
        // Half a second after the delay the default easing has covered three quarters of the way:
        // 100 + 0.75 × 100 = 175. A start value taken at creation would have been 0 instead.
        Assert.Equal(175, X, .1);

        _game.Wait(.5f);
        Assert.Equal(200, X);
        Assert.Equal(["done"], _calls);
        Assert.Equal(0, Run.Get<TweenRunner>().Count);
    }

    [Theory]
    [InlineData(LoopType.Restart, 25, 100)]
    [InlineData(LoopType.Yoyo, 75, 0)]
    [InlineData(LoopType.Incremental, 125, 200)]
    public void Loops_alone_and_as_a_timeline(LoopType type, float midway, float end)
    {
        float inner = 0;
        Slide(100).Looped(2, type);
        Tween.Sequence().Append(Tween.Value(0, 100, 1, value => inner = value).Eased(Ease.Linear)).Looped(2, type);
        _game.Wait(1.25f);
        // At 1.25 s the second loop is a quarter through: Restart gives 25, Yoyo comes back to 75
        // and Incremental goes on from 100 to 125.
        Assert.Equal(midway, X, .1);
        Assert.Equal(midway, inner, .1);
        _game.Wait(1);
        Assert.Equal((end, end), (X, inner));
    }

    /// <summary>
    /// One pass lasts 0.05 s, so the 0.2 s step swallows both loops at once. The inner Then repeats
    /// with its pass, while the outer one waits for the last loop.
    /// </summary>
    [Fact]
    public void A_long_frame_skips_no_call_and_keeps_their_order()
    {
        var inner = Tween.Sequence().Wait(.02f).Call(Note("b")).Then(Note("c"));
        Tween.Sequence().Call(Note("a")).Append(inner).Append(_node.TweenScale(2, 0).Then(Note("d"))).CallAt(.05f, Note("e"))
            .Looped(2).Then(Note("end"));
        _game.Step(seconds: .2f);
        Assert.Equal("a b c d e a b c d e end", string.Join(' ', _calls));
    }

    [Fact]
    public void Joins_with_the_last_appended_and_measures_speeds()
    {
        var timeline = Tween.Sequence().Wait(1).Append(Slide(50)).Join(_node.TweenAnchoredY(300, 100).AtSpeed().Delayed(.5f));
        // Join starts at 1 s, beside the slide. At speed 100 a distance of 300 takes 3 s, plus the
        // 0.5 s delay, which makes 1 + 3.5 = 4.5.
        Assert.Equal(4.5f, timeline.Duration);
    }

    [Fact]
    public void Plays_backwards_through_parts_that_share_a_value_and_can_restart()
    {
        var timeline = Tween.Sequence().Append(Slide(100)).Call(Note("call")).Append(Slide(300)).Kept().OnRewound(Note("back"));
        // The timeline is 2 s long and Kept lets it be used after its end. Going back 1.5 s lands
        // at 0.5 s, inside the first slide, hence 50. The callback in the middle is not repeated
        // on the way back.
        _game.Wait(3);
        timeline.PlayBackwards();
        _game.Wait(1.5f);
        Assert.Equal(50, X, .1);
        _game.Wait(.6f);
        Assert.Equal(0, X);

        timeline.Restart();
        _game.Wait(1.5f);
        Assert.Equal(200, X, .1);
        Assert.Equal(["call", "back", "call"], _calls);
    }

    [Theory]
    [InlineData(false, 50, "gone")]
    [InlineData(true, 100, "done gone")]
    public void Is_killed_by_target(bool complete, float end, string calls)
    {
        Slide(100).Then(Note("done")).Finally(Note("gone"));
        _game.Wait(.5f);
        _node.KillTweens(complete);
        _game.Wait(1);
        Assert.Equal(end, X, .1);
        Assert.Equal(calls, string.Join(' ', _calls));
    }

    [Fact]
    public void Killing_by_target_spares_the_parts_of_an_owned_timeline()
    {
        // The unowned timeline loses its slide, so X stays 0, yet it still runs to its Then. The
        // owned one keeps its part and the scale reaches 2.
        Tween.Sequence().Append(Slide(100)).Then(Note("went on"));
        Tween.Sequence(this).Append(_node.TweenScale(2, 1));
        _node.KillTweens();
        _game.Wait(1);
        Assert.Equal((0, 2), (X, _node.Scale.X));
        Assert.Equal(["went on"], _calls);
    }

    [Fact]
    public void A_destroyed_target_ends_its_tweens_even_paused_or_endless_ones()
    {
        Slide(100).Then(Note("done"));
        Slide(100).Pause();
        Tween.Sequence().Append(Slide(100)).Forever();
        _node.Destroy();
        _game.Wait(2);
        Assert.Empty(_calls);
        Assert.Equal(0, Run.Get<TweenRunner>().Count);
    }

    [Fact]
    public void A_call_may_throw_or_kill_its_own_timeline()
    {
        var timeline = Tween.Sequence();
        timeline.Call(() => throw new InvalidOperationException()).Call(Note("a"))
            .Call(() => timeline.Kill()).Call(Note("b")).Then(Note("end"));
        // The exception is collected without stopping the next callback, whereas Kill drops both
        // the later callback and the Then.
        Assert.Single(_game.ExpectExceptions(() => _game.Step()));
        Assert.Equal(["a"], _calls);
    }

    [Fact]
    public void Only_real_time_tweens_run_while_time_stands_still()
    {
        Time.Scale = 0;
        Tween.After(.5f, Note("scaled"));
        Tween.After(.5f, Note("real")).InRealTime();
        _game.Wait(1);
        Assert.Equal(["real"], _calls);
    }

    [Fact]
    public void Routes_are_travelled_evenly_and_end_on_their_last_point()
    {
        var lap = new Route([new(0, 0), new(300, 0), new(300, 100), new(0, 100)], closed: true);
        // The lap is 800 long, so a quarter is 200 along the first side and a half is 400, the
        // corner at (300, 100).
        Assert.Equal((new Vector2(200, 0), new Vector2(300, 100), Vector2.Zero), (lap.At(.25f), lap.At(.5f), lap.At(1)));
        // Two equal points give a route of no length, which must still yield a point.
        Assert.Equal(Vector2.One, new Route([Vector2.One, Vector2.One], smooth: true).At(.5f));

        _node.TweenThrough([new(100, 400), new(700, 50)], 1);
        _game.Wait(1);
        Assert.Equal(new Vector2(700, 50), _node.Position);
    }

    [Fact]
    public void A_curve_passes_through_its_keys_without_swinging_past_them()
    {
        var curve = new Curve((0, 0), (.1f, 1.2f), (.9f, 1.1f), (1, 1));
        Assert.Equal(1.1f, curve.At(.9f));
        Assert.Equal(1.2f, Enumerable.Range(0, 101).Max(i => curve.At(i / 100f)), .0001);
    }

    [Fact]
    public void Running_tweens_clips_and_particles_allocate_nothing()
    {
        Tween.Sequence().Append(Slide(100)).Call(() => { }).Join(_node.TweenScale(2, .3f)).Forever(LoopType.Yoyo);
        _node.Add(Effects.Rays(100), Effects.Sparkles(100, 100), Chests.Chest(BoxType.SILVER).Looping(Chests.Waiting));
        // Lets first-time allocations happen before the measurement begins.
        _game.Wait(5);

        Assert.Equal(0, ThreadAllocations.Of(300, () => _game.Run.Step(GameDriver.FrameSeconds)));
    }

    /// <summary>
    /// Linear, so that a position reads directly as a share of the elapsed second.
    /// </summary>
    private ValueTween<float> Slide(float x) => _node.TweenAnchoredX(x, 1).Eased(Ease.Linear);

    private Action Note(string call) => () => _calls.Add(call);
}
