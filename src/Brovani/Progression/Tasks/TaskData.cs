namespace Brovani.Progression;

/// <summary>The saved daily and weekly tasks.</summary>
public sealed class TaskData : ISaveRecord
{
    public const string Key = "TASK-DATA";

    public List<int> DailyTasks = [];
    public List<int> WeeklyTasks = [];

    /// <summary>The start of task day 0.</summary>
    public long FirstDayTimestamp;
    public int CurrentDay;
    public int LastLoginDay;
    [Count] public int DailyRefreshCount;
    [Count] public int WeeklyRefreshCount;
    public Dictionary<int, TaskProgress> ProgressMap = [];

    public bool IsFinished(int id) => ProgressMap.GetValueOrDefault(id)?.Progress >= TaskProgress.Finished;

    public void Repair()
    {
        DailyTasks ??= [];
        WeeklyTasks ??= [];
        ProgressMap ??= [];
    }
}

/// <summary>How far one task has come.</summary>
public sealed class TaskProgress
{
    public const int Finished = 100;

    public bool IsClaimed;

    /// <summary>In percent, and not capped.</summary>
    [Count] public int Progress;
    public int TargetScore;
    public int TargetTimes;

    public TaskProgress Copy() => (TaskProgress)MemberwiseClone();
}
