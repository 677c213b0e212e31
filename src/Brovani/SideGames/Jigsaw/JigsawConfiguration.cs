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
        must.HaveAtLeast(cfg, 1);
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
    public int jigsawId;
    public string eventName = "";
    public int durationInDay;
    public string spriteName = "";
    public int puzzleParts;
    public int[] piecesInParts = [];
    public PartConfig[] difficultyInParts = [];
    public RewardsConfiguration[] rewardForParts = [];
}

/// <summary>How many pieces of a part are easy, medium and hard.</summary>
public sealed class PartConfig
{
    public int easyCount;
    public int mediumCount;
    public int hardCount;
}
