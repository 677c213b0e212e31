/*
 * Finds the face, glyph id and advance for drawing a character, and caches each answer for threads
 * to share. GlyphOf tries the bundled face of the asked weight, then a system face that has the
 * character. The bundled faces are read from fonts.pack when first needed.
 */
using System.Collections.Concurrent;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Brovani.Engine;

/// <summary>A character's shape and its advance at a font size of 1.</summary>
internal sealed record Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>The game's font, with the system's fonts behind it for other scripts.</summary>
public static class Fonts
{
    private static readonly Lazy<SKTypeface> BoldFace = new(() => Load("/Assets/Inter-Bold.ttf"));
    private static readonly Lazy<SKTypeface> RegularFace = new(() => Load("/Assets/Inter-Medium.ttf"));
    private static readonly ConcurrentDictionary<(int Character, bool Bold), Glyph> Glyphs = new();

    public static SKTypeface Bold => BoldFace.Value;

    public static SKTypeface Regular => RegularFace.Value;

    public static bool CanDraw(int character) => GlyphOf(character, bold: true).Id != 0;

    internal static Glyph GlyphOf(int character, bool bold) => Glyphs.GetOrAdd((character, bold), static key =>
    {
        var own = Measure(key.Bold ? Bold : Regular, key.Character);
        // Glyph 0 means the face lacks the character. If no system face has it either, the bundled
        // result stands, so callers still get a face and an advance.
        return own.Id == 0 && SKFontManager.Default.MatchCharacter(key.Character) is { } other ? Measure(other, key.Character) : own;
    });

    private static Glyph Measure(SKTypeface face, int character)
    {
        const float Size = 256;
        // Measured large and unhinted, then divided, so one advance serves every font size: 128
        // here gives .5, or 22 at size 44.
        using var font = new SKFont(face, Size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        ushort id = font.GetGlyph(character);
        return new Glyph(face, id, font.MeasureText([id]) / Size);
    }

    /// <summary>The font package holds one resource: an index of (path, offset, size), and then the files.</summary>
    private static SKTypeface Load(string name)
    {
        using var image = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, "fonts.pack")));
        var section = image.GetSectionData(image.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress).GetReader();
        byte[] pack = section.ReadBytes(section.ReadInt32());
        using var index = new BinaryReader(new MemoryStream(pack));
        // Offsets count from the end of the index, whose own length comes first: with a 100-byte
        // index, offset 0 is byte 104 of the pack.
        int dataStart = sizeof(int) + index.ReadInt32();
        index.ReadInt32(); // format version
        for (int left = index.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (index.ReadString(), index.ReadInt32(), index.ReadInt32());
            if (path == name) return SKTypeface.FromData(SKData.CreateCopy(pack.AsSpan(dataStart + offset, size)));
        }
        throw new FileNotFoundException("The font package lacks a font.", name);
    }
}
