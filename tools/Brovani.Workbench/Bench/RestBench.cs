using System.Diagnostics;
using static Brovani.Workbench.BenchVerb;

namespace Brovani.Workbench;

/// <summary>
/// What the published game costs while nobody touches it, with each renderer: the share of one core that its process takes at home,
/// under a pop-up, with the focus elsewhere, under another window and at the table. The clicks are real ones, on an X display, made
/// with xdotool; the other window is xclock's.
/// </summary>
internal static class RestBench
{
    private const int Width = 540, Height = 960;
    // The home screen is up within a few seconds, and its die keeps the pictures of its first turn, which takes twelve.
    private static readonly TimeSpan Loading = TimeSpan.FromSeconds(16), Settling = TimeSpan.FromSeconds(4), Watched = TimeSpan.FromSeconds(15);

    public static void Measure(string game)
    {
        var folder = Directory.CreateTempSubdirectory("brovani-");
        var (settings, solo) = PrepareHome(folder.FullName);
        foreach (var (renderer, arguments) in new[] { ("cpu", new[] { "--software" }), ("gl", []) })
        {
            using var process = Process.Start(new ProcessStartInfo(game, ["--data", folder.FullName, .. arguments]) { RedirectStandardError = true })!;
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            try
            {
                string window = AwaitWindow(process);
                XDo("windowsize", window, $"{Width}", $"{Height}");
                XDo("windowmove", window, "0", "0");
                XDo("windowfocus", window);
                Thread.Sleep(Loading);
                Report($"home_rest_core_{renderer}", ShareOfCore(process), "%");

                Click(window, settings);
                Report($"popup_rest_core_{renderer}", ShareOfCore(process), "%");
                XDo("key", "Escape");
                Thread.Sleep(Settling);

                XDo("windowfocus", Root());
                Report($"unfocused_rest_core_{renderer}", ShareOfCore(process), "%");
                Report($"covered_rest_core_{renderer}", Covered(() => ShareOfCore(process)), "%");
                XDo("windowfocus", window);

                Click(window, solo);
                Report($"table_rest_core_{renderer}", ShareOfCore(process), "%");
            }
            finally
            {
                process.Kill();
                process.WaitForExit();
            }
        }
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// Leaves a player at home with nothing waiting for them today, and finds where the settings and the table's button lie in the
    /// window, in its pixels from the top left.
    /// </summary>
    private static (Vector2 Settings, Vector2 Table) PrepareHome(string folder)
    {
        // The player is made two days ago, and the driver lets those days pass.
        using var game = GameDriver.Advanced(new DriverOptions { DataFolder = folder, Now = DateTimeOffset.Now.AddDays(-2), Size = (Width, Height) });
        game.GoHome();
        var viewport = new Viewport(Width, Height);
        return (Pixel("Settings"), Pixel("SOLO"));

        Vector2 Pixel(string name)
        {
            var point = game.Until(name).WorldRect.Center;
            return new Vector2(viewport.Game.Left + point.X * viewport.Density, viewport.Game.Bottom - point.Y * viewport.Density);
        }
    }

    private static double ShareOfCore(Process process)
    {
        Thread.Sleep(Settling);
        process.Refresh();
        var before = process.TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        Thread.Sleep(Watched);
        process.Refresh();
        if (process.HasExited) throw new IOException("The game ended while it was measured.");
        return (process.TotalProcessorTime - before) / clock.Elapsed * 100;
    }

    private static string AwaitWindow(Process process)
    {
        for (int attempt = 0; attempt < 300; attempt++)
        {
            if (process.HasExited) throw new IOException("The game ended before its window opened.");
            if (XDo("search", "--pid", $"{process.Id}", "--onlyvisible", "--name", "^Brovani$") is [var window]) return window;
            Thread.Sleep(100);
        }
        throw new IOException("The game's window did not open.");
    }

    /// <summary>Measures with another application's window over the whole of the game's.</summary>
    private static double Covered(Func<double> measure)
    {
        using var cover = Process.Start(new ProcessStartInfo("xclock", ["-geometry", $"{Width + 60}x{Height + 60}+0+0"])
        {
            RedirectStandardError = true,
        })!;
        try
        {
            return measure();
        }
        finally
        {
            cover.Kill();
            cover.WaitForExit();
        }
    }

    private static void Click(string window, Vector2 point) =>
        XDo("mousemove", "--window", window, $"{point.X:0}", $"{point.Y:0}", "click", "1");

    // With no window manager the focus can rest on the root window, which is what another application taking it looks like.
    private static string Root() => XDo("search", "--maxdepth", "0", "--name", "")[0];

    private static string[] XDo(params string[] arguments)
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        string output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
