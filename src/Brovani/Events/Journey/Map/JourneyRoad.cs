using SkiaSharp;

namespace Brovani.Events;

/// <summary>The winding road through one row of the map, which every row repeats and the scenery is drawn around.</summary>
internal static class JourneyRoad
{
    public const int StopsPerRow = 8;
    public const float RowHeight = 1600;

    private const float Width = 76, Kerb = 8;

    // From the middle of the row's lower edge. Each lies above the last, so that a piece can fill from the bottom.
    private static readonly Vector2[] Stops = [new(-250, 0), new(20, 170), new(280, 370), new(50, 590), new(-280, 770), new(-50, 1010),
        new(260, 1170), new(20, 1400)];

    /// <summary>Indices beyond the row, on either side, are the stops of its neighbours.</summary>
    public static Vector2 Stop(int index) =>
        Stops[(index + StopsPerRow) % StopsPerRow] + new Vector2(0, MathF.Floor((float)index / StopsPerRow) * RowHeight);

    /// <summary>The piece from a stop to the next, in its place within the row.</summary>
    public static Image Piece(int index, Tone tone, Color dots)
    {
        Vector2 from = Stop(index), to = Stop(index + 1), middle = (from + to) / 2, size = Vector2.Abs(to - from);
        var sprite = Sprite.Shared((index, tone, dots), () => Sprite.Painted(size, (canvas, _) =>
        {
            using var line = new SKPathBuilder();
            line.MoveTo(OnCanvas(from));
            line.CubicTo(OnCanvas(from + (to - Stop(index - 1)) / 4), OnCanvas(to - (Stop(index + 2) - from) / 4), OnCanvas(to));
            using var path = line.Detach();
            using var dotted = SKPathEffect.CreateDash([14, 30], 0);
            Stroke(canvas, path, tone.Lip, Width + 2 * Kerb);
            Stroke(canvas, path, tone.Bottom, Width);
            Stroke(canvas, path, tone.Top, Width - 3 * Kerb);
            Stroke(canvas, path, dots, 12, dotted);
        }, bleed: Width));
        return new Image(sprite).Size(size.X, size.Y).At(middle.X, middle.Y);

        SKPoint OnCanvas(Vector2 point) => new(point.X - middle.X + size.X / 2, to.Y - point.Y);
    }

    private static void Stroke(SKCanvas canvas, SKPath path, Color color, float width, SKPathEffect? effect = null)
    {
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
        (paint.Color, paint.StrokeWidth, paint.PathEffect) = (color, width, effect);
        canvas.DrawPath(path, paint);
    }
}
