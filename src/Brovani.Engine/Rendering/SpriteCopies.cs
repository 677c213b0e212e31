/*
 * Gathers copies between Begin and End, then draws them in one of two ways. Begin sets the sprite
 * and image, and each Add stores a centre, half size, turn and tint, or draws at once when there
 * is no image. End picks the atlas if each copy keeps the image's proportions, else a mesh of two
 * triangles a copy. Begin resets the count without drawing, so End must come first or the gathered
 * copies are lost.
 */
using SkiaSharp;

namespace Brovani.Engine;

/// <summary>
/// Copies of one small sprite, each placed, turned, sized and tinted, such as particles. On a GPU they are gathered into a
/// single draw call, since a call for each copy costs far more than its pixels; on a CPU each is drawn as it comes.
/// </summary>
public sealed class SpriteCopies : IDisposable
{
    // Corners are numbered in 16 bits.
    private const int Corners = 4, MaxCopies = 1 << 14;

    private readonly DrawContext _context;

    // Arrays as long as the room for copies, since they are drawn whole: the room that a frame leaves is shrunk to nothing.
    private Copy[] _copies = [];
    private SKRect[] _wholes = [];
    private SKRotationScaleMatrix[] _placements = [];
    private SKColor[] _tints = [], _cornerTints = [];
    private SKPoint[] _corners = [], _uvs = [];
    private ushort[] _indices = [];
    /// <summary>
    /// The last two count the leading entries of _placements and _corners that may be non-zero;
    /// each draw path keeps its own.
    /// </summary>
    private int _count, _placed, _cornered;
    private Sprite _sprite = null!;
    private SKImage? _image;
    private bool _small;
    private (SKShader? Shader, SKImage? Image, bool Small) _shader;

    internal SpriteCopies(DrawContext context) => _context = context;

