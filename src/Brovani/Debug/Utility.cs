/*
 * Formats text, and converts between pixels and physical lengths by one shared density, which
 * Debugger.OnCreate sets.
 */
namespace Brovani.Debug;

/// <summary>The text and unit helpers of the debugger's tabs.</summary>
public static class Utility
{
    public static class Text
    {
        /// <summary>
        /// A null format or a null array throws ArgumentException, but a null element inside the
        /// array prints as empty text.
        /// </summary>
        public static string Format(string? format, params object?[]? args) => string.Format(
            format ?? throw new ArgumentException("Format is invalid."), args ?? throw new ArgumentException("Args is invalid."));
    }

    /// <summary>Every length is 0 on a screen that reports no density.</summary>
    public static class Converter
    {
        private const float CentimetresPerInch = 2.54f;

        public static float ScreenDpi { get => Run.Get<Density>().Dpi; set => Run.Get<Density>().Dpi = value; }

        public static float GetInchesFromPixels(float px) => ScreenDpi > 0 ? px / ScreenDpi : 0;

        public static float GetCentimetersFromPixels(float px) => GetInchesFromPixels(px) * CentimetresPerInch;

        /// <summary>
        /// A negative density counts as 0, as in the opposite conversion. At 96, 2 inches give 192
        /// pixels.
        /// </summary>
        public static float GetPixelsFromInches(float inches) => inches * Math.Max(ScreenDpi, 0);
    }

    private sealed class Density
    {
        public float Dpi { get; set; }
    }
}
