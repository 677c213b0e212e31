using static Brovani.Core.CombinationType;

namespace Brovani.Driver;

/// <summary>Plays the user's seat by rules of thumb, as a practised casual player would, on any list of open boxes.</summary>
public static class SensibleStrategy
{
    // A point above or below par in an upper box also moves the bonus closer or further.
    private const float UpperWeight = 1.5f;

    /// <summary>For each die, whether to hold it. All five held means: stop rolling and book.</summary>
    public static bool[] ChooseHolds(IReadOnlyList<int> faces, IReadOnlyCollection<CombinationType> open)
    {
        var keep = FacesToKeep(faces, open).ToList();
        return [.. faces.Select(keep.Remove)];
    }

    /// <summary>The open box in which the dice do best against what that box usually brings.</summary>
    public static CombinationType ChooseBox(IEnumerable<CombinationType> open, Func<CombinationType, int> scoreOf) =>
        open.MaxBy(type => Gain(type, scoreOf(type)));

    /// <summary>The same for the cells of a journey or bowling card.</summary>
    public static CombinationStruct ChooseBox(IEnumerable<CombinationStruct> open, Func<CombinationStruct, int> scoreOf) =>
        open.MaxBy(cell => Gain(cell.type, scoreOf(cell)));

    private static float Gain(CombinationType type, int score) => type switch
    {
        >= Aces and <= Sixes => (score - 2.7f * type.Face()) * UpperWeight + type.Face(),
        ThreeOfAKind => score - 17,
        FourOfAKind => score - 11,
        FullHouse => score - 14,
        SmallStraight => score - 21,
        LargeStraight => score - 20,
        CombinationType.Brovani => score - 11,
        Odd => score - 15,
        Even => score - 19,
        _ => score - 24,
    };

    private static IEnumerable<int> FacesToKeep(IReadOnlyList<int> faces, IReadOnlyCollection<CombinationType> open)
    {
        var hand = new DiceHand([.. faces]);
        var wantsStraight = open.Contains(SmallStraight) || open.Contains(LargeStraight);
        var wantsFullHouse = open.Contains(FullHouse);
        if (hand.IsFiveOfAKind || (hand.HasLargeStraight && wantsStraight) || (hand.IsFullHouse && wantsFullHouse)) return faces;
        if (hand.HasSmallStraight && wantsStraight) return Enumerable.Range(hand.HasRun(2, 5) ? 2 : hand.HasRun(3, 6) ? 3 : 1, 4);
        if (hand.IsTwoPairs && wantsFullHouse) return faces.Where(face => hand.Count(face) == 2);

        var best = BestFace(faces, hand, open);
        if (hand.Count(best) >= 2) return faces.Where(face => face == best);
        if (wantsStraight) return [2, 3, 4, 5];
        if (best != 0) return [best];
        if (wantsFullHouse) return faces.Where(face => hand.Count(face) >= 2).Take(3);
        if (open.Contains(Even)) return faces.Where(face => face is 4 or 6);
        if (open.Contains(Odd)) return faces.Where(face => face is 3 or 5);
        return open.Contains(Chance) ? faces.Where(face => face >= 5) : [];
    }

    // The commonest face that some open box can use, preferring one whose own box is open, then the higher; 0 for none.
    private static int BestFace(IReadOnlyList<int> faces, DiceHand hand, IReadOnlyCollection<CombinationType> open)
    {
        var anyFaceServes = open.Contains(ThreeOfAKind) || open.Contains(FourOfAKind) || open.Contains(CombinationType.Brovani);
        return faces.Where(face => anyFaceServes || HasOwnBox(face))
            .DefaultIfEmpty()
            .MaxBy(face => (hand.Count(face), HasOwnBox(face), face));

        bool HasOwnBox(int face) => open.Contains(CombinationTypeExtensions.UpperBoxOf(face));
    }
}
