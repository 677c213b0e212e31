using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Brovani.Engine;

/// <summary>
/// Ray-traces a rounded cube, seen without perspective. The die is every point within a radius of a smaller inner cube, so its
/// outline is that cube's hexagon, widened; lengths are in half sides.
/// </summary>
internal sealed unsafe class DieRaster : IRowWork
{
    /// <summary>The room that the shadow takes on every side.</summary>
    public const float ShadowReach = ShadowDrop + ShadowSoftness / 2;
    private const float ShadowDrop = .17f, ShadowSoftness = .26f;

    private readonly (Vector2 Centre, Vector2 Along, Vector2 Out, float HalfLength)[] _outline = new (Vector2, Vector2, Vector2, float)[3];
    private uint[] _pixels = [];
    private DieSurface? _surface;
    private Vector3 _right, _up, _towards;
    private float _radius, _inner;
    private (nint Pixels, int Stride, int Width, int Height, float Half, float Shadow, bool Bgra) _picture;

    /// <summary>Half the width and height that the die covers.</summary>
    public static Vector2 Extent(DieMaterial material, Quaternion orientation)
    {
        var turn = Matrix4x4.CreateFromQuaternion(orientation);
        var reach = Vector4.Abs(turn.X) + Vector4.Abs(turn.Y) + Vector4.Abs(turn.Z);
        return reach.AsVector2() * (1 - material.Roundness) + new Vector2(material.Roundness);
    }

