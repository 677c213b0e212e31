namespace Brovani.Engine;

/// <summary>A range to draw a number from; written as one number or as <c>(min, max)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Random random) => Min + (Max - Min) * random.NextSingle();
}

/// <summary>What an emitter sends out, in reference units, seconds and degrees counter-clockwise from the right.</summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    private static readonly Curve Steady = new((0f, 1f)), FadeOut = new((0, 1), (.65f, 1), (1, 0));

    /// <summary>How many come at once, at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many come in each second of <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>How long the <see cref="Rate"/> lasts; by default until the emitter is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }
    public Spread Life { get; init; } = 1;
    public Spread Size { get; init; } = 32;
    public Spread Speed { get; init; }
    public Spread Heading { get; init; } = (0, 360);
    public Spread Rotation { get; init; }
    public Spread Spin { get; init; }

    /// <summary>How far along its heading a particle is born, from a point anywhere in the node's rectangle.</summary>
    public Spread Radius { get; init; }

    /// <summary>Downward pull, in units per second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Turns over in the air like a scrap of paper, this many times a second.</summary>
    public Spread Flutter { get; init; }

    /// <summary>Each particle takes one of them.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Ease SizeOverLife { get; init; } = Steady;
    public Ease AlphaOverLife { get; init; } = FadeOut;

    /// <summary>Particles stay where they were born when the node moves on.</summary>
    public bool Trails { get; init; }
}
