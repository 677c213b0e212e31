namespace Brovani.Engine;

/// <summary>Plays named clips, one at a time, on the nodes below it. It stands still while its node is inactive.</summary>
public sealed class Skeleton(params IEnumerable<Animation> clips) : Component
{
    private readonly Dictionary<string, Animation> _clips = clips.ToDictionary(clip => clip.Name);
    private readonly Dictionary<string, Action> _skins = [];
    // With room from the start, so that queueing a clip, as a tile on a screen at rest does now and then, makes no garbage.
    private readonly Queue<(Animation Clip, bool Loop)> _queue = new(2);
    private readonly List<Graphic> _madeAdditive = [];
    private Animation? _current, _posed;
    private bool _loop, _finished;
    private float _time, _unshown;
    private int _nextCue, _version;

    public event Action<string>? Started;

    /// <summary>Another clip took the named one's place.</summary>
    public event Action<string>? Interrupted;

    /// <summary>The named clip was replaced or cleared.</summary>
    public event Action<string>? Ended;

    /// <summary>The named clip reached its end, which a looping clip does once in every loop.</summary>
    public event Action<string>? Completed;

    /// <summary>A clip (the first name) raised an event (the second).</summary>
    public event Action<string, string>? EventRaised;

    /// <summary>The clip that was set last. One that has finished stays current, holding its last pose.</summary>
    public string? Current => _current?.Name;

    /// <summary>The play position in the current clip.</summary>
    public float Elapsed => _time;

    /// <summary>Its clips are idle motion (see <see cref="Ambient"/>): poses come at the lower rate, and loops stand still unseen.</summary>
    public bool IsAmbient { get; set; }

    /// <summary>
    /// Its idle motion travels far in a short time, so that while a clip plays it steps in every frame, and the frames come at no
    /// less than <see cref="Ambient.SmoothRate"/> (see <see cref="Ambient.WantSmooth"/>).
    /// </summary>
    public bool TravelsFar { get; set; }

    /// <summary>Multiplies the colours of all slots.</summary>
    public Color Color
    {
        get => Group.Tint.WithAlpha(Group.Alpha);
        set => (Group.Tint, Group.Alpha) = (value.WithAlpha(1), value.A);
    }

    /// <summary>Makes all slots add their light to what lies behind.</summary>
    public bool Additive
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (value) _madeAdditive.AddRange(GetComponentsInChildren<Graphic>(includeInactive: true).Where(slot => !slot.Additive));
            foreach (var slot in _madeAdditive) slot.Additive = value;
            if (!value) _madeAdditive.Clear();
        }
    }

    private FadeGroup Group => field ??= GetComponent<FadeGroup>() ?? AddComponent<FadeGroup>();

    public Animation this[string name] => _clips.GetValueOrDefault(name) ?? throw new ArgumentException($"{this} has no clip \"{name}\".");

    /// <summary>Plays a clip now, in place of the current one and the queue.</summary>
    public void Set(string name, bool loop = false, float startTime = 0)
    {
        var clip = this[name];
        _queue.Clear();
        Begin(clip, loop, startTime);
    }

    /// <summary>Plays a clip when the one before it next completes.</summary>
    public void Queue(string name, bool loop = false)
    {
        if (_current is null || _finished && _queue.Count == 0) Begin(this[name], loop, 0);
        else _queue.Enqueue((this[name], loop));
    }

    /// <summary>Stops playing and leaves the pose as it is.</summary>
    public void Clear()
    {
        var ended = _current;
        _queue.Clear();
        _current = null;
        _version++;
        if (ended is not null) Ended?.Invoke(ended.Name);
    }

    public void ShowSetupPose()
    {
        _posed?.Tracks.ForEach(static track => track.RestoreSetup());
        _posed = null;
    }

    /// <summary>Declares a skin: a named way to dress the slots.</summary>
    public void AddSkin(string name, Action dress) => _skins.Add(name, dress);

    public void SetSkin(string name) => _skins[name]();

    protected internal override void OnUpdate()
    {
        if (_current is not { } clip || _finished) return;
        // A loop goes on for as long as it is shown, so one that nobody can see waits, as does idle motion; any other single play
        // ends, as whatever follows it may be waiting for it.
        if ((_loop || IsAmbient) && Ambient.IsStill(Node)) return;
        if (!IsAmbient)
        {
            Advance(clip, Time.Delta);
            return;
        }
        _unshown += Time.Delta;
        if (!TravelsFar && !Ambient.IsDue) return;
        using var idle = Ambient.Scope();
        Advance(clip, _unshown);
        _unshown = 0;
        if (TravelsFar && !_finished) Ambient.WantSmooth();
    }

    private void Advance(Animation clip, float delta)
    {
        int version = _version;
        _time += delta;
        while (true)
        {
            bool reachedEnd = _time + Time.Tolerance >= clip.Length;
            float time = reachedEnd ? clip.Length : _time;
            Pose(clip, time);
            while (version == _version && _nextCue < clip.Cues.Count && clip.Cues[_nextCue].Time <= time) Raise(clip, _nextCue++);
            if (!reachedEnd || version != _version) return;

            (_time, _nextCue, _finished) = (Math.Max(0, _time - clip.Length), 0, !_loop);
            Completed?.Invoke(clip.Name);
            if (version != _version) return;

            if (_queue.TryDequeue(out var next)) Begin(next.Clip, next.Loop, 0);
            if (_finished || version != _version || clip.Length == 0) return;
        }
    }

    private void Begin(Animation clip, bool loop, float startTime)
    {
        var previous = _current;
        (_current, _loop, _time, _finished, _nextCue, _unshown) = (clip, loop, startTime, false, 0, 0);
        while (_nextCue < clip.Cues.Count && clip.Cues[_nextCue].Time < startTime) _nextCue++;
        _version++;
        Pose(clip, Math.Min(startTime, clip.Length));
        if (IsAmbient && TravelsFar) Ambient.WantSmooth();

        if (previous is not null)
        {
            Interrupted?.Invoke(previous.Name);
            Ended?.Invoke(previous.Name);
        }

        Started?.Invoke(clip.Name);
    }

    private void Pose(Animation clip, float time)
    {
        if (_posed != clip)
        {
            ShowSetupPose();
            clip.Tracks.ForEach(static track => track.RememberSetup());
            _posed = clip;
        }

        foreach (var track in clip.Tracks) track.Pose(time);
    }

    private void Raise(Animation clip, int index)
    {
        var (_, name, call) = clip.Cues[index];
        Log.Guard(call);
        if (name is not null) EventRaised?.Invoke(clip.Name, name);
    }
}
