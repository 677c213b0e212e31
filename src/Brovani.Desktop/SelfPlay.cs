namespace Brovani.Desktop;

/// <summary>A run of the self-play harness from the command line. It opens no window and leaves the player's files alone: it writes
/// only its results.</summary>
internal sealed record SelfPlay(int Loops, int Begin, int End)
{
    private const float FrameSeconds = 1f / 60;

    public static SelfPlay Parse(ReadOnlySpan<string> numbers) =>
        numbers is [var a, var b, var c, ..] && int.TryParse(a, out int loops) && int.TryParse(b, out int begin)
            && int.TryParse(c, out int end)
            ? new SelfPlay(loops, begin, end)
            : throw new StartupException("--self-play needs three whole numbers; see --help.");

    public void Play(string dataFolder, TextWriter output)
    {
        using var run = new Run(new RunOptions { Clock = TimeProvider.System, DataFolder = dataFolder, Seed = Random.Shared.Next() });
        // The bot's games are no sign-up or login of the player's, so they go in no journal.
        Run.Provide(new EventJournal(filePath: null));
        Exception? failure = null;
        Log.Received += message => failure ??= message.Exception;

        var harness = Scene.Add(new DebugAutoBot());
        long done = 0, total = Loops * ((long)End - Begin);
        harness.GameFinished += played => output.WriteLine($"{++done}/{total}: played a game with {played} played before it");
        harness.Begin(Loops, Begin, End);
        while (harness.beginFlag) run.Step(FrameSeconds);

        if (failure is not null) throw new StartupException($"The self-play run failed: {failure.Message}");
        if (done == 0)
        {
            output.WriteLine("There was no game to play.");
            return;
        }
        output.WriteLine($"Results: {CsvWriter.filePath}");
        output.WriteLine($"Log: {TxtWriter.filePath}");
    }
}
