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
    /// <summary>The fewest cards that leave a lock stage a card to lock, and the most that the table has room for.</summary>
    public const int FewestCards = 3, MostCards = 6;

    public const int MostStages = 4;

    /// <summary>The games played that unlock it.</summary>
    public int lockPlayed;
    public int levelCount;
    public string tipsContent = "";

    /// <summary>How many boxes a stage's card has.</summary>
    public IntRange scoreCardCountRange;
    public JourneyLevel[] levels = [];

    public void Check(Limits must)
    {
        must.BeAtLeast(lockPlayed, 0);
        must.BeAtLeast(levelCount, 1);
        must.HaveText(tipsContent);
        must.BeWithin(scoreCardCountRange, FewestCards, MostCards);
        must.HaveLength(levels, levelCount);
        must.Rise(levels, level => level.require);
        foreach (var (index, level) in levels.Index()) level.Check(index, must.In($"levels[{index}]"));

        // Nothing else in the game hands these two out.
        must.Hold(Awards(RewardData.ScratchCardId), nameof(levels), "must award a scratch card");
        must.Hold(Awards(RewardData.WheelSpinId), nameof(levels), "must award a spin of the wheel");

        bool Awards(int prop) => levels.Any(level => level.reward.id == prop && level.reward.count > 0);
    }
}

/// <summary>What one level's stages are generated from.</summary>
public sealed class JourneyLevel
{
    public int id;
    public int stageCount;

    /// <summary>The percentage of its cards' highest scores that a stage asks for.</summary>
    public int require;
    public MiniGameType[] gameTypes = [];
    public RewardData reward = new();

    /// <summary>Five of a kind may appear on its cards.</summary>
    public bool allowZorvi;
    public MultipleType[] multipleTypes = [];

    internal void Check(int index, Limits must)
    {
        must.Be(id, index + 1);
        must.BeWithin(stageCount, 1, JourneyConfiguration.MostStages);
        must.BeWithin(require, 1, 100);
        must.HaveAtLeast(gameTypes, stageCount);
        must.HaveAtLeast(multipleTypes, stageCount);
        must.Be(reward.rewardType, RewardType.Prop);
        must.BeWithin(reward.id, RewardData.CoinId, RewardData.WheelSpinId);
    }
}