    /// <param name="half">Half the die's side, in pixels. The die's centre is the picture's.</param>
    public SKImage Render(DieMaterial material, Quaternion orientation, float half, float shadow)
    {
        var (width, height) = Prepare(material, orientation, half, shadow);
        if (_pixels.Length < width * height) _pixels = new uint[width * height * 3 / 2];
        fixed (uint* pixels = _pixels) Trace(pixels, width, width, height, half, shadow, bgra: false);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(_pixels.AsSpan(0, width * height)));
    }

    /// <summary>Renders into pixels that are kept, which a die that turns in every frame does without allocating.</summary>
    /// <param name="colorType">RGBA or BGRA: in the window's own order the pictures are copied as they are, not converted.</param>
    /// <inheritdoc cref="Render(DieMaterial, Quaternion, float, float)"/>
    public void Render(PixelSurface target, DieMaterial material, Quaternion orientation, float half, float shadow, SKColorType colorType)
    {
        var (width, height) = Prepare(material, orientation, half, shadow);
        // However it turns, a die reaches no further than the corners of its inner cube.
        int reserve = 2 * (int)MathF.Ceiling((MathF.Sqrt(3) * (1 - material.Roundness) + material.Roundness + ShadowReach) * half);
        fixed (uint* pixels = target.Rewrite(width, height, colorType, reserve))
            Trace(pixels, target.Stride, width, height, half, shadow, colorType == SKColorType.Bgra8888);
    }

    /// <returns>The size of the picture.</returns>
    private (int Width, int Height) Prepare(DieMaterial material, Quaternion orientation, float half, float shadow)
    {
        int side = DieSurface.SideFor(half * 2);
        if (_surface?.Material != material || _surface.Side != side) _surface = DieSurface.Of(material, side);
        Aim(material, orientation);
        var extent = (Extent(material, orientation) + new Vector2(shadow > 0 ? ShadowReach : 0)) * half;
        return (2 * (int)MathF.Ceiling(extent.X), 2 * (int)MathF.Ceiling(extent.Y));
    }

    private void Trace(uint* pixels, int stride, int width, int height, float half, float shadow, bool bgra)
    {
        _picture = ((nint)pixels, stride, width, height, half, shadow, bgra);
        RowBands.Run(this, height, width * height);
        _picture = default;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void IRowWork.Rows(int first, int end)
    {
        var (pixels, stride, width, height, half, shadow, bgra) = _picture;
        for (int y = first; y < end; y++)
        {
            var row = new Span<uint>((uint*)pixels + y * stride, width);
            for (int x = 0; x < width; x++)
                row[x] = Pack(Trace(new Vector2(x + .5f - width / 2, height / 2 - y - .5f) / half, half, shadow), bgra);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Pack(Vector4 colour, bool bgra)
    {
        var channels = Vector128.ConvertToInt32Native(Vector4.MinNative(colour, new Vector4(Math.Min(colour.W + .5f, 255))).AsVector128());
        if (bgra) channels = Vector128.Shuffle(channels, Vector128.Create(2, 1, 0, 3));
        var shorts = Vector128.Narrow(channels, channels);
        return Vector128.Narrow(shorts, shorts).AsUInt32().ToScalar();
    }

    private void Aim(DieMaterial material, Quaternion orientation)
    {
        var turn = Matrix4x4.CreateFromQuaternion(orientation);
        (_right, _up, _towards) = (new(turn.M11, turn.M21, turn.M31), new(turn.M12, turn.M22, turn.M32), new(turn.M13, turn.M23, turn.M33));
        (_radius, _inner) = (material.Roundness, 1 - material.Roundness);

        ReadOnlySpan<Vector2> edges = [turn.X.AsVector2() * _inner, turn.Y.AsVector2() * _inner, turn.Z.AsVector2() * _inner];
        for (int i = 0; i < 3; i++)
        {
            float length = edges[i].Length();
            Vector2 along = length > 1e-4f ? edges[i] / length : new(.6f, .8f), outward = new(-along.Y, along.X);
            Vector2 a = edges[(i + 1) % 3], b = edges[(i + 2) % 3];
            _outline[i] = ((Vector2.Dot(a, outward) < 0 ? -a : a) + (Vector2.Dot(b, outward) < 0 ? -b : b), along, outward, length);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector4 Trace(Vector2 point, float half, float shadow)
    {
        float outside = OutlineDistance(point), cover = Math.Min(.5f - outside * half, 1);
        if (cover >= 1) return Shade(point);

        var colour = cover > 0 ? Shade(point * (1 - 1 / half)) * cover : Vector4.Zero;
        if (shadow <= 0 || outside > ShadowReach) return colour;
        float dark = Math.Clamp(.5f - OutlineDistance(point + new Vector2(0, ShadowDrop)) / ShadowSoftness, 0, 1);
        return colour + new Vector4(12, 6, 40, 255) * (dark * dark * (3 - 2 * dark) * shadow * (1 - colour.W / 255));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float OutlineDistance(Vector2 point)
    {
        float nearest = float.MaxValue;
        bool inside = true;
        foreach (ref readonly var edge in _outline.AsSpan())
        {
            // The hexagon is symmetric, so three edges stand for all six.
            var offset = (Vector2.Dot(point, edge.Out) < 0 ? -point : point) - edge.Centre;
            float beyond = Vector2.Dot(offset, edge.Out),
                past = float.MaxNative(Math.Abs(Vector2.Dot(offset, edge.Along)) - edge.HalfLength, 0);
            inside &= beyond <= 0;
            nearest = float.MinNative(nearest, beyond * beyond + past * past);
        }
        return (inside ? -1 : 1) * MathF.Sqrt(nearest) - _radius;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector4 Shade(Vector2 point)
    {
        // Start where the ray enters the unrounded cube, which on a flat face is already the answer, and close in by Newton's method.
        var origin = _right * point.X + _up * point.Y;
        var entry = (Vector3.One - origin * Vector3.CopySign(Vector3.One, _towards))
            / Vector3.MaxNative(Vector3.Abs(_towards), new Vector3(.02f));
        var hit = origin + _towards * float.MinNative(float.MinNative(entry.X, entry.Y), float.MinNative(entry.Z, 1.8f));
        Vector3 normal, core;
        for (int step = 0; ; step++)
        {
            core = Vector3.ClampNative(hit, new Vector3(-_inner), new Vector3(_inner));
            float distance = (hit - core).Length() + 1e-6f;
            normal = (hit - core) / distance;
            float slope = Vector3.Dot(normal, _towards);
            if (distance - _radius < .003f || slope < .06f || step == 5) break;
            hit -= _towards * float.MinNative((distance - _radius) / slope, 1);
        }

        // Bending the flat faces' normals a little lets the light glide over them.
        hit = core + normal * _radius;
        normal = Vector3.Normalize(normal + hit * .11f);
        return _surface!.Colour(hit, new Vector2(Vector3.Dot(normal, _right), Vector3.Dot(normal, _up)));
    }
}
