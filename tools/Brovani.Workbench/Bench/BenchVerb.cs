using System.Diagnostics;
using Brovani.Desktop;

namespace Brovani.Workbench;

/// <summary>Measures the game and prints a "name value unit" line for each figure. It needs a display.</summary>
internal static class BenchVerb
{
    public const string PartVerb = "bench-part";

    /// <summary>The published game's options for each renderer: OpenGL is asked for whatever draws it.</summary>
    public static readonly (string Name, string[] Arguments)[] Renderers = [("cpu", ["--software"]), ("gl", ["--opengl"])];

    private static readonly string[] OwnParts = ["cpu", "gl", "leaks"], GameParts = ["start", "rest", "memory"];

    /// <summary>The option --game names a published build, for the figures of the real process; --only the parts to measure.</summary>
    public static int Run(Arguments arguments)
    {
        string? game = arguments["--game"];
        string[] parts = arguments["--only"]?.Split(',') ?? [.. OwnParts, .. GameParts];
        if (parts.Except(OwnParts).Except(GameParts).FirstOrDefault() is { } unknown)
            throw new FormatException($"There is no part {unknown}; the parts are {string.Join(", ", OwnParts.Concat(GameParts))}.");

        // Each part gets a fresh process, so that none profits from another's caches or pays for its memory.
        foreach (string part in OwnParts.Intersect(parts))
        {
            using var process = Process.Start(OwnProcess.For(PartVerb, part))!;
            Console.Write(process.StandardOutput.ReadToEnd());
            process.WaitForExit();
            if (process.ExitCode != 0) return process.ExitCode;
        }
        if (game is null) return 0;
        if (parts.Contains("start")) ProcessBench.Measure(game);
        if (!OperatingSystem.IsLinux()) return 0;
        if (parts.Contains("rest")) RestBench.Measure(game);
        if (parts.Contains("memory")) MemoryBench.MeasurePeak(game);
        return 0;
    }

    public static int RunPart(string part)
    {
        if (part == "leaks") MemoryBench.MeasureGrowth();
        else FrameBench.Measure(part, part == "cpu" ? Drawing.Cpu : Drawing.OpenGl);
        return 0;
    }

    public static void Report(string name, double value, string unit) => Console.WriteLine($"{name} {value:0.##} {unit}");

    public static double Percentile(this IEnumerable<double> values, double share)
    {
        double[] sorted = [.. values.Order()];
        return sorted[Math.Min((int)(sorted.Length * share), sorted.Length - 1)];
    }
}
