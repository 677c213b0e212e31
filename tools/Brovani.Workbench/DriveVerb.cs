/*
 * Runs a script against a driven game, line by line. Run opens the script, has Start create the
 * game in the chosen state, and passes each line to Execute, which picks a driver call by the verb
 * and by how many numbers follow it. An exception from a command ends the run with exit code 1.
 */
namespace Brovani.Workbench;

/// <summary>Plays the game from a script of one command a line, and stops at the first that fails.</summary>
internal static class DriveVerb
{
    private const string Help = """
        tap NAME-OR-TEXT | tap X Y | drag X1 Y1 X2 Y2 | type TEXT | back | play [TURNS]
        wait SECONDS | until NAME-OR-TEXT | clock +SECONDS | away SECONDS | restart | reload | size WxH
        tree | texts | shot FILE
        Points are in screen units from the bottom left, as "tree" prints them. A line that starts with # is a comment.
        """;

    public static int Run(string script, Arguments arguments)
    {
        // A script named "-" is read from standard input. Failures here or in Start fall outside
        // the try below, so they reach the caller instead of becoming exit code 1.
        using var lines = script == "-" ? Console.In : File.OpenText(script);
        using var game = Start(arguments["--start"], arguments.ToDriverOptions());
        // Blank and comment lines count too, so the number reported matches the script as an
        // editor shows it.
        for (int number = 1; lines.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                if (line != "" && !line.StartsWith('#')) Execute(game, line);
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"line {number}, {line}: {Failure.Describe(error)}");
                return 1;
            }
        }
        return 0;
    }

    public static GameDriver Start(string? start, DriverOptions options) => start switch
    {
        null => GameDriver.Launch(options),
        "new" => GameDriver.NewPlayer(options),
        "home" => GameDriver.Home(options: options),
        "advanced" => GameDriver.Advanced(options),
        _ => throw new FormatException("--start takes new, home or advanced."),
    };

    public static void Execute(GameDriver game, string line)
    {
        string verb = line.Split(' ')[0], text = line[verb.Length..].Trim();
        // Matching on the numbers as well as the verb lets one verb have several forms. The order
        // matters: "tap 100 200" is a point, while "tap PLAY" and "tap 7" fall through to the
        // search by name or text.
        switch (verb, Numbers(text))
        {
            case ("tap", [var x, var y]): game.Tap(new Vector2(x, y)); break;
            case ("tap", _): game.Tap(text); break;
            case ("drag", [var x1, var y1, var x2, var y2]): game.Drag(new Vector2(x1, y1), new Vector2(x2, y2)); break;
            case ("type", _): game.Type(text); break;
            case ("back", _): game.Back(); break;
            case ("play", []): game.Play(); break;
            // The cast drops any fraction, so "play 2.9" plays 2 turns.
            case ("play", [var turns]): game.PlayTurns((int)turns); break;
            case ("wait", [var seconds]): game.Wait(seconds); break;
            case ("until", _): game.Until(text); break;
            // A negative step sets the clock directly; zero or more goes through Skip.
            case ("clock", [var seconds]) when seconds < 0: game.Clock.Now += TimeSpan.FromSeconds(seconds); break;
            case ("clock", [var seconds]): game.Skip(TimeSpan.FromSeconds(seconds)); break;
            // A negative time matches no case and ends in the error below.
            case ("away", [>= 0 and var seconds]): game.Away(TimeSpan.FromSeconds(seconds)); break;
            case ("restart", _): game.Restart(); break;
            case ("reload", _): game.Reload(); break;
            case ("size", _): Resize(game, Arguments.ParseSize(text)); break;
            case ("tree", _): Console.Write(game.Tree()); break;
            case ("texts", _): Console.WriteLine(string.Join(" | ", game.Texts)); break;
            case ("shot", _) when text != "": game.Shot(text); break;
            case ("help", _): Console.WriteLine(Help); break;
            default: throw new FormatException($"Not a command. These are:\n{Help}");
        }
    }

    private static void Resize(GameDriver game, (int Width, int Height) size) => game.Resize(size.Width, size.Height);

    /// <summary>The words as numbers, or none unless all of them are.</summary>
    private static float[] Numbers(string text)
    {
        string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // One word that is not a finite number empties the whole result, so "10 x" gives none, as
        // does empty text. That is how a bare "play" reaches its case without turns.
        return words.All(word => float.TryParse(word, out float number) && float.IsFinite(number)) ? [.. words.Select(float.Parse)] : [];
    }
}
