/*
 * Holds the task pools and the rules they must meet. Pool and ListLength pick the daily or the
 * weekly side for callers. OnLoad indexes both pools by id, so Pool gives empty dictionaries until
 * it has run, and a duplicate id makes it throw.
 */
using System.Text.Json.Serialization;

namespace Brovani.Progression;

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

    public Dictionary<int, TaskInfo> Pool(bool weekly) => weekly ? WeeklyTaskDic : DailyTaskDic;

    public int ListLength(bool weekly) => weekly ? weeklyCount : dailyCount;

    public void Check(Limits must)
    {
        must.BeWithin(startHour, 0, 23);
        must.BeAtLeast(dailyCount, 1);
        must.Be(weeklyCount, dailyCount);
        CheckPool(must, dailyTaskPool, nameof(dailyTaskPool), weekly: false);
        CheckPool(must, weeklyTaskPool, nameof(weeklyTaskPool), weekly: true);
    }

    public void OnLoad()
    {
        DailyTaskDic = dailyTaskPool.ToDictionary(task => task.id);
        WeeklyTaskDic = weeklyTaskPool.ToDictionary(task => task.id);
    }

    private void CheckPool(Limits must, TaskInfo[] pool, string field, bool weekly)
    {
        // A video replaces a whole list with tasks that are not in it.
        must.HaveAtLeast(pool, 2 * ListLength(weekly), field);
        for (var i = 0; i < pool.Length; i++)
        {
            // The id is the pool's digit followed by the position counted from 1: daily tasks get
            // 11, 12 and, at the tenth, 110, while weekly ones get 71 and 72. The leading digit
            // keeps the pools apart, which the single ProgressMap keyed by id relies on.
            var idOfPosition = int.Parse($"{(weekly ? 7 : 1)}{i + 1}");
            pool[i].Check(must.In($"{field}[{i}]"), idOfPosition, weekly);
        }
    }
}
