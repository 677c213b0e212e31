namespace Brovani.Framework;

/// <summary>How a sound is to be played, and who is told when it starts and each time it reaches its end.</summary>
internal sealed record Playback(bool Loop, float Volume, Action? OnStart = null, Action<AudioPlayer>? OnFinish = null);

/// <summary>One playing sound of the kit. Its end is timed on the game's clock, so it comes with or without an audio device.</summary>
public sealed class AudioPlayer : IPoolable
{
    private readonly AudioSource _source = new(Run.Current.Audio);
    private Playback? _playback;
    private IAudioLoader? _loader;
    private TimeItem? _finishTick;
    private float? _secondsLeftWhenPaused;

    public string? Name { get; private set; }

    /// <summary>How often the sound has reached its end.</summary>
    public int PlayCount { get; private set; }

    public bool IsPlaying => _finishTick is not null;

    public float Volume => _source.Volume;

    public bool IsRecycled { get; set; }

    internal Action<AudioPlayer>? OnRelease { get; set; }

    public void SetVolume(float volume) => _source.Volume = volume;

    /// <summary>Ends the sound without running its finish callback, and releases the player.</summary>
    public void Stop()
    {
        Clean();
        OnRelease?.Invoke(this);
    }

    public void Pause()
    {
        if (_finishTick is null) return;
        _secondsLeftWhenPaused = (float)(_finishTick.FireTime - Timer.Instance.CurrentScaledTime);
        CancelTick();
        _source.Pause();
    }

    public void Resume()
    {
        if (_secondsLeftWhenPaused is not { } seconds) return;
        _secondsLeftWhenPaused = null;
        FinishIn(seconds);
        _source.Resume();
    }

    void IPoolable.OnRecycled() => OnRelease = null;

    /// <summary>Plays <paramref name="clip"/>, or else loads it by name. The name it already plays changes nothing.</summary>
    internal void Play(string name, AudioClip? clip, Playback playback)
    {
        if (name == "" || name == Name) return;
        Clean();
        (Name, _playback) = (name, playback);
        SetVolume(playback.Volume);
        if (clip is null) Load(name, playback);
        else Start(clip, playback);
    }

    private void Load(string name, Playback playback)
    {
        _loader = SoundHub.Config.AudioLoaderPool.AllocateLoader();
        _loader.LoadClipAsync(new AudioSearchKeys(name), (loaded, clip) =>
        {
            if (!IsStillOn(playback)) return;
            if (loaded && clip is null) Log.Error("Asset Is Invalid AudioClip:" + name);
            if (loaded && clip is not null) Start(clip, playback);
            else Stop();
        });
    }

    private void Start(AudioClip clip, Playback playback)
    {
        (_source.Clip, _source.Loop) = (clip, playback.Loop);
        FinishIn(clip.Length);
        _source.Play();
        playback.OnStart?.Invoke();
    }

    private void FinishIn(float seconds) => _finishTick = Timer.Instance.PostScaled(seconds, _ => Finish());

    private void Finish()
    {
        var playback = _playback!;
        PlayCount++;
        _finishTick = null;
        if (playback.Loop) FinishIn(_source.Clip!.Length);
        playback.OnFinish?.Invoke(this);
        if (!playback.Loop && IsStillOn(playback)) Stop();
    }

    // A callback may have stopped this player or given it another sound.
    private bool IsStillOn(Playback playback) => ReferenceEquals(playback, _playback);

    private void CancelTick()
    {
        _finishTick?.Cancel();
        _finishTick = null;
    }

    private void Clean()
    {
        (Name, PlayCount, _playback, _secondsLeftWhenPaused) = (null, 0, null, null);
        CancelTick();
        _source.Stop();
        _source.Clip = null;
        if (_loader is null) return;
        _loader.Unload();
        SoundHub.Config.AudioLoaderPool.RecycleLoader(_loader);
        _loader = null;
    }
}
