using System.Text.Json.Nodes;

namespace Brovani.Workbench;

/// <summary>Where a case meets the game.</summary>
internal enum Route
{
    /// <summary>The real game in a window, for a new player who wears a downloaded skin: the first roll draws it.</summary>
    Tutorial,

    /// <summary>The real game in a window, for a player at home: the boot fetches the roster and the first missing skins.</summary>
    HomeScreen,

    /// <summary>
    /// The real game in a window, for a player at home with nothing waiting: clicks open each feature that fetches opponents'
    /// pictures, rosters or a jigsaw picture, and go back home.
    /// </summary>
    Features,
}

/// <summary>
/// What the data folder is while the game runs. A folder that is read-only from the start is refused in one line that names it,
/// as the window's CI checks; the damage comes when it stops taking writes while the game plays, so that is when it is locked.
/// </summary>
internal enum Folder { Normal, Full, ReadOnlyWhilePlaying }

/// <summary>
/// One attack: what the server serves, what the save holds, and the damage to look for beyond the checks that every case makes.
/// </summary>
internal sealed record HostileCase(string Name, Route Route)
{
    public const long Megabyte = 1 << 20;

    public Action<ContentSet> Serve { get; init; } = _ => { };

    public Action<SavedGame>? Save { get; init; }

    /// <summary>Puts files of its own in the data folder, which it is given.</summary>
    public Action<ContentSet, string>? Plant { get; init; }

    public Folder Folder { get; init; } = Folder.Normal;

    /// <summary>Looks at what happened once the game has been quit; answers why the case failed, or null.</summary>
    public Func<Evidence, string?>? Check { get; init; }

    /// <summary>As <see cref="Check"/>, on the data folder as the run online left it, before the run offline mends anything.</summary>
    public Func<Evidence, string?>? CheckBetween { get; init; }

    /// <summary>How long the game is watched once the route has been played.</summary>
    public double Settle { get; init; } = 3;

    /// <summary>
    /// The watched game ends the settling early when this holds, for checks that wait on the game, such as giving up a transfer.
    /// </summary>
    public Func<Evidence, bool>? SettledWhen { get; init; }

    public long MemoryBytes { get; init; } = 1024 * Megabyte;

    public long DiskBytes { get; init; } = 48 * Megabyte;
}

/// <summary>What a case leaves to look at.</summary>
internal sealed record Evidence(ContentSet Content, IReadOnlyCollection<Exchange> Exchanges, Sandbox Box, string Log)
{
    public IEnumerable<Exchange> For(string path) => Exchanges.Where(exchange => exchange.Path == ContentSet.Root + path);

    public SavedGame Saved => SavedGame.Read(Box.Data);

    /// <summary>Where the game keeps the asset once it has taken it, if it has: in the folder of the system that it runs on.</summary>
    public string? Installed(string name) =>
        Path.Combine(Box.Data, "AssetBundles", AssetBundlePathHelper.GetPlatformName()!, ContentSet.PathOf(name)) is var path
        && File.Exists(path) ? path : null;
}

/// <summary>The records of a store file, each parsed, to read and to change.</summary>
internal sealed class SavedGame(JsonObject store)
{
    public const string FileName = "store.json";

    public static SavedGame Read(string folder) =>
        new(JsonNode.Parse(File.ReadAllText(Path.Combine(folder, FileName)))?.AsObject() ?? throw new IOException("No store."));

    public JsonObject Record(string key) => JsonNode.Parse(store[key]!.GetValue<string>())!.AsObject();

    public void Change(string key, Action<JsonObject> change)
    {
        var record = Record(key);
        change(record);
        store[key] = record.ToJsonString();
    }

    public void Set(string key, string text) => store[key] = text;

    public void Write(string folder) => File.WriteAllText(Path.Combine(folder, FileName), store.ToJsonString());
}
