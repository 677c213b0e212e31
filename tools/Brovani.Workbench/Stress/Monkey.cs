namespace Brovani.Workbench;

/// <summary>A seeded, restless player. Everything it does is a line of a drive script, so a failure can be played again.</summary>
internal sealed class Monkey(GameDriver game, int seed)
{
    private const float LongestLock = 30;
    private const int Choices = 3, FramesBetweenLooks = 60;
    private static readonly string[] Sizes = ["720x1280", "720x1680", "960x1280", "1600x900", "300x900"];
    private static readonly int[] Spans = [5, 90, 1800, 3 * 3600, 9 * 3600, 86_400, 3 * 86_400, 8 * 86_400];

    private readonly Random _random = new(seed);
    private readonly Dictionary<string, int> _taps = [];
    private double _lastReachable;

    public List<string> Script { get; } = [];

    public HashSet<Type> ScreensReached { get; } = [];

    /// <summary>Every panel of the game.</summary>
    public static IEnumerable<Type> Screens =>
        typeof(GameManager).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(UIPanel)));

    /// <exception cref="DriverException">The game threw, overdrew a balance, lost a save or locked its input.</exception>
    public void Play(int steps)
    {
        game.FrameEnded += Look;
        for (int step = 0; step < steps; step++)
        {
            var targets = Targets();
            Check(targets.Count > 0);
            Act(targets);
            Do($"wait {Pick([.05f, .1f, .3f, .3f, .6f, 1.2f])}");
        }
    }

    /// <summary>A few of the things that would answer a tap, drawn at random.</summary>
    private List<(Node Node, Vector2 Point)> Targets()
    {
        var nodes = Scene.Current.Root.GetComponentsInChildren<IHitTarget>().Cast<Component>().Where(target => target.Node.IsShown)
            .Select(target => target.Node).ToArray();
        _random.Shuffle(nodes);
        List<(Node, Vector2)> targets = [.. nodes.Where(Sight.TakesTaps).Take(Choices).Select(node => (node, Sight.TapPoint(node)!.Value))];
        // A guide that waits for a tap anywhere is answered by one in the middle of the screen.
        if (Input.Enabled && Scene.Current.Root.GetComponentsInChildren<UIOneTouchEvent>().FirstOrDefault() is { } anywhere)
            targets.Add((anywhere.Node, Scene.Current.Root.WorldRect.Center));
        return targets;
    }

    private static (int Coins, int Dice) Wallet(GameDriver game)
    {
        game.System<IPropSystem>().TryGetProp(RewardData.CoinId, out int coins);
        game.System<IPropSystem>().TryGetProp(RewardData.DiceId, out int dice);
        return (coins, dice);
    }

    private void Act(List<(Node Node, Vector2 Point)> targets)
    {
        switch (_random.Next(1000))
        {
            case < 3: Restart(); break;
            case < 10: Do($"away {Pick(Spans)}"); break;
            case < 14: Do($"clock +{Pick(Spans)}"); break;
            case < 16: Do($"clock -{Pick(Spans)}"); break;
            case < 22: Do($"size {Pick(Sizes)}"); break;
            case < 70: Do("back"); break;
            case < 130: Do($"drag {AnyPoint()} {AnyPoint()}"); break;
            case < 160: Do($"tap {AnyPoint()}"); break;
            case < 400 when Input.TextFocus is not null: Do($"type {Pick(["<b>Zoë", "WWWWWWWWWWWWWWWWWWWW", "你好 🎲"])}"); break;
            case < 400 when CanFinishTheGame(): Do("play"); break;
            case < 600 when Input.Modal is { IsShown: true }: Do("wait 3.5"); break;
            default:
                if (targets.Count > 0) Tap(targets);
                break;
        }
    }

    // The one tapped least so far: that leads into the corners of the game.
    private void Tap(List<(Node Node, Vector2 Point)> targets)
    {
        var (node, point) = targets.MinBy(target => _taps.GetValueOrDefault(Key(target.Node)));
        _taps[Key(node)] = _taps.GetValueOrDefault(Key(node)) + 1;
        for (int times = _random.Next(8) == 0 ? 2 : 1; times > 0; times--) Do($"tap {point.X:0} {point.Y:0}");

        static string Key(Node node) => node.ToString();
    }

    // Only at the start of a turn, on a table that has been left in peace, is a sensible player sure to get through.
    private bool CanFinishTheGame()
    {
        if (!TurnIsWaiting()) return false;
        Do("wait 1");
        return TurnIsWaiting();

        bool TurnIsWaiting() => game.All<UIButtonHolder>() is [var buttons] && game.System<IRollDiceSystem>().SectionRollCount.Value == 0
            && (game.CanTap(buttons.FirstRollButton) || game.CanTap(buttons.NoPlayRollButton));
    }

    private void Restart()
    {
        var before = (Wallet(game), game.User.analyzingData.gamesPlayed);
        Do("reload");
        if (game.Run.Store.Keys.FirstOrDefault(key => key.EndsWith(StorageUtilityExtensions.DamagedSuffix)) is { } damaged)
            throw new DriverException($"A record did not read back: {damaged}.");
        var after = (Wallet(game), game.User.analyzingData.gamesPlayed);
        if (after != before) throw new DriverException($"The wallet and games played were {before}, and read back as {after}.");
    }

    private void Check(bool reachable)
    {
        if (game.Run.QuitRequested) Restart();
        if (reachable) _lastReachable = Time.Real;
        if (Time.Real - _lastReachable > LongestLock)
            throw new DriverException($"Nothing could be tapped for {LongestLock} s. On screen: {string.Join(" | ", game.Texts)}");
        if (game.Model<IPropModel>().Data.Props.Any(prop => prop.Value < 0)) throw new DriverException("A balance is negative.");
        game.Logs.Clear();
        game.Sounds.Clear();
    }

    // Each screen is drawn once, which is where missing art shows.
    private void Look()
    {
        if (Time.Frame % FramesBetweenLooks != 0) return;
        bool anyNew = false;
        foreach (var panel in Scene.Current.Root.GetComponentsInChildren<UIPanel>())
            anyNew |= panel.IsVisible && ScreensReached.Add(panel.GetType());
        if (anyNew) Renderer.Current.Snapshot(game.Size.Width / 6, game.Size.Height / 6).Dispose();
    }

    private void Do(string line)
    {
        Script.Add(line);
        DriveVerb.Execute(game, line);
        if (line is "play" or "reload") _lastReachable = Time.Real;
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private string AnyPoint() => $"{_random.Next((int)Screen.Width)} {_random.Next((int)Screen.Height)}";
}
