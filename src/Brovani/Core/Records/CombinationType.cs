namespace Brovani.Core;

/// <summary>The boxes of a score card, and the special targets. Stored by number, and by name where it is a key.</summary>
public enum CombinationType
{
    Aces,
    Twos,
    Threes,
    Fours,
    Fives,
    Sixes,
    ThreeOfAKind,
    FourOfAKind,
    FullHouse,
    SmallStraight,
    LargeStraight,
    Brovani,
    Chance,
    Bonus,
    Odd,
    Even,
}
