namespace Brovani.SideGames;

/// <summary>What a scratch card pays.</summary>
public sealed class ScratchCardConfiguration : IConfiguration
{
    /// <summary>A winner and three others, which fill the six remaining cells in pairs.</summary>
    private const int LeastRewards = 4;

    public RewardsConfiguration scratchRewardsConfig = new();

    public void Check(Limits must)
    {
        var rewards = scratchRewardsConfig.rewards;
        must.HaveAtLeast(rewards, LeastRewards, nameof(scratchRewardsConfig));
        must.BeDistinct(rewards, reward => (reward.id, reward.count), nameof(scratchRewardsConfig));
        must.Each(rewards, RewardLists.CheckDrawnPrize, nameof(scratchRewardsConfig));
    }
}
