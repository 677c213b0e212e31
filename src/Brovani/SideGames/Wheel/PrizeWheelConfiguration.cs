/*
 * Holds the prize wheel's rewards and checks that their list matches the wheel's eight segments,
 * because a reward's index decides the segment that shows it.
 */
namespace Brovani.SideGames;

/// <summary>What the prize wheel pays.</summary>
public sealed class PrizeWheelConfiguration : IConfiguration
{
    /// <summary>The segments, clockwise.</summary>
    public RewardsConfiguration wheelRewardsConfig = new();

    public void Check(Limits must)
    {
        must.HaveLength(wheelRewardsConfig.rewards, TurningWheel.Segments, nameof(wheelRewardsConfig));
        must.Each(wheelRewardsConfig.rewards, RewardLists.CheckDrawnPrize, nameof(wheelRewardsConfig));
    }
}
