using SkiaSharp;

namespace Brovani.Engine;

/// <summary>Keeps sprites as pixels, once per size, and drops the longest unused when over its budget.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long Budget = 32 << 20;
    private const float MaxSide = 4096;

    private readonly Dictionary<(object Source, int Width, int Height, float Density, SKColorFilter? Filter), Entry> _entries = [];
    private long _bytes, _frame;

    /// <param name="density">Pixels to a reference unit.</param>
    /// <param name="filter">Baked into the pixels, since filtering while drawing is twenty times slower than copying.</param>
    public SKImage Get(Sprite sprite, Vector2 size, float density, SKColorFilter? filter = null)
    {
        var (width, height) = PixelSize(size + new Vector2(2 * sprite.Bleed), ref density);
        var key = (sprite.RasterKey, width, height, density, filter);
        if (!_entries.TryGetValue(key, out var entry))
        {
            _entries[key] = entry = new Entry(filter is null
                ? sprite.Rasterise(size, width, height)
                : Filtered(Get(sprite, size, density), filter));
            _bytes += entry.Bytes;
        }
        entry.LastUsed = _frame;
        return entry.Image;
    }

    /// <summary>The pixels of a raster of this size with its bleed, and the density lowered where it would be too large.</summary>
    public static (int Width, int Height) PixelSize(Vector2 whole, ref float density)
    {
        density = Math.Min(density, MaxSide / Math.Max(whole.X, whole.Y));
        return (Math.Max((int)MathF.Round(whole.X * density), 1), Math.Max((int)MathF.Round(whole.Y * density), 1));
    }

    public void EndFrame()
    {
        if (_bytes > Budget) Trim();
        _frame++;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values) entry.Image.Dispose();
        _entries.Clear();
    }

    private static SKImage Filtered(SKImage image, SKColorFilter filter)
    {
        using var surface = SKSurface.Create(image.Info);
        using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        return surface.Snapshot();
    }

    private void Trim()
    {
        foreach (var (key, entry) in _entries.OrderBy(pair => pair.Value.LastUsed).ToList())
        {
            if (_bytes <= Budget * 3 / 4 || entry.LastUsed == _frame) return;
            _entries.Remove(key);
            _bytes -= entry.Bytes;
            entry.Image.Dispose();
        }
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image { get; } = image;
        public long Bytes { get; } = image.Width * image.Height * 4L;
        public long LastUsed { get; set; }
    }
}
