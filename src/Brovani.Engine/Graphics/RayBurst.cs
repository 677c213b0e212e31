using SkiaSharp;

namespace Brovani.Engine;

/// <summary>
/// Rays of light around a glow. They are looked up from a table of angles, because drawing a large picture turned costs a CPU five
/// times as much as drawing it upright.
/// </summary>
public sealed class RayBurst(Color light) : Graphic
{
    private const int Side = 384, Rays = 14, Steps = 256;
    private static readonly Lazy<(byte Phase, byte Ray, byte Glow)[]> Polar = new(BuildPolar);
    private static readonly byte[] Wave =
        [.. Enumerable.Range(0, Steps).Select(step => Byte(.5f + 2.6f * MathF.Cos(step * MathF.Tau / Steps)))];

    private readonly uint[] _palette =
        [.. Enumerable.Range(0, Steps).Select(alpha => (uint)SKPMColor.PreMultiply(light.WithAlpha(alpha / 255f)))];
    private readonly PixelSurface _pixels = new();
    private bool _rendered;
    private byte _phase, _renderedPhase;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Turn
    {
        get;
        set
        {
            field = value;
            Change(ref _phase, (byte)(int)(value / 360 * Rays * Steps));
        }
    }

    protected internal override void Draw(DrawContext context)
    {
        if (!_rendered || _renderedPhase != _phase) Render();
        context.DrawPixels(_pixels, Node.Rect);
    }

    protected internal override void OnDisable()
    {
        _pixels.Dispose();
        _rendered = false;
    }

    private static byte Byte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255);

    private static (byte, byte, byte)[] BuildPolar()
    {
        var table = new (byte, byte, byte)[Side * Side];
        for (int i = 0; i < table.Length; i++)
        {
            var point = new Vector2(i % Side + .5f - Side / 2, Side / 2 - i / Side - .5f) / (Side / 2 - 1);
            float distance = point.Length(), core = Math.Max(1 - distance / .75f, 0), glow = .75f * core * core;
            byte phase = (byte)(int)((MathF.Atan2(point.Y, point.X) / MathF.Tau + 1) * Rays * Steps);
            table[i] = (phase, Byte(.62f * (1 - distance) * (1 - glow)), Byte(glow));
        }
        return table;
    }

    private void Render()
    {
        var polar = Polar.Value;
        var pixels = _pixels.Rewrite(Side, Side, SKImageInfo.PlatformColorType);
        (_rendered, _renderedPhase) = (true, _phase);
        for (int y = 0, i = 0; y < Side; y++)
        {
            var row = pixels.Slice(y * _pixels.Stride, Side);
            for (int x = 0; x < Side; x++, i++)
            {
                var (phase, ray, glow) = polar[i];
                row[x] = _palette[glow + (ray * Wave[(byte)(phase - _phase)] >> 8)];
            }
        }
    }
}
