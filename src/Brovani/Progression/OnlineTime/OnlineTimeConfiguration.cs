namespace Brovani.Progression;

/// <summary>The gifts for time spent in the game.</summary>
public sealed class OnlineTimeConfiguration : IConfiguration
{
    /// <summary>Each gift's step, in minutes.</summary>
    public int[] accumulatedTime = [];
    public bool[] canFree = [];
    public RewardsConfiguration[] rewards = [];

    public void Check(Limits must)
    {
        must.Rise(accumulatedTime, minutes => minutes);
        must.HaveLength(rewards, accumulatedTime.Length);
    }
}
