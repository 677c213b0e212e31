/*
 * Receives game events through the public Trigger methods, most of which end in the private
 * Trigger. That one lets ValidRefresh draw new lists if the task day has changed, picks the
 * unfinished tasks of one type, has Advance add to their progress and then announces the change.
 * Logins take their own path because they also track a streak. Lists and progress live in the
 * record of ITaskModel, where daily and weekly tasks share one map by id.
 */
namespace Brovani.Progression;

/// <summary>Turns what happens in play into task progress.</summary>
public sealed class TaskSystem : AbstractSystem, ITaskSystem
{
    private const int WeeklyTaskType = 1;

    /// <summary>
    /// Starts at -1 so that frame 0 does not look checked already.
    /// </summary>
    private long _checkedFrame = -1;

    private static TaskConfiguration Config => GameManager.Instance.config.task;
    private TaskData Data => GetModel<ITaskModel>().Data;
    private int Today => Days.IndexAt(Data.FirstDayTimestamp, GetUtility<ITimeUtility>().GetCurrentTimestamp());

    public RewardData[] GetSpecificTaskRewards(int id, int taskType) => Config.Pool(taskType == WeeklyTaskType)[id].rewards;

    /// <summary>
    /// Polls once a second and acts when the day index changes. The callback runs before
    /// TriggerLoginTask, so it may still see the old day's lists, which the login then refreshes.
    /// </summary>
    public IEnumerator CheckRoutine(Action<bool>? onRefresh = null)
    {
        var second = Wait.Seconds(1);
        var day = Today;
        while (true)
        {
            yield return second;
            if (day == Today) continue;
            day = Today;
            onRefresh?.Invoke(StartsWeek(day));
            TriggerLoginTask();
        }
    }

    public void CheckRedDot(out bool daily, out bool weekly)
    {
        var waiting = Data.ProgressMap.Keys.Where(id => Data.IsFinished(id) && !Data.ProgressMap[id].IsClaimed).ToList();
        daily = waiting.Any(Config.DailyTaskDic.ContainsKey);
        weekly = waiting.Any(Config.WeeklyTaskDic.ContainsKey);
    }

    /// <summary>
    /// For a task without progress, prg is a new object that is not in the map, so changes made to
    /// it are not saved.
    /// </summary>
    public string GetTaskProgress(int id, bool isWeekly, out float percent, out TaskProgress prg)
    {
        prg = Data.ProgressMap.GetValueOrDefault(id) ?? new TaskProgress();
        return GetTaskProgress(Config.Pool(isWeekly)[id], prg, out percent, out _, out _);
    }

    public string GetTaskProgress(TaskInfo taskInfo, TaskProgress? progress, out float percent, out int leftValue, out int rightValue)
    {
        progress ??= new TaskProgress();
        // The fill is capped but the text is not: 30 collected of 20 gives a fill of 1 and
        // "30/20".
        percent = Math.Clamp(progress.Progress / (float)TaskProgress.Finished, 0, 1);
        leftValue = taskInfo.SumsAmounts ? progress.TargetScore : progress.TargetTimes;
        rightValue = taskInfo.Goal;
        return $"{leftValue}/{rightValue}";
    }

    public void TriggerCompleteAnyModeTask(int score, GameModeType gameModeType) => Trigger(TaskType.CompleteAnyMode, task =>
        score >= task.targetScore && (task.targetGameModes is null or [] || task.targetGameModes.Contains(gameModeType)));

    /// <summary>
    /// Without a bonus no task advances, yet the day is still checked, so the lists can roll over
    /// after such a game too.
    /// </summary>
    public void TriggerCompleteBonusTask(bool bonus)
    {
        if (bonus) Trigger(TaskType.CompleteBonus);
        else ValidRefresh();
    }

    public void TriggerWinModeTask(bool win, GameModeType gameModeType)
    {
        if (win) Trigger(TaskType.WinMode, task => task.targetGameModes.Contains(gameModeType));
        else ValidRefresh();
    }

    public void TriggerRollCombinationTask(IReadOnlyDictionary<CombinationType, BindableProperty<int>> scoreCardMap) =>
        Trigger(TaskType.RollCombination, task => scoreCardMap.Any(cell => Books(task, cell.Key, cell.Value.Value)));

