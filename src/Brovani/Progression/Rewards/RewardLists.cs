namespace Brovani.Progression;

/// <summary>Look-ups in a list of rewards, and the limits that a configured one must keep.</summary>
public static class RewardLists
{
    // Look-ups by id ignore the type, so a skin must not share its id with coins or dice.
    private const int LeastSkinId = RewardData.DiceId + 1;

    public static RewardData? FindProp(this IEnumerable<RewardData>? rewards, int id) =>
        rewards?.FirstOrDefault(reward => reward.rewardType == RewardType.Prop && reward.id == id);

    public static RewardData? FindSkin(this IEnumerable<RewardData>? rewards) =>
        rewards?.FirstOrDefault(reward => reward.rewardType == RewardType.Skin);

    public static bool IsOwnedSkin(this RewardData reward) =>
        reward.rewardType == RewardType.Skin && BrovaniApp.Interface.GetSystem<IPropSystem>().GetSkinStatus(reward.id);

    /// <summary>A list that is paid out as a whole: the dialogs show each prop once, and one skin.</summary>
    public static void BeRewardList(this Limits must, RewardData[] rewards, string field = "rewards")
    {
        must.HaveAtLeast(rewards, 1, field);
        must.BeDistinct(rewards.Where(reward => reward.rewardType == RewardType.Prop), reward => reward.id, field);
        must.Hold(rewards.Count(reward => reward.rewardType == RewardType.Skin) <= 1, field, "must not hold more than one skin");
        must.Each(rewards, CheckReward, field);
    }

    /// <summary>An entry of a table that is drawn from by weight and pays coins or dice.</summary>
    public static void CheckDrawnPrize(RewardData prize, Limits must)
    {
        must.Be(prize.rewardType, RewardType.Prop, "rewardType");
        must.BeWithin(prize.id, RewardData.CoinId, RewardData.DiceId, "id");
        must.BePositive(prize.count, "count");
        must.BePositive(prize.weight, "weight");
    }

    public static void CheckReward(RewardData reward, Limits must)
    {
        must.Hold(reward.rewardType != RewardType.LeaderBoard, "rewardType", "must not be LeaderBoard, which only the boost wheel pays");
        if (reward.rewardType == RewardType.Skin) must.BeAtLeast(reward.id, LeastSkinId, "id");
        else must.BePositive(reward.count, "count");
        if (reward.rewardType == RewardType.Prop) must.BeWithin(reward.id, RewardData.CoinId, RewardData.WheelSpinId, "id");
    }
}
