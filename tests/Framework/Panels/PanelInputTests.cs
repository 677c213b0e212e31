/*
 * Guards the rule that input is off while a panel animates and comes back however the animation
 * ends. Begin brings a ProbePanel to the start of its opening, hiding or closing, and the tests
 * then interrupt it, cover it with the black fade, reopen it or delay its end. Input.Enabled is
 * the main result, and the probe's hook list shows which stages ran.
 */
namespace Brovani.Tests;

public sealed class PanelInputTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();

    public static TheoryData<string, string> Interruptions
    {
        // Pairs each of three animations with each of seven interruptions, which makes 21 cases.
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (string animation in new[] { "opening", "hiding", "closing" })
            {
                foreach (string cut in new[] { "hide", "close", "deferred hide", "deferred close", "reopen", "deactivate", "destroy" })
                    cases.Add(animation, cut);
            }
            return cases;
        }
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void Input_comes_back_however_an_animation_is_cut_short(string animation, string cut)
    {
        var panel = Begin(animation);
        _game.Wait(ProbePanel.Seconds / 2);
        // Halfway, at 0.25 of 0.5 seconds, input must be off; otherwise the cut would interrupt
        // nothing.
        Assert.False(Input.Enabled);

        // The arms only pick the call, which runs at interrupt() below. The last arm stands for
        // "destroy", so a misspelt case name would end up there too.
        Action interrupt = cut switch
        {
            "hide" => PanelHub.HidePanel<ProbePanel>,
            "close" => panel.ForceCloseSelf,
            "deferred hide" => panel.HideSelf,
            "deferred close" => PanelHub.PrepareClosePanel<ProbePanel>,
            "reopen" => () => PanelHub.OpenPanel<ProbePanel>(),
            "deactivate" => () => panel.SetVisible(false),
            _ => panel.Node.Destroy,
        };
        interrupt();
        _game.Wait(1);

        // Beyond input being on, no half-begun close and no running routine may be left, since
        // either could act on the panel later.
        Assert.Equal((true, false, 0), (Input.Enabled, panel.BeginClose, Scene.Current.RoutineCount));
        Assert.Equal(cut == "reopen", panel.IsVisible);
    }

    [Theory]
    [InlineData("opening")]
    [InlineData("hiding")]
    [InlineData("closing")]
    public void Input_waits_for_the_black_fade(string animation)
    {
        Begin(animation);
        UIRoot.Instance.Black.TakesHits = true;
        // Twice the length of the animation, so from here on only the black sheet is in the way.
        _game.Wait(1);
        Assert.Same(UIRoot.Instance.Black.Node, Input.HitTest(Screen.Size / 2));

        UIRoot.Instance.Black.TakesHits = false;
        _game.Wait(0.15f);
        Assert.True(Input.Enabled);
    }

    [Fact]
    public void Reopening_holds_input_until_its_own_animation_has_ended()
    {
        var panel = Begin("hiding");
        PanelHub.OpenPanel<ProbePanel>();
        _game.Wait(ProbePanel.Seconds - 0.1f);
        Assert.False(Input.Enabled);

        _game.Until(() => Input.Enabled, seconds: 0.5f);
        // There is no "hide" between "out" and "open": the interrupted hiding must not complete
        // after the panel has been reopened.
        Assert.Equal(["out", "open", "show", "in"], panel.Hooks[^4..]);
    }

    [Fact]
    public void The_extra_condition_holds_back_the_end_of_the_opening()
    {
        bool ready = false;
        var panel = PanelHub.OpenPanel<ProbePanel>(data: new ProbeData { ExtraCondition = () => ready });
        // Four times the animation's length, so only the unmet condition can be keeping "in" from
        // being reached.
        _game.Wait(2);
        Assert.Equal((false, "show"), (Input.Enabled, panel.Hooks[^1]));

        ready = true;
        _game.Wait(0.15f);
        Assert.Equal((true, "in"), (Input.Enabled, panel.Hooks[^1]));
    }

    private ProbePanel Begin(string animation)
    {
        var panel = PanelHub.OpenPanel<ProbePanel>();
        // Input coming on marks the end of the opening, so a hide or close starts from a resting
        // panel. For "opening" the panel is returned while still coming in.
        if (animation != "opening")
            _game.Until(() => Input.Enabled);
        if (animation == "hiding")
            PanelHub.Hide<ProbePanel>();
        if (animation == "closing")
            panel.CloseSelf();
        return panel;
    }
}
