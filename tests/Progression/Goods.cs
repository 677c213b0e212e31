/*
 * Coins and dice are props with fixed ids, so the reward makers and Wallet share those ids, and
 * each balance is a lookup in the prop system.
 */
namespace Brovani.Tests;

/// <summary>Short ways to make rewards and to read what the player owns.</summary>
internal static class Goods
{
    public static RewardData Coins(int count) => new() { id = RewardData.CoinId, count = count };

    public static RewardData Dice(int count) => new() { id = RewardData.DiceId, count = count };

    public static RewardData Skin(int id) => new() { rewardType = RewardType.Skin, id = id, count = 1 };

    public static int Owned(this GameDriver game, int propId)
    {
        // Whether the prop was found is ignored; callers get only the count.
        game.System<IPropSystem>().TryGetProp(propId, out var count);
        return count;
    }

    public static (int Coins, int Dice) Wallet(this GameDriver game) => (game.Owned(RewardData.CoinId), game.Owned(RewardData.DiceId));
}
