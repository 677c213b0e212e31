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
    [Count, AtMost(LocalTime.CalendarWeeks)] public Dictionary<int, int> CompletedCountDictionary = [];

    /// <summary>A completed level's reward that is not yet handed out.</summary>
    public RewardData waitReward = new();

    public EventWeek Week() => new(journeyStartTimestamp, journeyEndTimestamp);

    /// <summary>The levels cleared in the current week.</summary>
    public int CompletedCount() => Math.Max(CompletedCountDictionary.GetValueOrDefault(journeyId), 0);

    /// <summary>
    /// Drops the stages of the weeks that are not the running one or beside it. The map shows the running week's alone; a clock set
    /// a week back or forth finds those of its neighbour again, and the stages of every earlier week would soon be most of the save.
    /// The levels cleared in each week stay: they take a number.
    /// </summary>
    public void ForgetDistantWeeks() => LevelData.Keys.Where(week => !IsNear(week, journeyId)).ToList().ForEach(week => LevelData.Remove(week));

    /// <summary>Whether the stages of one week are kept while the other runs.</summary>
    public static bool IsNear(int week, int running) => Math.Abs((long)week - running) <= 1;

    public void Repair()
    {
        LevelData ??= [];
        // A week or a level that lost a stage, or a stage its cards, is drawn again when it is played; the others are kept.
        foreach (var (week, levels) in LevelData.ToList())
        {
            if (levels is null) LevelData.Remove(week);
            else levels.Where(level => level.Value is null || level.Value.Exists(stage => stage?.cards is null)).ToList()
                .ForEach(level => levels.Remove(level.Key));
        }
        CompletedCountDictionary ??= [];
        waitReward ??= new();
    }
}
