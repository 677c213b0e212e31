namespace Brovani.SideGames;

/// <summary>A piece with its base target.</summary>
public readonly record struct FindPieceIndex(int PieceIndex, int TargetScore);

/// <summary>What is drawn for one part, piece by piece.</summary>
public sealed record DrawnPart(int[] Targets, int[][] Pairs, int[] Locks);

/// <summary>Draws the targets of a part and its two special pieces, whose games multiply three boxes.</summary>
public static class JigsawTargets
{
    public const CombinationType NoLock = CombinationType.Bonus;

    private const int TargetStep = 5;
    private const int LeastRanksApart = 4;
    private const int BoxCount = (int)CombinationType.Chance + 1;
    private const float UsualShare = .6f;

    /// <param name="knowsLocks">False keeps a special piece from being the first one played.</param>
    public static DrawnPart Draw(PartConfig part, DifficultyScore[] scores, bool knowsLocks)
    {
        int[] targets = [.. part.Difficulties.Select(difficulty => GenerateScoreOfAPiece(scores, difficulty)).Shuffle()];
        var pairs = Array.ConvertAll(targets, _ => Array.Empty<int>());
        var locks = Array.ConvertAll(targets, _ => (int)NoLock);

        var ranked = Ranked(targets);
        var (lockedRank, freeRank) = SpecialRanks(targets.Length, knowsLocks);
        var locked = ranked[lockedRank].PieceIndex;
        (pairs[locked], locks[locked]) = GenerateMultipleAndCombination();
        pairs[ranked[freeRank].PieceIndex] = GenerateMultipleAndCombination().Pairs;
        return new(targets, pairs, locks);
    }

    /// <summary>The pieces in the order of play: lowest target first, and the lower piece on a tie.</summary>
    public static FindPieceIndex[] Ranked(int[] targets) =>
        [.. targets.Select((target, piece) => new FindPieceIndex(piece, target)).OrderBy(piece => piece.TargetScore)];

    /// <summary>What flat pairs of combination and multiple add to a target.</summary>
    public static int Surcharge(int[] pairs)
    {
        var sum = 0;
        for (int i = 0; i + 1 < pairs.Length; i += 2)
        {
            var (score, share) = Expected((CombinationType)pairs[i]);
            sum += (int)(share * (score * pairs[i + 1])) - (int)(share * score);
        }

        return sum;
    }

    private static int GenerateScoreOfAPiece(DifficultyScore[] scores, JigsawDifficulty difficulty)
    {
        var range = scores.First(score => score.difficulty == difficulty).scoreRange;
        return (Rng.Range((int)range.x, (int)range.y + 1) + TargetStep / 2) / TargetStep * TargetStep;
    }

    private static (int Locked, int Free) SpecialRanks(int count, bool knowsLocks)
    {
        var first = Rng.Range(0, count);
        bool roomAbove = first + LeastRanksApart < count, roomBelow = first >= LeastRanksApart;
        var above = roomAbove && (!roomBelow || Rng.Range(0, 2) == 1);
        var second = above ? Rng.Range(first + LeastRanksApart, count) : Rng.Range(0, first - LeastRanksApart + 1);
        return !knowsLocks && (first == 0 || second == 0) ? (1, 6) : (first, second);
    }

    private static (int[] Pairs, int Lock) GenerateMultipleAndCombination()
    {
        int[] multiples = [.. Constant.MultipleList.Shuffle()], boxes = [.. Enumerable.Range(0, BoxCount).Shuffle()];
        int[] pairs = [.. multiples.SelectMany((multiple, i) => new[] { boxes[i], multiple })];
        return (pairs, boxes.Skip(multiples.Length).First(box => box != (int)CombinationType.Brovani));
    }

    /// <summary>A box's best score, and the share of it that a player is expected to get.</summary>
    private static (int Score, float Share) Expected(CombinationType type) => type switch
    {
        >= CombinationType.Aces and <= CombinationType.Sixes => (5 * ((int)type + 1), UsualShare),
        CombinationType.ThreeOfAKind or CombinationType.FourOfAKind or CombinationType.Chance => (30, UsualShare),
        CombinationType.FullHouse => (25, 1),
        CombinationType.SmallStraight => (30, 1),
        CombinationType.LargeStraight => (40, 1),
        CombinationType.Brovani => (50, 1),
        _ => (0, UsualShare),
    };
}
