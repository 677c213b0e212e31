/*
 * Drives a skeleton with two short clips over one bone and one slot, and compares the nodes and
 * the notices after a stretch of game time. Completions and events go into the same list, so a
 * test can check their order against each other. The clips' keys build on the layout set here: x
 * 10, scale 2, slot inactive.
 */
namespace Brovani.Tests;

public sealed class SkeletonTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();
    private readonly Node _bone = new Node().At(10, 0).Scaled(2), _slot = new Node().Inactive();
    private readonly List<string> _heard = [];
    private readonly Skeleton _skeleton;

    public SkeletonTests()
    {
        _skeleton = _game.Show(new Skeleton(
            new Animation("walk").MoveX(_bone, (0, 0), (1, 100, Ease.Linear)).Show(_slot, .25, .75).Event("early", .1).Event("last", 1),
            new Animation("grow").Scale(_bone, (0, 1), (.5, 3))).Add(_bone, _slot));
        _skeleton.Completed += _heard.Add;
        _skeleton.EventRaised += (_, name) => _heard.Add(name);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Keys_are_relative_to_the_layout_which_comes_back_with_the_next_clip()
    {
        _skeleton.Set("walk", startTime: .5f);
        // Halfway along, the move gives 50 on top of the layout's 10, and .5 lies within the
        // slot's .25 to .75.
        Assert.Equal((60, true), (_bone.AnchoredPosition.X, _slot.ActiveSelf));

        _skeleton.Set("grow");
        _game.Wait(1);
        // The scale is the layout's 2 times the key's 3. The replaced walk reports no completion,
        // and its event at .1 lay before the start time.
        Assert.Equal((10, false, 6), (_bone.AnchoredPosition.X, _slot.ActiveSelf, _bone.Scale.X));
        Assert.Equal(["grow"], _heard);
    }

    [Fact]
    public void A_queued_loop_raises_its_events_and_completes_once_in_every_round()
    {
        _skeleton.Set("grow");
        _skeleton.Queue("walk", loop: true);
        // Grow ends at .5 and the rounds of walk at 1.5 and 2.5, so the wait stops before the
        // third round's event at .1.
        _game.Wait(2.55f);
        Assert.Equal("grow early last walk early last walk", string.Join(' ', _heard));
    }

    [Fact]
    public void A_listener_that_starts_a_clip_ends_the_old_one()
    {
        // Grow has no events, so this listener cannot set itself off again.
        _skeleton.EventRaised += (_, _) => _skeleton.Set("grow");
        _skeleton.Set("walk", startTime: .9f);
        _game.Wait(2);
        Assert.Equal(["last", "grow"], _heard);
    }

    [Fact]
    public void An_unknown_clip_is_an_error()
    {
        Assert.Throws<ArgumentException>(() => _skeleton.Set("fly"));
        Assert.Throws<ArgumentException>(() => _skeleton.AddComponent<UISkeletonPlayer>().AddListener("fly", null));
    }
}
