namespace Brovani.Engine;

/// <summary>The run's seeded random source.</summary>
public static class Rng
{
    public static Random Source => Run.Current.Random;

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; min when they are equal.
    /// </summary>
    public static int Range(int min, int max) => min <= max ? Source.Next(min, max) : Source.Next(max + 1, min + 1);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A generator of its own, seeded from the run's.</summary>
    public static Random Fork() => new(Source.Next());

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.NextBytes(bytes);
        bytes[6] = (byte)(bytes[6] & 0x0F | 0x40); // version 4
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80); // standard variant
        return new Guid(bytes, bigEndian: true);
    }
}
