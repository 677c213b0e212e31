/*
 * Paints a die face with a painter that fills it red and then throws, and checks that the picture
 * can still be drawn and shows the red.
 */
using SkiaSharp;

namespace Brovani.Tests;

public sealed class DieSurfaceTests
{
    [Fact]
    public void A_face_that_fails_to_paint_keeps_what_was_painted_and_fails_no_frame()
    {
        var material = new DieMaterial((canvas, _) =>
        {
            canvas.DrawColor(SKColors.Red);
            throw new InvalidOperationException("A painter that breaks.");
        });
        var picture = material.Picture(DieFaces.Posing(5));

        // The second round shows that the failure does not surface on a later draw of the same
        // picture either.
        for (int frame = 0; frame < 2; frame++)
        {
            using var image = picture.Rasterise(picture.Size, 64, 64);
            using var bitmap = SKBitmap.FromImage(image);
            Assert.Contains(bitmap.Pixels, pixel => pixel.Red > 100 && pixel.Green < 60);
        }
    }
}
