/*
 * Finds the declared shots by reflection, filters them by name and takes them in parallel, each in
 * a game of its own. Take starts the game, stages it, lets it settle and writes the picture; Run
 * prints the paths, counts the failures and turns them into the exit code. One failed shot doesn't
 * stop the others.
 */
namespace Brovani.Workbench;

/// <summary>
/// Takes every picture that a <see cref="Shots"/> class declares, several at a time; with <c>--check</c>, fails each one that
/// <see cref="OverlapCheck"/> finds fault with, a line for each fault.
/// </summary>
internal static class GalleryVerb
{
    public static int Run(string folder, Arguments arguments)
    {
        string only = arguments["--only"] ?? "";
        var options = arguments.ToDriverOptions();
        bool check = arguments["--check"] is not null;
        var shots = Discover(only).ToList();
        if (shots.Count == 0) throw new FormatException($"No picture or class of shots has \"{only}\" in its name.");

        int failures = 0;
        // Half the processors, but at least one: 8 give 4 games at a time, and a single one gives
        // 0, raised to 1.
        Parallel.ForEach(shots, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, shot =>
        {
            try
            {
                var faults = Take(shot, folder, options, out string path, check);
                Console.WriteLine(path);
                if (faults.Count == 0) return;
                // Shots end on different threads, so the shared count needs an atomic step. A shot
                // counts once, however many faults it has.
                Interlocked.Increment(ref failures);
                Console.Error.Write(string.Concat(faults.Select(fault => $"{shot.Name}: {fault}\n")));
            }
            catch (Exception error)
            {
                // Caught here because an exception that left the body would end the whole loop.
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine($"{shot.Name} failed: {Failure.Describe(error)}");
            }
        });
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// A new class of shots is found without being registered, but needs a constructor without
    /// parameters. Commas in the filter separate alternatives, each looked for in the class name
    /// and the shot name together, so "RaceShots,Skins" takes all of one class and also the shots
    /// with Skins in their name.
    /// </summary>
    private static IEnumerable<Shot> Discover(string only) =>
        from type in typeof(Shots).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(Shots)) && !type.IsAbstract
        from shot in ((Shots)Activator.CreateInstance(type)!).Declared
        where only.Split(',').Any(text => $"{type.Name} {shot.Name}".Contains(text, StringComparison.OrdinalIgnoreCase))
        select shot;

    private static List<string> Take(Shot shot, string folder, DriverOptions options, out string path, bool check)
    {
        // The shot's name alone makes the file name, so two classes must not use the same one.
        path = Path.Combine(folder, shot.Name + ".png");
        using var game = shot.Start(options);
        shot.Stage(game);
        game.Wait(shot.SettleSeconds);
        game.Shot(path);
        // The check runs before the using disposes the game, while its scene still stands.
        return check ? OverlapCheck.Faults() : [];
    }
}
