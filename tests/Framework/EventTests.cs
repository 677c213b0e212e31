/*
 * Checks the global event bus, the bindable property and the trace log. Handlers write what they
 * hear to _heard, so a test compares both what was delivered and in which order. The bare driver
 * gives each test its own run, in which the bus starts without handlers.
 */
namespace Brovani.Tests;

public sealed class EventTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();
    private readonly List<string> _heard = [];

    private static TypeEventSystem Bus => TypeEventSystem.Global;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_dispatch_runs_on_the_handlers_of_its_start()
    {
        IUnRegister second = null!;
        // In round 1 this handler removes the second and adds a third, yet the second still hears
        // that round and the third waits for the next. The check on the round keeps a fourth from
        // being added in round 2.
        Bus.Register<int>(round =>
        {
            _heard.Add($"first {round}");
            second.UnRegister();
            if (round == 1)
                Bus.Register<int>(later => _heard.Add($"third {later}"));
        });
        second = Bus.Register<int>(round => _heard.Add($"second {round}"));

        Bus.Send(1);
        Bus.Send(2);

        Assert.Equal(["first 1", "second 1", "first 2", "third 2"], _heard);
    }

    [Fact]
    public void A_handle_releases_one_registration_however_often_it_is_used()
    {
        var handle = Bus.Register<string>(_heard.Add);
        // Registers an equal delegate again. Using the first handle twice must not take this
        // registration away as well.
        Bus.Register<string>(_heard.Add);
        handle.UnRegister();
        handle.UnRegister();

        Bus.Send("once");

        Assert.Equal(["once"], _heard);
    }

    [Fact]
    public void Subscriptions_end_with_their_node()
    {
        var node = _game.Show(new Node());
        Bus.Register<int>(step => _heard.Add($"enabled {step}")).UnRegisterWhenDisabled(node);
        Bus.Register<int>(step => _heard.Add($"alive {step}")).UnRegisterWhenObjectDestroyed(node);

        Bus.Send(1);
        // Hiding ends the first subscription for good; showing the node again does not bring it
        // back.
        node.SetVisible(false).SetVisible(true);
        Bus.Send(2);
        node.Destroy();
        _game.Step();
        Bus.Send(3);

        Assert.Equal(["enabled 1", "alive 1", "alive 2"], _heard);
    }

    [Fact]
    public void Every_assignment_is_announced_before_it_is_stored_and_only_changes_after()
    {
        var face = new BindableProperty<int>(3);
        // Subscribe runs before the value is stored, so face still prints the old one, and it runs
        // even if nothing changes. The other handler runs once at registration and then after each
        // real change.
        face.Subscribe(value => _heard.Add($"set {value} over {face}"));
        face.RegisterWithInitValue(value => _heard.Add($"is {face}"));

        face.Value = 3;
        face.Value = 5;
        // Stores 6 silently, so the assignment that follows is announced as 6 over 6 but is no
        // change.
        face.SetValueWithoutEvent(6);
        face.Value = 6;

        Assert.Equal(["is 3", "set 3 over 3", "set 5 over 3", "is 5", "set 6 over 6"], _heard);
    }

    [Fact]
    public void Numbers_compare_exactly_and_vectors_within_rounding()
    {
        // The two floats are neighbours, one step apart, and still count as different. A vector
        // that moves by a millionth counts as unchanged, so the assignment is not stored.
        Assert.Equal(0.10000001f, new BindableProperty<float>(0.1f) { Value = 0.10000001f }.Value);
        Assert.Equal(Vector2.Zero, new BindableProperty<Vector2> { Value = new Vector2(1e-6f, 0) }.Value);
    }

    [Fact]
    public void Trace_lines_name_their_writer_and_need_the_debug_flag()
    {
        // Written while the flag is off, so Assert.Single below finds just the later line.
        this.E("unheard");
        Trace.Enabled = true;
        this.E("lost", "bowling");

        var line = Assert.Single(_game.Logs);
        Assert.Equal(LogKind.Info, line.Kind);
        Assert.Equal(
            "[ <color=#ff88ff>BROVANI.TESTS.EVENTTESTS (<color=#fce4ec>bowling</color>)</color> ]   <color=#e03131>lost</color>",
            line.Text);
    }
}
