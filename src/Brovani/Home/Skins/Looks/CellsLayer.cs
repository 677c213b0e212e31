using SkiaSharp;

namespace Brovani.Home;

/// <summary>Uneven cells in the colours with lines between them: facets, cracks or leaded glass.</summary>
public sealed class CellsLayer : SkinLayer
{
    /// <summary>How many lie across a face.</summary>
    public int count = 4;
    public Color line = Color.Clear, glow = Color.Clear;
    public float width = 1;

    // The shipped skins have up to 4 across and lines up to 1.7 wide; the work grows with the fourth power of the count.
    public override void Load(AssetBundle bundle)
    {
        Within(count, 1, 16);
        Within(width, 0, 10);
        base.Load(bundle);
    }

    protected override void Draw(SKCanvas canvas, int face, Random random)
    {
        var seeds = Enumerable.Range(0, count * count)
            .Select(i => new Vector2(i % count + random.NextSingle(), i / count + random.NextSingle()) * Side / count).ToList();
        using var borders = new SKPathBuilder();
        foreach (var seed in seeds)
        {
            SKPoint[] corners = [.. CellAround(seed, seeds).Select(corner => new SKPoint(corner.X, corner.Y))];
            using var outline = new SKPathBuilder();
            outline.AddPoly(corners);
            borders.AddPoly(corners);
            using var cell = outline.Detach();
            using var paint = Ink(colors[random.Next(colors.Length)]);
            canvas.DrawPath(cell, paint);
        }

        using var lines = borders.Detach();
        using var ink = Ink(line, width);
        Glow(canvas, lines, glow, width * 3);
        canvas.DrawPath(lines, ink);
    }

    /// <summary>The corners of the area that is nearer to <paramref name="seed"/> than to any other.</summary>
    private static List<Vector2> CellAround(Vector2 seed, List<Vector2> seeds)
    {
        var (low, high) = (Everywhere.Left, Everywhere.Right);
        List<Vector2> corners = [new(low, low), new(high, low), new(high, high), new(low, high)];
        foreach (var other in seeds.Where(other => other != seed))
        {
            List<Vector2> kept = [];
            foreach (var (from, to) in corners.Zip([.. corners.Skip(1), corners[0]]))
            {
                if (Beyond(from) <= 0) kept.Add(from);
                if (Beyond(from) * Beyond(to) < 0) kept.Add(Vector2.Lerp(from, to, Beyond(from) / (Beyond(from) - Beyond(to))));
            }

            corners = kept;

            float Beyond(Vector2 point) => Vector2.Dot(point - (seed + other) / 2, other - seed);
        }

        return corners;
    }
}
