using static Brovani.Core.CombinationType;

namespace Brovani.Rules;

/// <summary>What the bot believes each box to be worth, whatever the configured scores are.</summary>
internal static class BoxValues
{
    /// <summary>The nominal top score of a box.</summary>
    public static int Max(CombinationType type) => type switch
    {
        >= Aces and <= Sixes => DiceHand.DiceCount * type.Face(),
        FullHouse or Odd => 25,
        ThreeOfAKind or FourOfAKind or SmallStraight or Chance or Even => 30,
        LargeStraight => 40,
        CombinationType.Brovani => 50,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "This box is never played."),
    };

    /// <summary>What a catching-up hand can make in a box.</summary>
    public static int CatchingUp(CombinationType type) => type switch
    {
        >= Aces and <= Sixes => 4 * type.Face(),
        ThreeOfAKind or FourOfAKind or Chance => 29,
        _ => Max(type),
    };
}
