namespace Brovani.Workbench;

/// <summary>
/// A feature's pictures in the gallery. Derive from this anywhere in the project and declare them in the constructor; each is
/// set up in a run of its own and taken once it has had a moment to settle. Name a picture after its class, then its state.
/// </summary>
internal abstract class Shots
{
    /// <summary>Long enough for a dialog to have popped in.</summary>
    private const float SettleSeconds = 1;

    private readonly List<Shot> _declared = [];

    public IReadOnlyList<Shot> Declared => _declared;

    /// <summary>A tree by itself, without the game.</summary>
    protected void Sheet(string name, Func<SceneObject> tree, float settle = SettleSeconds) =>
        Bare(name, game => game.Show(tree()), settle);

    /// <summary>Whatever <paramref name="stage"/> does to an empty scene.</summary>
    protected void Bare(string name, Action<GameDriver> stage, float settle = SettleSeconds) => Add(name, GameDriver.Bare, stage, settle);

    /// <summary>Whatever <paramref name="stage"/> does from the home screen; <paramref name="player"/> edits the record first.</summary>
    protected void Game(string name, Action<GameDriver> stage, Action<UserData>? player = null, float settle = SettleSeconds) =>
        Add(name, options => WithoutToasts(GameDriver.Home(player, options)), stage, settle);

    /// <summary>A pop-up opened over the home screen, named after its class and <paramref name="state"/>.</summary>
    protected void Panel<T>(Func<IUIData>? data = null, string state = "", Action<UserData>? player = null) where T : UIPanel =>
        Game($"{typeof(T).Name}-{state}".TrimEnd('-'), game => game.Open<T>(data?.Invoke()), player, settle: 0);

    /// <summary>A picture with a start of its own, such as <see cref="GameDriver.Launch"/> or <see cref="GameDriver.NewPlayer"/>.</summary>
    protected void Add(string name, Func<DriverOptions, GameDriver> start, Action<GameDriver> stage, float settle = SettleSeconds) =>
        _declared.Add(new Shot(name, start, stage, settle));

    // A launch finishes the day's login task, whose toast would lie over every picture.
    private static GameDriver WithoutToasts(GameDriver game)
    {
        game.Wait(1);
        game.UntilGone<Toast>();
        return game;
    }
}

/// <summary>One picture of the gallery and the way to it.</summary>
internal sealed record Shot(string Name, Func<DriverOptions, GameDriver> Start, Action<GameDriver> Stage, float SettleSeconds);
