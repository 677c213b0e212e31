using System.Globalization;

namespace Brovani.Rules;

/// <summary>
/// Writes the tunable rule numbers into authored texts, so that each lives only in the game's configuration: a text says
/// <c>{bonusLimitScore}</c>, <c>{bonusScore}</c>, <c>{fullHouseScore}</c>, <c>{smallStraightScore}</c>,
/// <c>{largeStraightScore}</c>, <c>{brovaniScore}</c>, or <c>{bonusToGo}</c> for what the player's upper boxes still lack.
/// </summary>
public static class RuleNumbers
{
    public static string Fill(string text, GameConfiguration rules, int upperTotal = 0) => !text.Contains('{') ? text : text
        .Replace("{bonusLimitScore}", Number(rules.bonusLimitScore))
        .Replace("{bonusScore}", Number(rules.bonusScore))
        .Replace("{bonusToGo}", Number(Math.Max(0, rules.bonusLimitScore - upperTotal)))
        .Replace("{fullHouseScore}", Number(rules.fullHouseScore))
        .Replace("{smallStraightScore}", Number(rules.smallStraightScore))
        .Replace("{largeStraightScore}", Number(rules.largeStraightScore))
        .Replace("{brovaniScore}", Number(rules.brovaniScore));

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
