/*
 * Pins down the order in which component hooks run and what becomes of routines, actions, tweens
 * and waits when nodes come, go or are resized. Probes and callbacks write into one list, and
 * Expect compares that list and empties it, so each check covers what happened since the one
 * before. The game is stepped by hand, 60 frames to the second, which makes the timing exact.
 */
namespace Brovani.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();
    private readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Hooks_run_parent_first_and_destruction_waits_for_the_end_of_the_frame()
    {
        // The sleeper is inactive from the start, so none of its hooks may show up in the lists
        // below.
        var parent = new Probe("parent", _calls).Add(new Probe("child", _calls), new Probe("sleeper", _calls).Inactive());
        Assert.Empty(_calls);

        Scene.Add(parent);
        Expect("parent created", "parent enabled", "child created", "child enabled");
        _game.Step(2);
        Expect("parent started", "child started");

        parent.Node.Destroy();
        // Destroy only marks the tree; the hooks run, and IsAlive turns false, with the next step.
        Assert.True(parent.IsAlive);
        _game.Step();
        Expect("parent disabled", "child disabled", "parent destroyed", "child destroyed");
        Assert.False(parent.IsAlive);
    }

    [Fact]
    public void A_hook_that_deactivates_its_own_tree_stops_the_rest_from_waking()
    {
        var tree = new Node();
        // The parent switches the tree off in the midst of its waking, so the child is not even
        // created.
        Scene.Add(tree.With(new Probe("parent", _calls) { WhenEnabled = () => tree.SetActive(false) }).Add(new Probe("child", _calls)));
        _game.Step();
        Expect("parent created", "parent enabled", "parent disabled");
    }

    [Fact]
    public void A_failing_hook_is_logged_and_quitting_runs_no_disabled_hooks()
    {
        var failing = new Probe("a", _calls) { WhenEnabled = () => throw new InvalidOperationException() };
        // The failure of the first probe must be reported once and must not keep its sibling from
        // being enabled.
        Assert.Single(_game.ExpectExceptions(() => Scene.Add(Group(failing, new Probe("b", _calls)))));
        _game.Restart();
        Assert.Contains("b enabled", _calls);
        Assert.DoesNotContain("b disabled", _calls);
    }

    [Fact]
    public void Deactivation_kills_routines_pauses_actions_and_leaves_tweens_running()
    {
        var host = Scene.Add(new Image());
        host.StartRoutine(Routine());
        ActionHub.Delay(1, () => _calls.Add("action")).Start(host);
        Tween.After(1, () => _calls.Add("tween")).OwnedBy(host);
        Expect("began");

        // Ending the routine runs its finally block at once, and "woke" never appears.
        host.Node.SetActive(false);
        Expect("finally");
        _game.Wait(2);
        Expect("tween");
        // The action was held with its whole second still to go, so it fires only after the node
        // is back; the tween has already run out.
        host.Node.SetActive(true);
        _game.Wait(2);
        Expect("action");

        IEnumerator Routine()
        {
            try
            {
                _calls.Add("began");
                yield return Wait.Seconds(1);
                _calls.Add("woke");
            }
            finally
            {
                _calls.Add("finally");
            }
        }
    }

    [Fact]
    public void A_node_resized_while_away_tells_its_components_once_when_they_return()
    {
        Probe hidden = new("hidden", _calls), disabled = new("disabled", _calls), untouched = new("untouched", _calls);
        Scene.Add(Group(hidden.Size(100, 100), disabled.Size(100, 100), untouched.Size(100, 100)));
        _game.Step();
        _calls.Clear();

        hidden.Node.SetActive(false);
        disabled.Enabled = false;
        untouched.Node.SetActive(false);
        Expect("hidden disabled", "disabled disabled", "untouched disabled");
        // Two resizes while away must lead to one call on return, and the node that kept its size
        // gets none.
        foreach (var size in new[] { 200, 300 })
        {
            hidden.Size(size, size);
            disabled.Size(size, size);
        }

        hidden.Node.SetActive(true);
        disabled.Enabled = true;
        untouched.Node.SetActive(true);
        Expect("hidden enabled", "hidden resized", "disabled enabled", "disabled resized", "untouched enabled");
        // Going away and back again without a resize must not repeat the earlier notice.
        hidden.Node.SetActive(false);
        hidden.Node.SetActive(true);
        Expect("hidden disabled", "hidden enabled");
    }

    [Fact]
    public void Waits_end_on_their_own_clocks()
    {
        var host = Scene.Add(new Image());
        Time.Scale = .5f;
        host.StartRoutine(After(Wait.Seconds(1), "scaled"));
        host.StartRoutine(After(Wait.RealSeconds(1), "real"));
        host.StartRoutine(After(Wait.Until(() => true), "at once"));
        // At half speed one scaled second takes 120 frames and one real second 60. This delay ends
        // between the two, so it follows real time: 1.5 seconds are 90 frames.
        var delay = Time.Delay(1.5f);
        Expect("at once");
        _game.Step(59);
        Expect();
        _game.Step();
        Expect("real");
        Assert.False(delay.IsCompleted);
        _game.Step(60);
        Expect("scaled");
        Assert.True(delay.IsCompleted);

        IEnumerator After(Wait wait, string call)
        {
            yield return wait;
            _calls.Add(call);
        }
    }

    /// <summary>
    /// Called without arguments it checks that nothing has happened since the last check.
    /// </summary>
    private void Expect(params string[] calls)
    {
        Assert.Equal(calls, _calls);
        _calls.Clear();
    }
}
