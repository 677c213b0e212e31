using System.Diagnostics;

namespace Brovani.Workbench;

/// <summary>
/// The published game in its window on an X display, placed at the top left at the size of <see cref="HomeMap"/>, and clicked there
/// with xdotool as a player would.
/// </summary>
internal sealed class PublishedWindow : IDisposable
{
    private readonly Process _process;

    public PublishedWindow(string game, string folder, params string[] arguments)
    {
        _process = Process.Start(new ProcessStartInfo(game, ["--data", folder, .. arguments]) { RedirectStandardError = true })!;
        _process.ErrorDataReceived += (_, _) => { };
        _process.BeginErrorReadLine();
        Window = AwaitWindow();
        XDo("windowsize", Window, $"{HomeMap.Width}", $"{HomeMap.Height}");
        XDo("windowmove", Window, "0", "0");
        Focus();
    }

    public string Window { get; }

    /// <summary>The most memory that the process has held, in megabytes.</summary>
    public double PeakMegabytes
    {
        get
        {
            _process.Refresh();
            return _process.PeakWorkingSet64 / (double)(1 << 20);
        }
    }

    public void Focus() => XDo("windowfocus", Window);

    public void Click(Vector2 point) => XDo("mousemove", "--window", Window, $"{point.X:0}", $"{point.Y:0}", "click", "1");

    /// <summary>Presses a key in the window that has the focus.</summary>
    public void Press(string key) => XDo("key", key);

    /// <summary>
    /// Does what a window manager does to minimise a window, which a bare X server has none to do: marks the window hidden, as the
    /// game's window system reads it, and takes it off the screen.
    /// </summary>
    public void Minimise()
    {
        Tool("xprop", "-id", Window, "-f", "_NET_WM_STATE", "32a", "-set", "_NET_WM_STATE", "_NET_WM_STATE_HIDDEN");
        XDo("windowunmap", Window);
    }

    /// <summary>The share of one core, in per cent, that the process takes once it has had time to settle.</summary>
    public double ShareOfCore(TimeSpan settling, TimeSpan watched)
    {
        Thread.Sleep(settling);
        _process.Refresh();
        var before = _process.TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        Thread.Sleep(watched);
        _process.Refresh();
        if (_process.HasExited) throw new IOException("The game ended while it was measured.");
        return (_process.TotalProcessorTime - before) / clock.Elapsed * 100;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    public static string[] XDo(params string[] arguments) => Tool("xdotool", arguments);

    private string AwaitWindow()
    {
        for (int attempt = 0; attempt < 300; attempt++)
        {
            if (_process.HasExited) throw new IOException("The game ended before its window opened.");
            if (XDo("search", "--pid", $"{_process.Id}", "--onlyvisible", "--name", "^Brovani$") is [var window]) return window;
            Thread.Sleep(100);
        }
        throw new IOException("The game's window did not open.");
    }

    private static string[] Tool(string name, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(name, arguments) { RedirectStandardOutput = true })!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
