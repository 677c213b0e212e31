using System.Diagnostics;

namespace Brovani.Workbench;

/// <summary>
/// The part of a hostile case that needs the game's features: in a process of its own, the driven game takes its content from the
/// case's server and opens each feature from home, where pictures of opponents, rosters and jigsaw pictures are fetched and
/// drawn. It prints each step before it takes it, so that a process that freezes is known by where.
/// </summary>
internal static class DrivenPlay
{
    public const string Verb = "hostile-play";

    /// <summary>Begins the line that gives every text on screen once the game has saved.</summary>
    public const string ScreenWords = "screen: ";

    // A drawn screen is far larger than a blank one once packed.
    private const int PictureBytes = 20_000;

    /// <summary>The feature that is opened last, a few seconds before the game saves.</summary>
    public const string LastFeature = "Collections";

    private static readonly string[] Features = ["Leaderboard", "Championship", "Journey", LastFeature];

    public static int Run(string folder, string server)
    {
        var content = new GameContent();
        content.Network.contentServer = server;
        var options = new DriverOptions { DataFolder = folder, Now = DateTimeOffset.Now, Prepare = () => Engine.Run.Provide(content) };
        string step = "start";
        try
        {
            using var game = GameDriver.Home(options: options);
            Take("home", () => Pace(game, 3));
            Take("home", game.GoHome);
            Take(nameof(UIJigsawBlock), () => Open(game, () => game.Tap<UIJigsawBlock>()));
            foreach (var feature in Features) Take(feature, () => Open(game, () => game.Tap(feature)));
            Take("save", () => GameManager.Instance.TriggerStorage(true));
            Take("look", () => Pace(game, 2));
            Console.WriteLine(ScreenWords + string.Join(" | ", game.Texts).ReplaceLineEndings(" "));
            Console.WriteLine("done");
            return 0;
        }
        catch (Exception error)
        {
            Console.WriteLine($"failed at {step}: {Failure.Describe(error).Split('\n')[0]}");
            return 1;
        }

        void Take(string name, Action action)
        {
            Console.WriteLine($"step {step = name}");
            action();
        }
    }

    private static void Open(GameDriver game, Action open)
    {
        open();
        Pace(game, 4);
        using (var picture = Renderer.Current.Snapshot(game.Size.Width, game.Size.Height))
        {
            if (Pictures.EncodePng(picture).Length < PictureBytes) throw new DriverException("The screen is blank.");
        }
        game.GoHome();
    }

    /// <summary>Plays frames at the pace of the wall clock, so that downloads have the time that they would in a window.</summary>
    private static void Pace(GameDriver game, double seconds)
    {
        var clock = Stopwatch.StartNew();
        for (int frame = 1; clock.Elapsed.TotalSeconds < seconds; frame++)
        {
            game.Step();
            var due = TimeSpan.FromSeconds(frame * GameDriver.FrameSeconds) - clock.Elapsed;
            if (due > TimeSpan.Zero) Thread.Sleep(due);
        }
    }
}
