using System.Diagnostics;

namespace Brovani.Workbench;

/// <summary>Measures the game and prints a "name value unit" line for each figure. It needs a display.</summary>
internal static class BenchVerb
{
    public const string PartVerb = "bench-part";

    /// <param name="game">A published build, for the figures of the real process.</param>
    public static int Run(string? game)
    {
        // Each part gets a fresh process, so that none profits from another's caches or pays for its memory.
        foreach (string part in new[] { "cpu", "gl", "memory", "leaks" })
        {
            using var process = Process.Start(OwnProcess.For(PartVerb, part))!;
            Console.Write(process.StandardOutput.ReadToEnd());
            process.WaitForExit();
            if (process.ExitCode != 0) return process.ExitCode;
        }
        if (game is not null) ProcessBench.Measure(game);
        return 0;
    }

    public static int RunPart(string part)
    {
        if (part == "leaks") MemoryBench.MeasureGrowth();
        else if (part == "memory") MemoryBench.MeasurePeak();
        else FrameBench.Measure(part, software: part == "cpu");
        return 0;
    }

    public static void Report(string name, double value, string unit) => Console.WriteLine($"{name} {value:0.##} {unit}");

    public static double Percentile(this IEnumerable<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        return sorted[Math.Min((int)(sorted.Length * share), sorted.Length - 1)];
    }
}
