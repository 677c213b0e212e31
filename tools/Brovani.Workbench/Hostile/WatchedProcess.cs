using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brovani.Workbench;

/// <summary>The bounds that a case holds the game to.</summary>
internal sealed record Bounds(long MemoryBytes, long DiskBytes);

/// <summary>
/// A process of the game, started under strace so that every file it names and every connection it makes is written down, and watched a few times a second:
/// its resident memory and the size of its data folder. One that goes past its bounds is killed at once, and the reason kept.
/// </summary>
internal sealed class WatchedProcess : IDisposable
{
    private static readonly TimeSpan Every = TimeSpan.FromMilliseconds(200);

    private readonly Process _tracer;
    private readonly Sandbox _box;
    private readonly Bounds _bounds;
    private readonly ConcurrentQueue<string> _output = new();
    private readonly Thread _watcher;
    private readonly string _program;
    private volatile bool _stopped;

    public WatchedProcess(Sandbox box, Bounds bounds, string display, string program, params IEnumerable<string> arguments)
    {
        (_box, _bounds, _program) = (box, bounds, program);
        var start = new ProcessStartInfo("strace",
            ["-f", "-ff", "-qq", "-y", "-s", "4096", "--seccomp-bpf", "-e", "trace=%file,connect", "-o", Path.Combine(box.Traces, "call"),
             program, .. arguments])
        { RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = box.Work };
        foreach (var (name, value) in box.Environment(display)) start.Environment[name] = value;
        _tracer = Process.Start(start)!;
        _tracer.OutputDataReceived += (_, line) => Keep(line.Data);
        _tracer.ErrorDataReceived += (_, line) => Keep(line.Data);
        _tracer.BeginOutputReadLine();
        _tracer.BeginErrorReadLine();
        _watcher = new Thread(Watch) { IsBackground = true };
        _watcher.Start();
    }

    /// <summary>The game's own process, below the tracer; 0 until it is known.</summary>
    public int Pid { get; private set; }

    public long PeakMemory { get; private set; }

    public long PeakDisk { get; private set; }

    /// <summary>Why the watcher killed the game, if it did.</summary>
    public string? Overrun { get; private set; }

    public bool HasExited => _tracer.HasExited;

    public int ExitCode => _tracer.ExitCode;

    public IEnumerable<string> Output => _output;

    public int OutputCount => _output.Count;

    public bool Said(string words, int from = 0) => _output.Skip(from).Any(line => line.Contains(words, StringComparison.Ordinal));

    /// <summary>Asks the game to quit as the system does at log-out, and tells whether it ended in time.</summary>
    public bool Terminate(TimeSpan patience)
    {
        if (!_tracer.HasExited && Pid > 0) Signal("TERM");
        return _tracer.WaitForExit(patience);
    }

    public void Dispose()
    {
        _stopped = true;
        if (!_tracer.HasExited)
        {
            if (Pid > 0) Signal("KILL");
            _tracer.Kill(entireProcessTree: true);
        }
        _tracer.WaitForExit();
        _watcher.Join();
        _tracer.Dispose();
    }

    private void Keep(string? line)
    {
        if (line is not null) _output.Enqueue(line);
    }

    private void Watch()
    {
        while (!_stopped && !_tracer.HasExited)
        {
            if (Pid == 0) Pid = ChildOf(_tracer.Id, _program);
            if (Pid > 0) PeakMemory = Math.Max(PeakMemory, PeakResident(Pid));
            PeakDisk = Math.Max(PeakDisk, _box.DataBytes());
            if (PeakMemory > _bounds.MemoryBytes) Stop($"memory past {Megabytes(_bounds.MemoryBytes)}");
            else if (PeakDisk > _bounds.DiskBytes) Stop($"data folder past {Megabytes(_bounds.DiskBytes)}");
            Thread.Sleep(Every);
        }
    }

    private void Stop(string reason)
    {
        if (Overrun is not null || Pid == 0) return;
        Overrun = reason;
        Signal("KILL");
    }

    private void Signal(string name)
    {
        using var kill = Process.Start(new ProcessStartInfo("kill", [$"-{name}", Pid.ToString()]) { RedirectStandardError = true })!;
        kill.StandardError.ReadToEnd();
        kill.WaitForExit();
    }

    public static string Megabytes(long bytes) => bytes < 1 << 20 ? $"{bytes >> 10} KB" : $"{bytes / (1024.0 * 1024):0.#} MB";

    /// <summary>The child that runs the program: strace forks others of its own to try the system's features.</summary>
    private static int ChildOf(int pid, string program)
    {
        try
        {
            return File.ReadAllText($"/proc/{pid}/task/{pid}/children").Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)
                .FirstOrDefault(child => File.ReadAllText($"/proc/{child}/cmdline").Split('\0')[0] == program);
        }
        catch (IOException)
        {
            return 0;
        }
    }

    /// <summary>The most memory that the process has held at once, from the kernel's own count.</summary>
    private static long PeakResident(int pid)
    {
        try
        {
            var line = File.ReadLines($"/proc/{pid}/status").FirstOrDefault(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
            return line is null ? 0 : long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024;
        }
        catch (IOException)
        {
            return 0;
        }
    }
}
