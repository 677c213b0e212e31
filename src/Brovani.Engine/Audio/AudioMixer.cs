namespace Brovani.Engine;

/// <summary>Sums the playing sounds. The game starts and stops them; the audio device pulls samples from its own thread.</summary>
public sealed class AudioMixer
{
    private const float Knee = 0.8f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];

    /// <summary>Raised on the game's thread whenever a clip starts.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>Set while a device calls <see cref="Mix"/>. Without one, sounds pass silently on the frame clock.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Fills <paramref name="output"/> with the next mono samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices) voice.AddTo(output);
            _voices.RemoveAll(static voice => voice.IsOver);
        }
        foreach (ref float sample in output) sample = Limit(sample);
    }

    /// <summary>Lets time pass when no device is listening; called once a frame.</summary>
    public void Advance(float seconds)
    {
        if (HasOutput) return;
        lock (_gate)
        {
            foreach (var voice in _voices) voice.Skip((int)(seconds * AudioClip.SampleRate));
            _voices.RemoveAll(static voice => voice.IsOver);
        }
    }

    internal Voice Start(Voice voice)
    {
        lock (_gate) _voices.Add(voice);
        Started?.Invoke(voice.Clip);
        return voice;
    }

    // Many sounds at once bend softly towards full scale instead of clipping.
    private static float Limit(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
