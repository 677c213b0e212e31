using System.IO.Compression;
using System.Text;
using SkiaSharp;

namespace Brovani.Workbench;

/// <summary>The files that an attacker would serve in place of pictures, bundles and rosters.</summary>
internal static class HostileFiles
{
    private const string Open =
        "<svg xmlns=\"http://www.w3.org/2000/svg\" xmlns:xlink=\"http://www.w3.org/1999/xlink\" viewBox=\"0 0 100 100\">";
    private const string Dot = "<circle cx=\"50\" cy=\"50\" r=\"40\" fill=\"#c03\"/>";

    public static byte[] Svg(string inside, string open = Open) => Bytes(open + inside + "</svg>");

    /// <summary>Groups within groups, as deep as asked.</summary>
    public static byte[] Nested(int depth) =>
        Bytes(Open + string.Concat(Enumerable.Repeat("<g>", depth)) + Dot + string.Concat(Enumerable.Repeat("</g>", depth)) + "</svg>");

    /// <summary>
    /// Groups that each use the next, as many as asked: shallow in the file and deep once drawn. Every group counts the chain
    /// below it, so the elements grow as the square of the length.
    /// </summary>
    public static byte[] UseChain(int length)
    {
        var defs = new StringBuilder("<defs>");
        for (int link = 0; link < length; link++) defs.Append($"<g id=\"c{link}\"><use href=\"#c{link + 1}\"/></g>");
        return Svg(defs + $"<g id=\"c{length}\">{Dot}</g></defs><use href=\"#c0\"/>");
    }

    public static byte[] BrokenXml => Bytes(Open + "<g><circle r=\"5\"></g fill=\"<svg");

    /// <summary>Ten entities of ten of the one before: a few hundred bytes that stand for a thousand million letters.</summary>
    public static byte[] EntityBomb
    {
        get
        {
            var doctype = new StringBuilder("<!DOCTYPE svg [<!ENTITY e0 \"laugh\">");
            for (int level = 1; level <= 9; level++)
                doctype.Append($"<!ENTITY e{level} \"{string.Concat(Enumerable.Repeat($"&e{level - 1};", 10))}\">");
            return Bytes(doctype + "]>" + Open + "<text>&e9;</text></svg>");
        }
    }

    public static byte[] ExternalEntity(string path) =>
        Bytes($"<!DOCTYPE svg [<!ENTITY leak SYSTEM \"file://{path}\">]>{Open}<text>&leak;</text></svg>");

    public static byte[] ImageHref(string address) =>
        Svg($"<image href=\"{address}\" xlink:href=\"{address}\" width=\"100\" height=\"100\"/>" + Dot);

    public static byte[] RecursiveUse =>
        Svg("<defs><g id=\"a\"><use href=\"#b\"/></g><g id=\"b\"><use href=\"#a\"/></g></defs><use href=\"#a\"/>" + Dot);

    /// <summary>Each level uses the one below ten times: nine levels draw a thousand million circles.</summary>
    public static byte[] UseFanOut
    {
        get
        {
            var defs = new StringBuilder($"<defs><g id=\"u0\">{Dot}</g>");
            for (int level = 1; level <= 9; level++)
                defs.Append($"<g id=\"u{level}\">{string.Concat(Enumerable.Repeat($"<use href=\"#u{level - 1}\"/>", 10))}</g>");
            return Svg(defs + "</defs><use href=\"#u9\"/>");
        }
    }

    public static byte[] CssImport(string address) => Svg($"<style>@import url(\"{address}\");</style>" + Dot);

    public static byte[] ExternalUse(string address) => Svg($"<use href=\"{address}#x\" xlink:href=\"{address}#x\"/>" + Dot);

    public static byte[] ExternalPaint(string address) => Svg($"<circle cx=\"50\" cy=\"50\" r=\"40\" fill=\"url({address}#g)\"/>");

    /// <summary>A picture that claims to be a hundred thousand pixels square.</summary>
    public static byte[] HugeCanvas =>
        Svg(Dot, Open.Replace("viewBox", "width=\"100000\" height=\"100000\" viewBox", StringComparison.Ordinal));

    public static byte[] Noise(int length, int seed)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    /// <summary>A skin's bundle of about 2 MB whose art inflates to nearly 2 GB of zeros.</summary>
    public static byte[] ZipBomb(byte[] skin) => ZipOfZeros(skin, 1900L << 20);

    /// <summary>A real JPEG of 49 million pixels.</summary>
    public static byte[] HugeJpeg() => Jpeg(7000, 7000);

    /// <summary>A small picture that the game would show, as the decoy of one that it keeps.</summary>
    public static byte[] SmallJpeg() => Jpeg(64, 64);

    /// <inheritdoc cref="SmallJpeg"/>
    public static byte[] SmallPng() => Jpeg(64, 64, SKEncodedImageFormat.Png);

    public static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    private static byte[] ZipOfZeros(byte[] skin, long inflated)
    {
        var packed = new MemoryStream();
        using (var zip = new ZipArchive(packed, ZipArchiveMode.Create, leaveOpen: true))
        {
            using (var file = zip.CreateEntry(ShippedContent.SkinFile).Open()) file.Write(skin);
            var entry = zip.CreateEntry("art/rivet.svg", CompressionLevel.SmallestSize);
            using var stream = entry.Open();
            var zeros = new byte[1 << 20];
            for (long written = 0; written < inflated; written += zeros.Length) stream.Write(zeros);
        }
        return packed.ToArray();
    }

    private static byte[] Jpeg(int width, int height, SKEncodedImageFormat format = SKEncodedImageFormat.Jpeg)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(width, height), [SKColors.Gold, SKColors.Teal],
                SKShaderTileMode.Clamp),
        };
        surface.Canvas.DrawRect(0, 0, width, height, paint);
        using var image = surface.Snapshot();
        using var data = image.Encode(format, 80);
        return data.ToArray();
    }
}
