/*
 * Turns requests for sound into Playback records and hands them to AudioPlayers. An effect must
 * pass the sound switch and the filter, and then gets a pooled player of its own, while music and
 * voice each have one lasting player, so a new track replaces the old one. Players, filter,
 * settings and config are fetched through Run.Get at each use, so the class keeps no state itself.
 * A player ignores a request for the name it is already playing, which makes the names passed on
 * matter.
 */
namespace Brovani.Framework;

/// <summary>The sound kit: effects that can be stopped one by one, a music channel, a voice channel and their settings.</summary>
public static class SoundHub
{
    public const int SoundFrameCountForIgnoreSameSound = 10;
    public const int GlobalFrameCountForIgnoreSameSound = 10;

    public static SoundHubSettings Settings => Run.Get<SoundHubSettings>();

    public static SoundHubConfig Config => Run.Get<SoundHubConfig>();

    public static PlaySoundModes PlaySoundMode { get => Filter.Mode; set => Filter.Mode = value; }

    public static AudioPlayer MusicPlayer => Host.MusicPlayer;

    public static AudioPlayer VoicePlayer => Host.VoicePlayer;

    private static SoundHubHost Host => Run.Get<SoundHubHost>();

    private static SameSoundFilter Filter => Run.Get<SameSoundFilter>();

    /// <summary>Plays an effect, unless sound is off or it is filtered out. The player is the caller's until the sound ends.</summary>
    public static AudioPlayer? PlaySound(AudioClip clip, bool loop = false, Action<AudioPlayer>? callBack = null, int customEventId = -1)
    {
        // The filter goes by the clip's own name, while the player gets a name made from the
        // clip's hash code.
        var player = TakeSoundPlayer(clip.Name);
        player?.Play(NameOf("sound", clip), clip, new Playback(loop, Settings.SoundVolume.Value, OnFinish: callBack));
        return player;
    }

    public static AudioPlayer? PlaySound(
        string soundName, bool loop = false, Action<AudioPlayer>? callBack = null, int customEventId = -1, float volumeScale = 1)
    {
        // An empty name must not take a player: Play ignores it, so nothing would ever release
        // that player.
        var player = soundName == "" ? null : TakeSoundPlayer(soundName);
        // The finish callback runs at each end of a looping sound, but not when the player is
        // stopped early.
        player?.Play(soundName, null, new Playback(loop, Settings.SoundVolume.Value * volumeScale, OnFinish: finished =>
        {
            callBack?.Invoke(finished);
            Filter.Forget(soundName);
        }));
        // A loader that fails at once makes Play stop and release the player before this line, and
        // the caller must not hold a player that the pool may give to another sound.
        return player is { IsRecycled: false } ? player : null;
    }

    /// <param name="volume">Negative for the stored music volume.</param>
    public static void PlayMusic(
        string musicName, bool loop = true, Action? onBegan = null, Action? onEnd = null, bool allowMusicOff = true, float volume = -1) =>
        PlayMusic(musicName, null, loop, onBegan, onEnd, allowMusicOff, volume);

    public static void PlayMusic(
        AudioClip clip, bool loop = true, Action? onBegan = null, Action? onEnd = null, bool allowMusicOff = true, float volume = -1) =>
        PlayMusic(NameOf("music", clip), clip, loop, onBegan, onEnd, allowMusicOff, volume);

    public static void StopMusic() => MusicPlayer.Stop();

    public static void PauseMusic() => MusicPlayer.Pause();

    public static void ResumeMusic() => MusicPlayer.Resume();

    public static void PlayVoice(string voiceName, bool loop = false, Action? onBegan = null, Action? onEnded = null) =>
        PlayVoice(voiceName, null, loop, onBegan, onEnded);

    public static void PlayVoice(AudioClip clip, bool loop = false, Action? onBegan = null, Action? onEnded = null) =>
        PlayVoice(NameOf("voice", clip), clip, loop, onBegan, onEnded);

    public static void StopVoice() => VoicePlayer.Stop();

    public static void PauseVoice() => VoicePlayer.Pause();

    public static void ResumeVoice() => VoicePlayer.Resume();

    public static void StopAllSound() => Host.StopAllSound();

    /// <summary>
    /// The same clip yields the same name, so asking for music that is already playing lets it run
    /// on instead of restarting it.
    /// </summary>
    private static string NameOf(string channel, AudioClip clip) => channel + clip.GetHashCode();

    /// <summary>
    /// The switch is tested first, so a sound refused because sound is off is not recorded in the
    /// filter as played.
    /// </summary>
    private static AudioPlayer? TakeSoundPlayer(string name) =>
        Settings.IsSoundOn.Value && Filter.Accept(name) ? Host.TakeSoundPlayer() : null;

    private static void PlayMusic(string name, AudioClip? clip, bool loop, Action? onBegan, Action? onEnd, bool allowMusicOff, float volume)
    {
        // Kept even when music is off, because the host asks for this name when music is switched
        // on.
        Host.CurrentMusicName = name;
        if (Settings.IsMusicOn.Value || !allowMusicOff)
        {
            if (volume < 0) volume = Settings.MusicVolume.Value;
            MusicPlayer.Play(name, clip, new Playback(loop, volume, onBegan, _ => onEnd?.Invoke()));
            return;
        }
        // Music that is switched off counts as begun and ended at once, so a caller that waits for
        // onEnd still goes on.
        onBegan?.Invoke();
        onEnd?.Invoke();
    }

    private static void PlayVoice(string name, AudioClip? clip, bool loop, Action? onBegan, Action? onEnded)
    {
        Host.CurrentVoiceName = name;
        // Unlike music, a voice that is switched off runs neither callback; just its name is kept
        // for the host.
        if (!Settings.IsVoiceOn.Value) return;
        VoicePlayer.Play(name, clip, new Playback(loop, Settings.VoiceVolume.Value, onBegan, _ => onEnded?.Invoke()));
    }
}
