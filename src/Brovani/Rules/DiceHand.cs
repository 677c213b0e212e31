namespace Brovani.Rules;

/// <summary>The faces of a set of dice without their order. A die that has not been rolled yet shows no face.</summary>
public readonly struct DiceHand
{
    public const int DiceCount = 5;
    public const int FaceCount = 6;

    // Four bits of count for each face, so that a hand costs no allocation.
    private readonly int _counts;

    public DiceHand(params ReadOnlySpan<int> faces)
    {
        foreach (var face in faces) _counts += One(face);
    }

    public DiceHand(IReadOnlyList<DiceData> dice)
    {
        for (var i = 0; i < dice.Count; i++) _counts += One(dice[i].DiceValue.Value);
    }

    public int Sum => OddSum + EvenSum;
    public int OddSum => SumOf(1) + SumOf(3) + SumOf(5);
    public int EvenSum => SumOf(2) + SumOf(4) + SumOf(6);

    public bool IsFiveOfAKind => LargestGroup == DiceCount;
    public bool IsFullHouse => GroupsOf(3) == 1 && GroupsOf(2) == 1;
    public bool IsTwoPairs => GroupsOf(2) == 2;
    public bool HasSmallStraight => HasRun(1, 4) || HasRun(2, 5) || HasRun(3, 6);
    public bool HasLargeStraight => HasRun(1, 5) || HasRun(2, 6);

    /// <summary>The number of dice that show the commonest face.</summary>
    public int LargestGroup
    {
        get
        {
            var largest = 0;
            for (var face = 1; face <= FaceCount; face++) largest = Math.Max(largest, Count(face));
            return largest;
        }
    }

    public int Count(int face) => (_counts >> (4 * face)) & 0xF;

    public int SumOf(int face) => face * Count(face);

    /// <summary>The number of dice whose face lies between the two, both included.</summary>
    public int CountBetween(int low, int high)
    {
        var count = 0;
        for (var face = low; face <= high; face++) count += Count(face);
        return count;
    }

    /// <summary>Whether every face between the two, both included, is shown.</summary>
    public bool HasRun(int low, int high)
    {
        for (var face = low; face <= high; face++)
        {
            if (Count(face) == 0) return false;
        }
        return true;
    }

    private int GroupsOf(int size)
    {
        var groups = 0;
        for (var face = 1; face <= FaceCount; face++)
        {
            if (Count(face) == size) groups++;
        }
        return groups;
    }

    private static int One(int face) => face is >= 1 and <= FaceCount ? 1 << (4 * face) : 0;
}
