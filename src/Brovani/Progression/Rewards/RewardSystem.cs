/*
 * Turns each reward into goods by its type: props go to the tasks and the inventory, skins are
 * unlocked, and leaderboard rewards add sessions to the player's own slot. The list form of Put
 * pays entry by entry and takes null as nothing to pay.
 */
namespace Brovani.Progression;

/// <summary>Grants props, skins and leaderboard sessions.</summary>
public sealed class RewardSystem : AbstractSystem, IRewardSystem
{
    public void Put(IEnumerable<RewardData>? rewards)
    {
        foreach (var reward in rewards ?? []) Put(reward);
    }

    public void Put(RewardData reward)
    {
        switch (reward.rewardType)
        {
            case RewardType.Prop:
                PutProp(reward.id, reward.count);
                break;
            case RewardType.Skin:
                GetSystem<IPropSystem>().UnlockSkin(reward.id);
                break;
            case RewardType.LeaderBoard:
                // There are no sessions to add to before the player's first race.
                if (GetModel<ILeaderBoardModel>().LeaderBoardData.playersSessions is [_, ..] sessions)
                    sessions[LeaderBoardData.UserSlot] += reward.count;
                break;
        }
    }

    public bool TryGet(IEnumerable<RewardData>? rewards, int id, out int count)
    {
        // Entries without a positive count are passed over: counts of 0 and then 3 under one id
        // give 3, and no match gives 0 and false.
        count = rewards?.FirstOrDefault(reward => reward.id == id && reward.count > 0)?.count ?? 0;
        return count > 0;
    }

    private void PutProp(int id, int count)
    {
        GetSystem<ITaskSystem>().TriggerGainPropTask(id, count);
        GetSystem<IPropSystem>().AddProp(id, count);
        if (id == RewardData.CoinId) GetModel<IUserModel>().AfClaimCoin(count);
    }
}
