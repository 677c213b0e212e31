namespace Brovani.Events;

/// <summary>Owns the saved journey: its week, the levels cleared and the reward that waits on the map.</summary>
public interface IJourneyModel : IModel
{
    JourneyData Data { get; }

    /// <summary>Records a cleared level, unless the week is over or the player is already past it.</summary>
    void PassALevel(int levelIndex);

    void ClearWaitReward();

    /// <summary>The reward that waits to be handed out, if any.</summary>
    RewardData? GetReward();

    /// <summary>Reports the number of cleared levels when it is a milestone of a new player.</summary>
    void AfJourneyProgress(int levelID);
}

/// <inheritdoc cref="IJourneyModel"/>
public sealed class JourneyModel() : PersistedModel<JourneyData>(JourneyData.Key), IJourneyModel
{
    private const int MilestoneDays = 3;
    private static readonly int[] Milestones = [5, 7, 10, 15, 25, 35, 45, 50];

    public JourneyData Data => Record;

    public void PassALevel(int levelIndex)
    {
        var cleared = levelIndex + 1;
        if (!Data.Week().Contains(GetUtility<ITimeUtility>().GetCurrentTimestamp()) || Data.CompletedCount() >= cleared) return;

        Data.CompletedCountDictionary[Data.journeyId] = cleared;
        AfJourneyProgress(cleared);
    }

    public void ClearWaitReward() => Data.waitReward = new();

    public RewardData? GetReward() => Data.waitReward is { count: > 0 } reward ? reward : null;

    public void AfJourneyProgress(int levelID)
    {
        if (Milestones.Contains(levelID) && GameManager.Instance.IsInDay(MilestoneDays))
            Platform.Instance.LogAttributionSubEvent($"grt_journey_{MilestoneDays}d_{levelID}");
    }

    protected override void BeforeReading(IStorageUtility storage)
    {
        if (storage.ReadString(JourneyData.Key) is { } text && StoredJourney.Fitted(text, GameManager.Instance.config.journey.levelCount) is { } kept)
            storage.SaveString(JourneyData.Key, kept);
    }

    protected override void OnLoaded() => Data.ForgetDistantWeeks();

    protected override JourneyData CreateRecord()
    {
        var week = EventWeek.Current(GetUtility<ITimeUtility>());
        return new() { journeyStartTimestamp = week.Start, journeyEndTimestamp = week.End };
    }
}
