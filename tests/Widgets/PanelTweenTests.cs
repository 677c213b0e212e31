/*
 * Checks the contract that panel tweens share: reset, open, close, and the flags and callback that
 * report the ends. Makers maps a name to a factory for each kind, and the theories run the same
 * steps over all of them. Open performs the full opening, with ResetMe before OnOpen and a second
 * to finish. The remaining tests cover single kinds, such as resting positions, inactive nodes and
 * the input lock of a guide swap.
 */
namespace Brovani.Tests;

public sealed class PanelTweenTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();

    /// <summary>
    /// Only names go into the theory data. xUnit reads them before a test instance exists, while
    /// the factories create nodes and so run inside the test, after its driver is set up.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Makers.Keys];

    private static Dictionary<string, Func<UITween>> Makers => new()
    {
        ["dialog"] = () => new DialogTween(),
        ["scale"] = () => new ScaleTween(),
        ["fade"] = () => new Image().AddComponent<FadeTween>(),
        ["text"] = () => new Label("text").AddComponent<TextFadeTween>(),
        ["group"] = () => new CanvasGroupFadeTween(),
        ["material"] = () => new ImageMaterialFadeTween(),
        ["skeleton fade"] = () => Effects.TwinklingStar().AddComponent<UISkeletonFadeTween>(),
        ["move"] = () => new MoveTween(),
        ["match"] = () => new MatchPlayerTween(),
        ["chat"] = () => new ChatBubbleTween(),
        ["guide"] = () => new GuideTween(new Node(), new Node(), new Node()),
        ["sequence"] = () => Growing(new Node()),
        ["skeleton"] = () => new Node().AnimatedSystem(new Animation("in").Lasting(.3), new Animation("out").Lasting(.3))
            .AddComponent(new SkeletonTween("in", "out")),
    };

    public void Dispose() => _game.Dispose();

    [Theory, MemberData(nameof(Kinds))]
    public void Reports_its_ends_and_forgets_an_interrupted_close(string kind)
    {
        var tween = _game.Show(Makers[kind]());
        int closes = 0;
        Open(tween);
        tween.OnClose(() => closes++);
        _game.Step(2);
        // Two frames into the close the other kinds are still animating, whereas the sequence
        // already reports that no animation runs.
        Assert.Equal(kind == "sequence", tween.noAni);

        // Opening again interrupts the close. Its callback must be dropped, so closes is still 0
        // here and the next close brings it to 1, not 2.
        Open(tween);
        Assert.Equal((true, false, true, 0), (tween.inFinished, tween.outFinished, tween.noAni, closes));
        tween.OnClose(() => closes++);
        _game.Wait(1);
        Assert.Equal((false, true, true, 1), (tween.inFinished, tween.outFinished, tween.noAni, closes));
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Closes_even_if_it_never_opened(string kind)
    {
        var tween = _game.Show(Makers[kind]());
        tween.OnClose();
        _game.Until(() => tween.outFinished, 1);
    }

    [Fact]
    public void Tweens_of_one_node_all_reach_its_resting_look_even_if_reset_before_it_is_active()
    {
        UITween[] tweens = [new DialogTween(), new MoveTween { Direction = Direction.Left }];
        var node = Scene.Add(new Node().Size(400).At(30, 50).Scaled(.8f).Inactive().With(tweens));
        // The reset comes while the node is inactive, and both tweens change the same node. Each
        // must remember the resting look as it was before either moved or scaled it.
        foreach (var tween in tweens) tween.ResetMe();
        node.SetActive(true);
        foreach (var tween in tweens) tween.OnOpen();
        // A move to the left starts just off the right edge: half the screen, 540, plus half the
        // node, 200, gives 740. The dialog tween supplies the scale of 0.
        Assert.Equal((new Vector2(740, 50), 0), (node.AnchoredPosition, node.Scale.X));

        _game.Wait(1);
        Assert.Equal((new Vector2(30, 50), .8f, 1), (node.AnchoredPosition, node.Scale.X, node.GetComponent<FadeGroup>()!.Alpha));
    }

    [Fact]
    public void A_move_that_never_opened_still_leaves_the_screen()
    {
        var tween = _game.Show(new MoveTween { Direction = Direction.Up }.Size(200));
        tween.OnClose();
        _game.Wait(1);
        // An upward move enters from below and leaves the same way, so it ends at -(960 + 100),
        // half the screen and half the node.
        Assert.Equal(new Vector2(0, -1060), tween.Node.AnchoredPosition);
    }

    [Fact]
    public void An_inactive_material_fade_is_fully_in_at_once()
    {
        var tween = _game.Show(new ImageMaterialFadeTween()).Inactive();
        tween.OnOpen();
        // Asserted without advancing time, since a tween on an inactive node gets no updates to
        // fade with.
        Assert.Equal((true, 1), (tween.inFinished, tween.Group.Alpha));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_guide_swap_gives_the_input_back_even_when_closed_midway(bool close)
    {
        var bubble = new Node();
        var tween = _game.Show(new GuideTween(new Node(), bubble, new Node()));
        Open(tween);
        // Stays null until the callback runs, so the check below proves both that the swap
        // happened and that the bubble was at scale 0, out of sight, at that moment.
        float? scaleAtSwap = null;
        tween.SwitchContent(() => scaleAtSwap = bubble.Scale.X, ignoreBlockRaycast: false);
        _game.Wait(.2f);
        Assert.Equal((0, false), (scaleAtSwap, Input.Enabled));

        // Closing interrupts the swap while input is off. Input must come back on this path too,
        // or the game would stop responding.
        if (close) tween.OnClose();
        _game.Wait(1);
        Assert.True(Input.Enabled);
    }

    private static SequenceTween Growing(Node node) => node.AddComponent(
        new SequenceTween(new TweenSequence(new SequenceAnimation(TweenKind.Scale, node, Vector4.One, .3f) { FromValue = Vector4.Zero })));

    private void Open(UITween tween)
    {
        tween.ResetMe();
        tween.OnOpen();
        _game.Wait(1);
    }
}
