using System.Diagnostics;

namespace Brovani.Tests;

/// <summary>
/// A named pipe in the place of a file. Opening one waits for its other end, so after a while this opens that end, again and again,
/// and notes that it had to: a game that it rescued would have hung.
/// </summary>
internal sealed class Pipe : IDisposable
{
    private readonly CancellationTokenSource _stop = new();
    private readonly Thread _rescuer;

    public Pipe(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var mkfifo = Process.Start("mkfifo", [path])) mkfifo.WaitForExit();
        Assert.True(File.Exists(path));
        _rescuer = new Thread(() => Rescue(path)) { IsBackground = true };
        _rescuer.Start();
    }

    public bool Rescued { get; private set; }

    private void Rescue(string path)
    {
        if (_stop.Token.WaitHandle.WaitOne(TimeSpan.FromSeconds(15))) return;
        while (!_stop.IsCancellationRequested && File.Exists(path) && new FileInfo(path).Length == 0)
        {
            try
            {
                using var end = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
                Rescued = true;
            }
            catch (IOException)
            {
                // It was replaced in the meantime.
            }

            _stop.Token.WaitHandle.WaitOne(20);
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        _rescuer.Join();
        _stop.Dispose();
    }
}
