/*
 * Decides whether an effect may play, by remembering names and the frames they were played in.
 * SoundHub asks Accept before it takes a player, and calls Forget when a sound played by name
 * reaches its end.
 */
namespace Brovani.Framework;

public enum PlaySoundModes { EveryOne, IgnoreSameSoundInGlobalFrames, IgnoreSameSoundInSoundFrames }

/// <summary>Drops a sound that was already played a few frames ago.</summary>
internal sealed class SameSoundFilter
{
    private readonly Dictionary<string, long> _playedInFrame = [];
    private long _windowStart;

    public PlaySoundModes Mode { get; set; }

    public bool Accept(string name)
    {
        long now = Time.Frame;
        switch (Mode)
        {
            case PlaySoundModes.IgnoreSameSoundInGlobalFrames:
                // One window serves all names: if it opens at frame 100, a name first played at
                // 105 is refused up to 110 and accepted at 111.
                if (now - _windowStart > SoundHub.GlobalFrameCountForIgnoreSameSound)
                {
                    _windowStart = now;
                    _playedInFrame.Clear();
                }
                return _playedInFrame.TryAdd(name, now);
            case PlaySoundModes.IgnoreSameSoundInSoundFrames:
                // Here each name has its own span, which a refusal does not extend: played at 100,
                // it is refused up to 110 and accepted at 111.
                if (_playedInFrame.TryGetValue(name, out long then) && now - then <= SoundHub.SoundFrameCountForIgnoreSameSound)
                    return false;
                _playedInFrame[name] = now;
                return true;
            default:
                return true;
        }
    }

    /// <summary>A sound that has finished no longer holds back its own repeat.</summary>
    public void Forget(string name)
    {
        if (Mode == PlaySoundModes.IgnoreSameSoundInSoundFrames) _playedInFrame.Remove(name);
    }
}
