namespace Brovani.Progression;

/// <summary>The login rewards.</summary>
public sealed class DailyConfiguration : IConfiguration
{
    /// <summary>The hour at which a reward day starts.</summary>
    public int startHour;

    /// <summary>One reward a day.</summary>
    public RewardsConfiguration rewards = new();

    public void Check(Limits must)
    {
        must.BeWithin(startHour, 0, 23);
        must.HaveLength(rewards.rewards, DailySystem.CycleDays, nameof(rewards));
        must.Each(rewards.rewards, RewardLists.CheckReward, nameof(rewards));
    }
}
