using SkiaSharp;

namespace Brovani.Engine;

/// <summary>Reads and writes picture files.</summary>
public static class Pictures
{
    private const long MaxPixels = 50_000_000;

    /// <summary>
    /// Null when the bytes are no whole picture, or one too large to hold in memory. The picture keeps its file and is decoded when
    /// drawn, into Skia's cache, which has a budget: a jigsaw's picture takes twelve megabytes as pixels, and far less as its file.
    /// </summary>
    public static SKImage? Decode(ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty) return null;
        using var data = SKData.CreateCopy(bytes);
        using (var codec = SKCodec.Create(data))
        {
            if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxPixels) return null;
            // A cut file shows only in decoding it whole, and a picture that could not be drawn is better refused now.
            using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
            if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success) return null;
        }
        // This also follows a camera's note on how to turn a photo, which stores it as the sensor lay.
        return SKImage.FromEncodedData(data);
    }

    public static byte[] EncodePng(SKImage image)
    {
        using var pixels = image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 4));
        return data!.ToArray();
    }
}
