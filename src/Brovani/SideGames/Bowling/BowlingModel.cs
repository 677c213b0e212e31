namespace Brovani.SideGames;

/// <summary>Owns the bowling league's record: each week's score, and the rewards that wait to be handed out.</summary>
public interface IBowlingModel : IModel
{
    BowlingData Data { get; }

    int GetCurrentScore();

    void AddScore(int score);

    /// <summary>Keeps earned rewards in the record until they are claimed, so that quitting meanwhile loses nothing.</summary>
    void SaveWaitRewards(RewardData[] rewards);

    void ClearWaitRewards();
}

/// <inheritdoc cref="IBowlingModel"/>
public sealed class BowlingModel() : PersistedModel<BowlingData>(BowlingData.Key), IBowlingModel
{
    public BowlingData Data => Record;

    public int GetCurrentScore() => Data.CompletedScoreDictionary.GetValueOrDefault(Data.bowlingId);

    public void AddScore(int score) => Data.CompletedScoreDictionary[Data.bowlingId] = GetCurrentScore() + score;

    public void SaveWaitRewards(RewardData[] rewards)
    {
        Data.waitRewards.AddRange(rewards);
        Data.lastScore = 0;
    }

    public void ClearWaitRewards() => Data.waitRewards.Clear();

    protected override BowlingData CreateRecord()
    {
        var week = EventWeek.Current(GetUtility<ITimeUtility>());
        return new() { bowlingStartTimestamp = week.Start, bowlingEndTimestamp = week.End };
    }
}
