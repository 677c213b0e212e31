using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Brovani.Framework;

/// <summary>Tests, parses and builds text.</summary>
public static class SystemStringExtension
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    public static bool IsNotNullAndEmpty([NotNullWhen(true)] this string? text) => !string.IsNullOrEmpty(text);

    public static bool IsTrimNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrWhiteSpace(text);

    public static bool IsTrimNotNullAndEmpty([NotNullWhen(true)] this string? text) => !string.IsNullOrWhiteSpace(text);

    public static int ToInt(this string? text, int fallback = 0) => int.TryParse(text, Invariant, out var value) ? value : fallback;

    public static float ToFloat(this string? text, float fallback = 0) => float.TryParse(text, Invariant, out var value) ? value : fallback;

    public static DateTime ToDateTime(this string? text, DateTime fallback = default) =>
        DateTime.TryParse(text, Invariant, out var value) ? value : fallback;

    public static string[] Split(string text, char symbol) => text.Split(symbol);

    public static string FillFormat(this string format, params object?[] args) => string.Format(Invariant, format, args);

    public static StringBuilder Builder(this string text) => new(text);

    public static StringBuilder AddPrefix(this StringBuilder builder, string prefix) => builder.Insert(0, prefix);

    public static bool HasChinese(this string text) => text.AsSpan().ContainsAnyInRange('\u4e00', '\u9fa5');

    public static bool HasSpace(this string text) => text.Contains(' ');

    /// <summary>Removes the targets one after the other, each in a single pass.</summary>
    public static string RemoveString(this string text, params string[] targets) =>
        targets.Aggregate(text, (rest, target) => rest.Replace(target, ""));

    public static string StringJoin(this IEnumerable<string> texts, string separator) => string.Join(separator, texts);
}

/// <summary>Takes paths apart.</summary>
public static class SystemIOExtension
{
    public static string GetFileName(this string path) => Path.GetFileName(path);
}
