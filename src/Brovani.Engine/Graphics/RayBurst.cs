using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brovani.Engine;

/// <summary>
/// Rays of light around a glow. On a CPU they are looked up from a table of angles, because drawing a large picture turned costs five
/// times as much as drawing it upright; once the rays keep their size on the screen, the table is made for that size, so that the
/// picture is copied as it is rather than sampled. A GPU turns one upright picture for nothing, where uploading new pixels in every
/// frame costs. Only the disc of the picture, where there is light, is painted, and at each later step only the pixels on the rays' edges.
/// </summary>
public sealed unsafe class RayBurst(Color light) : Graphic, IRowWork
{
    private const int Side = 384, Rays = 14, Steps = 256;
    private const int MaxSide = 2048;
    private static readonly Lazy<Polar> Upright = new(() => new Polar(Side, Vector2.Zero));
    private static readonly byte[] Wave =
        [.. Enumerable.Range(0, Steps).Select(step => Byte(.5f + 2.6f * MathF.Cos(step * MathF.Tau / Steps)))];

    private readonly uint[] _palette =
        [.. Enumerable.Range(0, Steps).Select(alpha => (uint)SKPMColor.PreMultiply(light.WithAlpha(alpha / 255f)))];
    private readonly PixelSurface _pixels = new();
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private uint* _target;
    private SKImage? _upright;
    private Polar? _fitted, _paintedWith;
    private bool _rendered;
    private byte _phase, _renderedPhase;
    private (int Side, Vector2 Shift) _last, _fittedFor;
    private int _renderedSide;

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

    protected internal override bool IsRound => true;

    protected internal override void Draw(DrawContext context)
    {
        if (context.OnGpu)
        {
            DrawTurned(context);
            return;
        }
        int side = SideFor(context.PixelsOf(Node.Rect));
        if (!_rendered || _renderedPhase != _phase || _renderedSide != side) Render(side);
        context.DrawPixels(_pixels, Node.Rect);
    }

    protected internal override void OnDisable()
    {
        _pixels.Dispose();
        _upright?.Dispose();
        (_rendered, _upright, _fitted, _paintedWith, _last, _fittedFor) = (false, null, null, null, default, default);
    }

