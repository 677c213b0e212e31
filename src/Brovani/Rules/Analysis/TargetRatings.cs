using static Brovani.Core.CombinationType;

namespace Brovani.Rules;

/// <summary>
/// Rates each box as a target for the dice on the table. The chances are rough and some are plainly optimistic:
/// they are the bot's character, and the luck rows are tuned against them.
/// </summary>
public readonly struct TargetRatings(DiceHand hand, float aggressiveness, float wiseness, float brovaniFreakness)
{
    // By the dice that already show a face (rows) and the dice wanted (columns).
    private static ReadOnlySpan<float> SameFaceChances =>
    [
        1, 0.09259259f, 0.6944444f, 0.19290124f, 0.019290123f, 0.00077160494f,
        1, 1, 0.6944444f, 0.19290124f, 0.019290123f, 0.00077160494f,
        1, 1, 1, 0.37037036f, 0.06944445f, 0.0046296297f,
        1, 1, 1, 1, 0.2777778f, 0.027777778f,
        1, 1, 1, 1, 1, 0.16666667f,
        1, 1, 1, 1, 1, 1,
    ];

    // By the dice that lie outside the straight; a repeated face counts as inside.
    private static ReadOnlySpan<float> StraightChances => [1, 0.16666667f, 0.055555556f, 0.027777778f, 0.018518519f, 0.015432098f];

    // Among equal ratings the earlier box wins.
    private static ReadOnlySpan<CombinationType> RatedBoxes =>
    [
        Aces, CombinationType.Brovani, Twos, Threes, Fours, Fives, Sixes,
        ThreeOfAKind, FourOfAKind, FullHouse, SmallStraight, LargeStraight,
    ];

    // The share of a miss that is counted as a hit: nearly all of it for an unwise roller, nearly none for a wise one.
    private readonly float _optimism = wiseness < 0.01f ? 0.99f : 1 - Math.Min(wiseness, 0.99f);

    private float FullHouseChance => hand switch
    {
        { IsFullHouse: true } => 1,
        { IsTwoPairs: true } => 0.33333334f,
        { LargestGroup: >= 3 } => 0.1388889f,
        { LargestGroup: 2 } => 0.046296295f,
        _ => 0.007716049f,
    };

    /// <summary>The best rated of the available boxes; Chance when none has a rating.</summary>
    public CombinationType Highest(IReadOnlyList<CombinationType> available)
    {
        var (target, best) = (Chance, 0f);
        foreach (var type in RatedBoxes)
        {
            if (available.Contains(type) && Of(type) is var rating && rating > best) (target, best) = (type, rating);
        }
        return target;
    }

    public float Of(CombinationType type) => type switch
    {
        >= Aces and <= Sixes => UpperBox(type.Face()),
        ThreeOfAKind => OfAKind(wanted: 3, scorePerPip: 3, baseScore: 8),
        FourOfAKind => OfAKind(wanted: 4, scorePerPip: 4, baseScore: 4),
        CombinationType.Brovani => OfAKind(wanted: 5, scorePerPip: 0, baseScore: (int)MathF.Round(brovaniFreakness * 10000 + 50)),
        FullHouse => Rate(FullHouseChance, BoxValues.Max(type)),
        SmallStraight => Rate(StraightChance(length: 4), BoxValues.Max(type)),
        LargeStraight => Rate(StraightChance(length: 5), BoxValues.Max(type)),
        _ => 0,
    };

    private float UpperBox(int face)
    {
        var rating = 0f;
        for (var wanted = 1; wanted <= DiceHand.DiceCount; wanted++) rating += Rate(SameFaceChance(face, wanted), wanted * face);
        return rating;
    }

    private float OfAKind(int wanted, int scorePerPip, int baseScore)
    {
        var rating = 0f;
        for (var face = 1; face <= DiceHand.FaceCount; face++) rating += Rate(SameFaceChance(face, wanted), scorePerPip * face + baseScore);
        return rating;
    }

    private float SameFaceChance(int face, int wanted) => SameFaceChances[hand.Count(face) * (DiceHand.DiceCount + 1) + wanted];

    private float StraightChance(int length)
    {
        var inside = 0;
        for (var high = length; high <= DiceHand.FaceCount; high++) inside = Math.Max(inside, hand.CountBetween(high - length + 1, high));
        return StraightChances[DiceHand.DiceCount - inside];
    }

    // The score counts squared, so big boxes attract far more than small ones.
    private float Rate(float chance, int score) => score / 50f * (1 + aggressiveness) * ((chance + (1 - chance) * _optimism) * score);
}
