namespace Brovani.Rules;

/// <summary>Single faces for the roller: plain ones under the five-of-a-kind limit, and helpful ones.</summary>
public interface IDiceGeneratorUtility : IUtility
{
    /// <summary>A face that brings up to four known faces closer to a full house. Their order matters.</summary>
    int FullHouseDieRoll(IReadOnlyList<int> known, float luckiness, float aggressiveness, ILuckUtility luckUtility);

    /// <summary>The highest face that is not among up to four known faces.</summary>
    int Straight(IReadOnlyList<int> known);

    /// <summary>A uniform face for the die being rolled, passed through <see cref="CheckForMultipleBrovani"/>.</summary>
    int Random(List<DiceData> dice, bool zorviLimit, DiceData cur);

    /// <summary>The proposed face, or another when the limit is reached and the last free die would complete five of a kind.</summary>
    int CheckForMultipleBrovani(List<DiceData> dice, int value, DiceData cur, bool zorviLimit);
}
