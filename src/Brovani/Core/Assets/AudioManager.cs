namespace Brovani.Core;

/// <summary>The game's sound player: overlapping effects and the looping music, each silent while its switch is off.</summary>
public sealed class AudioManager
{
    private const float FadeInSeconds = 2;

    public readonly AudioSource soundPlayer = new(Run.Current.Audio);
    public readonly AudioSource musicPlayer = new(Run.Current.Audio) { Loop = true };

    public static AudioManager Instance => Run.Get<AudioManager>();

    public void PlaySound(AudioClip clip, float volume = 1)
    {
        if (SoundHub.Settings.IsSoundOn.Value) soundPlayer.PlayOneShot(clip, volume);
    }

    /// <summary>Starts the game's music from its beginning, even if it is playing.</summary>
    public void PlayMusic() => PlayMusic(ResRef.Instance.bgm, musicPlayer.Volume);

    /// <summary>Changes to another piece; the current one plays on undisturbed.</summary>
    public void PlayMusic(AudioClip clip)
    {
        if (clip != musicPlayer.Clip) PlayMusic(clip, musicPlayer.Volume);
    }

    public void PlayMusic(AudioClip clip, float volume)
    {
        if (!SoundHub.Settings.IsMusicOn.Value) return;
        (musicPlayer.Clip, musicPlayer.Volume) = (clip, volume);
        musicPlayer.Play();
    }

    public void StopMusic() => musicPlayer.Stop();

    public void PauseMusic() => musicPlayer.Pause();

    public IEnumerator MusicFadeIn()
    {
        musicPlayer.Volume = 0;
        for (float elapsed = 0; elapsed < FadeInSeconds; elapsed += Time.Delta)
        {
            musicPlayer.Volume = float.Lerp(musicPlayer.Volume, 1, Math.Clamp(Time.Delta, 0, 1));
            yield return null;
        }
        musicPlayer.Volume = soundPlayer.Volume = 1;
    }
}
