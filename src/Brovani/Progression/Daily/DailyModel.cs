namespace Brovani.Progression;

/// <summary>Owns the start of the login cycle and its claims.</summary>
public interface IDailyModel : IModel
{
    DailyData Data { get; set; }

    /// <summary>Whether the reward of a day, counted from 0, was claimed.</summary>
    bool GetStatus(int dayIndex);
}

/// <inheritdoc cref="IDailyModel"/>
public sealed class DailyModel() : PersistedModel<DailyData>(DailyData.Key), IDailyModel
{
    public DailyData Data { get => Record; set => Record = value; }

    public bool GetStatus(int dayIndex) => Data.RewardStatus.GetValueOrDefault(dayIndex);

    protected override DailyData CreateRecord() =>
        new() { FirstDayTimestamp = GetUtility<ITimeUtility>().TodayAt(GameManager.Instance.config.daily.startHour) };
}
