namespace Brovani.Engine;

/// <summary>What a further loop of a tween does: start over, run back, or go on from where the last one ended.</summary>
public enum LoopType { Restart, Yoyo, Incremental }

/// <summary>When a tween advances: every frame, after the other tweens, in whole fixed steps, or only when told to.</summary>
public enum UpdateType { Normal, Late, Fixed, Manual }

/// <summary>A motion over time. It plays by itself from the next frame on, whether or not its target is active.</summary>
public abstract class Tween
{
    public const int Endless = -1;

    private float _waited;
    private int _loop;
    private bool _began, _visited, _backwards;

    protected Tween(object? target, float duration, Ease ease)
    {
        (Target, Duration, Ease) = (target, Math.Max(0, duration), ease);
        Run.Get<TweenRunner>().Add(this);
    }

    /// <summary>What the tween belongs to: destroying it, or killing its tweens, ends the tween.</summary>
    public object? Target { get; internal set; }

    /// <summary>The length of one loop in seconds.</summary>
    public float Duration { get; protected set; }

    /// <summary>Seconds played over all loops, without the delay.</summary>
    public float Elapsed { get; private set; }

    public float TotalDuration => Loops == Endless ? float.PositiveInfinity : Duration * Loops;
    public bool IsAlive { get; private set; } = true;
    public bool IsPaused { get; private set; }
    public bool IsComplete => _visited && Elapsed >= TotalDuration;
    public bool IsPlaying => IsAlive && !IsPaused && (_backwards || !IsComplete);

    internal Ease Ease { get; set; }
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal UpdateType UpdateType { get; set; }
    internal bool IsKept { get; set; }
    internal bool UsesRealTime { get; set; }
    internal bool IsNested { get; set; }
    internal bool HasLostTarget => Target is SceneObject { IsAlive: false };

    internal Action? Started, Stepped, Completed, Rewound, Killed;

    /// <summary>Changes whenever the tween is redirected, which tells a step in progress that one of its callbacks took over.</summary>
    private protected int Version { get; private set; }

    /// <summary>An empty timeline to which tweens, waits and calls are added.</summary>
    public static Timeline Sequence(object? target = null) => new(target);

    /// <summary>Calls <paramref name="action"/> later, even if the caller has been deactivated by then.</summary>
    public static Tween After(float seconds, Action action) => Sequence().Wait(seconds).Then(action);

    public static ValueTween<float> Value(float from, float to, float duration, Action<float> set) =>
        Value(null, () => from, set, to, duration);

    public static ValueTween<float> Value(object? target, Func<float> get, Action<float> set, float to, float duration) =>
        new(target, get, set, to, duration, static (a, b, t) => a * (1 - t) + b * t, static (a, b) => Math.Abs(b - a));

    public static ValueTween<Vector2> Value(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new(target, get, set, to, duration, Vector2.Lerp, Vector2.Distance);

    public static ValueTween<Vector4> Value(object? target, Func<Vector4> get, Action<Vector4> set, Vector4 to, float duration) =>
        new(target, get, set, to, duration, Vector4.Lerp, Vector4.Distance);

    public static ValueTween<Color> Value(object? target, Func<Color> get, Action<Color> set, Color to, float duration) =>
        new(target, get, set, to, duration, Color.Lerp, static (a, b) => new Vector4(b.R - a.R, b.G - a.G, b.B - a.B, b.A - a.A).Length());

    /// <summary>
    /// Ends every tween of the target. One inside a timeline drops out of it while the timeline goes on, unless the timeline has
    /// a target of its own, which then owns all its parts.
    /// </summary>
    public static void KillAll(object target, bool complete = false) => Run.Get<TweenRunner>().Kill(target, complete);

    /// <summary>What a routine yields to wait until the tween has completed or was killed.</summary>
    public Wait UntilDone() => Wait.Until(() => !IsAlive || IsComplete);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void PlayForwards() => Redirect(backwards: false);

    /// <summary>Runs from where it is back to the start. A tween that may have completed by then must be kept.</summary>
    public void PlayBackwards() => Redirect(backwards: true);

    /// <summary>Jumps to the start and pauses there.</summary>
    public void Rewind()
    {
        if (!IsAlive) return;
        Redirect(backwards: false);
        Leave(notify: false);
        _waited = 0;
        Pause();
    }

    public void Restart()
    {
        Rewind();
        Resume();
    }

    /// <summary>Jumps to the end. An endless tween has none and plays on.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (!IsAlive || IsComplete || Loops == Endless) return;
        Redirect(backwards: false);
        Seek(float.PositiveInfinity, withCallbacks);
        if (IsComplete && !IsKept) Kill();
    }

