using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Brovani.Engine;

/// <summary>
/// Each character's shape as a text run of its own, per face and font size, so that a text painted again makes no objects. Texts come
/// in few sizes; past the limit a run is not kept.
/// </summary>
internal static class GlyphRuns
{
    private const int Limit = 4096;
    private static readonly ConcurrentDictionary<(SKTypeface Face, int Character, float Size), SKTextBlob> Runs = new();

    /// <summary>
    /// The run of one character at the origin, in the font as set, whose face is <paramref name="face"/>; null when none is kept.
    /// </summary>
    public static SKTextBlob? Of(SKTypeface face, int character, SKFont font)
    {
        if (Runs.TryGetValue((face, character, font.Size), out var run) || Runs.Count >= Limit) return run;
        // A number's other digits are made with its first, as a countdown on a screen at rest goes on to show them.
        if (character is >= '0' and <= '9')
            for (int digit = '0'; digit <= '9'; digit++) Make(face, digit, font);
        return Make(face, character, font);
    }

    private static SKTextBlob? Make(SKTypeface face, int character, SKFont font)
    {
        var key = (face, character, font.Size);
        if (Runs.TryGetValue(key, out var run)) return run;
        Span<char> text = stackalloc char[2];
        int length = new Rune(character).EncodeToUtf16(text);
        return SKTextBlob.Create(text[..length], font, default) is { } made ? Runs.GetOrAdd(key, made) : null;
    }
}