    public void TriggerRollCombinationTask(IReadOnlyDictionary<CombinationStruct, BindableProperty<int>> scoreCardMap) =>
        Trigger(TaskType.RollCombination, task => scoreCardMap.Any(cell => Books(task, cell.Key.type, cell.Value.Value)));

    public void TriggerOpenSessionBoxTask() => Trigger(TaskType.OpenSessionBox);

    public void TriggerCompletePuzzlePartTask() => Trigger(TaskType.CompletePuzzlePart);

    public void TriggerCompleteQualifyTask() => Trigger(TaskType.CompleteQualify);

    public void TriggerGainPropTask(int propID, int count) => Trigger(TaskType.GainProp, task => task.targetPropID == propID, count);

    public void TriggerAccumulativeScoreInADayTask(int score) => Trigger(TaskType.AccumulativeScoreInADay, amount: score);

    /// <summary>
    /// ValidRefresh comes first because the streak is judged by CurrentDay. After a last login on
    /// day 4, day 5 extends the streak, while day 6 restarts it at 1. A new record's -1 makes day 0
    /// count as unbroken.
    /// </summary>
    public void TriggerLoginTask()
    {
        ValidRefresh();
        var data = Data;
        var countedToday = data.LastLoginDay == data.CurrentDay;
        var streakHolds = data.LastLoginDay + 1 == data.CurrentDay;
        foreach (var task in Unfinished(TaskType.Login))
        {
            // A task that a video drew after today's login has no progress yet, and still gets that login.
            if (!countedToday || !data.ProgressMap.ContainsKey(task.id)) Advance(task, 1, restart: !streakHolds);
        }

        data.LastLoginDay = data.CurrentDay;
        SimpleEvent.OnTaskRefresh.Trigger();
        SimpleEvent.OnTaskStatusChanged.Trigger();
    }

    private void Trigger(TaskType type, Func<TaskInfo, bool>? counts = null, int amount = 1)
    {
        ValidRefresh();
        foreach (var task in Unfinished(type))
        {
            if (counts?.Invoke(task) ?? true) Advance(task, amount);
        }

        SimpleEvent.OnTaskStatusChanged.Trigger();
    }

    private void Advance(TaskInfo task, int amount, bool restart = false)
    {
        if (!Data.ProgressMap.TryGetValue(task.id, out var progress)) Data.ProgressMap[task.id] = progress = new TaskProgress();
        // Copied before the counters change, since the toast is given both states.
        var before = progress.Copy();
        if (restart) progress.TargetTimes = 0;
        var reached = task.SumsAmounts ? progress.TargetScore += amount : progress.TargetTimes += amount;
        // The percentage is truncated: 1 of 3 gives 33, and a gain that takes a sum to 30 of 20
        // gives 150. From 100 on, Unfinished leaves the task out, so it advances no further.
        progress.Progress = (int)((float)reached / task.Goal * TaskProgress.Finished);
        ToastManager.Instance.ShowToast(task, progress, before);
    }

    // Once a frame, so that all the triggers of one game land on the same lists.
    private void ValidRefresh()
    {
        if (_checkedFrame == Time.Frame) return;
        _checkedFrame = Time.Frame;
        var day = Today;
        if (day != Data.CurrentDay) GetModel<ITaskModel>().NaturalRefresh(StartsWeek(day), day);
    }

    /// <summary>
    /// The list is complete before the caller's loop starts, so advancing one task does not change
    /// which others are visited. An id missing from its pool would throw here; TaskModel redraws
    /// lists with such ids on load.
    /// </summary>
    private List<TaskInfo> Unfinished(TaskType type) =>
    [
        .. Data.DailyTasks.Select(id => Config.DailyTaskDic[id])
            .Concat(Data.WeeklyTasks.Select(id => Config.WeeklyTaskDic[id]))
            .Where(task => task.type == type && !Data.IsFinished(task.id)),
    ];

    // A multiple, because multiplier boxes book the combination's score several times over.
    private static bool Books(TaskInfo task, CombinationType box, int score) =>
        box == task.targetCombination && score > 0 && task.combinationScore != 0 && score % task.combinationScore == 0;

    /// <summary>
    /// True on day 0 and on the first day of each later week. If the player was away on that day,
    /// NaturalRefresh itself notices that the week is over.
    /// </summary>
    private static bool StartsWeek(int day) => day % Days.PerWeek == 0;
}
