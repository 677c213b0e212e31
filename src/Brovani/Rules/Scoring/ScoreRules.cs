using static Brovani.Core.CombinationType;

namespace Brovani.Rules;

/// <summary>What five dice are worth in a box, and how much praise that earns, on any kind of card.</summary>
public static class ScoreRules
{
    public const int TopGrade = 4;

    /// <summary>The points of a hand in a box. While the joker is in play, five of a kind pays its own score in every box.</summary>
    public static int Score(DiceHand hand, CombinationType type, GameConfiguration config, bool joker = false) => type switch
    {
        _ when joker && hand.IsFiveOfAKind => config.brovaniScore,
        >= Aces and <= Sixes => hand.SumOf(type.Face()),
        ThreeOfAKind when hand.LargestGroup >= 3 => hand.Sum,
        FourOfAKind when hand.LargestGroup >= 4 => hand.Sum,
        FullHouse when hand.IsFullHouse => config.fullHouseScore,
        SmallStraight when hand.HasSmallStraight => config.smallStraightScore,
        LargeStraight when hand.HasLargeStraight => config.largeStraightScore,
        CombinationType.Brovani when hand.IsFiveOfAKind => config.brovaniScore,
        Chance => hand.Sum,
        Odd => hand.OddSum,
        Even => hand.EvenSum,
        _ => 0,
    };

    /// <summary>Whether a booked score came from five of a kind, in its own box or as a joker.</summary>
    public static bool WasFiveOfAKind(CombinationType type, int score, GameConfiguration config, int multiple = 1) =>
        type == CombinationType.Brovani ? score > 0 : score / multiple == config.brovaniScore;

    /// <summary>The praise, from 0 (none) to <see cref="TopGrade"/>, for a booking that scored.</summary>
    public static int Grade(DiceHand hand, CombinationType type) => type switch
    {
        _ when hand.IsFiveOfAKind => TopGrade,
        >= Aces and <= Sixes => StepsReached(hand.Count(type.Face()), 3, 4),
        ThreeOfAKind or FourOfAKind or Chance => StepsReached(hand.Sum, 16, 21, 25),
        FullHouse or SmallStraight => 3,
        LargeStraight or CombinationType.Brovani => TopGrade,
        Odd => StepsReached(hand.OddSum, 10, 13, 16),
        Even => StepsReached(hand.EvenSum, 11, 17, 21),
        _ => 0,
    };

    private static int StepsReached(int value, params ReadOnlySpan<int> steps)
    {
        var reached = 0;
        while (reached < steps.Length && value >= steps[reached]) reached++;
        return reached;
    }
}
