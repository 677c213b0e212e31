namespace Brovani.Engine;

/// <summary>Plays one clip that can be paused and stopped, and any number of overlapping one-shots, at a shared volume.</summary>
public sealed class AudioSource(AudioMixer mixer)
{
    private Voice? _voice;

    public AudioClip? Clip { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats the clip until it is stopped.</summary>
    public bool Loop { get; set; }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool IsPlaying => _voice is { IsOver: false, IsPaused: false };

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip != null) _voice = mixer.Start(new Voice(this, Clip, Loop, 1));
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1) => mixer.Start(new Voice(this, clip, loop: false, volumeScale));

    public void Pause() => _voice?.IsPaused = true;

    public void Resume() => _voice?.IsPaused = false;

    public void Stop()
    {
        _voice?.IsStopped = true;
        _voice = null;
    }
}