    /// <summary>Draws one copy, as <see cref="DrawContext.DrawSprite(Sprite, Vector2, Vector2, float, Color)"/> would.</summary>
    public void Add(Vector2 center, Vector2 size, float degrees, Color color)
    {
        if (_image is null)
        {
            _context.DrawSprite(_sprite, center, size, degrees, color);
            return;
        }
        // A full batch is drawn at once and gathering starts again at zero; this comes before the
        // growth check, so the arrays never outgrow 16-bit indices.
        if (_count == MaxCopies) End();
        if (_count == _copies.Length) Grow();

        var point = _context.ToCanvas(center);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(-degrees));
        // The bleed shrinks with the copy: a sprite 100 wide with a bleed of 2, drawn 50 wide,
        // gets a half width of 25 + 1 = 26.
        _copies[_count++] = new Copy(new Vector2(point.X, point.Y), size / 2 + _sprite.Bleed * size / _sprite.Size, sin, cos,
            color * _context.Tint);
        // One sampling serves the whole batch, so a single copy at 45% of the sprite's width or
        // more makes it count as not small.
        _small &= size.X * _context.Zoom < _sprite.Size.X * .45f;
    }

    public void Dispose() => _shader.Shader?.Dispose();

    internal void Begin(Sprite sprite, SKImage? image) => (_sprite, _image, _count, _small) = (sprite, image, 0, true);

    /// <summary>Draws what has been gathered.</summary>
    internal void End()
    {
        if (_image is null || _count == 0) return;
        var copies = _copies.AsSpan(0, _count);
        var sampling = DrawContext.SamplingFor(_small);
        var paint = _context.MeshPaint();
        if (AreInProportion(copies, _image)) DrawAtlas(copies, _image, sampling, paint);
        else DrawMesh(copies, _image, sampling, paint);
        _count = 0;
    }

    /// <summary>
    /// An atlas placement has one scale for both axes, so it cannot stretch. For an image of 100 x
    /// 50, a half size of 20 x 10.1 passes (off by .1, limit .2), but 20 x 10.3 sends the whole
    /// batch to the mesh.
    /// </summary>
    private static bool AreInProportion(ReadOnlySpan<Copy> copies, SKImage image)
    {
        float aspect = (float)image.Height / image.Width;
        foreach (ref readonly var copy in copies)
            if (Math.Abs(copy.Half.Y - copy.Half.X * aspect) > .01f * copy.Half.X) return false;
        return true;
    }

    private void DrawAtlas(ReadOnlySpan<Copy> copies, SKImage image, SKSamplingOptions sampling, SKPaint paint)
    {
        _wholes.AsSpan().Fill(SKRect.Create(image.Width, image.Height));
        for (int i = 0; i < copies.Length; i++)
        {
            // Turned and scaled about the picture's centre, which goes to the copy's.
            ref readonly var copy = ref copies[i];
            float scale = 2 * copy.Half.X / image.Width, cos = scale * copy.Cos, sin = scale * copy.Sin;
            // The placement's offset is where the image's top left lands: unturned, a 64 x 64
            // image at scale .5 starts 16 left of and above the centre.
            var corner = copy.Center - new Vector2(cos * image.Width - sin * image.Height, sin * image.Width + cos * image.Height) / 2;
            _placements[i] = new SKRotationScaleMatrix(cos, sin, corner.X, corner.Y);
            _tints[i] = copy.Tint;
        }
        ClearAfter(_placements, copies.Length, ref _placed);
        _context.Canvas.DrawAtlas(image, _wholes, _placements, _tints, SKBlendMode.Modulate, sampling, paint);
    }

    private void DrawMesh(ReadOnlySpan<Copy> copies, SKImage image, SKSamplingOptions sampling, SKPaint paint)
    {
        ReadOnlySpan<SKPoint> uv = [new(0, 0), new(image.Width, 0), new(image.Width, image.Height), new(0, image.Height)];
        for (int i = 0; i < copies.Length; i++)
        {
            ref readonly var copy = ref copies[i];
            Vector2 across = new(copy.Cos * copy.Half.X, copy.Sin * copy.Half.X),
                down = new(-copy.Sin * copy.Half.Y, copy.Cos * copy.Half.Y);
            int first = i * Corners;
            (_corners[first], _corners[first + 1]) = (Point(copy.Center - across - down), Point(copy.Center + across - down));
            (_corners[first + 2], _corners[first + 3]) = (Point(copy.Center + across + down), Point(copy.Center - across + down));
            uv.CopyTo(_uvs.AsSpan(first));
            _cornerTints.AsSpan(first, Corners).Fill(copy.Tint);
        }
        ClearAfter(_corners, copies.Length * Corners, ref _cornered);
        paint.Shader = ShaderFor(image, sampling);
        _context.Canvas.DrawVertices(SKVertexMode.Triangles, _corners, _uvs, _cornerTints, SKBlendMode.Modulate, _indices, paint);
        // The paint is the context's, while the shader stays owned here for the next batch.
        paint.Shader = null;
    }

    /// <summary>
    /// Zeroes only what the last draw left beyond this one: after 100 entries, 60 clear 60 to 99.
    /// Zeroed entries have no area, and Array.Resize adds zeroes, so growing keeps this true.
    /// </summary>
    private static void ClearAfter<T>(T[] array, int used, ref int filled)
    {
        if (filled > used) Array.Clear(array, used, filled - used);
        filled = used;
    }

    private void Grow()
    {
        // Doubling from 16 lands exactly on MaxCopies, 16384, whose last corner is 65535, the
        // highest a ushort holds.
        int room = Math.Max(16, _count * 2);
        Array.Resize(ref _copies, room);
        Array.Resize(ref _wholes, room);
        Array.Resize(ref _placements, room);
        Array.Resize(ref _tints, room);
        Array.Resize(ref _corners, room * Corners);
        Array.Resize(ref _uvs, room * Corners);
        Array.Resize(ref _cornerTints, room * Corners);
        _indices = new ushort[room * 6];
        for (int copy = 0; copy < room; copy++)
        {
            ReadOnlySpan<int> square = [0, 1, 2, 0, 2, 3];
            for (int i = 0; i < 6; i++) _indices[copy * 6 + i] = (ushort)(copy * Corners + square[i]);
        }
    }

    /// <summary>
    /// The sampling follows from _small alone, so image and _small are enough to tell whether the
    /// kept shader still fits.
    /// </summary>
    private SKShader ShaderFor(SKImage image, SKSamplingOptions sampling)
    {
        if (_shader.Image != image || _shader.Small != _small)
        {
            _shader.Shader?.Dispose();
            _shader = (image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling), image, _small);
        }
        return _shader.Shader!;
    }

    private static SKPoint Point(Vector2 vector) => new(vector.X, vector.Y);

    private readonly record struct Copy(Vector2 Center, Vector2 Half, float Sin, float Cos, SKColor Tint);
}
