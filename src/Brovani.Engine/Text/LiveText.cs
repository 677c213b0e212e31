using SkiaSharp;

namespace Brovani.Engine;

/// <summary>
/// The layout and the pixels of a label whose text keeps changing, such as a countdown. They are made again in the same objects, where a
/// raster kept for each text would cost a sprite, an image and a new layout every time.
/// </summary>
internal sealed class LiveText : IDisposable
{
    private readonly List<Letter> _letters = [];
    private readonly TextBlock _block = new();
    private readonly PixelSurface _pixels = new();
    private (int Width, int Height, Color Color) _painted;
    private bool _stale = true;

    public TextBlock Layout(ReadOnlySpan<char> text, bool rich, bool bold, Func<string, Sprite?> pictures, float fontSize,
        float lineHeight, Vector2 box, bool wrap, bool shrink)
    {
        _block.Layout(RichText.Parse(text, rich, bold, pictures, _letters), fontSize, lineHeight, box, wrap, shrink);
        _stale = true;
        return _block;
    }

    /// <summary>Draws the text laid out last as a raster of it would be drawn, painting it again only after a change.</summary>
    public void Draw(DrawContext context, Rect rect, float alignX, Color color, Color? edge)
    {
        if (rect is not { Width: > 0, Height: > 0 }) return;
        float bleed = _block.Bleed, density = context.Density;
        var whole = rect.Size + new Vector2(2 * bleed);
        var (width, height) = RasterCache.PixelSize(whole, ref density);
        if (_stale || _painted != (width, height, color))
        {
            (_stale, _painted) = (false, (width, height, color));
            // A quarter to spare, as a countdown's digits are not all as wide, and its widest text may come while the screen is at rest.
            var canvas = _pixels.Repaint(width, height, SKImageInfo.PlatformColorType, reserveWidth: width + width / 4);
            canvas.Scale(width / whole.X, height / whole.Y);
            canvas.Translate(bleed, bleed);
            _block.Paint(canvas, alignX, color, edge);
        }
        context.DrawPixels(_pixels, rect.Inflate(bleed));
    }

    public void Dispose()
    {
        _pixels.Dispose();
        _stale = true;
    }
}
