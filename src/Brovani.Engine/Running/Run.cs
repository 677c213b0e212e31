namespace Brovani.Engine;

/// <summary>A service of the run that is stepped once a frame, after the routines and before the late update.</summary>
public interface IFrameStep
{
    void Step();
}

/// <summary>One life of the application, bound to the thread that created it. Every static facade forwards to it.</summary>
public sealed class Run : IDisposable
{
    private const float MaxFrameDelta = .25f;

    [ThreadStatic] private static Run? _current;
    private static int _slotCount;

    private readonly List<IFrameStep> _frameSteps = [];
    private readonly List<IDisposable> _owned = [];
    private readonly MainThread _mainThread = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private object?[] _services = new object?[64];

    public Run(RunOptions options)
    {
        if (_current is not null) throw new InvalidOperationException("This thread already has a run.");
        _current = this;
        CatchContinuations();
        Options = options;
        Store = options.Store ?? new KeyValueStore();
        Random = new Random(options.Seed);
        Scene = new Scene();
    }

    public static Run Current => _current ?? throw new InvalidOperationException("No run is bound to this thread.");

    public static bool Exists => _current is not null;

    public RunOptions Options { get; }

    public TimeProvider Clock => Options.Clock;

    public string DataFolder => Options.DataFolder;

    public KeyValueStore Store { get; }

    public Device Device => Options.Device;

    public AudioMixer Audio { get; } = new();

    public Random Random { get; }

    public Scene Scene { get; }

    /// <summary>The game has asked to end; the host answers by disposing the run.</summary>
    public bool QuitRequested { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsQuitting { get; private set; }

    internal FrameClock FrameClock { get; } = new();

    /// <summary>The run's one <typeparamref name="T"/>, created on first use and disposed with the run.</summary>
    public static T Get<T>() where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>The <typeparamref name="T"/> that was provided or created, if any.</summary>
    public static T? Find<T>() where T : class
    {
        object?[] services = Current._services;
        return Slot<T>.Index < services.Length ? (T?)services[Slot<T>.Index] : null;
    }

    /// <summary>Makes <paramref name="service"/> the run's <typeparamref name="T"/>; this is how a host hands in its side.</summary>
    public static T Provide<T>(T service) where T : class
    {
        var run = Current;
        if (Slot<T>.Index >= run._services.Length) Array.Resize(ref run._services, Slot<T>.Index * 2);
        run._services[Slot<T>.Index] = service;
        if (service is IFrameStep step && !run._frameSteps.Contains(step)) run._frameSteps.Add(step);
        if (service is IDisposable owned && !run._owned.Contains(owned)) run._owned.Add(owned);
        return service;
    }

    /// <summary>Runs <paramref name="action"/> on the main thread before the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => _mainThread.Post(static state => ((Action)state!)(), action);

    /// <summary>Advances the run by one frame that took <paramref name="seconds"/>.</summary>
    public void Step(float seconds)
    {
        CatchContinuations();
        _mainThread.RunPosted();
        FrameClock.Advance(seconds, MaxFrameDelta);
        Scene.StartComponents();
        while (FrameClock.TakeFixedStep()) Scene.FixedUpdate();
        Scene.Update();
        for (int i = 0; i < _frameSteps.Count; i++) Log.Guard(_frameSteps[i], static step => step.Step());
        Scene.LateUpdate();
        Scene.EndFrame();
        Audio.Advance(FrameClock.RealDelta);
        Store.Advance(seconds);
    }

    /// <summary>The application goes to the background or comes back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        Scene.AnnouncePause(paused);
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Runs the quit hooks, releases the services in reverse order and frees the thread.</summary>
    public void Dispose()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        Scene.AnnounceQuit();
        for (int i = _owned.Count - 1; i >= 0; i--) Log.Guard(_owned[i], static owned => owned.Dispose());
        Store.Dispose();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }

    /// <summary>
    /// Done again before each use, because whoever owns the thread (a test runner, say) may have put its own context there.
    /// </summary>
    internal void CatchContinuations() => SynchronizationContext.SetSynchronizationContext(_mainThread);

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount);
    }
}
