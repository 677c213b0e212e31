namespace Brovani.Home;

/// <summary>The shop's free and video goods.</summary>
public sealed class ShopConfiguration : IConfiguration
{
    public RewardData[] ShopRewards = [];

    /// <summary>How often the shop gives dice for a video.</summary>
    public int adsFreeDiceLimitCount;

    public void Check(Limits must)
    {
        must.HaveAtLeast(ShopRewards, 1);
        must.BeAtLeast(adsFreeDiceLimitCount, 1);
    }
}
