using SkiaSharp;

namespace Brovani.SideGames;

/// <summary>The outlines of interlocking pieces, from the top left of a piece's square with y running down.</summary>
public static class PieceShapes
{
    /// <summary>How far a knob reaches past its square, as a share of the side.</summary>
    public const float KnobReach = .28f;

    // Three curves along an edge of length 1: a shoulder, the knob, a shoulder. It is symmetric, so a knob fits its socket.
    private static readonly Vector2[] Edge =
    [
        new(.2f, 0), new(.49f, -.09f), new(.415f, .075f),
        new(.29f, .33f), new(.71f, .33f), new(.585f, .075f),
        new(.51f, -.09f), new(.8f, 0), new(1, 0),
    ];

    private static readonly Vector2[] Corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    /// <summary>The pieces along one side of a part.</summary>
    public static int Across(int pieceCount) => (int)Math.Sqrt(pieceCount);

    /// <summary>A piece of a square part; pieces count along the rows from the top left, and the part's own edges are straight.</summary>
    public static SKPath InPart(int piece, int across, float side)
    {
        var (row, column) = Math.DivRem(piece, across);
        int upright = (row + column) % 2 == 0 ? 1 : -1, last = across - 1;
        return Outline(side, row == 0 ? 0 : upright, column == last ? 0 : -upright, row == last ? 0 : upright, column == 0 ? 0 : -upright);
    }

    /// <summary>A piece of an endless field, whose knobs point up and down or else sideways.</summary>
    public static SKPath InField(bool upright, float side) => upright ? Outline(side, 1, -1, 1, -1) : Outline(side, -1, 1, -1, 1);

    /// <summary>Sizes a node to a piece's square and puts it in its place in a part.</summary>
    public static T InCell<T>(this T self, int piece, int across, float side) where T : SceneObject =>
        self.Size(side).Anchored(Align.TopLeft, (piece % across + .5f) * side, -(piece / across + .5f) * side);

    /// <summary>A piece as a plate of one tone with a bevel.</summary>
    public static Sprite Plate(int piece, int across, Tone tone) => Sprite.Shared((piece, across, tone), () =>
        Sprite.Painted(new Vector2(100), (canvas, size) => PaintPlate(canvas, InPart(piece, across, size.X), tone, size.X), bleed: 30));

    public static Sprite FieldPlate(bool upright, float side, Tone tone) => Sprite.Shared((upright, side, tone), () =>
        Sprite.Painted(new Vector2(side), (canvas, _) => PaintPlate(canvas, InField(upright, side), tone, side), side * KnobReach));

    /// <summary>The cuts between all pieces of a part.</summary>
    public static Sprite Cuts(int across) => Sprite.Shared(across, () => Sprite.Painted(new Vector2(100), (canvas, size) =>
    {
        var side = size.X / across;
        for (int piece = 0; piece < across * across; piece++)
        {
            using var outline = InPart(piece, across, side);
            canvas.Save();
            canvas.Translate(piece % across * side, piece / across * side);
            Bevel(canvas, outline, 0x900E0A2E, side * .014f);
            canvas.Restore();
        }
    }));

    /// <summary>A line of white along a piece's outline, to be tinted.</summary>
    public static Sprite Line(int piece, int across, float side, float width) => Sprite.Shared((piece, across, side, width), () =>
        Sprite.Painted(new Vector2(side), (canvas, _) =>
        {
            using var outline = InPart(piece, across, side);
            Stroke(canvas, outline, Color.White, width);
        }, side * KnobReach + width));

    /// <param name="knobs">Top, right, bottom and left: 1 for a knob, -1 for a socket, 0 for a straight edge.</param>
    private static SKPath Outline(float side, params ReadOnlySpan<int> knobs)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(0, 0);
        for (int i = 0; i < Corners.Length; i++)
        {
            Vector2 start = Corners[i] * side, along = Corners[(i + 1) % Corners.Length] * side - start;
            var outward = new Vector2(along.Y, -along.X) * knobs[i];
            var points = Array.ConvertAll(Edge, point => start + along * point.X + outward * point.Y);
            foreach (var c in points.Chunk(3)) path.CubicTo(c[0].X, c[0].Y, c[1].X, c[1].Y, c[2].X, c[2].Y);
        }

        path.Close();
        return path.Detach();
    }

    private static void PaintPlate(SKCanvas canvas, SKPath outline, Tone tone, float side)
    {
        using var path = outline;
        using var shader = SKShader.CreateLinearGradient(new(0, 0), new(0, side), [tone.Top, tone.Bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
        canvas.DrawPath(path, paint);
        Bevel(canvas, path, tone.Lip, Math.Max(side * .014f, 2));
    }

    // Light falls on the upper left inside of the outline, and the cut itself is dark.
    private static void Bevel(SKCanvas canvas, SKPath outline, Color cut, float width)
    {
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        canvas.Translate(width * .6f, width * .8f);
        Stroke(canvas, outline, 0x30FFFFFF, width);
        canvas.Restore();
        Stroke(canvas, outline, cut, width * .8f);
    }

    private static void Stroke(SKCanvas canvas, SKPath outline, Color color, float width)
    {
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, Color = color, StrokeWidth = width };
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(outline, paint);
    }
}
