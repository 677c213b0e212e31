using System.Globalization;

namespace Brovani.Framework;

/// <summary>Writes numbers as rich text made of digit sprites: sprites 0 to 9 are the digits and 10 is the plus sign.</summary>
public static class CommonHelper
{
    public static string GetNumberSpriteText(int number, bool withPlus) =>
        ToSpriteText((withPlus ? "+" : "") + number.ToString(CultureInfo.InvariantCulture));

    internal static string ToSpriteText(string content) => string.Concat(content.Select(c => c == '+' ? "<sprite=10>" : $"<sprite={c}>"));
}
