namespace Brovani.Core;

/// <summary>The kinds of reward.</summary>
public enum RewardType { Prop, Skin, EpicRace, LeaderBoard }

/// <summary>One reward, as configured, stored and shown.</summary>
public sealed class RewardData
{
    public const int CoinId = 0;
    public const int DiceId = 1;
    public const int ScratchCardId = 2;
    public const int WheelSpinId = 3;

    public RewardType rewardType;

    /// <summary>The prop's id or the skin's.</summary>
    public int id;
    [Count] public int count;

    /// <summary>The entry's weight in a random draw; -1 when it is part of none.</summary>
    public int weight = -1;
    public int min = -1;
    public int max = -1;
}

/// <summary>Summaries of reward lists.</summary>
public static class RewardDataExtensions
{
    /// <summary>The first entries' coins and dice (0 without one) and the first skin (-1 without one).</summary>
    public static void GetRewardInfo(this RewardData[] rewards, out int coin, out int dice, out int skin)
    {
        coin = Array.Find(rewards, reward => reward is { rewardType: RewardType.Prop, id: RewardData.CoinId })?.count ?? 0;
        dice = Array.Find(rewards, reward => reward is { rewardType: RewardType.Prop, id: RewardData.DiceId })?.count ?? 0;
        skin = Array.Find(rewards, reward => reward.rewardType == RewardType.Skin)?.id ?? -1;
    }
}
