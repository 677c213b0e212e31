using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brovani.Engine;

/// <summary>
/// Rays of light around a glow. On a CPU they are looked up from a table of angles, because drawing a large picture turned costs five
/// times as much as drawing it upright. A GPU turns one upright picture for nothing, where uploading new pixels in every frame costs.
/// </summary>
public sealed unsafe class RayBurst(Color light) : Graphic, IRowWork
{
    private const int Side = 384, Rays = 14, Steps = 256;
    private static readonly Lazy<(byte Phase, byte Ray, byte Glow)[]> Polar = new(BuildPolar);
    private static readonly byte[] Wave =
        [.. Enumerable.Range(0, Steps).Select(step => Byte(.5f + 2.6f * MathF.Cos(step * MathF.Tau / Steps)))];

    private readonly uint[] _palette =
        [.. Enumerable.Range(0, Steps).Select(alpha => (uint)SKPMColor.PreMultiply(light.WithAlpha(alpha / 255f)))];
    private readonly PixelSurface _pixels = new();
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private uint* _target;
    private SKImage? _upright;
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
        if (context.OnGpu)
        {
            DrawTurned(context);
            return;
        }
        if (!_rendered || _renderedPhase != _phase) Render();
        context.DrawPixels(_pixels, Node.Rect);
    }

    protected internal override void OnDisable()
    {
        _pixels.Dispose();
        _upright?.Dispose();
        (_rendered, _upright) = (false, null);
    }

    private void DrawTurned(DrawContext context)
    {
        if (_upright is null)
        {
            var info = new SKImageInfo(Side, Side, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            var pixels = new uint[Side * Side];
            fixed (uint* start = pixels) Paint(start, Side, turn: 0, 0, Side);
            _upright = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(pixels.AsSpan()));
        }
        var target = context.ToCanvas(Node.Rect);
        var canvas = context.Canvas;
        canvas.Save();
        // The phase, not the turn, so that every part of a frame drawn in pieces shows the same angle.
        canvas.RotateDegrees(-_phase * 360f / (Rays * Steps), target.MidX, target.MidY);
        canvas.DrawImage(_upright, target, Smooth, context.ImagePaint(Color.White));
        canvas.Restore();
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
        (_rendered, _renderedPhase) = (true, _phase);
        fixed (uint* pixels = _pixels.Rewrite(Side, Side, SKImageInfo.PlatformColorType))
        {
            _target = pixels;
            RowBands.Run(this, Side, Side * Side);
        }
        _target = null;
    }

    void IRowWork.Rows(int first, int end) => Paint(_target, _pixels.Stride, _phase, first, end);

    private void Paint(uint* pixels, int stride, byte turn, int first, int end)
    {
        var polar = Polar.Value;
        for (int y = first; y < end; y++)
        {
            var row = new Span<uint>(pixels + y * stride, Side);
            for (int x = 0, i = y * Side; x < Side; x++, i++)
            {
                var (phase, ray, glow) = polar[i];
                row[x] = _palette[glow + (ray * Wave[(byte)(phase - turn)] >> 8)];
            }
        }
    }
}
