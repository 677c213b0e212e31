using SkiaSharp;

namespace Brovani.Engine;

/// <summary>
/// Pixels that a graphic rewrites in many frames. An image made for each frame would cost managed objects every time; a surface is
/// kept instead, as wide and as high as the largest sizes asked of it, and drawn clipped to the part in use. A CPU canvas reads the
/// pixels where they are; a snapshot, which a GPU needs to see them change, would make the next picture copy them all first.
/// </summary>
public sealed class PixelSurface : IDisposable
{
    private readonly SKPixmap _pixels = new();
    private SKSurface? _surface;
    private SKCanvas? _canvas;
    private SKImage? _inPlace;
    private bool _snapshotDrawn;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Whether the last picture started transparent everywhere.</summary>
    public bool Cleared { get; private set; }

    /// <summary>Pixels from one row to the next.</summary>
    public int Stride { get; private set; }

    /// <summary>The picture as it is now, in rows <see cref="Stride"/> apart.</summary>
    public unsafe ReadOnlySpan<uint> Pixels =>
        _surface is null ? default : new ReadOnlySpan<uint>((void*)_pixels.GetPixels(), Stride * Height);

    /// <summary>
    /// Starts a new picture of this size, transparent everywhere; write its pixels, in the colour type given, into the span, row after
    /// row <see cref="Stride"/> apart. The picture drawn before stays as it was, as the renderer may still hold it.
    /// </summary>
    /// <param name="reserve">The side of a square that later pictures are likely to stay within, so that the surface need not grow.</param>
    /// <param name="clear">
    /// False keeps the pixels as last written where the surface stays as it was, for a picture that writes again every pixel that
    /// the last one did and more.
    /// </param>
    public unsafe Span<uint> Rewrite(int width, int height, SKColorType colorType, int reserve = 0, bool clear = true)
    {
        Start(width, height, colorType, reserve, reserve, clear);
        return new Span<uint>((void*)_pixels.GetPixels(), Stride * _pixels.Height);
    }

    /// <summary>
    /// Starts a new picture of this size, as <see cref="Rewrite"/> does, to be drawn with the canvas, which is in pixels.
    /// </summary>
    /// <param name="reserveWidth">The width that later pictures are likely to stay within, so that the surface need not grow.</param>
    public SKCanvas Repaint(int width, int height, SKColorType colorType, int reserveWidth = 0)
    {
        Start(width, height, colorType, reserveWidth, 0, clear: true);
        _canvas!.ResetMatrix();
        return _canvas;
    }

    private void Start(int width, int height, SKColorType colorType, int reserveWidth, int reserveHeight, bool clear)
    {
        if (_surface is null || _pixels.ColorType != colorType || width > _pixels.Width || height > _pixels.Height)
        {
            clear = true;
            var (keptWidth, keptHeight) = _surface is null ? (0, 0) : (_pixels.Width, _pixels.Height);
            Dispose();
            var info = new SKImageInfo(Math.Max(width, Math.Max(reserveWidth, keptWidth)),
                Math.Max(height, Math.Max(reserveHeight, keptHeight)), colorType, SKAlphaType.Premul);
            _surface = SKSurface.Create(info) ?? throw new InvalidOperationException($"No surface of {info.Width} x {info.Height} pixels.");
            _canvas = _surface.Canvas;
        }
        // Drawing on the surface first parts it from the last snapshot, so the pixels are looked up after: pixels written where
        // they are would show in the snapshot, without its mipmaps.
        clear |= _snapshotDrawn;
        (Cleared, _snapshotDrawn) = (clear, false);
        if (clear) _canvas!.Clear();
        nint before = _pixels.GetPixels();
        _surface.PeekPixels(_pixels);
        if (_pixels.GetPixels() != before) ForgetInPlace();
        (Width, Height, Stride) = (width, height, _pixels.RowBytes / 4);
    }

    /// <summary>Draws the part in use with its top left at the origin.</summary>
    /// <param name="onGpu">Whether the canvas draws on a GPU, which keeps what it uploaded of an image.</param>
    public void Draw(SKCanvas canvas, SKSamplingOptions sampling, SKPaint paint, bool onGpu)
    {
        if (_surface is null) return;
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, Width, Height));
        // Mipmaps, too, are kept for an image, so they would show an old picture.
        if (onGpu || sampling.Mipmap != SKMipmapMode.None)
        {
            _surface.Draw(canvas, 0, 0, sampling, paint);
            _snapshotDrawn = true;
        }
        else canvas.DrawImage(_inPlace ??= SKImage.FromPixels(_pixels), 0, 0, sampling, paint);
        canvas.Restore();
    }

    /// <summary>Lets go of the pixels; the next <see cref="Rewrite"/> makes them anew.</summary>
    public void Dispose()
    {
        ForgetInPlace();
        _surface?.Dispose();
        _surface = null;
    }

    private void ForgetInPlace()
    {
        _inPlace?.Dispose();
        _inPlace = null;
    }
}
