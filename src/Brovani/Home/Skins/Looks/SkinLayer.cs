using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using SkiaSharp;

namespace Brovani.Home;

/// <summary>
/// One coat of paint on a die's faces. Lengths are in hundredths of a face, angles in degrees. A skin is a download, so every number
/// is bounded when it is loaded, at several times what the shipped skins use: a count of a hundred million would tie the painter
/// up for good.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "paint")]
[JsonDerivedType(typeof(FillLayer), "Fill")]
[JsonDerivedType(typeof(StripesLayer), "Stripes")]
[JsonDerivedType(typeof(NoiseLayer), "Noise")]
[JsonDerivedType(typeof(CellsLayer), "Cells")]
[JsonDerivedType(typeof(FrameLayer), "Frame")]
[JsonDerivedType(typeof(TilesLayer), "Tiles")]
[JsonDerivedType(typeof(ScatterLayer), "Scatter")]
[JsonDerivedType(typeof(PipsLayer), "Pips")]
public abstract class SkinLayer
{
    protected const float Side = DieMaterial.FaceSide, Middle = Side / 2;

    /// <summary>The shipped skins use up to 19.</summary>
    protected const int MaxColours = 64;

    /// <summary>Covers the face however the canvas is turned about its middle.</summary>
    protected static readonly SKRect Everywhere = new(-Middle, -Middle, Side + Middle, Side + Middle);

    public Color[] colors = [Color.White];
    public float angle;

    /// <summary>Takes what the layer needs from its skin's bundle.</summary>
    /// <exception cref="FormatException">A number is out of its range, or something that the layer needs is missing.</exception>
    public virtual void Load(AssetBundle bundle)
    {
        if (colors.Length == 0) throw new FormatException("A layer needs a colour.");
        if (colors.Length > MaxColours) throw new FormatException($"A layer has more than {MaxColours} colours.");
        Within(angle, -360, 360);
    }

    /// <param name="random">The same on every painting of this face.</param>
    public void Paint(SKCanvas canvas, int face, Random random)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.RotateDegrees(angle, Middle, Middle);
        Draw(canvas, face, random);
    }

    protected abstract void Draw(SKCanvas canvas, int face, Random random);

    protected static void Within(float value, float low, float high, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (!(value >= low && value <= high)) throw new FormatException($"A layer's {name} is {value}, outside {low} to {high}.");
    }

    protected static SKColor[] Stops(Color[] ramp) => [.. (ramp.Length > 1 ? ramp : [ramp[0], ramp[0]]).Select(color => (SKColor)color)];

    protected static SKShader Downwards(Color[] ramp, float top, float bottom) =>
        SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom), Stops(ramp), SKShaderTileMode.Clamp);

    protected static SKPaint Ink(Color color, float lineWidth = 0) => new()
    {
        Color = color,
        IsAntialias = true,
        IsStroke = lineWidth > 0,
        StrokeWidth = lineWidth,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>A blurred line of light along a path; nothing when the colour is clear.</summary>
    protected static void Glow(SKCanvas canvas, SKPath path, Color color, float width)
    {
        if (color.A == 0) return;
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width * .45f);
        using var paint = Ink(color, width);
        paint.MaskFilter = blur;
        canvas.DrawPath(path, paint);
    }
}