    private void DrawTurned(DrawContext context)
    {
        if (_upright is null)
        {
            var info = new SKImageInfo(Side, Side, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            var pixels = new uint[Side * Side];
            fixed (uint* start = pixels) Paint(Upright.Value, start, Side, turn: 0, 0, Side);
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

    /// <summary>The side of the table to paint with: the one made for the screen once the rays have kept their place for a frame.</summary>
    private int SideFor(SKRect pixels)
    {
        int side = (int)MathF.Round(pixels.Width);
        // A picture copied as it is starts on a whole pixel, so the table's centre makes up for the rest.
        var shift = new Vector2(pixels.MidX - MathF.Round(pixels.MidX - side / 2f), pixels.MidY - MathF.Round(pixels.MidY - side / 2f));
        var place = (side, Vector2.Round((shift - new Vector2(side / 2f)) * 8) / 8);
        bool kept = place == _last && side is > Side / 8 and <= MaxSide;
        _last = place;
        if (kept && _fittedFor != place) (_fitted, _fittedFor) = (new Polar(side, place.Item2), place);
        return _fitted is not null && _fittedFor == place ? side : Side;
    }

    private Polar TableFor(int side) => _fitted is not null && side == _fittedFor.Side ? _fitted : Upright.Value;

    private void Render(int side)
    {
        var table = TableFor(side);
        bool painted = _rendered && table == _paintedWith;
        byte from = _renderedPhase;
        (_rendered, _renderedPhase, _renderedSide, _paintedWith) = (true, _phase, side, table);
        // The same table paints the same pixels: the rest of the square is still clear, and only the light that moved is painted.
        fixed (uint* pixels = _pixels.Rewrite(side, side, SKImageInfo.PlatformColorType, clear: !painted))
        {
            if (painted && !_pixels.Cleared) Repaint(table, pixels, _pixels.Stride, from, _phase);
            else
            {
                _target = pixels;
                RowBands.Run(this, side, side * side);
            }
        }
        _target = null;
    }

    void IRowWork.Rows(int first, int end) => Paint(TableFor(_renderedSide), _target, _pixels.Stride, _phase, first, end);

    /// <summary>Paints the part of each row that has light; the rest stays as clear as it starts.</summary>
    private void Paint(Polar polar, uint* pixels, int stride, byte turn, int first, int end)
    {
        // Through pointers, without a check of bounds at each of the three look-ups, the loop takes half the time.
        fixed ((byte Phase, byte Ray, byte Glow)* cells = polar.Cells)
        fixed (byte* wave = Wave)
        fixed (uint* palette = _palette)
        {
            for (int y = first; y < end; y++)
            {
                var (start, stop) = polar.Rows[y];
                uint* row = pixels + y * stride;
                var cell = cells + y * polar.Side;
                for (int x = start; x < stop; x++)
                {
                    var (phase, ray, glow) = cell[x];
                    row[x] = palette[glow + (ray * wave[(byte)(phase - turn)] >> 8)];
                }
            }
        }
    }

    /// <summary>
    /// Paints again, over the picture of turn <paramref name="from"/>, the pixels whose angle has another share of its ray at
    /// <paramref name="turn"/>: only those on the rays' edges, as a ray is fully lit or dark over most of its angles.
    /// </summary>
    private void Repaint(Polar polar, uint* pixels, int stride, byte from, byte turn)
    {
        fixed (int* starts = polar.PhaseStarts)
        fixed (uint* places = polar.Places)
        fixed ((byte Ray, byte Glow)* lights = polar.Lights)
        fixed (byte* wave = Wave)
        fixed (uint* palette = _palette)
        {
            for (int phase = 0; phase < Steps; phase++)
            {
                byte share = wave[(byte)(phase - turn)];
                if (share == wave[(byte)(phase - from)]) continue;
                for (int i = starts[phase]; i < starts[phase + 1]; i++)
                {
                    uint place = places[i];
                    var (ray, glow) = lights[i];
                    pixels[(place >> 16) * stride + (place & 0xFFFF)] = palette[glow + (ray * share >> 8)];
                }
            }
        }
    }

    /// <summary>
    /// For each pixel of a square its angle and its light, and for each row the part that has any; and the pixels with a share of a
    /// ray by their angle, in the order of their rows.
    /// </summary>
    private sealed class Polar
    {
        /// <param name="shift">Where the rays' centre lies from the picture's, in pixels, y running down.</param>
        public Polar(int side, Vector2 shift)
        {
            (Side, Cells, Rows) = (side, new (byte, byte, byte)[side * side], new (int, int)[side]);
            var centre = new Vector2(side / 2f) + shift;
            for (int y = 0; y < side; y++)
            {
                int start = side, stop = 0;
                for (int x = 0; x < side; x++)
                {
                    var point = new Vector2(x + .5f - centre.X, centre.Y - y - .5f) / (side / 2f - 1);
                    float distance = point.Length(), core = Math.Max(1 - distance / .75f, 0), glow = .75f * core * core;
                    byte phase = (byte)(int)((MathF.Atan2(point.Y, point.X) / MathF.Tau + 1) * Rays * Steps);
                    var cell = Cells[y * side + x] = (phase, Byte(.62f * (1 - distance) * (1 - glow)), Byte(glow));
                    if (cell is not (_, 0, 0)) (start, stop) = (Math.Min(start, x), x + 1);
                }
                Rows[y] = (Math.Min(start, stop), stop);
            }

            PhaseStarts = new int[Steps + 1];
            foreach (var (phase, ray, _) in Cells)
                if (ray > 0) PhaseStarts[phase + 1]++;
            for (int phase = 0; phase < Steps; phase++) PhaseStarts[phase + 1] += PhaseStarts[phase];
            (Places, Lights) = (new uint[PhaseStarts[Steps]], new (byte, byte)[PhaseStarts[Steps]]);
            int[] next = [.. PhaseStarts];
            for (int i = 0; i < Cells.Length; i++)
            {
                var (phase, ray, glow) = Cells[i];
                if (ray == 0) continue;
                int at = next[phase]++;
                (Places[at], Lights[at]) = ((uint)(i / side << 16 | i % side), (ray, glow));
            }
        }

        public int Side { get; }

        public (byte Phase, byte Ray, byte Glow)[] Cells { get; }

        public (int Start, int Stop)[] Rows { get; }

        /// <summary>Where the pixels of each angle begin in <see cref="Places"/> and <see cref="Lights"/>.</summary>
        public int[] PhaseStarts { get; }

        /// <summary>Row and column, in the high and low halves.</summary>
        public uint[] Places { get; }

        public (byte Ray, byte Glow)[] Lights { get; }
    }
}
