using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Brovani.Engine;

/// <summary>
/// A material baked for one size: its six faces as texels, and its lighting as a table over the directions a surface can face.
/// </summary>
internal sealed class DieSurface
{
    private const int LightSide = 65;
    private static readonly Vector3 Lamp = Vector3.Normalize(new(-.38f, .55f, .78f)),
        Halfway = Vector3.Normalize(Lamp + Vector3.UnitZ * .55f);

    // Dice of one skin share a surface; it goes when the last of them does.
    private static readonly ConditionalWeakTable<DieMaterial, Dictionary<int, WeakReference<DieSurface>>> Baked = [];

    private readonly uint[][] _faces = new uint[6][];
    private readonly (Vector4 Gain, Vector4 Shine)[] _light = new (Vector4, Vector4)[LightSide * LightSide];

    private DieSurface(DieMaterial material, int side)
    {
        (Material, Side) = (material, side);
        for (int i = 0; i < _light.Length; i++)
        {
            var across = new Vector2(i % LightSide, i / LightSide) / (LightSide / 2) - Vector2.One;
            _light[i] = LightFor(Vector3.Normalize(new Vector3(across, MathF.Sqrt(Math.Max(1 - across.LengthSquared(), 0)))));
        }
    }

    public DieMaterial Material { get; }

    public int Side { get; }

    public static int SideFor(float diePixels) => Math.Clamp(((int)diePixels / 32 + 1) * 32, 32, 320);

    public static DieSurface Of(DieMaterial material, int side)
    {
        var sizes = Baked.GetOrCreateValue(material);
        lock (sizes)
        {
            if (sizes.TryGetValue(side, out var known) && known.TryGetTarget(out var surface)) return surface;
            sizes[side] = new WeakReference<DieSurface>(surface = new DieSurface(material, side));
            return surface;
        }
    }

    /// <summary>
    /// The lit colour, 0 to 255 a channel, at a point of the die whose surface faces <paramref name="view"/> on the screen.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 Colour(Vector3 point, Vector2 view)
    {
        int face = DieFaces.FaceAlong(point);
        var (right, up) = DieFaces.FrameOf(face);
        var texels = _faces[face - 1] ??= PaintFace(face);
        var (at, t) = Cell(new Vector2(Vector3.Dot(point, right), -Vector3.Dot(point, up)), Side);
        var paint = Blend(Unpack(texels[at]), Unpack(texels[at + 1]), Unpack(texels[at + Side]), Unpack(texels[at + Side + 1]), t);

        // Seen nearly edge on, pips would be ragged specks; there the face shows the colour of its margin.
        float grazing = (view.LengthSquared() - .88f) / .07f;
        if (grazing > 0) paint = Vector4.Lerp(paint, Unpack(texels[Side / 16 * Side + Side / 2]), Math.Min(grazing, 1));

        (at, t) = Cell(view, LightSide);
        var (a, b, c, d) = (_light[at], _light[at + 1], _light[at + LightSide], _light[at + LightSide + 1]);
        return paint * Blend(a.Gain, b.Gain, c.Gain, d.Gain, t) + Blend(a.Shine, b.Shine, c.Shine, d.Shine, t) * paint.W;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int Index, Vector2 Fraction) Cell(Vector2 signed, int side)
    {
        var at = Vector2.ClampNative((signed + Vector2.One) * ((side - 1) * .5f), Vector2.Zero, new Vector2(side - 1.001f));
        int x = (int)at.X, y = (int)at.Y;
        return (y * side + x, at - new Vector2(x, y));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Blend(Vector4 a, Vector4 b, Vector4 c, Vector4 d, Vector2 t) =>
        Vector4.Lerp(Vector4.Lerp(a, b, t.X), Vector4.Lerp(c, d, t.X), t.Y);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Unpack(uint texel) =>
        Vector128.ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(texel).AsByte())).AsInt32()).AsVector4();

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private uint[] PaintFace(int face)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / DieMaterial.FaceSide);
        try
        {
            Material.PaintFace(canvas, face);
        }
        catch (Exception failure)
        {
            // The face keeps what was painted: a painter that throws would otherwise throw again in every frame.
            if (Run.Exists) Log.Exception(failure);
        }

        return MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
    }

    private (Vector4 Gain, Vector4 Shine) LightFor(Vector3 normal)
    {
        // A face that looks at the viewer shows its paint at full strength.
        float lit = Math.Clamp(Vector3.Dot(normal, Lamp) * .98f + .24f, 0, 1.08f), grazing = 1 - normal.Z;
        var gain = Vector3.Lerp(Rgb(Material.Shade), Vector3.One, lit) * (1 - .22f * MathF.Pow(grazing, 4));

        var mirrored = 2 * normal.Z * normal - Vector3.UnitZ;
        float room = .92f + .3f * MathF.Sin(mirrored.Y * 5.5f - mirrored.X * 2.5f + .4f) + .2f * mirrored.Y;
        gain *= float.Lerp(1, room * Material.RoomLight, Material.Metal);

        float glint = MathF.Pow(Math.Max(Vector3.Dot(normal, Halfway), 0), 18 + 50 * Material.Gloss) * Material.Gloss * .75f;
        var shine = new Vector3(glint) + Rgb(Material.Rim) * Material.Rim.A * grazing * grazing;
        return (new Vector4(gain, 1), new Vector4(shine, 0));
    }
}
