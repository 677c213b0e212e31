using SkiaSharp;

namespace Brovani.Engine;

/// <summary>Paints one face, pips included, into a square of 100 units. Its rim wraps over the die's rounded edges.</summary>
public delegate void FacePainter(SKCanvas canvas, int face);

/// <summary>What a die is made of: its six pictures, its shape and how it takes the light.</summary>
public sealed class DieMaterial(FacePainter paintFace)
{
    public const float FaceSide = 100;

    public FacePainter PaintFace { get; } = paintFace;

    /// <summary>The edges' radius as a share of half the side: 0.1 is a sharp cube, 1 a ball.</summary>
    public float Roundness { get; init; } = .32f;

    /// <summary>The strength of the highlight, from 0 (chalk) to 1 (lacquer).</summary>
    public float Gloss { get; init; } = .55f;

    /// <summary>How much the surface mirrors a room of soft lights, in its own colour.</summary>
    public float Metal { get; init; }

    /// <summary>How bright that room is.</summary>
    public float RoomLight { get; init; } = 1;

    /// <summary>Multiplied into the side that is turned from the light.</summary>
    public Color Shade { get; init; } = 0xFF7D72AD;

    /// <summary>A glow at the outline, as on glass; its alpha is its strength.</summary>
    public Color Rim { get; init; } = Color.Clear;

    /// <summary>One colour with round pips.</summary>
    public static DieMaterial Plain(Color body, Color pips, Color? shade = null) => new((canvas, face) =>
    {
        canvas.DrawColor(body);
        using var paint = new SKPaint { Color = pips, IsAntialias = true };
        foreach (var pip in DieFaces.Pips(face)) canvas.DrawCircle(50 + pip.X * 22.5f, 50 + pip.Y * 22.5f, face == 1 ? 13 : 8.8f, paint);
    })
    { Shade = shade ?? Color.Lerp(0xFF7D72AD, body, .2f) };

    /// <summary>A still picture of this die, for icons and lists; cheaper than a <see cref="Die"/>. Keep it to reuse its raster.</summary>
    public Sprite Picture(Quaternion orientation, float size = 200) => Sprite.Painted(new Vector2(size), (canvas, box) =>
    {
        var extent = DieRaster.Extent(this, orientation);
        float half = Math.Min(box.X / extent.X, box.Y / extent.Y) / 2;
        using var image = new DieRaster().Render(this, orientation, half * canvas.TotalMatrix.ScaleX, shadow: 0);
        var drawn = new Vector2(image.Width, image.Height) / canvas.TotalMatrix.ScaleX;
        canvas.DrawImage(image, SKRect.Create((box.X - drawn.X) / 2, (box.Y - drawn.Y) / 2, drawn.X, drawn.Y),
            new SKSamplingOptions(SKFilterMode.Linear));
    }) with
    { KeepsAspect = true };
}
