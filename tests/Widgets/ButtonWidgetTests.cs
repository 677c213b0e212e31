/*
 * Drives buttons, a switch, a drag button and a one-touch listener with simulated pointer events
 * and checks scale, colour, sound and callbacks. xUnit builds a new instance for every case, so
 * each starts with its own driver and Dispose closes it. A test shows a widget in the middle of
 * the screen, sends presses and releases through the static Input, then advances game time before
 * it reads the outcome. Where an effect must be immediate, it asserts without advancing.
 */
namespace Brovani.Tests;

public sealed class ButtonWidgetTests : IDisposable
{
    private static readonly Vector2 Centre = new(540, 960), Outside = new(10, 10);
    private readonly GameDriver _game = GameDriver.Bare();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The button rests at scale 2 and shrinks to nine tenths of that, 1.8, so the effect must
    /// multiply the resting scale instead of setting .9. Sliding onto the button with the pointer
    /// already down counts as a press too. Disabling it before the release must not leave it stuck
    /// at 1.8.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shrunk_button_grows_back_even_if_it_was_disabled_or_the_press_began_elsewhere(bool pressedElsewhere)
    {
        var button = _game.Show(Pressable("Go", null).Size(200).Scaled(2));
        Input.PointerDown(pressedElsewhere ? Outside : Centre);
        Input.PointerMove(Centre);
        _game.Wait(.4f);
        Assert.Equal(1.8f, button.Node.Scale.X, .001f);

        button.Interactable = false;
        Input.PointerUp(Centre);
        _game.Wait(.4f);
        Assert.Equal(2, button.Node.Scale.X, .001f);
    }

    [Theory]
    [InlineData(true, .9f)]
    [InlineData(false, 1)]
    public void The_roll_button_bounces_only_while_rolling_is_allowed(bool canRoll, float pressedScale)
    {
        // The bounce sits on the button but scales the separate visual. Its condition captures the
        // parameter canRoll, so the later assignment changes what the bounce sees.
        var (bounce, visual) = (new UIButtonClickBounce(() => canRoll), new Node());
        bounce.SetTarget(visual);
        _game.Show(new Button().Size(200).With(bounce).Add(visual));
        Input.PointerDown(Centre);
        _game.Wait(.12f);
        Assert.Equal(pressedScale, visual.Scale.X, .001f);

        // Rolling becomes forbidden while the button is held. The release must still restore scale
        // 1, so the condition may gate only the shrinking.
        canRoll = false;
        Input.PointerUp(Centre);
        _game.Wait(.25f);
        Assert.Equal(1, visual.Scale.X, .001f);
    }

    [Fact]
    public void The_click_sound_goes_by_the_state_at_the_press()
    {
        var button = _game.Show(Pressable("Go", null).Size(200));
        // The button starts disabled, and its own handler disables it again on a click. The press
        // below therefore meets a disabled button and the release an enabled one, which must stay
        // silent.
        button.OnClick(() => button.Interactable = false).Interactable = false;
        Input.PointerDown(Centre);
        button.Interactable = true;
        Input.PointerUp(Centre);
        _game.Step();
        Assert.Empty(_game.Sounds);

        // Enabled again in case the release above ran the handler. The handlers now disable and
        // hide the button during the click, yet exactly one sound is expected.
        button.Interactable = true;
        button.OnClick(() => button.Node.SetActive(false));
        _game.Tap(Centre);
        Assert.Equal([Sounds.Click], _game.Sounds);
    }

    [Fact]
    public void State_tints_replace_the_colours_of_all_children()
    {
        // The inactive image is included because a child that is hidden during the state change
        // must have the right colour when it appears later.
        var (label, hidden) = (new Label("Go").Tinted(0xFFFF0000), new Image().Inactive());
        var tints = new StateTints();
        var button = _game.Show(new UITransitionButton { Tints = tints }.Size(200).Add(label, hidden));
        button.Interactable = false;
        _game.Wait(.2f);
        Assert.All(new Graphic[] { label, hidden }, graphic => Assert.Equal(tints.Disabled.R, graphic.Color.R, .001f));
    }

    [Fact]
    public void A_switch_reports_at_once_and_ignores_clicks_while_it_slides()
    {
        List<bool> reports = [];
        var toggle = _game.Show(Switch("Sound"));
        toggle.SetInitializationValue(true, reports.Add);
        _game.Tap(Centre);
        // This tap lands while the switch is still sliding from the first, so only one report is
        // expected. Setting the initial value to true adds no report either.
        _game.Tap(Centre);
        Assert.Equal([false], reports);

        _game.Wait(.3f);
        _game.Tap(Centre);
        Assert.Equal([false, true], reports);
    }

    /// <summary>
    /// The button starts at x 540 and is 100 wide. A drag of 10 still clicks and 10.5 does not. A
    /// drag of 535 would reach 1075, but the centre stops at 1030, half a width from the edge at
    /// 1080.
    /// </summary>
    [Theory]
    [InlineData(10, 550, true)]
    [InlineData(10.5f, 550.5f, false)]
    [InlineData(535, 1030, false)]
    public void A_drag_button_stays_on_screen_and_clicks_only_after_a_tiny_drag(float travel, float x, bool clicks)
    {
        bool clicked = false;
        var button = _game.Show(new UIDragButton().Size(100));
        button.Add(() => clicked = true);
        Input.PointerDown(Centre);
        Input.PointerUp(Centre + new Vector2(travel, 0));
        Assert.Equal((x, clicks), (button.Node.Position.X, clicked));
    }

    [Fact]
    public void A_one_touch_event_fires_once_a_frame_after_the_release_and_may_subscribe_again()
    {
        var (node, calls) = (_game.Show(new Node()), "");
        Input.PointerDown(Outside);
        // Subscribing while the pointer is down must not fire until the release. The callback
        // subscribes again on the same node while it is being called, so the component's clean-up
        // must not lose the new subscription.
        node.AddComponent<UIOneTouchEvent>().Subscribe(() =>
        {
            calls += "a";
            node.GetOrAddComponent<UIOneTouchEvent>().Subscribe(() => calls += "b");
        });
        _game.Step(5);
        Input.PointerUp(Outside);
        _game.Step();
        Assert.Equal("", calls);
        _game.Step(5);
        Assert.Equal("a", calls);

        // The first tap fires "b" and the second must add nothing. The empty component list then
        // shows that the listener removes itself once it is spent.
        for (int i = 0; i < 2; i++)
        {
            _game.Tap(Outside);
            _game.Step(3);
        }
        Assert.Equal("ab", calls);
        Assert.Empty(node.Components);
    }
}
