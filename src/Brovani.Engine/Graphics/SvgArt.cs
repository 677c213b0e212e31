using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Brovani.Engine;

/// <summary>An SVG text whose size is known at once and whose drawing is parsed on first use.</summary>
public sealed partial class SvgArt
{
    // The parser keeps shared state, and runs on several threads share the art.
    private static readonly Lock Parser = new();

    private readonly string _text;
    private SKPicture? _picture;

    internal SvgArt(string text)
    {
        _text = text;
        var box = ViewBox().Match(text);
        if (!box.Success) throw new FormatException("The SVG has no viewBox.");
        Size = new Vector2(float.Parse(box.Groups[1].Value, CultureInfo.InvariantCulture),
            float.Parse(box.Groups[2].Value, CultureInfo.InvariantCulture));
    }

    internal Vector2 Size { get; }

    /// <summary>The first parse loads the library, which takes a quarter of a second; a host calls this off the main thread.</summary>
    public static void WarmUp() => new SvgArt("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><linearGradient id="g"><stop stop-color="#fff"/></linearGradient>
        <g transform="rotate(1)"><path d="M0 0Q1 9 9 9Z" fill="url(#g)" stroke="#000"/><circle r="1"/><rect width="1" height="1"/></g></svg>
        """).Parse();

    internal void Paint(SKCanvas canvas, Vector2 size)
    {
        var picture = _picture ?? Parse();
        canvas.Save();
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    private SKPicture Parse()
    {
        lock (Parser) return _picture ??= new SKSvg().FromSvg(_text) ?? throw new FormatException("The SVG cannot be drawn.");
    }

    [GeneratedRegex("""viewBox\s*=\s*["']\s*[-\d.]+[\s,]+[-\d.]+[\s,]+([\d.]+)[\s,]+([\d.]+)""")]
    private static partial Regex ViewBox();
}
