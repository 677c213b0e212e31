using SkiaSharp;

namespace Brovani.Engine;

/// <summary>
/// Rasters that a CPU draws scaled where they stand still, such as a logo in a scaled group, kept as they come out on the screen:
/// drawing one again is a copy rather than a resample. The picture is the scaled one drawn over nothing with the very same matrix,
/// on pixels from the canvas's top left, since sampling moved by whole pixels can come out a shade apart.
/// </summary>
internal sealed class PlacedRasters : IDisposable
{
    // A key must come twice, so that a picture that swells is not kept at every size; those seen once are forgotten in bulk.
    private const int MaxCandidates = 64;
    private const long Budget = 16 << 20, MaxPixels = 1 << 20;

    private readonly KeptImages<Key> _kept = new(Budget);
    private readonly HashSet<Key> _candidates = [];
    private readonly SKPaint _over = new();

    /// <summary>The raster drawn with this matrix, to be copied at the canvas's top left; null where it is not kept (yet).</summary>
    public SKImage? Get(SKImage raster, SKRect target, SKMatrix matrix, SKSamplingOptions sampling)
    {
        var pixels = matrix.MapRect(target);
        int width = (int)MathF.Ceiling(pixels.Right), height = (int)MathF.Ceiling(pixels.Bottom);
        if (pixels.Left < 0 || pixels.Top < 0 || (long)width * height > MaxPixels) return null;
        var key = new Key(raster, target, matrix, sampling);
        if (_kept.TryGet(key, out var image)) return image;
        if (_candidates.Add(key))
        {
            if (_candidates.Count > MaxCandidates) _candidates.Clear();
            return null;
        }
        _candidates.Remove(key);
        return _kept.Add(key, Place(raster, target, matrix, sampling, width, height));
    }

    public void EndFrame() => _kept.EndFrame();

    public void Dispose()
    {
        _kept.Dispose();
        _over.Dispose();
    }

    private SKImage Place(SKImage raster, SKRect target, SKMatrix matrix, SKSamplingOptions sampling, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.SetMatrix(matrix);
        surface.Canvas.DrawImage(raster, target, sampling, _over);
        return surface.Snapshot();
    }

    private readonly record struct Key(SKImage Raster, SKRect Target, SKMatrix Matrix, SKSamplingOptions Sampling);
}
