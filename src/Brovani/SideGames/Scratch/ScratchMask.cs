using SkiaSharp;

namespace Brovani.SideGames;

/// <summary>What has been scratched off a cover, at a fraction of its resolution. Points count from the cover's top left.</summary>
public sealed class ScratchMask
{
    /// <summary>Pixels to a unit of the cover.</summary>
    private const float Scale = .4f;

    private readonly byte[] _pixels, _brush;
    private readonly int _width, _height, _brushSide;

    /// <param name="brush">Its alpha is what a stamp scratches off; without one the stamp is a square.</param>
    public ScratchMask(Vector2 coverSize, Sprite? brush, float brushSize)
    {
        (_width, _height, _brushSide) = ((int)(coverSize.X * Scale), (int)(coverSize.Y * Scale), (int)(brushSize * Scale));
        _pixels = new byte[_width * _height];
        _brush = brush is null ? [.. Enumerable.Repeat(byte.MaxValue, _brushSide * _brushSide)] : AlphaOf(brush, _brushSide);
    }

    /// <summary>The share of the pixels that are wholly bare.</summary>
    public float ScratchedShare => (float)_pixels.AsSpan().Count(byte.MaxValue) / _pixels.Length;

    public void Clear() => Array.Clear(_pixels);

    /// <summary>Stamps the brush at <paramref name="from"/>, and then every <paramref name="step"/> on the way.</summary>
    public void Stroke(Vector2 from, Vector2 to, float step)
    {
        float length = Vector2.Distance(from, to);
        Stamp(from);
        for (float along = step; along <= length; along += step) Stamp(Vector2.Lerp(from, to, along / length));
    }

    /// <summary>A copy whose alpha is what has been scratched off.</summary>
    public SKImage ToImage() => SKImage.FromPixelCopy(new SKImageInfo(_width, _height, SKColorType.Alpha8), _pixels);

    private static byte[] AlphaOf(Sprite sprite, int side)
    {
        using var image = sprite.Rasterise(sprite.Size, side, side);
        using var bitmap = SKBitmap.FromImage(image);
        return [.. bitmap.Pixels.Select(pixel => pixel.Alpha)];
    }

    private void Stamp(Vector2 centre)
    {
        int left = (int)MathF.Round(centre.X * Scale - _brushSide / 2f), top = (int)MathF.Round(centre.Y * Scale - _brushSide / 2f);
        int right = Math.Min(left + _brushSide, _width), bottom = Math.Min(top + _brushSide, _height);
        for (int y = Math.Max(top, 0); y < bottom; y++)
            for (int x = Math.Max(left, 0); x < right; x++)
            {
                ref byte pixel = ref _pixels[y * _width + x];
                pixel = Math.Max(pixel, _brush[(y - top) * _brushSide + x - left]);
            }
    }
}
