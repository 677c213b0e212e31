using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brovani.Workbench;

/// <summary>
/// Starts the real game against a content server on 127.0.0.1 that serves the shipped content with one hostile change a case,
/// and prints a line a case: its name, pass or FAIL, and its figures or the reason. Needs Xvfb, xdotool, xwd and strace, and root
/// for the cases of a full or read-only data folder.
/// </summary>
internal static class HostileVerb
{
    public static int Run(Arguments arguments)
    {
        // Every case runs this program and no other, so that what passes is the build that is handed on.
        var program = Path.GetFullPath(arguments["--game"] ?? throw new FormatException("hostile needs --game FILE, a published game."));
        var only = arguments["--only"]?.Split(',');
        var cases = HostileCases.All.Where(test => only is null || only.Contains(test.Name)).ToList();
        if (cases.Count == 0) throw new FormatException($"No case is called {arguments["--only"]}.");
        int jobs = arguments["--jobs"] is { } count ? int.Parse(count) : Math.Clamp(Environment.ProcessorCount * 3 / 4, 2, 8);

        var clock = Stopwatch.StartNew();
        var shipped = Shipped();
        var seeds = new Seeds();
        var waiting = new ConcurrentQueue<HostileCase>(cases);
        var results = new ConcurrentBag<CaseResult>();

        var runners = Enumerable.Range(0, Math.Min(jobs, cases.Count)).Select(_ => new CaseRunner(program, shipped, seeds)).ToList();
        Console.WriteLine($"hostile: on X displays {string.Join(", ", runners.Select(runner => runner.Display))}, which X servers of its own hold");
        var workers = runners.Select(runner => new Thread(() =>
        {
            while (waiting.TryDequeue(out var test)) Report(results, RunOne(runner, test));
        })).ToList();
        workers.ForEach(worker => worker.Start());
        workers.ForEach(worker => worker.Join());
        runners.ForEach(runner => runner.Dispose());

        int failed = results.Count(result => !result.Passed);
        Console.WriteLine($"hostile: {results.Count - failed} passed, {failed} failed in {clock.Elapsed.TotalSeconds:0} s");
        return failed == 0 ? 0 : 1;
    }

    private static CaseResult RunOne(CaseRunner runner, HostileCase test)
    {
        try
        {
            return runner.Run(test);
        }
        catch (Exception error)
        {
            return new CaseResult(test.Name, false, $"the case could not run: {Failure.Describe(error).Split('\n')[0]}");
        }
    }

    private static void Report(ConcurrentBag<CaseResult> results, CaseResult result)
    {
        results.Add(result);
        lock (results) Console.WriteLine($"{result.Name,-36} {(result.Passed ? "pass" : "FAIL")}  {result.Words}");
    }

    /// <summary>The files of the shipped content, by their path below the server's address.</summary>
    private static Dictionary<string, byte[]> Shipped()
    {
        var folder = Directory.CreateTempSubdirectory("brovani-content-");
        ShippedContent.Default.Export(folder.FullName);
        var files = Directory.EnumerateFiles(folder.FullName, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder.FullName, file).Replace('\\', '/'), File.ReadAllBytes);
        folder.Delete(recursive: true);
        return files;
    }
}
