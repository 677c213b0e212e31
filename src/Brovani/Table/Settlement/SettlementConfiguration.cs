/*
 * Holds the rewards for a win alone and for a win in a match, and checks their kinds.
 */
namespace Brovani.Table;

/// <summary>What a won game pays.</summary>
public sealed class SettlementConfiguration : IConfiguration
{
    public RewardData[] soloWinRewards = [];
    public RewardData[] multiWinRewards = [];

    public void Check(Limits must)
    {
        // An empty list passes both checks; a single prop other than coins breaks the first.
        must.Hold(
            soloWinRewards.All(reward => reward is { rewardType: RewardType.Prop, id: RewardData.CoinId }),
            nameof(soloWinRewards), "must be coins only");
        must.Hold(multiWinRewards.All(reward => reward.rewardType == RewardType.Prop), nameof(multiWinRewards), "must be props only");
    }
}
