namespace Brovani.Progression;

/// <summary>Look-ups in a list of rewards, and the limits that a configured one must keep.</summary>
public static class RewardLists
{
    // Look-ups by id ignore the type, so a skin must not share its id with coins or dice.
    const int LeastSkinId = RewardData.DiceId + 1;

    public static RewardData? FindProp(this IEnumerable<RewardData>? rewards, int id) =>
        rewards?.FirstOrDefault(reward => reward.rewardType == RewardType.Prop && reward.id == id);

    public static RewardData? FindSkin(this IEnumerable<RewardData>? rewards) =>
        rewards?.FirstOrDefault(reward => reward.rewardType == RewardType.Skin);

    /// <summary>A list that is paid out as a whole: the dialogs show each prop once, and one skin.</summary>
    public static void BeRewardList(this Limits must, RewardData[] rewards, string field = "rewards")
    {
        must.HaveAtLeast(rewards, 1, field);
        must.BeDistinct(rewards.Where(reward => reward.rewardType == RewardType.Prop), reward => reward.id, field);
        must.Hold(rewards.Count(reward => reward.rewardType == RewardType.Skin) <= 1, field, "must not hold more than one skin");
        must.Each(rewards, CheckReward, field);
    }

    public static void CheckReward(RewardData reward, Limits must)
    {
        if (reward.rewardType == RewardType.Skin) must.BeAtLeast(reward.id, LeastSkinId, "id");
        else must.BePositive(reward.count, "count");
        if (reward.rewardType == RewardType.Prop) must.BeWithin(reward.id, RewardData.CoinId, RewardData.WheelSpinId, "id");
    }
}
