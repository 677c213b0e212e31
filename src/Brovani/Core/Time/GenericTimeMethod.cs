using System.Globalization;
using System.Text;

namespace Brovani.Core;

/// <summary>Turns time spans and their parts into display text.</summary>
public static class GenericTimeMethod
{
    /// <summary>
    /// A countdown's span, never below zero; a damaged record's date in the far future would not fit a span, and shows
    /// the longest that does.
    /// </summary>
    public static TimeSpan SecondsLeft(long seconds) => TimeSpan.FromSeconds(Math.Clamp(seconds, 0, MaxSecondsLeft));

    private const long MaxSecondsLeft = int.MaxValue;

    public static string FormatTime(TimeSpan span) => string.Format(CultureInfo.InvariantCulture, FormatOf(span), span);

    /// <summary>
    /// Shows the <see cref="FormatTime(TimeSpan)"/> of <paramref name="span"/> on <paramref name="label"/> without making a string, so
    /// that a countdown rewritten every second makes no garbage.
    /// </summary>
    /// <param name="sentence">Words around the time, which stands in it as {0}.</param>
    public static void ShowTime(this Label label, TimeSpan span, string sentence = "{0}")
    {
        Span<char> text = stackalloc char[256];
        int at = sentence.IndexOf("{0}", StringComparison.Ordinal);
        var format = Run.Get<ParsedFormats>().Of(FormatOf(span));
        if (at >= 0 && sentence.Length < text.Length / 2 && format?.TryWrite(text[at..^(sentence.Length - at - 3)], span, out int length) == true)
        {
            sentence.AsSpan(0, at).CopyTo(text);
            sentence.AsSpan(at + 3).CopyTo(text[(at + length)..]);
            label.SetText(text[..(sentence.Length - 3 + length)]);
        }
        else label.Text = string.Format(CultureInfo.InvariantCulture, sentence, FormatTime(span));
    }

    /// <summary>Like <see cref="FormatTime"/>, but under an hour it reads like a stopwatch: 05:07.</summary>
    public static string FormatTimeSecond(TimeSpan span) =>
        span.TotalHours >= 1 ? FormatTime(span) : $"{NumberToLenString(span.Minutes, 2)}:{NumberToLenString(span.Seconds, 2)}";

    public static string NumberToLenString(int number, int len) => number.ToString(CultureInfo.InvariantCulture).PadLeft(len, '0');

    private static string FormatOf(TimeSpan span)
    {
        var texts = GameManager.Instance.config.time;
        return span.Days > 0 ? texts.longTimeFormatText : span.Hours > 0 ? texts.middleTimeFormatText : texts.shortTimeFormatText;
    }

    private sealed class ParsedFormats
    {
        private readonly Dictionary<string, SpanFormat?> _formats = [];

        public SpanFormat? Of(string format) =>
            _formats.TryGetValue(format, out var parsed) ? parsed : _formats[format] = SpanFormat.Parse(format);
    }

    /// <summary>
    /// A format of plain text and items of the one argument, written into a span. The framework's own composite formatting allocates
    /// for each time span that it writes.
    /// </summary>
    private sealed class SpanFormat
    {
        private readonly List<(string Text, string? Format)> _parts = [];

        /// <returns>Null for a format with more than plain text and "{0}" or "{0:format}" items.</returns>
        public static SpanFormat? Parse(string format)
        {
            var parsed = new SpanFormat();
            var text = new StringBuilder();
            for (int i = 0; i < format.Length; i++)
            {
                char c = format[i];
                if ((c is '{' or '}') && i + 1 < format.Length && format[i + 1] == c) text.Append(format[i++]);
                else if (c == '}') return null;
                else if (c != '{') text.Append(c);
                else
                {
                    int end = format.IndexOf('}', i);
                    if (end < 0) return null;
                    var item = format.AsSpan(i + 1, end - i - 1);
                    if (item is not ['0', ..] || item.Length > 1 && item[1] != ':' || item.Contains('{')) return null;
                    parsed._parts.Add((text.ToString(), item.Length > 1 ? item[2..].ToString() : null));
                    text.Clear();
                    i = end;
                }
            }
            parsed._parts.Add((text.ToString(), null));
            return parsed;
        }

        public bool TryWrite(Span<char> destination, TimeSpan value, out int length)
        {
            length = 0;
            for (int i = 0; i < _parts.Count; i++)
            {
                var (text, format) = _parts[i];
                if (!text.AsSpan().TryCopyTo(destination[length..])) return false;
                length += text.Length;
                if (i == _parts.Count - 1) return true;
                if (!value.TryFormat(destination[length..], out int written, format, CultureInfo.InvariantCulture)) return false;
                length += written;
            }
            return true;
        }
    }
}
