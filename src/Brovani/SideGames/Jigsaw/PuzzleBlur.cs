using SkiaSharp;

namespace Brovani.SideGames;

/// <summary>Makes the hazy form of a picture, which hints at what its pieces will show.</summary>
public static class PuzzleBlur
{
    // So little detail is left that a small raster, stretched, is enough.
    private const int Height = 128;
    private const float Radius = 3.5f;
    private static readonly Color Haze = 0x8C241C66;

    public static Sprite? Of(Sprite? picture) => picture is null ? null : Sprite.Shared(picture, () =>
    {
        var width = (int)MathF.Round(Height * picture.Size.X / picture.Size.Y);
        using var sharp = picture.Rasterise(picture.Size, width, Height);
        using var surface = SKSurface.Create(new SKImageInfo(width, Height));
        using var blur = SKImageFilter.CreateBlur(Radius, Radius, SKShaderTileMode.Clamp, null, SKRect.Create(width, Height));
        using var paint = new SKPaint { ImageFilter = blur };
        surface.Canvas.DrawImage(sharp, 0, 0, SKSamplingOptions.Default, paint);
        surface.Canvas.DrawColor(Haze, SKBlendMode.SrcOver);
        return Sprite.FromImage(surface.Snapshot());
    });
}
