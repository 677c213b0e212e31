namespace Brovani.Events;

/// <summary>The leaderboard's seasons, opponents and rewards.</summary>
public sealed class LeaderBoardConfiguration : IConfiguration
{
    /// <summary>The boost wheel's segment on which the guide's free turn lands, and the sessions that it pays.</summary>
    public const int GuideSegment = 2, GuideSessions = 2;

    private const int DayMinutes = LocalTime.DaySeconds / LocalTime.MinuteSeconds;

    /// <summary>The games played that unlock it.</summary>
    public int lockPlayed;

    /// <summary>The least minutes between two sessions of a bot.</summary>
    public int opponentMinGap;

    // In days.
    public int cooldown;
    public int duration;

    public FloatRange sessionsRangeOfADay;
    public RewardsConfiguration wheelSpinRewards = new();

    /// <summary>By the season's index.</summary>
    public LeaderBoardConfigData[] cfg = [];

    public long DurationSeconds => (long)duration * LocalTime.DaySeconds;

    public long CooldownSeconds => (long)cooldown * LocalTime.DaySeconds;

    public void Check(Limits must)
    {
        must.BeAtLeast(lockPlayed, 1);
        must.BeAtLeast(duration, 1);
        must.BeAtLeast(cooldown, 0);
        must.BeAtLeast(opponentMinGap, 1);

        // Each session bars the gap on both of its sides, and the day must still have room for the last one.
        must.BeWithin(sessionsRangeOfADay, 0, DayMinutes / (2 * opponentMinGap));

        must.HaveLength(wheelSpinRewards.rewards, TurningWheel.Segments, nameof(wheelSpinRewards));
        must.Each(wheelSpinRewards.rewards, CheckBoost, nameof(wheelSpinRewards));
        must.Be(wheelSpinRewards.rewards[GuideSegment].count, GuideSessions, $"{nameof(wheelSpinRewards)}[{GuideSegment}].count");

        must.HaveAtLeast(cfg, 1);
        must.Each(cfg, (set, inSet) =>
        {
            inSet.BeRewardList(set.championRewards.rewards, nameof(set.championRewards));
            inSet.BeRewardList(set.runnerUpRewards.rewards, nameof(set.runnerUpRewards));
            inSet.BeRewardList(set.secondRunnerUpRewards.rewards, nameof(set.secondRunnerUpRewards));
        });
    }

    private static void CheckBoost(RewardData boost, Limits must)
    {
        must.Be(boost.rewardType, RewardType.LeaderBoard, nameof(boost.rewardType));
        must.BePositive(boost.count, nameof(boost.count));
        must.BePositive(boost.weight, nameof(boost.weight));
    }
}

/// <summary>The rewards of one season's podium.</summary>
public sealed class LeaderBoardConfigData
{
    public RewardsConfiguration championRewards = new();
    public RewardsConfiguration runnerUpRewards = new();
    public RewardsConfiguration secondRunnerUpRewards = new();
}
