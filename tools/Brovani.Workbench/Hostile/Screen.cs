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

    /// <summary>Every display that this screen has held, the one now held last.</summary>
    public List<string> Held { get; } = [];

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

    /// <summary>The player's way back: Escape.</summary>
    public void Back(string window) => Run("xdotool", "windowfocus", window, "key", "Escape");

    /// <summary>
    /// Gives the focus to another window for a moment and then back, as a player who switches away does. With no window manager
    /// the focus can rest on the root window, which is what another application taking it looks like.
    /// </summary>
    public void LookAway(string window)
    {
        var root = Run("xdotool", "search", "--maxdepth", "0", "--name", "").Output.Split('\n')[0];
        Run("xdotool", "windowfocus", root, "sleep", "1", "windowfocus", window, "sleep", "1");
    }

    /// <summary>The window's pixels as the X server holds them.</summary>
    public byte[] Picture(string window) => RunBytes("xwd", "-silent", "-id", window).Output;

    /// <summary>The share of the pixels that differ between two pictures of one window, or 1 when its size changed between them.</summary>
    public static double Difference(byte[] one, byte[] other)
    {
        if (one.Length != other.Length) return 1;
        int pixels = one.Length / 4, differ = 0;
        for (int i = one.Length - 4; i >= 0; i -= 4)
            if (BitConverter.ToInt32(one, i) != BitConverter.ToInt32(other, i)) differ++;
        return (double)differ / pixels;
    }

    /// <summary>Whether the window shows a picture rather than a blank.</summary>
    public bool HasPicture(string window)
    {
        var dump = Picture(window);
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
        // Xvfb takes a display that no other server holds, and keeps it for as long as it runs; it says which.
        Display = ":" + (_server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start."));
        Held.Add(Display);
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
