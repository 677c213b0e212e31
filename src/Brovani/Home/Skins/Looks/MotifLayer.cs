using System.Text.RegularExpressions;
using SkiaSharp;

namespace Brovani.Home;

/// <summary>How a motif stands to the surface around it.</summary>
public enum Relief { Flat, Sunk, Raised }

/// <summary>A layer that repeats one motif: a disc, a shape in the layer's colours, or a picture in its own.</summary>
public abstract partial class MotifLayer : SkinLayer
{
    /// <summary>Shapes are drawn about the origin, to this radius; a motif's edge is measured on that scale.</summary>
    private const float Radius = 10;

    /// <summary>Ten times the largest shipped shape or art, which is drawn once for every motif.</summary>
    private const int MaxFile = 16 * 1024;

    private const string Disc = "M-10 0A10 10 0 1 0 10 0A10 10 0 1 0-10 0Z";
    private const float ReliefDepth = 1.3f;
    private static readonly Color Lit = 0x70FFFFFF, Shadowed = 0x58000010;

    /// <summary>An SVG file, of which only the first path's outline is used.</summary>
    public string? shape;

    /// <summary>An SVG file that is drawn as it is.</summary>
    public string? art;

    /// <summary>Each motif has the next of these, in place of the gradient of <see cref="SkinLayer.colors"/>.</summary>
    public Color[] palette = [];
    public Color edge = Color.Clear, glow = Color.Clear;
    public float edgeWidth = 1.5f;
    public Relief relief;

    private SKPath _outline = null!;
    private Sprite? _picture;

    // The shipped skins use edges up to 2.2 wide and palettes of up to 7 colours.
    public override void Load(AssetBundle bundle)
    {
        base.Load(bundle);
        Within(edgeWidth, 0, 10);
        if (palette.Length > MaxColours) throw new FormatException($"A palette has more than {MaxColours} colours.");
        var data = shape is null ? Disc : PathData().Match(Text(shape)).Groups[1].Value;
        _outline = SKPath.ParseSvgPathData(data) is { IsEmpty: false } path ? path : throw new FormatException($"{shape} has no path.");
        _outline.FillType = SKPathFillType.EvenOdd;
        _picture = art is null ? null : Sprite.FromSvgNow(Text(art));

        string Text(string file) => bundle.ReadText(file) is not { } text ? throw new FormatException($"{file} is missing.")
            : text.Length > MaxFile ? throw new FormatException($"{file} is longer than {MaxFile} characters.")
            : text;
    }

    protected void Stamp(SKCanvas canvas, int index, Vector2 centre, float radius, float turn = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(radius / Radius);
        canvas.RotateDegrees(turn);
        Glow(canvas, _outline, glow, Radius * .7f);
        if (_picture is null)
        {
            DrawShape(canvas, palette.Length > 0 ? [palette[index % palette.Length]] : colors);
            return;
        }

        canvas.Translate(-Radius, -Radius);
        _picture.Paint(canvas, new Vector2(2 * Radius));
    }

    [GeneratedRegex("""\sd="([^"]+)""")]
    private static partial Regex PathData();

    // The light comes from above: a hollow has a bright lower lip and a dark upper wall, and a boss the other way round.
    private void DrawShape(SKCanvas canvas, Color[] ramp)
    {
        if (relief != Relief.Flat) DrawLowered(canvas, relief == Relief.Sunk ? Lit : Shadowed, edge.A > 0 ? edgeWidth : 0, inverse: false);

        using var border = Ink(edge, 2 * edgeWidth);
        using var shader = Downwards(ramp, -Radius, Radius);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(_outline, border);
        canvas.DrawPath(_outline, paint);
        if (relief == Relief.Flat) return;

        canvas.ClipPath(_outline, antialias: true);
        DrawLowered(canvas, relief == Relief.Sunk ? Shadowed : Lit, 0, inverse: true);
    }

    private void DrawLowered(SKCanvas canvas, Color color, float grow, bool inverse)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var paint = Ink(color, 2 * grow);
        paint.Style = SKPaintStyle.StrokeAndFill;
        canvas.Translate(0, ReliefDepth);
        if (inverse) canvas.ClipPath(_outline, SKClipOperation.Difference, antialias: true);
        if (inverse) canvas.DrawPaint(paint);
        else canvas.DrawPath(_outline, paint);
    }
}
