/*
 * Makes a hand for a player who catches up without rolling: first a box is drawn, weighted by what
 * it could bring, then five dice are built to suit it and scored. The two steps share no state, so
 * the caller passes the drawn box on. A box is judged by the most its dice can make, so the real
 * score may fall short of the points needed.
 */
using static Brovani.Core.CombinationType;
using static Brovani.Rules.DiceGeneratorUtility;

namespace Brovani.Rules;

public sealed partial class CombinationUtility
{
    public CombinationType GetCatchingUpAvailableType(IReadOnlyList<CombinationType> availableList, int needScore) =>
        DrawBox([.. availableList.Where(type => BoxValues.CatchingUp(type) > needScore)], availableList, BoxValues.CatchingUp);

    public CombinationType GetCatchingUpWithBonusAvailableType(IReadOnlyList<CombinationType> availableList, int needScore, int needBonus)
    {
        var lower = availableList.Where(type => !type.IsUpper() && Worth(type) > needScore);
        var upper = availableList.Where(type => type.IsUpper() && Worth(type) >= needScore);
        return DrawBox([.. lower, .. upper], availableList, Worth);

        int Worth(CombinationType type)
        {
            var value = BoxValues.CatchingUp(type);
            // With needBonus 20, Fives (4 * 5 = 20) gain the bonus in their weight, and Fours (16)
            // do not.
            return type.IsUpper() && value >= needBonus ? value + Config.bonusScore : value;
        }
    }

    public List<int> GetRollResultByCatchingUpType(CombinationType combinationType, out int score)
    {
        var faces = FacesFor(combinationType);
        score = combinationType > Chance ? 0 : ScoreRules.Score(new DiceHand(faces), combinationType, Config);
        return [.. faces.Shuffle()];
    }

    private static CombinationType DrawBox(
        IReadOnlyList<CombinationType> candidates, IReadOnlyList<CombinationType> available, Func<CombinationType, int> worth)
    {
        // When no box is worth enough, the draw falls back to all open boxes, so a hand still gets
        // one.
        var pick = WeightedDraw.From(candidates.Count > 0 ? candidates : available, worth);
        if (pick != Chance) return pick;

        // The dice made for Chance are four of a kind, which would look odd there while a fitting box is open.
        if (available.Contains(FourOfAKind)) return FourOfAKind;
        return available.Contains(ThreeOfAKind) ? ThreeOfAKind : Chance;
    }

    private static int[] FacesFor(CombinationType type)
    {
        switch (type)
        {
            case >= Aces and <= Sixes:
                // The upper bound is excluded: three or four dice, so Sixes make 18 or 24.
                return Alike(type.Face(), count: Rng.Range(3, 5));
            case ThreeOfAKind or FourOfAKind or Chance:
                // Four sixes and a five make 29, the worth that BoxValues.CatchingUp gives these
                // boxes.
                return Alike(face: Rng.Range(5, 7), count: 4);
            case FullHouse:
                var three = RandomFaceExcept();
                var two = RandomFaceExcept(three);
                return [three, three, three, two, two];
            case SmallStraight:
                var low = Rng.Range(1, 4);
                // The fifth die repeats one of the four, so the hand never becomes a large
                // straight.
                return [.. Enumerable.Range(low, 4), Rng.Range(low, low + 4)];
            case LargeStraight:
                return [.. Enumerable.Range(Rng.Range(1, 3), 5)];
            case CombinationType.Brovani:
                return Alike(RandomFaceExcept(), count: 5);
            default:
                return [1, 3, 5, 1, 2];
        }
    }

    // So many dice of one face, and the rest all different.
    private static int[] Alike(int face, int count)
    {
        // The growing list is what each new die must avoid, so the fillers cannot pair up or raise
        // the count.
        var faces = Enumerable.Repeat(face, count).ToList();
        while (faces.Count < DiceHand.DiceCount) faces.Add(RandomFaceExcept(faces));
        return [.. faces];
    }
}
