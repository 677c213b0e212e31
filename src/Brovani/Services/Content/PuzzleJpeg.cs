using SkiaSharp;

namespace Brovani.Services;

/// <summary>Draws a jigsaw picture into the form that a content server hosts.</summary>
internal static class PuzzleJpeg
{
    private const int Height = 1024, Quality = 90;

    public static byte[] Render(string svgFile)
    {
        var picture = Sprite.FromSvg(File.ReadAllText(svgFile));
        using var image = picture.Rasterise(picture.Size, (int)MathF.Round(Height * picture.Size.X / picture.Size.Y), Height);
        using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, Quality);
        return jpeg.ToArray();
    }
}
