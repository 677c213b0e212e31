namespace Brovani.Progression;

/// <summary>The gifts for time spent in the game.</summary>
public sealed class OnlineTimeConfiguration : IConfiguration
{
    public const int GiftsPerDay = 4;

    /// <summary>Each gift's step, in minutes.</summary>
    public int[] accumulatedTime = [];
    public bool[] canFree = [];
    public RewardsConfiguration[] rewards = [];

    public void Check(Limits must)
    {
        must.HaveLength(accumulatedTime, GiftsPerDay);
        must.Rise(accumulatedTime, minutes => minutes);
        must.HaveLength(rewards, GiftsPerDay);
        must.Each(rewards, (gift, giftMust) => giftMust.BeRewardList(gift.rewards));
    }
}
