namespace Brovani.Events;

/// <summary>The saved state of the weekly journey.</summary>
public sealed class JourneyData : ISaveRecord
{
    public const string Key = "JOURNEY-DATA";

    public bool unlocked;

    /// <summary>Names the current week; the key of both maps.</summary>
    public int journeyId;
    public long journeyStartTimestamp;
    public long journeyEndTimestamp;

    /// <summary>The generated stages, by week and level.</summary>
    public Dictionary<int, Dictionary<int, List<MiniGamePlayerData>>> LevelData = [];
    [Count] public Dictionary<int, int> CompletedCountDictionary = [];

    /// <summary>A completed level's reward that is not yet handed out.</summary>
    public RewardData waitReward = new();

    public EventWeek Week() => new(journeyStartTimestamp, journeyEndTimestamp);

    /// <summary>The levels cleared in the current week.</summary>
    public int CompletedCount() => Math.Max(CompletedCountDictionary.GetValueOrDefault(journeyId), 0);

    public void Repair()
    {
        LevelData ??= [];
        CompletedCountDictionary ??= [];
        waitReward ??= new();
    }
}
