using SkiaSharp;

namespace Brovani.Engine;

/// <summary>Reads and writes picture files.</summary>
public static class Pictures
{
    private const long MaxPixels = 50_000_000;

    /// <summary>Null when the bytes are no whole picture, or one too large to hold in memory.</summary>
    public static SKImage? Decode(ReadOnlySpan<byte> bytes)
    {
        if (bytes.IsEmpty) return null;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MaxPixels) return null;
        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success) return null;

        // A camera stores a photo as its sensor lay, with a note on how to turn it; only this way of reading follows the note.
        if (codec.EncodedOrigin != SKEncodedOrigin.TopLeft) return SKImage.FromEncodedData(data)?.ToRasterImage(ensurePixelData: true);
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public static byte[] EncodePng(SKImage image)
    {
        using var pixels = image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 4));
        return data!.ToArray();
    }
}
