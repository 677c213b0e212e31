using System.Collections.Concurrent;
using SkiaSharp;

namespace Brovani.Engine;

/// <summary>Paints a picture of the given size in reference units, from the top left with y running down.</summary>
public delegate void SpritePainter(SKCanvas canvas, Vector2 size);

/// <summary>An immutable picture that can be painted at any size. The renderer rasterises it once per size.</summary>
public sealed record Sprite
{
    private static readonly ConcurrentDictionary<object, Sprite> Interned = new();

    private Sprite(Vector2 size, SpritePainter paint) => (Size, Paint, RasterKey) = (size, paint, new object());

    /// <summary>The natural size in reference units.</summary>
    public Vector2 Size { get; init; }

    public SpritePainter Paint { get; private init; }

    public string Name { get; init; } = "";

    /// <summary>How far the painter reaches past the rectangle, for shadows and glows.</summary>
    public float Bleed { get; init; }

    /// <summary>
    /// How far what the painter draws reaches past the rectangle on each side, where that is less than <see cref="Bleed"/> all
    /// round: what is laid over the picture, or the picture over something, covers that much of it and no more.
    /// </summary>
    public Insets? Reach { get; init; }

    /// <summary>
    /// Where a speech bubble's tail ends, for whatever size it is shown at: a point of its rectangle as fractions with y running
    /// up, moved by so many units.
    /// </summary>
    public (Vector2 Fraction, Vector2 Offset)? Tip { get; init; }

    /// <summary>Nine-slice borders that keep their size while the middle stretches.</summary>
    public Insets Border { get; init; }

    /// <summary>Every pixel is covered, so that whatever lies beneath need not be drawn.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Art is fitted into its rectangle; a painted sprite fills it.</summary>
    public bool KeepsAspect { get; init; }

    /// <summary>The sprite that this one was cut from, if any, and where in it: fractions with y running up.</summary>
    public Sprite? Sheet { get; private init; }

    public Rect Uv { get; private init; } = new(0, 0, 1, 1);

    /// <summary>Sprites with equal keys share their rasters.</summary>
    internal object RasterKey { get; init; }

    /// <summary>The file content/art/<paramref name="path"/>.svg. Its view box is its natural size.</summary>
    public static Sprite Art(string path) => Interned.GetOrAdd(path,
        static key => FromSvg(ContentFiles.ReadText($"art/{key}.svg")) with { Name = (string)key });

    /// <summary>The text is only parsed when the sprite is first painted.</summary>
    public static Sprite FromSvg(string svg)
    {
        var art = new SvgArt(svg);
        return new Sprite(art.Size, art.Paint) { KeepsAspect = true };
    }

    /// <summary>
    /// Art from outside: checked and parsed at once, so that a file that cannot be drawn fails where it arrives, never on the
    /// draw path.
    /// </summary>
    /// <exception cref="FormatException">The text is refused by <see cref="SvgCheck"/>, or cannot be drawn.</exception>
    public static Sprite FromSvgNow(string svg)
    {
        var art = new SvgArt(svg);
        art.Prepare();
        return new Sprite(art.Size, art.Paint) { KeepsAspect = true };
    }

    public static Sprite FromImage(SKImage image) => new(new Vector2(image.Width, image.Height), (canvas, size) =>
        canvas.DrawImage(image, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)))
    { KeepsAspect = true };

    /// <summary>A PNG, JPEG or WebP file's picture; null when the bytes are no whole picture, or an enormous one.</summary>
    public static Sprite? Decode(ReadOnlySpan<byte> bytes) => Pictures.Decode(bytes) is { } image ? FromImage(image) : null;

    /// <summary>
    /// A picture drawn by code for whatever size it is shown at. Keep the sprite, or intern it with <see cref="Shared"/>.
    /// </summary>
    public static Sprite Painted(Vector2 size, SpritePainter paint, float bleed = 0, Insets? reach = null) =>
        new(size, paint) { Bleed = bleed, Reach = reach };

    /// <summary>The one sprite of the process for a key with value equality, such as a tuple of the painter's arguments.</summary>
    public static Sprite Shared<TKey>(TKey key, Func<Sprite> create) where TKey : notnull =>
        Interned.GetOrAdd((key, create.Method), static (_, make) => make(), create);

    /// <summary>A part of this sprite, as fractions with y running up.</summary>
    public Sprite Region(Rect uv) => new(Size * uv.Size, (canvas, size) =>
    {
        var whole = size / uv.Size;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(size.X, size.Y));
        canvas.Translate(-uv.X * whole.X, -(1 - uv.Top) * whole.Y);
        Paint(canvas, whole);
        canvas.Restore();
    })
    { KeepsAspect = KeepsAspect, Sheet = this, Uv = uv };

    /// <summary>
    /// This sprite at a size and a slant that never change, as an upright sprite: far cheaper to draw than a turned node.
    /// </summary>
    public Sprite Turned(Vector2 size, float degrees)
    {
        var around = new Rect(Vector2.Zero, size).Inflate(Bleed).Transform(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))).Size;
        return Shared((RasterKey, size, degrees), () => Painted(around, (canvas, box) =>
        {
            canvas.Translate(box.X / 2, box.Y / 2);
            canvas.RotateDegrees(-degrees);
            canvas.Translate(-size.X / 2, -size.Y / 2);
            Paint(canvas, size);
        }));
    }

    /// <summary>Rasterises the sprite with its bleed, as it looks at <paramref name="size"/>, into that many pixels.</summary>
    public SKImage Rasterise(Vector2 size, int pixelWidth, int pixelHeight)
    {
        var alpha = IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(pixelWidth, pixelHeight, SKImageInfo.PlatformColorType, alpha));
        surface.Canvas.Scale(pixelWidth / (size.X + 2 * Bleed), pixelHeight / (size.Y + 2 * Bleed));
        surface.Canvas.Translate(Bleed, Bleed);
        Paint(surface.Canvas, size);
        return surface.Snapshot();
    }

    public byte[] ToPng(int pixelWidth, int pixelHeight)
    {
        using var image = Rasterise(Size, pixelWidth, pixelHeight);
        return Pictures.EncodePng(image);
    }

    public override string ToString() => Name;
}
