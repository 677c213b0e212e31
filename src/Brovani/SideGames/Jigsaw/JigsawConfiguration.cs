namespace Brovani.SideGames;

/// <summary>How hard a piece is to win.</summary>
public enum JigsawDifficulty { None, Easy, Medium, Hard }

/// <summary>The jigsaw's puzzles and targets.</summary>
public sealed class JigsawConfiguration : IConfiguration
{
    /// <summary>The games played that unlock it.</summary>
    public int lockPlayed;

    /// <summary>The hours between two puzzles.</summary>
    public int cooldown;
    public DifficultyScore[] difficultyScores = [];
    public DifficultyGradient[] difficultyGradients = [];
    public JigsawConfigData[] cfg = [];

    public void Check(Limits must)
    {
        must.BeAtLeast(lockPlayed, 3);
        must.BeAtLeast(cooldown, 0);
        must.Each(difficultyScores, (band, must) => must.BeWithin(band.scoreRange, 5, 300, nameof(band.scoreRange)));
        foreach (var difficulty in Enum.GetValues<JigsawDifficulty>().Skip(1))
            must.Hold(difficultyScores.Any(band => band.difficulty == difficulty), nameof(difficultyScores), $"must list {difficulty}");

        must.HaveAtLeast(cfg, 1);
        must.BeDistinct(cfg, picture => picture.spriteName);
        must.Each(cfg, (picture, must) => picture.Check(Array.IndexOf(cfg, picture), must));
    }
}

/// <summary>The range of a piece's target score.</summary>
public sealed class DifficultyScore
{
    public JigsawDifficulty difficulty;
    public FloatRange scoreRange;
}

/// <summary>The corner colours of a piece.</summary>
public sealed class DifficultyGradient
{
    public JigsawDifficulty difficulty;
    public Color topLeftColor;
    public Color topRightColor;
    public Color bottomLeftColor;
    public Color bottomRightColor;
}

/// <summary>One puzzle.</summary>
public sealed class JigsawConfigData
{
    public const int MostParts = 3, UsualPieceCount = 9;

    public int jigsawId;
    public string eventName = "";
    public int durationInDay;
    public string spriteName = "";
    public int puzzleParts;
    public int[] piecesInParts = [];
    public PartConfig[] difficultyInParts = [];
    public RewardsConfiguration[] rewardForParts = [];

    internal void Check(int index, Limits must)
    {
        must.HaveText(eventName);
        must.HaveText(spriteName);
        must.BeAtLeast(durationInDay, 1);

        // The gallery's first row holds the first two pictures, and every later picture has a row to itself.
        must.Be(puzzleParts, Math.Min(index + 1, MostParts));
        must.HaveLength(piecesInParts, puzzleParts);
        must.HaveLength(difficultyInParts, puzzleParts);
        must.HaveLength(rewardForParts, puzzleParts);
        foreach (var (part, pieces) in piecesInParts.Index())
        {
            must.Hold(pieces is 9 or 16, $"{nameof(piecesInParts)}[{part}]", "must be 9 or 16");
            must.Hold(
                difficultyInParts[part] is { easyCount: >= 0, mediumCount: >= 0, hardCount: >= 0 } mix
                && mix.Difficulties.Count() == pieces,
                $"{nameof(difficultyInParts)}[{part}]", $"must add up to {pieces}");
            must.HaveAtLeast(rewardForParts[part].rewards, 1, $"{nameof(rewardForParts)}[{part}]");
        }
    }
}

/// <summary>How many pieces of a part are easy, medium and hard.</summary>
public sealed class PartConfig
{
    public int easyCount;
    public int mediumCount;
    public int hardCount;

    /// <summary>One entry to a piece, easiest first.</summary>
    internal IEnumerable<JigsawDifficulty> Difficulties =>
    [
        .. Enumerable.Repeat(JigsawDifficulty.Easy, easyCount),
        .. Enumerable.Repeat(JigsawDifficulty.Medium, mediumCount),
        .. Enumerable.Repeat(JigsawDifficulty.Hard, hardCount),
    ];
}
