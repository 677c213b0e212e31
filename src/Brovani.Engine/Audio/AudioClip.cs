namespace Brovani.Engine;

/// <summary>A mono sound of known length whose samples are made only when they are first needed.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples;
    private int _isPreparing;

    /// <param name="render">Fills the silent buffer it is given; may run on any thread.</param>
    public AudioClip(string name, float length, Action<float[]> render)
    {
        Name = name;
        Length = length;
        _samples = new Lazy<float[]>(() =>
        {
            var samples = new float[SampleCount];
            render(samples);
            return samples;
        });
    }

    public string Name { get; }

    /// <summary>The length in seconds.</summary>
    public float Length { get; }

    public int SampleCount => Math.Max(1, (int)Math.Round((double)Length * SampleRate));

    public bool IsReady => _samples.IsValueCreated;

    /// <summary>The samples, made on the calling thread if they are not ready.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;

    /// <summary>Starts making the samples in the background.</summary>
    public void Prepare()
    {
        if (Interlocked.Exchange(ref _isPreparing, 1) == 0) Task.Run(() => _samples.Value);
    }

    public override string ToString() => Name;
}
