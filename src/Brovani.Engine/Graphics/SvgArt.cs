using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg;
using Svg.Skia;

namespace Brovani.Engine;

/// <summary>An SVG text whose size is known at once and whose drawing is parsed on first use.</summary>
public sealed partial class SvgArt
{
    // The parser keeps shared state, and runs on several threads share the art.
    private static readonly Lock Parser = new();

    private readonly string _text;
    private SKPicture? _picture;
    private bool _broken;

    // The check refuses every reference outside the file before the rasteriser sees one; it is told to resolve none as well.
    static SvgArt()
    {
        SvgDocument.DisableDtdProcessing = true;
        SvgDocument.ResolveExternalXmlEntites = ExternalType.None;
        SvgDocument.ResolveExternalImages = ExternalType.None;
        SvgDocument.ResolveExternalElements = ExternalType.None;
    }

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

    /// <summary>Art that cannot be drawn draws nothing, and says so once: a repaint never throws.</summary>
    internal void Paint(SKCanvas canvas, Vector2 size)
    {
        if ((_picture ?? ParseOrNothing()) is not { } picture) return;
        canvas.Save();
        canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    /// <exception cref="FormatException">The art cannot be drawn.</exception>
    internal void Prepare() => Parse();

    private SKPicture? ParseOrNothing()
    {
        if (_broken) return null;
        try
        {
            return Parse();
        }
        catch (FormatException failure)
        {
            _broken = true;
            if (Run.Exists) Log.Warning(failure.Message);
            return null;
        }
    }

    private SKPicture Parse()
    {
        lock (Parser)
        {
            if (_picture is not null) return _picture;
            if (SvgCheck.Problem(_text) is { } problem) throw new FormatException($"The SVG cannot be drawn: {problem}.");
            try
            {
                using var reader = SvgCheck.Reader(_text);
                var document = SvgDocument.Open<SvgDocument>(reader);
                document.LoadOptions = new SvgDocumentLoadOptions { ExternalResources = SvgExternalResourcePolicy.Disabled };
                return _picture = new SKSvg().FromSvgDocument(document) ?? throw new FormatException("The SVG cannot be drawn.");
            }
            catch (Exception failure) when (failure is not FormatException)
            {
                // Whatever else the library throws on a file that passed the check is a file that cannot be drawn.
                throw new FormatException($"The SVG cannot be drawn: {failure.Message}", failure);
            }
        }
    }

    [GeneratedRegex("""viewBox\s*=\s*["']\s*[-\d.]+[\s,]+[-\d.]+[\s,]+([\d.]+)[\s,]+([\d.]+)""")]
    private static partial Regex ViewBox();
}
