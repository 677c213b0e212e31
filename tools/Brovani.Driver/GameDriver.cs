using System.Runtime.CompilerServices;

namespace Brovani.Driver;

/// <summary>
/// Runs the application without a window, on a stepped clock. Use it from one thread, so in tests that are not async.
/// An exception that the game logs is thrown from the next step, or else on disposal.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly DriverOptions _options;
    private readonly Action? _start;
    private readonly List<Exception> _exceptions = [];
    private bool _expectsExceptions;
    private int _runCount;

    /// <param name="start">Builds the scene of each run; null leaves it empty.</param>
    public GameDriver(Action? start = null, DriverOptions? options = null)
    {
        _start = start;
        _options = options ?? new DriverOptions();
        Clock = new SteppedClock(_options.Now, _options.TimeZone);
        DataFolder = _options.DataFolder ?? Directory.CreateTempSubdirectory("brovani-").FullName;
        Size = _options.Size;
        OrRelease(game => game.Boot());
    }

    public event Action? FrameBegan, FrameEnded;

    public Run Run { get; private set; } = null!;

    /// <summary>Set its time to act as a user who changes the computer's clock; <see cref="Skip"/> lets time really pass.</summary>
    public SteppedClock Clock { get; }

    public HeadlessDevice Device { get; } = new();

    public string DataFolder { get; }

    public (int Width, int Height) Size { get; private set; }

    public List<LogMessage> Logs { get; } = [];

    /// <summary>Every clip that has been started, in order.</summary>
    public List<AudioClip> Sounds { get; } = [];

    /// <summary>A run with an empty scene, for the engine, systems and single widgets.</summary>
    public static GameDriver Bare(DriverOptions? options = null) => new(null, options);

    /// <summary>Puts a tree into the scene and runs one frame.</summary>
    public T Show<T>(T tree) where T : SceneObject
    {
        Scene.Add(tree);
        Step();
        return tree;
    }

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (int i = 0; i < frames; i++)
        {
            Skip(TimeSpan.FromSeconds(seconds));
            FrameBegan?.Invoke();
            Run.Step(seconds);
            FrameEnded?.Invoke();
            ThrowIfFailed();
        }
    }

    /// <summary>Plays frames for <paramref name="seconds"/>.</summary>
    public void Wait(float seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds - 0.001));

    /// <summary>Plays frames until <paramref name="condition"/> holds, for at most <paramref name="seconds"/> of game time.</summary>
    public void Until(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, seconds)) throw Failure($"Waited {seconds} s in vain for {what}.");
    }

    /// <summary>Plays frames until the task has ended, and passes on its exception.</summary>
    public void Await(Task task, float seconds = 30)
    {
        Until(() => task.IsCompleted, seconds, "the task");
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task, float seconds = 30)
    {
        Await((Task)task, seconds);
        return task.Result;
    }

    /// <summary>Lets time pass without frames, on the wall clock and the since-boot clock alike.</summary>
    public void Skip(TimeSpan time)
    {
        Clock.Now += time;
        Device.SinceBoot += time;
    }

    /// <summary>Leaves the application in the background for <paramref name="time"/>.</summary>
    public void Away(TimeSpan time)
    {
        Run.SetPaused(true);
        Skip(time);
        Run.SetPaused(false);
        Step();
    }

    /// <summary>Closes the application as a player does and starts it again on the same data, <paramref name="after"/> that long.</summary>
    public void Restart(TimeSpan after = default)
    {
        Quit();
        ThrowIfFailed();
        Skip(after);
        Boot();
    }

    public void Resize(int width, int height)
    {
        Size = (width, height);
        Screen.FitWindow(width, height);
    }

    /// <summary>Hands over the exceptions logged during <paramref name="action"/>, which then fail nothing.</summary>
    public IReadOnlyList<Exception> ExpectExceptions(Action action)
    {
        ThrowIfFailed();
        _expectsExceptions = true;
        action();
        _expectsExceptions = false;
        Exception[] logged = [.. _exceptions];
        _exceptions.Clear();
        return logged;
    }

    public void Dispose()
    {
        Release();
        ThrowIfFailed();
    }

    private bool TryUntil(Func<bool> condition, float seconds)
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame * FrameSeconds >= seconds) return false;
            Step();
        }
        return true;
    }

    private void Boot()
    {
        Run = new Run(new RunOptions
        {
            Clock = Clock,
            DataFolder = DataFolder,
            Store = KeyValueStore.Open(DataFolder, syncToDisk: false, _options.CreateStoreFile),
            Device = Device,
            Seed = _options.Seed + _runCount++,
            Debug = _options.Debug,
        });
        Log.Received += OnLog;
        Run.Audio.Started += Sounds.Add;
        Screen.FitWindow(Size.Width, Size.Height);
        _options.Prepare?.Invoke();
        _start?.Invoke();
        ThrowIfFailed();
    }

    private void Quit()
    {
        if (Run is not { IsQuitting: false }) return;
        Run.SetPaused(true);
        Run.Dispose();
    }

    private void Release()
    {
        Quit();
        if (_options.DataFolder is null && Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
    }

    private void OnLog(LogMessage message)
    {
        Logs.Add(message);
        if (message.Exception is { } exception) _exceptions.Add(exception);
    }

    private void ThrowIfFailed()
    {
        if (_expectsExceptions || _exceptions is not [var first, ..]) return;
        _exceptions.Clear();
        throw new DriverException($"The game logged {first.GetType().Name}: {first.Message}", first);
    }
}
