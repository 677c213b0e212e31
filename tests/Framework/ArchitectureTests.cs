/*
 * Checks the order in which an Architecture starts its models and systems, and that a restart of
 * the driver leaves nothing of the former run behind. The nested App registers probes whose hooks
 * write to Calls, a list that belongs to the current run. Reading App.Interface builds the
 * architecture and runs the init hooks, and Setup then runs the setup hooks, so the list shows
 * both phases in order.
 */
namespace Brovani.Tests;

public sealed class ArchitectureTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();

    private static List<string> Calls => Run.Get<List<string>>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Models_start_before_systems_and_each_phase_runs_once()
    {
        var app = App.Interface;
        app.Setup();
        app.Setup();

        // The replacement took the first model's place in the order.
        Assert.Equal(["init replacement", "init second", "init rules", "setup replacement", "setup second", "setup rules"], Calls);
        Assert.Same(app.GetModel<IFirst>(), GetModel<IFirst>());
        // Lookup goes by the type given at registration, so the class itself is not found although
        // instances of it are registered.
        Assert.Null(app.GetModel<Model>());
    }

    [Fact]
    public void A_late_model_is_initialised_at_once_and_deinit_starts_over()
    {
        var app = App.Interface;
        // Drops the init entries that building the architecture has just written.
        Calls.Clear();
        app.RegisterModel(new Model("late"));
        Assert.Equal(["init late"], Calls);

        app.Deinit();
        // After Deinit the next read of Interface builds a new architecture, and the Locator must
        // follow it.
        Assert.NotSame(app, App.Interface);
        Assert.Same(App.Interface, Locator.Architecture);
    }

    [Fact]
    public void Two_runs_share_nothing()
    {
        int heard = 0;
        TypeEventSystem.Global.Register<int>(_ => heard++);
        // This comparer calls any two ints equal. If it outlived the run, the 2 assigned below
        // would be taken as no change and the property would stay at 0.
        new BindableProperty<int>().WithComparer((_, _) => true);
        var (app, root) = (App.Interface, UIRoot.Instance);
        PanelHub.OpenQueuePopPanel<ProbePanel>();
        UIBackButtonHandler.BanBack = Trace.Enabled = true;

        _game.Restart();

        TypeEventSystem.Global.Send(1);
        Assert.Equal(0, heard);
        Assert.Equal(2, new BindableProperty<int> { Value = 2 }.Value);
        Assert.NotSame(app, App.Interface);
        Assert.NotSame(root, UIRoot.Instance);
        Assert.Empty(PanelHub.Table);
        Assert.Equal((0, true, false, false), (PanelHub.PopQueue.Count, Input.Enabled, UIBackButtonHandler.BanBack, Trace.Enabled));
    }

    private interface IFirst : IModel;

    private interface ISecond : IModel;

    /// <summary>
    /// Implements both interfaces, so one class can fill two places and the name alone tells the
    /// instances apart.
    /// </summary>
    private sealed class Model(string name) : AbstractModel, IFirst, ISecond
    {
        protected override void OnInit() => Calls.Add($"init {name}");
        protected override void OnSetup() => Calls.Add($"setup {name}");
    }

    private sealed class Rules : AbstractSystem
    {
        protected override void OnInit() => Calls.Add("init rules");
        protected override void OnSetup() => Calls.Add("setup rules");
    }

    private sealed class App : Architecture<App>
    {
        protected override void Init()
        {
            // Registered ahead of the models, yet its hooks must run after theirs.
            RegisterSystem(new Rules());
            RegisterModel<IFirst>(new Model("first"));
            RegisterModel<ISecond>(new Model("second"));
            // Takes the place of the first model before anything is initialised, so "init first"
            // does not occur.
            RegisterModel<IFirst>(new Model("replacement"));
        }
    }
}
