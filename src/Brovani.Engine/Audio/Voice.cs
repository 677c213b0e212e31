/*
 * Adds a clip's samples to the mixer's buffer, gliding the gain towards its target. With a device
 * AddTo moves the position, without one Skip does. The mixer drops the voice once IsOver is true.
 */
namespace Brovani.Engine;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool loop, float volumeScale)
{
    // Volume changes, pauses and stops are spread over 5 ms, or they would click.
    private const float MaxGainStep = 200f / AudioClip.SampleRate;

    private int _position;
    private float? _gain;

    public AudioClip Clip => clip;

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>
    /// A null gain means nothing has sounded yet, so a stop then needs no fade.
    /// </summary>
    public bool IsOver => _position >= clip.SampleCount || (IsStopped && _gain is null or 0);

    public void AddTo(Span<float> output)
    {
        // The position waits too, so a late clip still starts from its beginning.
        if (!clip.IsReady)
        {
            clip.Prepare();
            return;
        }

        var samples = clip.Samples;
        bool halting = IsPaused || IsStopped;
        float target = halting ? 0 : source.Volume * volumeScale;
        float gain = _gain ?? target;
        for (int i = 0; i < output.Length && _position < samples.Length && !(halting && gain == 0); i++)
        {
            gain += Math.Clamp(target - gain, -MaxGainStep, MaxGainStep);
            output[i] += samples[_position] * gain;
            Move(1);
        }
        _gain = gain;
    }

    public void Skip(int count)
    {
        if (!IsPaused) Move(count);
    }

    private void Move(int count)
    {
        int next = _position + count;
        // Wrapping keeps a loop below SampleCount, so it ends only by being stopped.
        _position = loop ? next % clip.SampleCount : next;
    }
}
