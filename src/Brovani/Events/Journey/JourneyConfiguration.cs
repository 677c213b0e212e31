namespace Brovani.Events;

/// <summary>The twist of a journey stage.</summary>
public enum MiniGameType
{
    None,
    OneMultiple,
    OneOdd,
    OddEven,
    TwoMultiple,
    LockMultiple,
    MultipleAndOdd,
    TwoMultipleAndEven,
    MultipleOddEven,
    LockMultipleOddEven,
}

/// <summary>The boxes that a stage's multiplier may fall on.</summary>
public enum MultipleType { None, AceTwoThree, FourFiveSix, Straight, FullHouse3X4X, AllSix }

/// <summary>The journey's levels.</summary>
public sealed class JourneyConfiguration : IConfiguration
{
    /// <summary>The games played that unlock it.</summary>
    public int lockPlayed;
    public int levelCount;
    public string tipsContent = "";

    /// <summary>How many boxes a stage's card has.</summary>
    public IntRange scoreCardCountRange;
    public JourneyLevel[] levels = [];

    public void Check(Limits must)
    {
        must.BeAtLeast(scoreCardCountRange.x, 3);
        must.HaveLength(levels, levelCount);
        must.Rise(levels, level => level.require);
    }
}

/// <summary>What one level's stages are generated from.</summary>
public sealed class JourneyLevel
{
    public int id;
    public int stageCount;
    public int require;
    public MiniGameType[] gameTypes = [];
    public RewardData reward = new();

    /// <summary>Five of a kind may appear on its cards.</summary>
    public bool allowZorvi;
    public MultipleType[] multipleTypes = [];
}
