namespace Brovani.Events;

/// <summary>The leaderboard's seasons, opponents and rewards.</summary>
public sealed class LeaderBoardConfiguration : IConfiguration
{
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

    public void Check(Limits must)
    {
        must.BeAtLeast(lockPlayed, 1);
        must.BeAtLeast(duration, 1);
        must.HaveAtLeast(cfg, 1);
    }
}

/// <summary>The rewards of one season's podium.</summary>
public sealed class LeaderBoardConfigData
{
    public RewardsConfiguration championRewards = new();
    public RewardsConfiguration runnerUpRewards = new();
    public RewardsConfiguration secondRunnerUpRewards = new();
}
