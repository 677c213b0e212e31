/*
 * Makes a sound a step of an action sequence. The step polls its player instead of waiting for a
 * finish callback, so it also ends when the sound is stopped early. The extensions wrap the call
 * to SoundHub in a delegate, so the sound starts with the step and not while the sequence is being
 * built.
 */
namespace Brovani.Framework;

/// <summary>A step that lasts as long as its sound, and no time at all when the sound is not played.</summary>
internal sealed class PlaySoundAction : PooledAction<PlaySoundAction>
{
    private Func<AudioPlayer?>? _play;
    private Action? _onFinish;
    private AudioPlayer? _player;
    private string? _soundName;

    public static PlaySoundAction Allocate(Func<AudioPlayer?> play, Action? onFinish)
    {
        var action = Allocate();
        (action._play, action._onFinish) = (play, onFinish);
        return action;
    }

    public override void OnStart()
    {
        _player = _play!();
        // AudioPlayer clears its name when it stops, so a name that differs from this one means
        // that the sound is over.
        _soundName = _player?.Name;
        // Checks at once, so a step without a player finishes without waiting for another frame.
        OnExecute(0);
    }

    public override void OnExecute(float dt)
    {
        if (_player is null || _player.Name != _soundName) this.Finish();
    }

    public override void OnFinish() => _onFinish?.Invoke();

    protected override void Clear() => (_play, _onFinish, _player) = (null, null, null);
}

/// <summary>Appends sounds to a sequence of actions.</summary>
public static class PlaySoundExtension
{
    public static IActionGroup PlaySound(this IActionGroup sequence, string soundName, Action? onFinish = null) =>
        sequence.Append(PlaySoundAction.Allocate(() => SoundHub.PlaySound(soundName), onFinish));

    public static IActionGroup PlaySound(this IActionGroup sequence, AudioClip clip, Action? onFinish = null) =>
        sequence.Append(PlaySoundAction.Allocate(() => SoundHub.PlaySound(clip), onFinish));
}
