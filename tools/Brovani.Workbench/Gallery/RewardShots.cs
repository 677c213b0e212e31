/*
 * Shows the reward dialog with different sets of rewards, and the preview panel with and without a
 * skin. The sets are put together from a few shared rewards; Pay hands them to the dialog, and
 * Claim goes on to tap the button that sends them flying.
 */
namespace Brovani.Workbench;

/// <summary>The reward dialog with few and many rewards, its fly-in, and the preview of a chest.</summary>
internal sealed class RewardShots : Shots
{
    /// <summary>
    /// One instance of each reward serves all the stages, which can run at the same time, so a
    /// stage must not change them.
    /// </summary>
    private static readonly RewardData Coins = Prop(RewardData.CoinId, 250), Dice = Prop(RewardData.DiceId, 3);
    private static readonly RewardData Cards = Prop(RewardData.ScratchCardId, 2), Spins = Prop(RewardData.WheelSpinId, 1);
    private static readonly RewardData Skin = new() { rewardType = RewardType.Skin, id = 30, count = 1 };

    public RewardShots()
    {
        Game("UICommonRewardPanel", _ => Pay(Coins, Dice), settle: 1.6f);
        Game("UICommonRewardPanel-skin", _ => Pay(Skin), settle: 3);
        Game("UICommonRewardPanel-all", _ => Pay(Coins, Dice, Cards, Spins, Skin), settle: 4);
        Game("UICommonRewardPanel-flying", Claim, settle: .7f);
        Game("UIRewardsPreviewPanel", _ => UIRewardsPreviewPanel.Preview([Coins, Dice, Skin]));
        Game("UIRewardsPreviewPanel-no-skin", _ => UIRewardsPreviewPanel.Preview([Coins, Dice]));
    }

    /// <summary>
    /// Leaves rewardType at its default, which is why the skin is built without this helper.
    /// </summary>
    private static RewardData Prop(int id, int count) => new() { id = id, count = count };

    private static void Pay(params RewardData[] rewards) => UICommonRewardPanel.Pay(new() { RewardDatas = rewards });

    private static void Claim(GameDriver game)
    {
        Pay(Coins, Dice);
        game.Tap("CLAIM");
    }
}
