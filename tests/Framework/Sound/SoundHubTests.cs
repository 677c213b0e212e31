/*
 * Plays a one-second clip through the sound hub and moves game time by hand to see when players
 * start, pause, finish and are recycled. The driver's Sounds list tells what was heard, while a
 * null or recycled player tells that a request came to nothing. The hub's settings are shared
 * state that outlives a restart.
 */
namespace Brovani.Tests;

public sealed class SoundHubTests : IDisposable
{
    private static readonly AudioClip Second = new("second", 1, _ => { });

    private readonly GameDriver _game = GameDriver.Bare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Switches_are_stored_and_silence_both_players()
    {
        AudioManager.Instance.PlaySound(Second);
        AudioManager.Instance.PlayMusic();
        SoundHub.Settings.IsOn.Value = false;
        _game.Restart();

        AudioManager.Instance.PlaySound(Second);
        AudioManager.Instance.PlayMusic();

        Assert.Null(SoundHub.PlaySound(Second));
        // Both entries date from before the switch went off; the same two calls after the restart
        // added none.
        Assert.Equal([Second, Music.Theme], _game.Sounds);
    }

    [Fact]
    public void Switching_sound_off_stops_a_loop_after_its_first_round_too()
    {
        var player = SoundHub.PlaySound(Second, loop: true)!;
        _game.Wait(2.5f);
        // After 2.5 seconds two one-second rounds are complete and the third is under way.
        Assert.Equal((2, true), (player.PlayCount, player.IsPlaying));

        SoundHub.Settings.IsSoundOn.Value = false;
        // Switching back on at once tells a stopped loop from a muted one, which would still be
        // playing.
        SoundHub.Settings.IsSoundOn.Value = true;

        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void A_paused_sound_finishes_after_what_was_left_of_it()
    {
        int finishes = 0;
        var player = SoundHub.PlaySound(Second, callBack: _ => finishes++)!;
        _game.Wait(0.5f);
        player.Pause();
        _game.Wait(3);
        player.Resume();

        // Half a second was left at the pause: .45 falls just short of the end and .1 more passes
        // it. The three paused seconds count for nothing.
        _game.Wait(0.45f);
        Assert.Equal(0, finishes);
        _game.Wait(0.1f);
        Assert.Equal((1, true), (finishes, player.IsRecycled));
    }

    [Fact]
    public void Music_started_from_the_end_of_other_music_plays_on()
    {
        SoundHub.PlayMusic(Second, loop: false, onEnd: () => SoundHub.PlayMusic(Music.Theme));
        _game.Wait(1.2f);

        Assert.True(SoundHub.MusicPlayer.IsPlaying);
    }

    [Fact]
    public void A_sound_is_loaded_by_name_and_anything_else_releases_its_player()
    {
        BuiltInResources.Mount("test/", name => name switch { "second" => Second, "text" => "not a clip", _ => null });

        var found = SoundHub.PlaySound("resources://test/second", volumeScale: 0.5f)!;
        AudioPlayer?[] failed = [SoundHub.PlaySound("resources://test/text"), SoundHub.PlaySound("resources://test/missing")];
        _game.Wait(0.2f);

        Assert.Equal([Second], _game.Sounds);
        Assert.Equal(0.5f, found.Volume);
        // A failed load may return no player, or one that has been recycled by now.
        Assert.All(failed, player => Assert.True(player?.IsRecycled ?? true));
        Assert.Contains(_game.Logs, log => log.Text == "Asset Is Invalid AudioClip:resources://test/text");
    }

    /// <summary>
    /// In SoundFrames mode 11 and 18 come 3 and 10 frames after the play at 8 and are dropped,
    /// while 19 comes 11 after and is heard. In GlobalFrames mode 11 is heard, so that window does
    /// not run from the sound's own last play.
    /// </summary>
    [Theory]
    [InlineData(PlaySoundModes.EveryOne, "8 8 11 18 19")]
    [InlineData(PlaySoundModes.IgnoreSameSoundInGlobalFrames, "8 11")]
    [InlineData(PlaySoundModes.IgnoreSameSoundInSoundFrames, "8 19")]
    public void The_filter_drops_repeats(PlaySoundModes mode, string framesHeard)
    {
        SoundHub.PlaySoundMode = mode;

        // The filter is lazy, so each wait and play runs in order while Join walks the frames.
        var heard = new[] { 8, 8, 11, 18, 19 }.Where(frame =>
        {
            _game.Until(() => Time.Frame == frame);
            return SoundHub.PlaySound(Second) is not null;
        });

        Assert.Equal(framesHeard, string.Join(' ', heard));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_sound_step_lasts_as_long_as_its_sound(bool soundOn, double seconds)
    {
        SoundHub.Settings.IsSoundOn.Value = soundOn;
        bool finished = false;

        ActionHub.Sequence().PlaySound(Second, () => finished = true).Start(_game.Show(new LayoutElement()));
        _game.Until(() => finished);

        Assert.Equal(seconds, Time.Now, 0.1);
    }
}
