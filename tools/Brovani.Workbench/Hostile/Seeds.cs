namespace Brovani.Workbench;

/// <summary>
/// The saves that cases start from, played once by the driver: a new player who wears a downloadable skin, and a player two days
/// in who owns a few. Only the store is planted, so that every download of a case comes from the case's own server.
/// </summary>
internal sealed class Seeds
{
    /// <summary>The downloadable skin that the new player wears, and its id.</summary>
    public const string WornSkin = "denim";
    public const int WornSkinId = 1;

    private const int WindowWidth = 600, WindowHeight = 960;
    private static readonly int[] OwnedSkins = [1, 2, 3];

    private readonly string _novice, _advanced;

    public Seeds()
    {
        _novice = Play(folder => GameDriver.NewPlayer(new DriverOptions { DataFolder = folder, Now = DateTimeOffset.Now }), Wear);
        // The advanced player comes back two days later, which brings the clock to now.
        var twoDaysAgo = DateTimeOffset.Now.AddDays(-2);
        _advanced = Play(folder => GameDriver.Advanced(new DriverOptions { DataFolder = folder, Now = twoDaysAgo }), Own);
    }

    public void Plant(Route route, string folder)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, SavedGame.FileName), route == Route.Tutorial ? _novice : _advanced);
    }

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
