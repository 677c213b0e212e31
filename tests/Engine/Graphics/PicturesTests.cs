/*
 * Encodes a small two-coloured picture as PNG and JPEG and checks what Pictures.Decode makes of
 * it. A whole file must give an image that still holds its encoded form, and a cut or empty one
 * must give null. Encode makes the input and Colours draws the result to read it back.
 */
using SkiaSharp;

namespace Brovani.Tests;

public sealed class PicturesTests
{
    private const int Width = 40, Height = 20;

    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    public void A_whole_file_reads_back_as_its_picture_kept_as_the_file(SKEncodedImageFormat format)
    {
        using var image = Pictures.Decode(Encode(format))!;

        // Asked before anything is drawn: the image must still be backed by the file's bytes
        // rather than by decoded pixels.
        Assert.True(image.IsLazyGenerated);
        Assert.Equal((Width, Height), (image.Width, image.Height));
        var (left, right) = Colours(image);
        // The limits are loose because JPEG does not keep colours exactly.
        Assert.True(left.Red > 200 && left.Blue < 60, $"left half {left}");
        Assert.True(right.Blue > 200 && right.Red < 60, $"right half {right}");
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    public void A_cut_file_or_no_file_is_no_picture(SKEncodedImageFormat format)
    {
        byte[] whole = Encode(format);
        // Two thirds still hold a sound header with the size, so only a check of the picture data
        // itself can tell that the end is missing.
        Assert.Null(Pictures.Decode(whole.AsSpan(0, whole.Length * 2 / 3)));
        // Eight bytes are the whole PNG signature and nothing after it.
        Assert.Null(Pictures.Decode(whole.AsSpan(0, 8)));
        Assert.Null(Pictures.Decode([]));
    }

    /// <summary>Red on the left, blue on the right.</summary>
    private static byte[] Encode(SKEncodedImageFormat format)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        surface.Canvas.Clear(SKColors.Blue);
        using var red = new SKPaint { Color = SKColors.Red };
        surface.Canvas.DrawRect(0, 0, Width / 2, Height, red);
        using var image = surface.Snapshot();
        using var data = image.Encode(format, 95);
        return data.ToArray();
    }

    private static (SKColor Left, SKColor Right) Colours(SKImage image)
    {
        using var bitmap = new SKBitmap(Width, Height);
        using (var canvas = new SKCanvas(bitmap)) canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        // Taken at x 10 and 30, the middle of each half, well away from the edge at 20 where JPEG
        // blends the two colours.
        return (bitmap.GetPixel(Width / 4, Height / 2), bitmap.GetPixel(Width * 3 / 4, Height / 2));
    }
}
