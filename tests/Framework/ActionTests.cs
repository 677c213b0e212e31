/*
 * Checks in which frame the actions built with ActionHub run their callbacks, how a controller
 * pauses, ends or cancels them, and the values of the ease curves. A bare driver shows one node as
 * the host of the actions, and frames pass when a test steps the driver. Mark notes the current
 * frame relative to _start, so the expected lists are offsets in frames; Fail stands where no
 * callback may run.
 */
namespace Brovani.Tests;

public sealed class ActionTests : IDisposable
{
    /// <summary>
    /// At a quarter of a second per frame, a delay of 0.5 lasts two frames more than a delay of
    /// zero: it ends in frame 3 instead of 1.
    /// </summary>
    private const float Frame = 0.25f;

    private readonly GameDriver _game = GameDriver.Bare();
    private readonly List<long> _frames = [];
    private readonly Component _host;
    private readonly long _start;

    public ActionTests()
    {
        _host = _game.Show(new FadeGroup());
        _start = Time.Frame;
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("zero delay", new long[] { 1 })]
    [InlineData("delay", new long[] { 3 })]
    [InlineData("frames", new long[] { 2 })]
    [InlineData("sequence", new long[] { 0, 1, 1 })]
    [InlineData("condition", new long[] { 0, 4 })]
    [InlineData("parallel", new long[] { 1, 4, 4 })]
    [InlineData("twice", new long[] { 2, 4 })]
    [InlineData("for ever", new long[] { 4, 8 })]
    public void Callbacks_run_in_their_frames(string kind, long[] expected)
    {
        // A callback that leads a sequence runs within Start, in frame 0, and those behind a delay
        // share the frame in which it ends. A parallel or a repeat costs one frame more each
        // round: a delay of 0.5 ends in frame 4 instead of 3, and a zero delay repeats in frames 2
        // and 4.
        var action = kind switch
        {
            "zero delay" => ActionHub.Delay(0, Mark),
            "delay" => ActionHub.Delay(0.5f, Mark),
            "frames" => ActionHub.DelayFrame(2, Mark),
            "sequence" => ActionHub.Sequence().Callback(Mark).Delay(0).Callback(Mark).Callback(Mark),
            "condition" => ActionHub.Sequence().Condition(() => true).Callback(Mark)
                .Condition(() => Time.Frame >= _start + 4).Callback(Mark),
            "parallel" => ActionHub.Sequence().Append(ActionHub.Parallel().Delay(0.5f, Mark).Callback(Mark)).Callback(Mark),
            "twice" => ActionHub.Repeat(2).Delay(0, Mark),
            _ => ActionHub.Repeat().Delay(0.5f, Mark),
        };
        action.Start(_host);
        _game.Step(9, Frame);

        Assert.Equal(expected, _frames);
    }

    [Fact]
    public void An_action_rests_while_paused_or_while_its_node_is_inactive()
    {
        var controller = ActionHub.Delay(0).Start(_host, Mark);
        controller.Pause();
        _game.Step(2);
        controller.Resume();
        _host.SetVisible(false);
        _game.Step(2);
        _host.SetVisible(true);
        _game.Step(2);

        // Two frames paused and two hidden do not count, so the zero delay ends in the fifth.
        Assert.Equal([5], _frames);
    }

    [Fact]
    public void An_old_controller_cannot_steer_the_actions_next_life()
    {
        var old = ActionHub.Delay(0).Start(_host);
        _game.Step(2);
        var current = ActionHub.Delay(0, Mark).Start(_host);
        // A finished action is used again for the next one, so both controllers hold the same
        // object and the old one has to notice that its turn is over.
        Assert.Same(old.Action, current.Action);

        old.Pause();
        old.Finish();
        old.Deinit();
        _game.Step();

        Assert.Equal([3], _frames);
    }

    [Fact]
    public void A_sequence_can_be_ended_or_cancelled_from_its_own_callback()
    {
        IActionController ended = null!, cancelled = null!;
        // The delay matters: the callback runs a frame later, when the variable has been assigned.
        // Finish skips the remaining steps but still runs the closing callback, while Deinit runs
        // neither.
        ended = ActionHub.Sequence().Delay(0, () => ended.Finish()).Callback(Fail).Start(_host, Mark);
        cancelled = ActionHub.Sequence().Delay(0, () => cancelled.Deinit()).Callback(Fail).Start(_host, Fail);
        _game.Step(3);

        Assert.Equal([1], _frames);
    }

    [Fact]
    public void An_action_that_throws_is_dropped_and_the_others_go_on()
    {
        ActionHub.DelayFrame(1, Fail).Start(_host);
        ActionHub.DelayFrame(1, Mark).Start(_host);

        // One exception in three steps shows that the failed action is not tried again.
        Assert.Single(_game.ExpectExceptions(() => _game.Step(3)));
        Assert.Equal([1], _frames);
    }

    [Fact]
    public void Eases_follow_the_standard_curves()
    {
        // At the middle InQuad has covered 0.25 of the way from 10 to 20, which gives 12.5, and
        // OutCubic 1 - 0.125, which gives 18.75. The last argument is the number of decimals
        // compared.
        Assert.Equal(12.5f, EaseUtility.InQuad(10, 20, 0.5f), 3);
        Assert.Equal(18.75f, EaseUtility.OutCubic(10, 20, 0.5f), 3);
        Assert.Equal(18.75f, EaseUtility.InOutQuad(10, 20, 0.75f), 3);
        Assert.Equal(1.0877f, EaseUtility.OutBack(0, 1, 0.5f), 3);
        Assert.Equal(0.7656f, EaseUtility.OutBounce(0, 1, 0.5f), 3);
        Assert.Equal(1.0156f, EaseUtility.OutElastic(0, 1, 0.5f), 3);
        // Compared without tolerance: this close to the end the curve gives the end value itself.
        Assert.Equal(1, EaseUtility.InElastic(0, 1, 0.995f));
    }

    private static void Fail() => throw new InvalidOperationException("This step must not run.");

    private void Mark() => _frames.Add(Time.Frame - _start);
}
