namespace Brovani.Workbench;

/// <summary>Takes every picture that a <see cref="Shots"/> class declares, several at a time.</summary>
internal static class GalleryVerb
{
    public static int Run(string folder, Arguments arguments)
    {
        string only = arguments["--only"] ?? "";
        var options = arguments.ToDriverOptions();
        var shots = Discover(only).ToList();
        if (shots.Count == 0) throw new FormatException($"No picture or class of shots has \"{only}\" in its name.");

        int failures = 0;
        Parallel.ForEach(shots, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, shot =>
        {
            try
            {
                Console.WriteLine(Take(shot, folder, options));
            }
            catch (Exception error)
            {
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine($"{shot.Name} failed: {Failure.Describe(error)}");
            }
        });
        return failures == 0 ? 0 : 1;
    }

    private static IEnumerable<Shot> Discover(string only) =>
        from type in typeof(Shots).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(Shots)) && !type.IsAbstract
        from shot in ((Shots)Activator.CreateInstance(type)!).Declared
        where only.Split(',').Any(text => $"{type.Name} {shot.Name}".Contains(text, StringComparison.OrdinalIgnoreCase))
        select shot;

    private static string Take(Shot shot, string folder, DriverOptions options)
    {
        string path = Path.Combine(folder, shot.Name + ".png");
        using var game = shot.Start(options);
        shot.Stage(game);
        game.Wait(shot.SettleSeconds);
        game.Shot(path);
        return path;
    }
}