    public void Kill(bool complete = false)
    {
        if (complete) Complete();
        if (!IsAlive) return;
        IsAlive = false;
        Version++;
        Release();
        Log.Guard(Killed);
    }

    /// <summary>Plays on by some seconds; the run does this for every tween that is not manual.</summary>
    public void Step(float delta)
    {
        if (HasLostTarget) Kill();
        if (!IsPlaying) return;

        if (_backwards)
        {
            var version = Version;
            if (Elapsed > delta + Time.Tolerance)
            {
                Seek(Elapsed - delta, notify: true);
                return;
            }

            Leave(notify: true);
            if (version != Version) return;
            Pause();
            Log.Guard(Rewound);
            if (version == Version && !IsKept) Kill();
            return;
        }

        var waiting = Math.Clamp(Delay - _waited, 0, delta);
        _waited += waiting;
        if (_waited + Time.Tolerance < Delay) return;
        var time = Elapsed + delta - waiting;
        Seek(time + Time.Tolerance >= TotalDuration ? float.PositiveInfinity : time, notify: true);
        if (IsComplete && !IsKept && !_backwards) Kill();
    }

    /// <summary>Shows the tween at a time, passing through the end of every loop on the way.</summary>
    /// <param name="time">Seconds over all loops.</param>
    /// <param name="notify">Whether callbacks run.</param>
    /// <param name="laps">How often an enclosing incremental timeline has already run the tween.</param>
    internal void Seek(float time, bool notify, int laps = 0)
    {
        if (HasLostTarget) Kill();
        if (!IsAlive) return;

        var version = Version;
        if (!_visited && notify) Log.Guard(Started);
        if (version != Version) return;
        if (!_began)
        {
            _began = true;
            Begin();
        }

        time = Math.Clamp(time, 0, TotalDuration);
        if (_visited && time == Elapsed) return;
        var forwards = time >= Elapsed;
        (Elapsed, _visited) = (time, true);

        var isEnd = time >= TotalDuration;
        var loop = isEnd ? Loops - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        while (_loop != loop && version == Version)
        {
            var onwards = _loop < loop;
            ShowLoop(onwards ? 1 : 0, laps, notify);
            if (version != Version) return;
            _loop += onwards ? 1 : -1;
            if (LoopType != LoopType.Yoyo) Wrap(onwards);
        }

        ShowLoop(isEnd || Duration == 0 ? 1 : time / Duration - loop, laps, notify);
        if (notify && version == Version) Log.Guard(Stepped);
        if (notify && version == Version && isEnd && forwards) Log.Guard(Completed);
    }

    /// <summary>Goes back to before the start, so that playing it again counts as a first time.</summary>
    internal void Leave(bool notify)
    {
        if (!_visited) return;
        Seek(0, notify);
        if (IsAlive) Wrap(onwards: true);
        _visited = false;
    }

    /// <summary>Fixes the duration of a tween that was given a speed.</summary>
    internal virtual void Measure() { }

    /// <summary>Kills what belongs to the target: this tween, or tweens inside it.</summary>
    internal virtual void KillOwnedBy(object target, bool complete)
    {
        if (Target == target) Kill(complete);
    }

    /// <summary>Reads the start values.</summary>
    protected virtual void Begin() { }

    protected abstract void Show(float progress, int laps, bool notify);

    /// <summary>Jumps to the start (or, going back, to the end) for another loop.</summary>
    protected virtual void Wrap(bool onwards) { }

    protected virtual void Release() { }

    private void ShowLoop(float share, int laps, bool notify)
    {
        if (LoopType == LoopType.Yoyo && _loop % 2 == 1) share = 1 - share;
        Show(Ease.At(share), LoopType == LoopType.Incremental ? laps * Loops + _loop : laps, notify);
    }

    private void Redirect(bool backwards)
    {
        (_backwards, IsPaused) = (backwards, false);
        Version++;
    }
}
