using SkiaSharp;

namespace Brovani.Art;

/// <summary>The few strokes that painted sprites are made of. As on any canvas, y runs down.</summary>
public static class Brush
{
    private static readonly int[][] PipCells = [[4], [2, 6], [2, 4, 6], [0, 2, 6, 8], [0, 2, 4, 6, 8], [0, 2, 3, 5, 6, 8]];

    extension(SKCanvas canvas)
    {
        /// <summary>A rounded box; a radius beyond half its shorter side makes a capsule.</summary>
        public void Box(SKRect box, float radius, Color color) => canvas.Box(box, radius, color, color);

        public void Box(SKRect box, float radius, Color top, Color bottom)
        {
            using var paint = Ramp(box, top, bottom);
            radius = Fit(box, radius);
            canvas.DrawRoundRect(box, radius, radius, paint);
        }

        /// <summary>A line along the inside of a rounded box.</summary>
        public void Rim(SKRect box, float radius, float width, Color top, Color bottom)
        {
            using var paint = Ramp(box, top, bottom);
            (paint.IsStroke, paint.StrokeWidth) = (true, width);
            radius = Math.Max(Fit(box, radius) - width / 2, 0);
            canvas.DrawRoundRect(box.Shrunk(width / 2), radius, radius, paint);
        }

        /// <summary>Fills SVG path data; <paramref name="grow"/> widens it all round, with soft corners.</summary>
        public void Shape(FormattableString data, Color top, Color bottom, float grow = 0)
        {
            using var path = SKPath.ParseSvgPathData(FormattableString.Invariant(data));
            using var paint = Ramp(path.Bounds, top, bottom);
            (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, 2 * grow, SKStrokeJoin.Round);
            canvas.DrawPath(path, paint);
        }

        public void Halo(float x, float y, float radius, Color color)
        {
            SKColor[] colors = [color, color.WithAlpha(color.A * .35f), color.WithAlpha(0)];
            using var shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, colors, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, IsDither = true };
            canvas.DrawCircle(x, y, radius, paint);
        }

        /// <summary>The pips of a die face of the given side, around (x, y).</summary>
        public void Pips(int face, float x, float y, float side, Color color)
        {
            using var paint = new SKPaint { Color = color, IsAntialias = true };
            float step = side * .27f, radius = side * (face == 1 ? .15f : .098f);
            foreach (int cell in PipCells[face - 1]) canvas.DrawCircle(x + (cell % 3 - 1) * step, y + (cell / 3 - 1) * step, radius, paint);
        }
    }

    extension(SKRect box)
    {
        public SKRect Shrunk(float by) => SKRect.Inflate(box, -by, -by);

        public SKRect Lowered(float by) => new(box.Left, box.Top + by, box.Right, box.Bottom + by);
    }

    private static float Fit(SKRect box, float radius) => Math.Max(Math.Min(radius, Math.Min(box.Width, box.Height) / 2), 0);

    private static SKPaint Ramp(SKRect box, Color top, Color bottom)
    {
        if (top == bottom) return new SKPaint { IsAntialias = true, Color = top };
        using var shader = SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
    }
}
