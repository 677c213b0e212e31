using System.Text;

namespace Brovani.Engine;

/// <summary>One character or inline picture with its look.</summary>
internal readonly record struct Letter(int Character, bool Bold, Color? Color, Sprite? Picture = null);

/// <summary>Reads the tags b, color=#RRGGBB, sprite=NAME and br. Anything else in angle brackets is plain text.</summary>
public static class RichText
{
    private const char PictureMark = '\uFFFC';

    /// <summary>Makes outside text, such as a typed name, safe to put inside a rich text.</summary>
    public static string Escape(string text) => text.Replace("<", "<lt>");

    /// <summary>The text as it reads, without tags and pictures.</summary>
    public static string Strip(string text) => !text.Contains('<') ? text : string.Concat(
        Parse(text, rich: true, bold: true, static _ => null)
            .Where(letter => letter.Character != PictureMark)
            .Select(letter => new Rune(letter.Character)));

    internal static List<Letter> Parse(ReadOnlySpan<char> text, bool rich, bool bold, Func<string, Sprite?> pictures) =>
        Parse(text, rich, bold, pictures, new List<Letter>(text.Length));

    /// <summary>Fills <paramref name="letters"/> afresh, for a text that is laid out often.</summary>
    internal static List<Letter> Parse(
        ReadOnlySpan<char> text, bool rich, bool bold, Func<string, Sprite?> pictures, List<Letter> letters)
    {
        letters.Clear();
        Stack<Color>? colors = null;
        int boldDepth = bold ? 1 : 0;
        for (int at = 0; at < text.Length;)
        {
            if (rich && text[at] == '<' && text[at..].IndexOf('>') is > 0 and var close
                && ApplyTag(text[(at + 1)..(at + close)].ToString()))
            {
                at += close + 1;
                continue;
            }
            Rune.DecodeFromUtf16(text[at..], out var rune, out int length);
            if (rune.Value == '\n' || !Rune.IsControl(rune)) Append(rune.Value);
            at += length;
        }
        return letters;

        void Append(int character, Sprite? picture = null) =>
            letters.Add(new Letter(character, boldDepth > 0, colors is { } stack && stack.TryPeek(out var color) ? color : null, picture));

        bool ApplyTag(string tag)
        {
            string[] parts = tag.Split('=', 2);
            switch (parts[0], parts.ElementAtOrDefault(1)?.Trim('"'))
            {
                case ("b", null): boldDepth++; break;
                case ("/b", null): boldDepth--; break;
                case ("br", null): Append('\n'); break;
                case ("lt", null): Append('<'); break;
                case ("color", { } value) when Color.TryParse(value, out var color): (colors ??= new()).Push(color); break;
                case ("/color", null): colors?.TryPop(out _); break;
                case ("sprite", { } name): Append(PictureMark, pictures(name)); break;
                default: return false;
            }
            return true;
        }
    }
}
