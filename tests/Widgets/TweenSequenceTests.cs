/*
 * Checks how a sequence turns its entries into durations, and how it plays backwards, on one node
 * in an otherwise empty scene.
 */
namespace Brovani.Tests;

public sealed class TweenSequenceTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();
    /// <summary>
    /// Must stay below the driver: initializers run in order, and the scene exists only once the
    /// driver has booted.
    /// </summary>
    private readonly Node _node = Scene.Add(new Node());

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The frame rows fit 20 frames a second: 12.2 rounds up to 13, or .65 s, and a delay of 10
    /// adds .5 s. By speed, 1000 / 500 is 2 s, and 350 to 10 degrees goes the short way, 20 / 20 =
    /// 1 s.
    /// </summary>
    [Fact]
    public void Times_entries_by_frames_and_speeds()
    {
        (SequenceAnimation Entry, float Seconds)[] cases =
        [
            (new(TweenKind.Scale, _node, default, 12.2f) { SkeletonFrameBased = true }, .65f),
            (new(TweenKind.Scale, _node) { Delay = 10, DelaySkeletonFrameBased = true }, 1.5f),
            (new(TweenKind.AnchorPosX, _node, new(1000), 500) { SpeedBased = true }, 2),
            (new(TweenKind.Rotate, _node, new(10), 20) { FromValue = new(350), SpeedBased = true }, 1),
        ];
        Assert.All(cases, row => Assert.Equal(row.Seconds, new TweenSequence(row.Entry).PlayForward()!.Duration, .001));
    }

    [Fact]
    public void Plays_reversed_from_the_last_entry_and_skips_an_unsuitable_target()
    {
        var sequence = new TweenSequence(
            new(TweenKind.AnchorPosX, _node, new(100)),
            new(TweenKind.FillAmount, _node),
            new(TweenKind.AnchorPosY, _node, new(50)) { AddType = AddType.Join })
        { Ease = Ease.Linear };
        sequence.PlayReversed();
        Assert.Equal(new Vector2(100, 50), _node.AnchoredPosition);
        Assert.Equal("Tween is null. Index:1, Animation Type:FillAmount, Component Type:Node", Assert.Single(_game.Logs).Text);

        // The last entry is undone first: after a second Y is back at 0 while X still stands at
        // 100.
        _game.Wait(1);
        Assert.Equal(0, Vector2.Distance(new Vector2(100, 0), _node.AnchoredPosition), .01);
        // Completing a reversed play lands on its start values.
        sequence.Complete(withCallback: false);
        Assert.Equal(Vector2.Zero, _node.AnchoredPosition);
    }
}
