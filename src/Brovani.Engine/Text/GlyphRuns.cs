using System.Text;
using SkiaSharp;

namespace Brovani.Engine;

/// <summary>
/// Each character's shape as a text run of its own, per face and font size, so that a text painted again makes no objects. Each
/// run keeps its own, so that what one run paints never decides what another must make again.
/// </summary>
internal sealed class GlyphRuns
{
    private const int Limit = 4096;
    private readonly Dictionary<(SKTypeface Face, int Character, float Size), SKTextBlob> _runs = [];

    /// <summary>
    /// The run of one character at the origin, in the font as set, whose face is <paramref name="face"/>; null on a thread
    /// without a run, or when none can be made.
    /// </summary>
    public static SKTextBlob? Of(SKTypeface face, int character, SKFont font) =>
        Run.Exists ? Run.Get<GlyphRuns>().Find(face, character, font) : null;

    private SKTextBlob? Find(SKTypeface face, int character, SKFont font)
    {
        if (_runs.TryGetValue((face, character, font.Size), out var run)) return run;

        // Sizes pass by in every scaling tween. Starting again once full, rather than keeping no more, lets a text that has
        // come to rest be kept again after one paint; the runs let go are the garbage collector's.
        if (_runs.Count >= Limit) _runs.Clear();

        // A number's other digits are made with its first, as a countdown on a screen at rest goes on to show them.
        if (character is >= '0' and <= '9')
            for (int digit = '0'; digit <= '9'; digit++) Make(face, digit, font);
        return Make(face, character, font);
    }

    private SKTextBlob? Make(SKTypeface face, int character, SKFont font)
    {
        var key = (face, character, font.Size);
        if (_runs.TryGetValue(key, out var run)) return run;
        Span<char> text = stackalloc char[2];
        int length = new Rune(character).EncodeToUtf16(text);
        if (SKTextBlob.Create(text[..length], font, default) is not { } made) return null;
        _runs[key] = made;
        return made;
    }
}
