/*
 * Launches the published game several times on one prepared data folder and reports the median
 * seconds until two messages appear on its standard error.
 */
using System.Diagnostics;
using static Brovani.Workbench.BenchVerb;

namespace Brovani.Workbench;

/// <summary>How soon the published game is up.</summary>
internal static class ProcessBench
{
    private const int Starts = 5;

    public static void Measure(string game)
    {
        var folder = Directory.CreateTempSubdirectory("brovani-");
        // Done before any timing, so that the timed starts share a folder the driver has already
        // used.
        GameDriver.Advanced(new DriverOptions { DataFolder = folder.FullName, Now = DateTimeOffset.Now.AddDays(-2) }).Dispose();

        // ToList runs the starts here, once; a lazy sequence would launch the game again for each
        // report.
        var times = Enumerable.Range(0, Starts).Select(_ => TimeStart(game, folder.FullName)).ToList();
        Report("first_frame", times.Select(start => start.FirstFrame).Percentile(.5), "s");
        Report("home_usable", times.Select(start => start.Home).Percentile(.5), "s");
        folder.Delete(recursive: true);
    }

    private static (double FirstFrame, double Home) TimeStart(string game, string folder)
    {
        var clock = Stopwatch.StartNew();
        using var process = Start(game, "--data", folder, "--software", "--debug");
        // Both calls read on through the same stream, left to right, so "first frame" must be
        // logged before "loading finished". Both times count from before the launch.
        var times = (SecondsUntil("first frame"), SecondsUntil("loading finished"));
        Stop(process);
        return times;

        double SecondsUntil(string words)
        {
            while (process.StandardError.ReadLine() is { } line)
                if (line.Contains(words)) return clock.Elapsed.TotalSeconds;
            throw new IOException($"The game ended before \"{words}\".");
        }
    }

    private static Process Start(string game, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(game, arguments) { RedirectStandardError = true })!;

    private static void Stop(Process process)
    {
        process.Kill();
        // Waiting for the exit keeps one start from overlapping the next, or the folder's
        // deletion.
        process.WaitForExit();
    }
}
