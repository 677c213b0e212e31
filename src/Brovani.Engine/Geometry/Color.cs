/*
 * Keeps colours as floats that nothing clamps until the conversion to SKColor rounds them to
 * bytes. Text is parsed by SkiaSharp, then takes the packed-number conversion into floats.
 */
using SkiaSharp;

namespace Brovani.Engine;

/// <summary>A colour with channels from 0 to 1. A number converts as 0xAARRGGBB.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>Reads "#RGB", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(string text, out Color color)
    {
        string digits = text.TrimStart('#');
        // SkiaSharp reads eight digits alpha first, so the last pair moves to the front:
        // "11223380" becomes "80112233".
        bool parsed = SKColor.TryParse(digits.Length == 8 ? digits[6..] + digits[..6] : digits, out var value);
        color = (uint)value;
        return parsed;
    }

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is no colour.");

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// The top byte is alpha, so 0xFF0000 gives a red with alpha 0, which is invisible; opaque red
    /// is 0xFFFF0000.
    /// </summary>
    public static implicit operator Color(uint argb) =>
        new((argb >> 16 & 255) / 255f, (argb >> 8 & 255) / 255f, (argb & 255) / 255f, (argb >> 24) / 255f);

    public static implicit operator SKColor(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: .5 gives 128, and 1 gives 255.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + .5f);
}
