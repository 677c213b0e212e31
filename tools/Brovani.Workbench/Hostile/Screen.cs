using System.Diagnostics;
using System.IO.Compression;

namespace Brovani.Workbench;

/// <summary>
/// An X server of one case's own, and the player's hands and eyes on it: cases run side by side, and a click or a picture of one
/// must never land in another's window.
/// </summary>
internal sealed class XScreen : IDisposable
{
    // A blank window compresses to almost nothing.
    private const int PictureBytes = 50_000;

    private Process _server = null!;

    public XScreen() => Start();

    public string Display { get; private set; } = "";

    /// <summary>Starts the X server again if it has gone or takes no clients.</summary>
    public void EnsureUp()
    {
        if (_server.HasExited || Run("xdotool", "getdisplaygeometry").Code != 0) Restart();
    }

    public void Restart()
    {
        Stop();
        Start();
    }

    public string? FindWindow() => Run("xdotool", "search", "--onlyvisible", "--name", "^Brovani$").Output.Split('\n')[0] is
    { Length: > 0 } id ? id : null;

    public void Resize(string window, int width, int height) =>
        Run("xdotool", "windowfocus", window, "windowsize", window, $"{width}", $"{height}");

    public void Click(string window, int x, int y) => Run("xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "click", "1");

    /// <summary>Whether the window shows a picture rather than a blank.</summary>
    public bool HasPicture(string window)
    {
        var (_, dump) = RunBytes("xwd", "-silent", "-id", window);
        var packed = new MemoryStream();
        using (var zip = new GZipStream(packed, CompressionLevel.Fastest, leaveOpen: true)) zip.Write(dump);
        return packed.Length > PictureBytes;
    }

    public void Dispose() => Stop();

    private void Start()
    {
        _server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1080x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _server.ErrorDataReceived += (_, _) => { };
        _server.BeginErrorReadLine();
        Display = ":" + (_server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start."));
        for (int tries = 0; Run("xdotool", "getdisplaygeometry").Code != 0; tries++)
        {
            if (tries == 50) throw new IOException($"The X server on {Display} takes no clients.");
            Thread.Sleep(100);
        }
    }

    private void Stop()
    {
        if (!_server.HasExited) _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }

    private (int Code, string Output) Run(string program, params string[] arguments)
    {
        var (code, bytes) = RunBytes(program, arguments);
        return (code, System.Text.Encoding.UTF8.GetString(bytes).Trim());
    }

    private (int Code, byte[] Output) RunBytes(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Display;
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        if (!process.WaitForExit(TimeSpan.FromSeconds(20))) process.Kill();
        process.WaitForExit();
        return (process.ExitCode, output.ToArray());
    }
}
