namespace Brovani.Art;

/// <summary>A small workshop of instruments that play into one buffer. Times are in seconds, pitches are MIDI note numbers.</summary>
internal sealed class Synth
{
    private const float Rate = AudioClip.SampleRate;

    private readonly float[] _samples;
    private readonly bool _loops;
    private readonly Random _random = new(1);

    private Synth(float[] samples, bool loops) => (_samples, _loops) = (samples, loops);

    /// <summary>A clip whose loudest sample is <paramref name="peak"/>. In a loop, what rings past the end sounds at the start.</summary>
    public static AudioClip Clip(string name, float length, float peak, Action<Synth> score, bool loops = false) =>
        new(name, length, samples =>
        {
            var synth = new Synth(samples, loops);
            score(synth);
            synth.Master(peak);
        });

    public float Between(float low, float high) => low + (high - low) * _random.NextSingle();

    public void Bell(float at, float note, float gain = 1, float decay = 0.22f) =>
        Strike(at, Hertz(note), gain, decay, [(1, 1), (2, 0.35f), (3.01f, 0.14f), (4.2f, 0.07f)]);

    public void Marimba(float at, float note, float gain = 1, float decay = 0.14f) =>
        Strike(at, Hertz(note), gain, decay, [(1, 1), (4, 0.28f), (9.2f, 0.05f)]);

    public void Piano(float at, float note, float gain = 1, float decay = 0.45f) =>
        Strike(at, Hertz(note), gain, decay, [(1, 1), (1.003f, 0.4f), (2, 0.3f), (3, 0.09f)], attack: 0.008f);

    public void Bass(float at, float note, float gain = 1, float decay = 0.25f) =>
        Strike(at, Hertz(note), gain, decay, [(1, 1), (2, 0.55f), (3, 0.25f), (4, 0.08f)], attack: 0.01f);

    /// <summary>A knock on a small piece of wood.</summary>
    public void Wood(float at, float hertz, float gain = 1, float decay = 0.014f)
    {
        Strike(at, hertz, gain, decay, [(1, 1), (1.58f, 0.5f), (2.71f, 0.3f)], attack: 0.0005f);
        Noise(at, 0.02f, hertz * 2, hertz * 1.5f, gain * 0.9f, swell: 0.03f);
    }

    /// <summary>A soft horn that holds its note.</summary>
    public void Horn(float at, float note, float length, float gain = 1)
    {
        const float Release = 0.12f;
        float hertz = Hertz(note);
        Add(at, length + Release, t =>
        {
            float level = MathF.Min(t / 0.025f, 1) * MathF.Min((length + Release - t) / Release, 1) * (0.7f + 0.3f * MathF.Exp(-t * 7));
            float phase = MathF.Tau * hertz * t + MathF.Min(t, 0.5f) * MathF.Sin(MathF.Tau * 5.5f * t);
            return gain * level * MathF.Sin(phase + 1.3f * level * MathF.Sin(phase));
        });
    }

    /// <summary>A pure tone that slides in pitch as it dies away: a bubble upwards, a drum downwards.</summary>
    public void Glide(float at, float length, float fromHertz, float toHertz, float gain = 1)
    {
        float phase = 0;
        Add(at, length, t =>
        {
            phase += MathF.Tau * float.Lerp(fromHertz, toHertz, t / length) / Rate;
            return gain * Envelope(t / length, 0.06f) * MathF.Sin(phase);
        });
    }

    /// <summary>Noise through a moving band filter, loudest at the fraction <paramref name="swell"/> of its length.</summary>
    public void Noise(float at, float length, float fromHertz, float toHertz, float gain = 1, float swell = 0.4f)
    {
        const float Damping = 0.6f;
        float low = 0, band = 0;
        Add(at, length, t =>
        {
            float tuning = 2 * MathF.Sin(MathF.PI * float.Lerp(fromHertz, toHertz, t / length) / Rate);
            low += tuning * band;
            band += tuning * (Between(-1, 1) - low - Damping * band);
            return gain * Envelope(t / length, swell) * band;
        });
    }

    /// <summary>Adds a few faint echoes of everything played so far.</summary>
    public void Room(float amount = 0.2f)
    {
        float[] dry = [.. _samples];
        foreach (float delay in (ReadOnlySpan<float>)[0.043f, 0.079f, 0.127f, 0.191f, 0.283f])
        {
            int offset = (int)(delay * Rate);
            for (int i = 0; i < dry.Length; i++) Put(offset + i, dry[i] * amount);
            amount *= -0.7f;
        }
    }

    private static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    private static float Envelope(float progress, float swell)
    {
        float level = progress < swell ? progress / swell : (1 - progress) / (1 - swell);
        return level * level;
    }

    // Each overtone is a phasor that turns and shrinks; the higher ones die sooner, as they do in wood and metal.
    private void Strike(
        float at, float hertz, float gain, float decay, ReadOnlySpan<(float Ratio, float Level)> overtones, float attack = 0.002f)
    {
        const float DecaysUntilSilent = 7;
        int start = (int)(at * Rate);
        foreach (var (ratio, level) in overtones)
        {
            if (hertz * ratio > Rate * 0.4f) continue;
            float life = decay * Rate / MathF.Sqrt(ratio);
            var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / life), Math.Tau * hertz * ratio / Rate);
            Complex phasor = gain * level;
            for (int i = 0; i < life * DecaysUntilSilent; i++, phasor *= turn)
            {
                Put(start + i, (float)phasor.Imaginary * MathF.Min(i / (attack * Rate), 1));
            }
        }
    }

    private void Add(float at, float length, Func<float, float> wave)
    {
        int start = (int)(at * Rate);
        for (int i = 0; i < length * Rate; i++) Put(start + i, wave(i / Rate));
    }

    private void Put(int index, float value)
    {
        if (index < _samples.Length) _samples[index] += value;
        else if (_loops) _samples[index % _samples.Length] += value;
    }

    private void Master(float peak)
    {
        int fade = _loops ? 0 : _samples.Length / 6;
        for (int i = 0; i < fade; i++) _samples[^(i + 1)] *= (float)i / fade;

        float scale = peak / _samples.Max(MathF.Abs);
        foreach (ref float sample in _samples.AsSpan()) sample *= scale;
    }
}
