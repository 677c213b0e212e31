using System.Globalization;

namespace Brovani.Core;

/// <summary>Turns time spans and their parts into display text.</summary>
public static class GenericTimeMethod
{
    public static string FormatTime(TimeSpan span)
    {
        var texts = GameManager.Instance.config.time;
        string format = span.Days > 0 ? texts.longTimeFormatText : span.Hours > 0 ? texts.middleTimeFormatText : texts.shortTimeFormatText;
        return string.Format(CultureInfo.InvariantCulture, format, span);
    }

    /// <summary>Like <see cref="FormatTime"/>, but under an hour it reads like a stopwatch: 05:07.</summary>
    public static string FormatTimeSecond(TimeSpan span) =>
        span.TotalHours >= 1 ? FormatTime(span) : $"{NumberToLenString(span.Minutes, 2)}:{NumberToLenString(span.Seconds, 2)}";

    public static string NumberToLenString(int number, int len) => number.ToString(CultureInfo.InvariantCulture).PadLeft(len, '0');

    public static string FormatInt(int value) => NumberToLenString(value, 2);
}
