namespace Brovani.Workbench;

/// <summary>
/// The saves that cases start from, played once by the driver: a new player who wears a downloadable skin, a player two days in
/// who owns a few, and that player once more with today's pop-ups and every feature's guide behind them, for a tour of the
/// features by clicks. Only the store is planted, so that every download of a case comes from the case's own server.
/// </summary>
internal sealed class Seeds
{
    /// <summary>The downloadable skin that the new player wears, and its id.</summary>
    public const string WornSkin = "denim";
    public const int WornSkinId = 1;

    public const int WindowWidth = 600, WindowHeight = 960;
    private static readonly int[] OwnedSkins = [1, 2, 3];

    // The jigsaw's picture, the race's and the championship's opponents, the journey, and the skins that are not yet owned.
    private static readonly string[] Features = [nameof(UIJigsawBlock), "Leaderboard", "Championship", "Journey", "Collections"];

    private readonly string _novice, _advanced, _settled;

    public Seeds()
    {
        _novice = Play(folder => GameDriver.NewPlayer(new DriverOptions { DataFolder = folder, Now = DateTimeOffset.Now }), Wear);
        // The advanced player comes back two days later, which brings the clock to now.
        var twoDaysAgo = DateTimeOffset.Now.AddDays(-2);
        _advanced = Play(folder => GameDriver.Advanced(new DriverOptions { DataFolder = folder, Now = twoDaysAgo }), Own);
        _settled = Play(folder => GameDriver.Advanced(new DriverOptions { DataFolder = folder, Now = twoDaysAgo }), Settle);
    }

    /// <summary>Each feature of the tour, and where its door on the home screen lies in the window, in pixels from the top left.</summary>
    public IReadOnlyList<(string Feature, Vector2 Pixel)> Tour { get; private set; } = [];

    public void Plant(Route route, string folder)
    {
        Directory.CreateDirectory(folder);
        var store = route switch { Route.Tutorial => _novice, Route.HomeScreen => _advanced, _ => _settled };
        File.WriteAllText(Path.Combine(folder, SavedGame.FileName), store);
    }

    private void Settle(GameDriver game)
    {
        Own(game);
        game.GoHome();
        var viewport = new Viewport(WindowWidth, WindowHeight);
        Tour = [.. Features.Select(feature =>
        {
            var door = Door(game, feature);
            game.Tap(door);
            game.Wait(2);
            game.GoHome();
            var point = door.WorldRect.Center;
            return (feature, new Vector2(viewport.Game.Left + point.X * viewport.Density, viewport.Game.Bottom - point.Y * viewport.Density));
        })];
    }

    private static Node Door(GameDriver game, string feature) =>
        feature == nameof(UIJigsawBlock) ? game.Until<UIJigsawBlock>().Node : game.Until(feature);

    private static string Play(Func<string, GameDriver> start, Action<GameDriver> change)
    {
        var folder = Directory.CreateTempSubdirectory("brovani-seed-");
        using (var game = start(folder.FullName))
        {
            change(game);
            game.Run.Store.SetInt(Desktop.GameWindow.WidthKey, WindowWidth);
            game.Run.Store.SetInt(Desktop.GameWindow.HeightKey, WindowHeight);
            GameManager.Instance.TriggerStorage(true);
        }

        var store = File.ReadAllText(Path.Combine(folder.FullName, SavedGame.FileName));
        folder.Delete(recursive: true);
        return store;
    }

    private static void Wear(GameDriver game)
    {
        var props = game.Model<IPropModel>().Data;
        props.Skins[WornSkinId] = true;
        props.currentSkin = WornSkinId;
    }

    private static void Own(GameDriver game)
    {
        foreach (var id in OwnedSkins) game.Model<IPropModel>().Data.Skins[id] = true;
    }
}
