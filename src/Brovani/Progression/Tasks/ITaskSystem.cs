namespace Brovani.Progression;

/// <summary>Advances the daily and weekly tasks and watches for the next task day.</summary>
public interface ITaskSystem : ISystem
{
    /// <summary>The rewards of a task; <paramref name="taskType"/> is 1 for the weekly pool and 0 for the daily one.</summary>
    RewardData[] GetSpecificTaskRewards(int id, int taskType);

    /// <summary>The endless day watcher; the callback learns whether the new day also starts a week.</summary>
    IEnumerator CheckRoutine(Action<bool>? onRefresh = null);

    /// <summary>Which lists hold a finished task that waits for its claim.</summary>
    void CheckRedDot(out bool daily, out bool weekly);

    /// <summary>The progress text of a task, such as "2/5", and its fill from 0 to 1.</summary>
    string GetTaskProgress(int id, bool isWeekly, out float percent, out TaskProgress prg);

    string GetTaskProgress(TaskInfo taskInfo, TaskProgress? progress, out float percent, out int leftValue, out int rightValue);

    void TriggerCompleteAnyModeTask(int score, GameModeType gameModeType);

    void TriggerCompleteBonusTask(bool bonus);

    void TriggerWinModeTask(bool win, GameModeType gameModeType);

    void TriggerRollCombinationTask(IReadOnlyDictionary<CombinationType, BindableProperty<int>> scoreCardMap);

    void TriggerRollCombinationTask(IReadOnlyDictionary<CombinationStruct, BindableProperty<int>> scoreCardMap);

    void TriggerOpenSessionBoxTask();

    void TriggerCompletePuzzlePartTask();

    void TriggerCompleteQualifyTask();

    void TriggerGainPropTask(int propID, int count);

    void TriggerAccumulativeScoreInADayTask(int score);

    void TriggerLoginTask();
}
