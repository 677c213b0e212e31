using System.Text.Json.Serialization;

namespace Brovani.Progression;

/// <summary>What a task asks for.</summary>
public enum TaskType
{
    CompleteAnyMode,
    CompleteBonus,
    WinMode,
    RollCombination,
    OpenSessionBox,
    CompletePuzzlePart,
    CompleteQualify,
    GainProp,
    AccumulativeScoreInADay,
    Login,
}

/// <summary>The pools from which daily and weekly tasks are drawn.</summary>
public sealed class TaskConfiguration : IConfiguration
{
    public int dailyCount;
    public int weeklyCount;

    /// <summary>The hour at which a task day starts.</summary>
    public int startHour;
    public int dailyRefreshCount;
    public int weeklyRefreshCount;
    public TaskInfo[] dailyTaskPool = [];
    public TaskInfo[] weeklyTaskPool = [];

    [JsonIgnore]
    public Dictionary<int, TaskInfo> DailyTaskDic = [];

    [JsonIgnore]
    public Dictionary<int, TaskInfo> WeeklyTaskDic = [];

    public void Check(Limits must)
    {
        must.BeWithin(startHour, 0, 23);
        must.BeDistinct(dailyTaskPool, task => task.id);
        must.BeDistinct(weeklyTaskPool, task => task.id);
    }

    public void OnLoad()
    {
        DailyTaskDic = dailyTaskPool.ToDictionary(task => task.id);
        WeeklyTaskDic = weeklyTaskPool.ToDictionary(task => task.id);
    }
}

/// <summary>The definition of one task.</summary>
public sealed class TaskInfo
{
    public int id;
    public TaskType type;
    public RewardData[] rewards = [];
    public int targetScore;
    public int targetTimes;
    public int targetCount;
    public int targetPropID;
    public CombinationType targetCombination;

    /// <summary>The score that the combination must reach.</summary>
    public int combinationScore;
    public GameModeType[] targetGameModes = [];
    public string description = "";
}
