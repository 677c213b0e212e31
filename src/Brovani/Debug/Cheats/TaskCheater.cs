/*
 * Works on the daily and weekly task lists and on ProgressMap, which holds progress by task id.
 * GenerateTask replaces tasks in the lists, and CompleteOne finishes the first open one. Both end
 * in Announce, so that the views follow the changed data. A flag picks the list in the shared
 * methods.
 */
namespace Brovani.Debug;

/// <summary>Finishes tasks, and puts chosen ones into the lists.</summary>
public sealed class TaskCheater() : BaseCheater("Quest", "任务", "#2979ff")
{
    private const int WrittenSlots = 3;
    private static readonly int[] DailyIds = [11, 12, 13, 14, 15, 16, 17, 18, 19, 110, 111],
        WeeklyIds = [71, 72, 73, 74, 75, 76, 77, 78, 79, 710];

    /// <summary>
    /// The slot that the next generated task goes into, counted apart for the two lists.
    /// </summary>
    private int _dailyTaskIndex, _weeklyTaskIndex;

    private static TaskData Tasks => GetModel<ITaskModel>().Data;

    /// <summary>
    /// Builds a finished progress for a task, which must be in the pool of the chosen list. The
    /// goal goes into TargetScore for tasks that sum amounts and into TargetTimes for the others.
    /// </summary>
    public static TaskProgress GetFullTaskProgress(int taskID, bool isWeekly) => Config.task.Pool(isWeekly)[taskID] switch
    {
        { SumsAmounts: true } task => new TaskProgress { Progress = TaskProgress.Finished, TargetScore = task.Goal },
        var task => new TaskProgress { Progress = TaskProgress.Finished, TargetTimes = task.Goal },
    };

    /// <summary>Writes a task, without progress, into the next of a list's first three slots.</summary>
    public void GenerateTask(int taskID, bool isWeekly)
    {
        // A ref to the field, so that the step at the end moves the counter of the right list.
        ref int slot = ref isWeekly ? ref _weeklyTaskIndex : ref _dailyTaskIndex;
        if (slot >= ListOf(isWeekly).Count) return;
        ListOf(isWeekly)[slot] = taskID;
        // Old progress under this id would make the new task start part-way or finished.
        Tasks.ProgressMap.Remove(taskID);
        // Goes round the slots 0, 1, 2 and back to 0, so a fourth task overwrites the first.
        slot = (slot + 1) % WrittenSlots;
        Announce();
    }

    protected override void DrawDebug()
    {
        using var _ = Gui.Box();
        DrawRow(new Cheat("test task toast", "测试任务完成提示", ShowToast),
            new("reset refresh chance", "重置刷新机会", ResetRefreshes));
        DrawRow(
            new Cheat("complete a daily task", "完成一个每日任务", () => CompleteOne(weekly: false)),
            new("complete a weekly task", "完成一个每周任务", () => CompleteOne(weekly: true)));
        DrawRow(DailyIds.Select(id => new Cheat($"{id}", $"{id}", () => GenerateTask(id, isWeekly: false))));
        DrawRow(WeeklyIds.Select(id => new Cheat($"{id}", $"{id}", () => GenerateTask(id, isWeekly: true))));
    }

    private static List<int> ListOf(bool weekly) => weekly ? Tasks.WeeklyTasks : Tasks.DailyTasks;

    /// <summary>
    /// Shows a made-up task, so the lists and the stored progress stay untouched.
    /// </summary>
    private static void ShowToast() => ToastManager.Instance.ShowToast(
        new TaskInfo
        {
            id = 11,
            type = TaskType.CompleteAnyMode,
            targetTimes = 10,
            targetGameModes = [GameModeType.Solo, GameModeType.FakePlayer],
            description = RuleNumbers.Fill("Complete 1 game with {bonusLimitScore} points in the Upper Section.", GameManager.Instance.config.game),
        },
        new TaskProgress { Progress = TaskProgress.Finished, TargetTimes = 10 },
        new TaskProgress { Progress = 20, TargetTimes = 2 });

    private static void ResetRefreshes()
    {
        // The counts are of refreshes used, so 0 gives the full chance back.
        Tasks.DailyRefreshCount = Tasks.WeeklyRefreshCount = 0;
        SimpleEvent.OnTaskRefresh.Trigger();
    }

    private static void CompleteOne(bool weekly)
    {
        // An empty list, or one with all tasks finished, does not match the pattern and ends here.
        if (ListOf(weekly).FindAll(id => !Tasks.IsFinished(id)) is not [var key, ..]) return;
        // Adds an entry with the task's goal if there is none. An existing entry keeps its
        // targets, and the next line marks it as finished.
        Tasks.ProgressMap.TryAdd(key, GetFullTaskProgress(key, weekly));
        Tasks.ProgressMap[key].Progress = TaskProgress.Finished;
        Announce();
    }

    private static void Announce()
    {
        SimpleEvent.OnTaskRefresh.Trigger();
        SimpleEvent.OnTaskStatusChanged.Trigger();
    }
}
