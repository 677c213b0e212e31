namespace Brovani.SideGames;

/// <summary>The saved state of the weekly bowling league.</summary>
public sealed class BowlingData : ISaveRecord
{
    public const string Key = "BOWLING-DATA";

    public bool unlocked;

    /// <summary>Names the current week; the key of both maps.</summary>
    public int bowlingId;
    public long bowlingStartTimestamp;
    public long bowlingEndTimestamp;
    [AtMost(LocalTime.CalendarWeeks)] public Dictionary<int, int> CompletedScoreDictionary = [];
    [Count, AtMost(LocalTime.CalendarWeeks)] public Dictionary<int, int> ClaimedCountDictionary = [];

    /// <summary>Rewards earned and not yet handed out.</summary>
    public List<RewardData> waitRewards = [];
    public bool redDotShowing;
    public int lastScore;

    public void Repair()
    {
        CompletedScoreDictionary ??= [];
        ClaimedCountDictionary ??= [];
        (waitRewards ??= []).RemoveAll(reward => reward is null);
    }
}
