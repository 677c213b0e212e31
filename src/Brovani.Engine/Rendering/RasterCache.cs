using SkiaSharp;

namespace Brovani.Engine;

/// <summary>Keeps sprites as pixels, once per size, and drops the longest unused when over its budget.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long Budget = 32 << 20;
    private const float MaxSide = 4096;

    private readonly KeptImages<(object Source, int Width, int Height, float Density, SKColorFilter? Filter)> _kept = new(Budget);

    /// <param name="density">Pixels to a reference unit.</param>
    /// <param name="filter">Baked into the pixels, since filtering while drawing is twenty times slower than copying.</param>
    public SKImage Get(Sprite sprite, Vector2 size, float density, SKColorFilter? filter = null)
    {
        var (width, height) = PixelSize(size + new Vector2(2 * sprite.Bleed), ref density);
        var key = (sprite.RasterKey, width, height, density, filter);
        return _kept.TryGet(key, out var image) ? image : _kept.Add(key, filter is null
            ? sprite.Rasterise(size, width, height)
            : Filtered(Get(sprite, size, density), filter));
    }

    /// <summary>The pixels of a raster of this size with its bleed, and the density lowered where it would be too large.</summary>
    public static (int Width, int Height) PixelSize(Vector2 whole, ref float density)
    {
        density = Math.Min(density, MaxSide / Math.Max(whole.X, whole.Y));
        return (Math.Max((int)MathF.Round(whole.X * density), 1), Math.Max((int)MathF.Round(whole.Y * density), 1));
    }

    public void EndFrame() => _kept.EndFrame();

    public void Dispose() => _kept.Dispose();

    private static SKImage Filtered(SKImage image, SKColorFilter filter)
    {
        using var surface = SKSurface.Create(image.Info);
        using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }
}
