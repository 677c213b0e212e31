/*
 * Works out one face for one die and leaves the writing to the caller. A proposed face goes
 * through the five-of-a-kind check, which relies on the dice being rolled in list order. The
 * straight and full house methods look at a list of known faces instead of the dice.
 */
namespace Brovani.Rules;

/// <inheritdoc cref="IDiceGeneratorUtility"/>
public sealed class DiceGeneratorUtility : IDiceGeneratorUtility
{
    /// <summary>A uniform face that is none of the given ones.</summary>
    public static int RandomFaceExcept(params IEnumerable<int> faces) =>
        Enumerable.Range(1, DiceHand.FaceCount).Except(faces).ToList().Random();

    public int Random(List<DiceData> dice, bool zorviLimit, DiceData cur) =>
        CheckForMultipleBrovani(dice, Rng.Range(1, DiceHand.FaceCount + 1), cur, zorviLimit);

    public int CheckForMultipleBrovani(List<DiceData> dice, int value, DiceData cur, bool zorviLimit) =>
        zorviLimit && IsDiceRollBrovani(dice, value, cur) ? RandomFaceExcept(value) : value;

    public int Straight(IReadOnlyList<int> known)
    {
        // Known faces 6, 5 and 3 give 4; four known faces can push the result down to 2 at the
        // lowest.
        var face = DiceHand.FaceCount;
        while (known.Contains(face)) face--;
        return face;
    }

    public int FullHouseDieRoll(IReadOnlyList<int> known, float luckiness, float aggressiveness, ILuckUtility luckUtility)
    {
        if (known.Count == 0) return Aggression.Face(aggressiveness);

        // The groups are taken in order of first appearance, not of size.
        var first = known[0];
        // This is 0 when the known faces are all equal; the cases that read it have two different
        // faces.
        var second = known.FirstOrDefault(face => face != first);
        // Order decides the case: 4, 4, 1 is (3, 2) and gives 1 or 4 by luck, while 1, 4, 4 is (3,
        // 1) and ends in the last case.
        return (known.Count, FirstGroup: known.Count(face => face == first)) switch
        {
            (1, _) or (2, 2) => luckUtility.CheckLuck(luckiness) ? Aggression.Face(aggressiveness) : first,
            (3, 3) => RandomFaceExcept(first),
            (3, 2) => luckUtility.CheckLuck(luckiness) ? second : first,
            (4, 4) => Aggression.Face(aggressiveness),
            (4, 3) => second,
            (4, 2) when known.Count(face => face == second) == 2 => GetDieValue([first, second, known[2], known[3]], aggressiveness),
            (4, 2) => first,
            _ => GetDieValue(known, aggressiveness),
        };
    }

    private static int GetDieValue(IReadOnlyList<int> faces, float aggressiveness) =>
        faces.Order().ElementAt(Aggression.Position(aggressiveness, faces.Count));

    /// <summary>
    /// Free dice further on still show their old faces, so a match counts only at the last free
    /// die, when the others are settled.
    /// </summary>
    private static bool IsDiceRollBrovani(List<DiceData> dice, int value, DiceData cur) =>
        dice.FindLast(die => !die.IsLocked.Value) == cur && dice.TrueForAll(die => die == cur || die.DiceValue.Value == value);
}
