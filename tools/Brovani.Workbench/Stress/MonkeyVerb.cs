/*
 * Plays one random run per seed through Trials, which calls the lambda from several threads at
 * once, so the runs share only the concurrent bag of reached screens. Once all have ended, the bag
 * is compared with Monkey.Screens and the failure count becomes the exit code.
 */
using System.Collections.Concurrent;

namespace Brovani.Workbench;

/// <summary>Lets a monkey loose for each seed, from a new save and an advanced one in turn, and lists the screens they reached.</summary>
internal static class MonkeyVerb
{
    public static int Run(Arguments arguments)
    {
        var seeds = Arguments.ParseRange(arguments["--seeds"] ?? "1..8");
        int steps = int.Parse(arguments["--steps"] ?? "1000");
        var reached = new ConcurrentBag<Type>();
        int failures = Trials.CountFailures(seeds, seed =>
        {
            // Seeds divisible by 3 start new, the rest advanced: 1..8 gives new for 3 and 6 only.
            string start = seed % 3 == 0 ? "new" : "advanced";
            using var game = DriveVerb.Start(start, new DriverOptions { Seed = seed });
            var monkey = new Monkey(game, seed);
            try
            {
                monkey.Play(steps);
            }
            catch (Exception error)
            {
                // The seed in the name keeps parallel failures from overwriting each other's
                // script.
                string script = Path.Combine(Path.GetTempPath(), $"monkey-{seed}.drive");
                File.WriteAllLines(script, monkey.Script);
                // Throwing again is what makes Trials count this seed as failed.
                throw new DriverException($"{Failure.Describe(error)}\n  Replay: drive {script} --start {start} --seed {seed}");
            }
            finally
            {
                // Runs after a failure too, so screens seen before the error still count.
                foreach (var screen in monkey.ScreensReached) reached.Add(screen);
            }
        });

        // Intersect also drops the duplicates that several seeds put in the bag.
        Console.WriteLine($"Reached: {Names(Monkey.Screens.Intersect(reached))}");
        Console.WriteLine($"Not reached: {Names(Monkey.Screens.Except(reached))}");
        Console.WriteLine($"monkey: {seeds.Count - failures} passed, {failures} failed");
        return failures == 0 ? 0 : 1;
    }

    private static string Names(IEnumerable<Type> screens) => string.Join(' ', screens.Select(screen => screen.Name).Order());
}
