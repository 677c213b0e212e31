using static Brovani.Core.CombinationType;

namespace Brovani.Rules;

/// <inheritdoc cref="ICombinationUtility"/>
public sealed partial class CombinationUtility : ICombinationUtility
{
    private const int BonusTargetPercent = 60;

    // Two shares of a top score are alike within the first value, and both near perfect when their sum is above the second.
    private const float AlikeShares = 0.1f;
    private const float NearPerfectShares = 1.9f;

    private static GameConfiguration Config => GameManager.Instance.config.game;

    public CombinationType GetFirstCombinationToPlay(
        IEnumerable<CombinationType> weights, IReadOnlyList<CombinationType> available, float aggressiveness)
    {
        var order = weights.Where(available.Contains).ToList();
        if (order.Count == 0) return Chance;

        // The last of the order is chosen only when it is the only one.
        var position = Aggression.Position(1 - aggressiveness, order.Count);
        return order[position > 0 && position == order.Count - 1 ? position - 1 : position];
    }

    public CombinationType CalculateNextCombinationToPlay(
        List<DiceData> dices, IReadOnlyList<CombinationType> available, float aggressiveness, float wiseness, float brovaniFreakness) =>
        new TargetRatings(new(dices), aggressiveness, wiseness, brovaniFreakness).Highest(available);

    public List<int> GetLockDiceForStraight(IReadOnlyList<int> diceValues)
    {
        ArgumentNullException.ThrowIfNull(diceValues);
        // The two straights differ only in their ends, and a tie goes to the higher one.
        return diceValues.Contains(1) && !diceValues.Contains(6) ? [1, 2, 3, 4, 5] : [2, 3, 4, 5, 6];
    }

    public List<DiceData> LockDiceForFullHouse(List<DiceData> diceDatas, IReadOnlyList<CombinationType> available)
    {
        var hand = new DiceHand(diceDatas);
        if (hand.LargestGroup is 2 or 3) return diceDatas.FindAll(die => hand.Count(die.DiceValue.Value) >= 2);

        // No pair to build on, or too many alike: lean towards the two highest open upper boxes.
        var upper = available.Where(type => type.IsUpper()).OrderDescending().Take(2).ToList();
        if (upper.Count < 2) return [];
        return [.. upper.SelectMany(type => diceDatas.Showing(type.Face()).Take(1)), .. diceDatas.Showing(diceDatas.CommonestFace())];
    }

    public (CombinationType Type, int Score) GetMaximumScore(
        IReadOnlyList<CombinationType> list, IScoreSystem scoreSystem, int playerIndex) =>
        BestBox(list, type => scoreSystem.CalculationScore(playerIndex, type));

    /// <summary>The same choice for any scoring of the dice.</summary>
    public static (CombinationType Type, int Score) BestBox(IReadOnlyList<CombinationType> list, Func<CombinationType, int> scoreOf)
    {
        var firstScore = scoreOf(list[0]);
        var choice = (list[0], firstScore);
        var best = (float)firstScore / BoxValues.Max(list[0]);
        foreach (var type in list.Where(type => type != Chance))
        {
            var score = scoreOf(type);
            var share = (float)score / BoxValues.Max(type);
            var takesOver = share > best
                || (type == CombinationType.Brovani && score > 0)
                || (Math.Abs(share - best) < AlikeShares && share + best < NearPerfectShares && score < firstScore)
                || (share + best > NearPerfectShares && score > firstScore);
            if (takesOver) choice = (type, score);
            best = Math.Max(best, share);
        }
        return best == 0 && list.Contains(Chance) ? (Chance, scoreOf(Chance)) : choice;
    }

    public int GetPartialScore(CombinationType type, int ratio) => Enum.IsDefined(type) ? (int)(ratio / 100f * TopScore(type)) : -1;

    public int GetBonusTarget(IEnumerable<CombinationType> bonusTypes) => bonusTypes.Sum(type => GetPartialScore(type, BonusTargetPercent));

    public int GetBonusScore(IEnumerable<CombinationType> bonusTypes, int bonusTarget) =>
        (int)((float)Config.bonusScore / Config.bonusLimitScore * bonusTarget);

    private static int TopScore(CombinationType type) => type switch
    {
        FullHouse => Config.fullHouseScore,
        SmallStraight => Config.smallStraightScore,
        LargeStraight => Config.largeStraightScore,
        CombinationType.Brovani => Config.brovaniScore,
        Bonus => 0,
        _ => BoxValues.Max(type),
    };
}
