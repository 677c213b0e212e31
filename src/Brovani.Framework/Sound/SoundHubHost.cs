/*
 * Holds the lasting music and voice players, and lists the pooled players in use for effects. The
 * constructor registers handlers on the settings, so a changed volume or switch acts on sounds
 * that are already playing. An effect's player leaves the list and returns to the pool through the
 * OnRelease callback, which AudioPlayer.Stop invokes.
 */
namespace Brovani.Framework;

/// <summary>Owns the kit's players and makes them follow the settings.</summary>
internal sealed class SoundHubHost
{
    private const int MaxIdlePlayers = 10;

    private readonly List<AudioPlayer> _playingSounds = [];

    public SoundHubHost()
    {
        Pool.Init(MaxIdlePlayers, 1);
        var settings = SoundHub.Settings;
        // Property initializers run before the constructor's body, so both players already exist
        // here.
        settings.MusicVolume.Register(MusicPlayer.SetVolume);
        settings.VoiceVolume.Register(VoicePlayer.SetVolume);
        settings.SoundVolume.Register(volume => _playingSounds.ForEach(player => player.SetVolume(volume)));
        settings.IsMusicOn.Register(on =>
        {
            // Stop leaves CurrentMusicName alone, so the name is still there to ask for when music
            // is switched on again.
            if (!on) MusicPlayer.Stop();
            else if (CurrentMusicName != "") SoundHub.PlayMusic(CurrentMusicName);
        });
        settings.IsVoiceOn.Register(on =>
        {
            if (!on) VoicePlayer.Stop();
            else if (CurrentVoiceName != "") SoundHub.PlayVoice(CurrentVoiceName);
        });
        settings.IsSoundOn.Register(on =>
        {
            if (!on) StopAllSound();
        });
    }

    /// <summary>
    /// Not pooled: its OnRelease stays null, so after Stop it is simply ready for the next track.
    /// </summary>
    public AudioPlayer MusicPlayer { get; } = new();

    public AudioPlayer VoicePlayer { get; } = new();

    public string CurrentMusicName { get; set; } = "";

    public string CurrentVoiceName { get; set; } = "";

    private static SafeObjectPool<AudioPlayer> Pool => SafeObjectPool<AudioPlayer>.Instance;

    /// <summary>A pooled player that counts as playing until it is released, however often its sound loops.</summary>
    public AudioPlayer TakeSoundPlayer()
    {
        var player = Pool.Allocate();
        _playingSounds.Add(player);
        // Set at each allocation, since OnRecycled clears it.
        player.OnRelease = released =>
        {
            _playingSounds.Remove(released);
            Pool.Recycle(released);
        };
        return player;
    }

    public void StopAllSound()
    {
        // Stop removes the player from the list, which would break a loop over the list itself,
        // hence the copy.
        foreach (var player in _playingSounds.ToArray()) player.Stop();
    }
}
