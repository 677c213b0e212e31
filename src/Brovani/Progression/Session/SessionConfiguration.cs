namespace Brovani.Progression;

/// <summary>The box that every few games earn.</summary>
public sealed class SessionConfiguration : IConfiguration
{
    /// <summary>The games that fill a box.</summary>
    public int sessionCount;
    public RewardsConfiguration rewards = new();

    public void Check(Limits must)
    {
        must.BeAtLeast(sessionCount, 1);
        must.BeRewardList(rewards.rewards);
    }
}
