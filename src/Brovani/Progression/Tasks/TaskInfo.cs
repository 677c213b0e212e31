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

    /// <summary>The booked score must be a multiple of this.</summary>
    public int combinationScore;
    public GameModeType[] targetGameModes = [];
    public string description = "";

    /// <summary>Whether the task adds up amounts, where the others count occasions.</summary>
    public bool SumsAmounts => type is TaskType.GainProp or TaskType.AccumulativeScoreInADay;

    /// <summary>The sum or the count that finishes the task.</summary>
    public int Goal => type switch
    {
        TaskType.GainProp => targetCount,
        TaskType.AccumulativeScoreInADay => targetScore,
        _ => targetTimes,
    };

    internal void Check(Limits must, int idOfPosition, bool weekly)
    {
        must.Be(id, idOfPosition);
        must.HaveText(description);
        must.BePositive(Goal, "target");
        must.BeRewardList(rewards);
        var paysBoth = rewards.FindProp(RewardData.CoinId) != null && rewards.FindProp(RewardData.DiceId) != null;
        must.Hold(paysBoth, nameof(rewards), "must hold both coins and dice");
        must.Hold(!(weekly && type == TaskType.AccumulativeScoreInADay), nameof(type), "is for daily tasks only");
        if (type == TaskType.WinMode) must.HaveAtLeast(targetGameModes, 1);
        if (type == TaskType.RollCombination) must.BePositive(combinationScore);
        if (type == TaskType.Login && !weekly) must.Be(targetTimes, 1);
    }
}
