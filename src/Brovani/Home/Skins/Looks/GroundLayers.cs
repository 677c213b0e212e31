using SkiaSharp;

namespace Brovani.Home;

/// <summary>The colours as a gradient from top to bottom, or from the middle outwards.</summary>
public sealed class FillLayer : SkinLayer
{
    private const float Reach = 60;

    public bool radial;

    protected override void Draw(SKCanvas canvas, int face, Random random)
    {
        using var shader = radial
            ? SKShader.CreateRadialGradient(new SKPoint(Middle, Middle), Reach, Stops(colors), SKShaderTileMode.Clamp)
            : Downwards(colors, 0, Side);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }
}

/// <summary>Level bands in the colours, over and over, with the first across the middle.</summary>
public sealed class StripesLayer : SkinLayer
{
    public float width = 10;

    // The shipped skins use widths from 1.4 to 17; a band is drawn for every width across the face.
    public override void Load(AssetBundle bundle)
    {
        Within(width, .5f, 200);
        base.Load(bundle);
    }

    protected override void Draw(SKCanvas canvas, int face, Random random)
    {
        int reach = (int)(Side / Math.Max(width, 1)) + 1;
        for (int i = -reach; i <= reach; i++)
        {
            // The bands overlap a little, or the ground would show between them.
            using var paint = Ink(colors[(i + reach * colors.Length) % colors.Length]);
            canvas.DrawRect(Everywhere.Left, Middle + (i - .5f) * width, Everywhere.Width, width * 1.06f, paint);
        }
    }
}

/// <summary>Smooth noise, whose heights are coloured from the first colour to the last: clouds, veins or grain.</summary>
public sealed class NoiseLayer : SkinLayer
{
    private const int Levels = 256;

    /// <summary>Nearly all of the noise lies in the middle of its range, which is stretched by this much.</summary>
    private const float Contrast = 2.2f;

    /// <summary>The size of a feature, across and down.</summary>
    public float width = 40, height = 40;
    public int detail = 3;

    /// <summary>How often the colours are gone through; more than once draws contours, as in wood.</summary>
    public int rings = 1;

    // The shipped skins use features from 1.6 to 220 across, up to 4 octaves of detail and up to 5 rings.
    public override void Load(AssetBundle bundle)
    {
        Within(width, .5f, 1000);
        Within(height, .5f, 1000);
        Within(detail, 1, 8);
        Within(rings, 1, 20);
        base.Load(bundle);
    }

    protected override void Draw(SKCanvas canvas, int face, Random random)
    {
        var shades = Enumerable.Range(0, Levels).Select(ShadeAt).ToList();
        using var table = SKColorFilter.CreateTable(
            Channel(shade => shade.Alpha), Channel(shade => shade.Red), Channel(shade => shade.Green), Channel(shade => shade.Blue));
        using var grey = SKColorFilter.CreateColorMatrix([0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0]);
        using var filter = SKColorFilter.CreateCompose(table, grey);
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(1 / width, 1 / height, detail, random.Next(Levels));
        using var paint = new SKPaint { Shader = noise, ColorFilter = filter };
        canvas.DrawPaint(paint);

        byte[] Channel(Func<SKColor, byte> of) => [.. shades.Select(of)];
    }

    private SKColor ShadeAt(int level)
    {
        float share = Math.Clamp((level / (Levels - 1f) - .5f) * Contrast + .5f, 0, .999f);
        float at = share * rings % 1 * (colors.Length - 1);
        return Color.Lerp(colors[(int)at], colors[Math.Min((int)at + 1, colors.Length - 1)], at % 1);
    }
}

/// <summary>A rounded square line around the pips.</summary>
public sealed class FrameLayer : SkinLayer
{
    public float inset = 12, radius = 10, width = 2;

    /// <summary>The length of a stitch; 0 draws the line whole.</summary>
    public float dash;
    public Color glow = Color.Clear;

    // The shipped skins use insets and radii up to 14, widths up to 13, and stitches from 2.6 to 3.4; a tiny stitch is countless.
    public override void Load(AssetBundle bundle)
    {
        Within(inset, 0, 50);
        Within(radius, 0, 50);
        Within(width, 0, 50);
        if (dash != 0) Within(dash, .5f, 100);
        base.Load(bundle);
    }

    protected override void Draw(SKCanvas canvas, int face, Random random)
    {
        using var outline = new SKPathBuilder();
        outline.AddRoundRect(SKRect.Create(Side, Side).Shrunk(inset), radius, radius);
        using var path = outline.Detach();
        Glow(canvas, path, glow, width * 3);

        using var shader = Downwards(colors, inset, Side - inset);
        using var stitches = dash > 0 ? SKPathEffect.CreateDash([dash, dash], 0) : null;
        using var paint = Ink(Color.White, width);
        (paint.Shader, paint.PathEffect) = (shader, stitches);
        canvas.DrawPath(path, paint);
    }
}
