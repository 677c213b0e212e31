namespace Brovani.Rules;

/// <summary>The analyst of five dice: what to aim for, what to keep and where to book. "Available" means the open boxes.</summary>
public interface ICombinationUtility : IUtility
{
    /// <summary>The target of a roll with no die held: the more aggressive the roller, the earlier in the preference order.</summary>
    CombinationType GetFirstCombinationToPlay(
        IEnumerable<CombinationType> weights, IReadOnlyList<CombinationType> available, float aggressiveness);

    /// <summary>The best rated target for the dice on the table; Chance when no available box has a rating.</summary>
    CombinationType CalculateNextCombinationToPlay(
        List<DiceData> dices, IReadOnlyList<CombinationType> available, float aggressiveness, float wiseness, float brovaniFreakness);

    /// <summary>The faces of the large straight that the dice are closer to.</summary>
    List<int> GetLockDiceForStraight(IReadOnlyList<int> diceValues);

    /// <summary>The dice to keep for a full house; a die may be named twice.</summary>
    List<DiceData> LockDiceForFullHouse(List<DiceData> diceDatas, IReadOnlyList<CombinationType> available);

    /// <summary>The box in which the bot books its dice, and their score there.</summary>
    (CombinationType Type, int Score) GetMaximumScore(IReadOnlyList<CombinationType> list, IScoreSystem scoreSystem, int playerIndex);

    /// <summary>Draws the box of a catching-up hand, favouring those worth more than the points needed.</summary>
    CombinationType GetCatchingUpAvailableType(IReadOnlyList<CombinationType> availableList, int needScore);

    /// <summary>The same while the upper bonus is open: an upper box that would earn it is worth the bonus too.</summary>
    CombinationType GetCatchingUpWithBonusAvailableType(IReadOnlyList<CombinationType> availableList, int needScore, int needBonus);

    /// <summary>Five faces made for a box, in random order, and their score.</summary>
    List<int> GetRollResultByCatchingUpType(CombinationType combinationType, out int score);

    /// <summary>The points in these boxes that earn a journey stage's bonus.</summary>
    int GetBonusTarget(IEnumerable<CombinationType> bonusTypes);

    /// <summary>A stage's bonus, in the same proportion to its target as on the classic card.</summary>
    int GetBonusScore(IEnumerable<CombinationType> bonusTypes, int bonusTarget);

    /// <summary>A percentage of the most that a box can score, rounded down.</summary>
    int GetPartialScore(CombinationType type, int ratio);
}
