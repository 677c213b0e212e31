using static Brovani.Core.CombinationType;

namespace Brovani.Events;

/// <summary>What one level's stages are generated from.</summary>
/// <param name="CombinationCount">The number of cards of each stage.</param>
public readonly record struct MiniGameArguments(
    int StageCount, int[] CombinationCount, int RequireRatio, bool AllowZorvi, MiniGameType[] Types, int JourneyId, int LevelId);

/// <summary>What a kind of stage starts with: its fixed cards, its number of multipliers and whether those are locked.</summary>
internal sealed record StageRecipe(CombinationType[] FixedCards, int Picks = 0, bool HasLock = false)
{
    public static StageRecipe Of(MiniGameType kind) => kind switch
    {
        MiniGameType.OneMultiple => new([], 1),
        MiniGameType.OneOdd => new([Odd]),
        MiniGameType.OddEven => new([Odd, Even]),
        MiniGameType.TwoMultiple => new([], 2),
        MiniGameType.LockMultiple => new([], 2, HasLock: true),
        MiniGameType.MultipleAndOdd => new([Odd], 1),
        MiniGameType.TwoMultipleAndEven => new([Even], 2),
        MiniGameType.MultipleOddEven => new([Odd, Even], 1),
        MiniGameType.LockMultipleOddEven => new([Odd, Even], 2, HasLock: true),
        _ => new([]),
    };

    /// <summary>The types from which a stage's multiplied cards are picked.</summary>
    public static CombinationType[] Candidates(MultipleType family) => family switch
    {
        MultipleType.AceTwoThree => [Aces, Twos, Threes],
        MultipleType.FourFiveSix => [Fours, Fives, Sixes],
        MultipleType.Straight => [SmallStraight, LargeStraight],
        MultipleType.FullHouse3X4X => [FullHouse, ThreeOfAKind, FourOfAKind],
        MultipleType.AllSix => [Aces, Twos, Threes, Fours, Fives, Sixes],
        _ => [Aces, Twos, Threes, Fours, Fives, Sixes, ThreeOfAKind, FourOfAKind, FullHouse, SmallStraight, LargeStraight, Chance],
    };
}
