namespace Brovani.Desktop;

/// <summary>The command line.</summary>
internal sealed record Options(string DataFolder, bool Debug = false, Drawing Drawing = Drawing.Fastest, bool Help = false, SelfPlay? SelfPlay = null)
{
    private static string Usage => $"""
        Brovani, a game of five dice.

          --data DIR   keep the saved game in DIR (default: {DefaultDataFolder})
          --debug      show the debug console and write the log
          --software   draw on the CPU instead of with OpenGL
          --opengl     draw with OpenGL even where it only draws on the CPU itself
          --self-play LOOPS BEGIN END
                       open no window: let the bot play itself LOOPS times at every
                       count of games played from BEGIN to END - 1, and write the results
          --help       show this text
        """;

    /// <summary>Writes the usage with the writer's line ends, whichever this file was saved with.</summary>
    public static void WriteUsage(TextWriter output)
    {
        foreach (var line in Usage.AsSpan().EnumerateLines()) output.WriteLine(line);
    }

    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Brovani");

    public static Options Parse(string[] args)
    {
        var options = new Options(DefaultDataFolder);
        for (int i = 0; i < args.Length; i++)
        {
            options = args[i] switch
            {
                "--data" when i + 1 < args.Length && args[i + 1] != "" => options with { DataFolder = Path.GetFullPath(args[++i]) },
                "--data" => throw new StartupException("--data needs a folder; see --help."),
                "--debug" => options with { Debug = true },
                "--software" => options with { Drawing = Drawing.Cpu },
                "--opengl" => options with { Drawing = Drawing.OpenGl },
                "--self-play" => options with { SelfPlay = SelfPlay.Parse(args.AsSpan((i += 3) - 2)) },
                "--help" or "-h" => options with { Help = true },
                // What an older macOS adds when Finder opens an application: a number for the process, of no use here.
                var process when process.StartsWith("-psn_", StringComparison.Ordinal) => options,
                var unknown => throw new StartupException($"Unknown option {unknown}; see --help."),
            };
        }
        return options;
    }
}

/// <summary>A reason why the game cannot start, in one line for the user.</summary>
internal sealed class StartupException(string message) : Exception(message);
