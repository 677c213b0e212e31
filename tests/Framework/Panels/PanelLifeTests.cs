/*
 * Follows panels through PanelHub from opening to hiding, reuse and closing, including queued,
 * stacked and pre-opened ones. Most tests open a probe panel, move time on and compare its
 * recorded hooks with the exact expected order, so an extra or missing stage fails as surely as a
 * wrong one. Others look at what the hub, the layers, the resource count or the event system still
 * hold afterwards. These are static, so each test runs on its own driver.
 */
namespace Brovani.Tests;

public sealed class PanelLifeTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_hidden_panel_is_reused_with_new_data_and_no_second_init()
    {
        int disappeared = 0;
        TypeEventSystem.Global.Register<PanelDisappear>(_ => disappeared++);
        var panel = PanelHub.OpenPanel<ProbePanel>(UILevel.Home, new ProbeData { Name = "first" });
        _game.Wait(1);
        panel.HideSelf();
        // The second call falls within the out-animation and must do nothing. One event comes as
        // the hide begins and another once the panel is hidden, so the count goes from 1 to 2, not
        // 3.
        panel.HideSelf();
        Assert.Equal((true, true, 1), (panel.IsVisible, Input.Enabled, disappeared));
        _game.Wait(1);
        Assert.Equal((false, 2), (panel.IsVisible, disappeared));

        // The same instance returns, moved from the Home layer to Game and carrying the new data;
        // "init" therefore appears only once in the hooks.
        Assert.Same(panel, PanelHub.OpenPanel<ProbePanel>(UILevel.Game, new ProbeData { Name = "second" }));
        Assert.Equal(("second", UIRoot.Instance.Game), (panel.Data.Name, panel.Node.Parent));
        Assert.Equal(["init", "open", "show", "in", "out", "hide", "open", "show"], panel.Hooks);
    }

    [Fact]
    public void A_panel_without_tweens_leaves_input_alone_and_closes_at_once()
    {
        var panel = PanelHub.OpenPanel<StillProbePanel>();
        Assert.True(Input.Enabled);
        _game.Wait(1);
        panel.CloseSelf();

        // With no tween there is no "in" and no "out", and closing passes through "hide" first. No
        // frame is stepped after CloseSelf, so the hub must have forgotten the panel already.
        Assert.Equal(["init", "open", "show", "hide", "close"], panel.Hooks);
        Assert.Null(PanelHub.GetPanel<StillProbePanel>());
    }

    [Fact]
    public void A_panel_that_hides_by_layer_stays_active()
    {
        var panel = PanelHub.OpenPanel<LayerProbePanel>();
        PanelHub.Hide<LayerProbePanel>();
        // The node stays active and merely stops being shown, yet the panel must no longer count
        // as valid.
        Assert.Equal((true, false), (panel.Node.ActiveInHierarchy, panel.Node.IsShown));
        Assert.Empty(UIRoot.GetAllValidPanel());

        PanelHub.OpenPanel<LayerProbePanel>().ForceCloseSelf();
        // "away" takes the place of "hide" for this kind of panel, both when it is hidden and when
        // it is closed by force.
        Assert.Equal(["init", "open", "show", "out", "away", "open", "show", "away", "close"], panel.Hooks);
    }

    [Fact]
    public void A_pre_opened_panel_is_tiny_for_one_frame_and_then_hidden()
    {
        ProbePanel? panel = null;
        var opening = UIRoot.Instance.StartRoutine(
            PanelHub.OpenPanelAsync<ProbePanel>(act: () => panel = PanelHub.GetPanel<ProbePanel>(), hideImmediately: true, delay: true));
        _game.Until(() => panel is not null);
        // For this one frame the panel is active but scaled to 0.0001. Afterwards it is hidden
        // with its scale back at 1, ready for a real opening.
        Assert.Equal((true, 1e-4f), (panel!.IsVisible, panel.Node.Scale.X));

        _game.Step();
        Assert.Equal((false, 1f, true), (panel.IsVisible, panel.Node.Scale.X, Input.Enabled));
        // Neither "open" nor "show" may run, as nobody has asked to see the panel yet.
        Assert.Equal(["init", "hide"], panel.Hooks);
        _game.Until(() => !opening.IsRunning);
    }

    [Theory]
    [InlineData("resources://Prefabs/Nowhere")]
    [InlineData("no address")]
    public void A_missing_template_fails_the_opening_and_blocks_nothing(string path)
    {
        Assert.Throws<InvalidOperationException>(() => PanelHub.OpenPanel<ProbePanel>(templatePath: path));

        // The direct call throws, while the routine must simply end. Both have to leave the table
        // empty, so that a later opening of the same class still works.
        var opening = UIRoot.Instance.StartRoutine(PanelHub.OpenPanelAsync<ProbePanel>(templatePath: path));
        _game.Until(() => !opening.IsRunning, seconds: 1);
        Assert.Empty(PanelHub.Table);
        // An address is matched without regard to case, and the panel's class follows from it.
        Assert.IsType<ProbePanel>(PanelHub.OpenPanel("RESOURCES://prefabs/probepanel"));
    }

    [Fact]
    public void By_class_the_first_is_hidden_and_the_last_is_closed()
    {
        var first = PanelHub.OpenPanel<StillProbePanel>(PanelOpenType.Multiple);
        var last = PanelHub.OpenPanel<StillProbePanel>(PanelOpenType.Multiple);
        // The two calls by class pick from opposite ends: hiding takes the earliest panel, closing
        // the latest.
        PanelHub.HidePanel<StillProbePanel>();
        PanelHub.ClosePanelImmediately<StillProbePanel>();

        // A hidden panel has no out-animation to play, and stays.
        PanelHub.PrepareClosePanel<StillProbePanel>();
        Assert.Equal((PanelState.Hide, PanelState.Closed), (first.State, last.State));
    }

    [Fact]
    public void Layers_are_drawn_from_the_background_up_to_the_pop_ups()
    {
        foreach (var level in new[] { UILevel.Bg, UILevel.Home, UILevel.Common, UILevel.Generic, UILevel.Game, UILevel.PopUI })
        {
            var sheet = Image.Solid(Color.White).Blocking().Fill();
            PanelHub.OpenPanel<StillProbePanel>(PanelOpenType.Multiple, level).Add(sheet);
            // Levels are opened from lowest to highest and each sheet fills the screen, so the
            // newest must be hit. A layer drawn too low would return an earlier sheet instead.
            Assert.Same(sheet.Node, Input.HitTest(Screen.Size / 2));
        }

        UIRoot.CallBlockRaycast(canClick: false, this);
        // The blocker has to lie above even the pop-up layer.
        Assert.Same(UIRoot.Instance.BlockRaycaster.Node, Input.HitTest(Screen.Size / 2));
    }

    [Fact]
    public void A_closed_panel_leaves_no_subscription_routine_or_resource()
    {
        int heard = 0;
        var panel = PanelHub.OpenPanel<ProbePanel>();
        TypeEventSystem.Global.Register<int>(_ => heard++).UnRegisterWhenDisabled(panel);
        TypeEventSystem.Global.Register<int>(_ => heard++).UnRegisterWhenObjectDestroyed(panel);
        // The condition stays false, so only the panel's end can stop this routine.
        panel.StartRoutine(PanelHub.CloseRoutine(() => false, () => { }));
        // Shows that a resource was really loaded, which gives the count of 0 after closing its
        // meaning.
        Assert.Equal(1, ResMgr.Instance.Count);

        panel.CloseSelf();
        _game.Wait(1);
        TypeEventSystem.Global.Send(1);

        Assert.Equal((0, 0, 0, false), (heard, Scene.Current.RoutineCount, ResMgr.Instance.Count, panel.IsAlive));
    }

    [Fact]
    public void Queued_pop_ups_show_in_turn_and_a_waiting_one_can_leave()
    {
        ProbePanel first = Queue(), leaver = Queue(), third = Queue();
        // The first panel is already on show, so being placed before it means coming next, ahead
        // of the third. The expected order is first, second, third.
        var second = PanelHub.OpenQueuePopPanel<ProbePanel>(new ProbeData { Name = "second" }, before: first);
        PanelHub.ClosePanel(leaver);

        foreach (var panel in new[] { first, second, third })
        {
            // Exactly one panel may be valid at a time, and the next must be there as soon as the
            // previous one has died.
            Assert.Equal([panel], UIRoot.GetAllValidPanel());
            _game.Until(() => Input.Enabled);
            panel.CloseSelf();
            _game.Until(() => !panel.IsAlive);
        }

        Assert.Equal(("second", false), (second.Data.Name, leaver.IsAlive));
        // A panel that leaves while waiting has run no hook at all, not even "init".
        Assert.Empty(leaver.Hooks);
        // An emptied queue must not stay blocked: a new panel shows at once.
        Assert.True(Queue().IsVisible);

        static ProbePanel Queue() => PanelHub.OpenQueuePopPanel<ProbePanel>();
    }

    [Fact]
    public void Going_back_reopens_the_pushed_panel_with_its_data()
    {
        PanelHub.Stack.Push(PanelHub.OpenPanel<StillProbePanel>(UILevel.Game, new ProbeData { Name = "kept" }));
        PanelHub.Back(PanelHub.OpenPanel<LayerProbePanel>());

        // Single also proves that the panel gone back from has left the table. Data and layer must
        // both survive the round trip.
        var reopened = Assert.IsType<StillProbePanel>(Assert.Single(PanelHub.Table));
        Assert.Equal(("kept", UILevel.Game), (reopened.Data.Name, reopened.Info!.Level));
    }
}
