using System.Globalization;

namespace Brovani.Progression;

/// <summary>The twelve monthly trophies; months count from 1.</summary>
public static class Trophies
{
    public static string MonthName(int month) =>
        month is >= 1 and <= 12 ? CultureInfo.InvariantCulture.DateTimeFormat.GetMonthName(month) : "???";

    public static Sprite Of(int month) => Sprite.Art($"trophies/{MonthName(month).ToLowerInvariant()}");
}
