namespace Brovani.Progression;

/// <summary>Owns the task lists and their progress, and draws new lists.</summary>
public interface ITaskModel : IModel
{
    TaskData Data { get; }

    /// <summary>Draws the daily list of a task day (-1 for today), and the weekly one when asked to or when its week is over.</summary>
    void NaturalRefresh(bool includeWeekly, int curDay);

    /// <summary>Replaces the unfinished tasks of one list; the caller minds the allowance.</summary>
    void AdsRefresh(bool weekly, ITaskSystem taskSystem);
}

/// <inheritdoc cref="ITaskModel"/>
public sealed class TaskModel() : PersistedModel<TaskData>(TaskData.Key), ITaskModel
{
    private const int Today = -1;

    public TaskData Data => Record;

    private static TaskConfiguration Config => GameManager.Instance.config.task;

    protected override TaskData CreateRecord() =>
        new() { FirstDayTimestamp = GetUtility<ITimeUtility>().TodayAt(Config.startHour), LastLoginDay = -1 };

    // A new record has no lists yet, and a stored one may name tasks that have since left the pools.
    protected override void OnLoaded()
    {
        var weeklyFits = Fits(Data.WeeklyTasks, weekly: true);
        if (!weeklyFits || !Fits(Data.DailyTasks, weekly: false)) NaturalRefresh(includeWeekly: !weeklyFits, Today);
    }

    public void NaturalRefresh(bool includeWeekly, int curDay)
    {
        var now = GetUtility<ITimeUtility>().GetCurrentTimestamp();
        includeWeekly |= now >= Days.EndOfWeek(Data.FirstDayTimestamp, Data.CurrentDay);

        Data.CurrentDay = curDay == Today ? Days.IndexAt(Data.FirstDayTimestamp, now) : curDay;
        Data.DailyTasks = Draw(weekly: false);
        Data.DailyRefreshCount = 0;
        foreach (var task in Config.dailyTaskPool) Data.ProgressMap.Remove(task.id);

        if (includeWeekly)
        {
            Data.WeeklyTasks = Draw(weekly: true);
            Data.WeeklyRefreshCount = 0;
            Data.ProgressMap.Clear();
        }

        SimpleEvent.OnTaskRefresh.Trigger();
        SimpleEvent.OnTaskStatusChanged.Trigger();
    }

    public void AdsRefresh(bool weekly, ITaskSystem taskSystem)
    {
        var list = weekly ? Data.WeeklyTasks : Data.DailyTasks;
        var drawn = Draw(weekly, except: list);
        var drewLogin = false;
        for (var row = 0; row < list.Count; row++)
        {
            if (Data.IsFinished(list[row])) continue;
            Data.ProgressMap.Remove(list[row]);
            list[row] = drawn[row];
            drewLogin |= Config.Pool(weekly)[drawn[row]].type == TaskType.Login;
        }

        if (weekly) Data.WeeklyRefreshCount++;
        else Data.DailyRefreshCount++;

        if (drewLogin) taskSystem.TriggerLoginTask();
        SimpleEvent.OnTaskRefresh.Trigger();
    }

    private List<int> Draw(bool weekly, List<int>? except = null) =>
        GetUtility<IRandomUtility>().GetRandomValuesNoRepetition(Config.Pool(weekly).Keys, Config.ListLength(weekly), except);

    private static bool Fits(List<int> list, bool weekly) =>
        list.Count == Config.ListLength(weekly) && list.All(Config.Pool(weekly).ContainsKey);
}
