namespace Brovani.Rules;

/// <summary>The authored texts of a box, and the link between the upper boxes and their faces.</summary>
public static class CombinationTypeExtensions
{
    public static string Name(this CombinationType type) => TextOf(type).name;

    /// <summary>The name for a narrow label; the authored text marks its line break with a backslash and an n.</summary>
    public static string NameWithWrap(this CombinationType type) => TextOf(type).nameWithWrap.Replace(@"\n", "\n");

    public static string Rule(this CombinationType type) => RuleNumbers.Fill(TextOf(type).rule, GameManager.Instance.config.game);

    public static string ScoreText(this CombinationType type) => RuleNumbers.Fill(TextOf(type).scoreText, GameManager.Instance.config.game);

    public static bool IsUpper(this CombinationType type) => type is >= CombinationType.Aces and <= CombinationType.Sixes;

    /// <summary>The face that an upper box counts.</summary>
    public static int Face(this CombinationType type) => (int)type + 1;

    /// <summary>The upper box that counts a face.</summary>
    public static CombinationType UpperBoxOf(int face) => (CombinationType)(face - 1);

    private static CombinationText TextOf(CombinationType type) => GameManager.Instance.config.combination.dic[type];
}
