/*
 * Opens a popup that previews up to three rewards: a skin not yet owned, coins and dice. Preview
 * wraps the list in the panel's data, and OnOpen looks up each reward, fills its group and hides
 * the groups that have nothing to show.
 */
namespace Brovani.Progression;

/// <summary>The rewards to preview.</summary>
public sealed class UIRewardsPreviewPanelData : UIPanelData
{
    public IReadOnlyList<RewardData>? Rewards { get; init; }
}

/// <summary>Shows what a chest holds before it is won; a skin that the player owns is left out.</summary>
public sealed partial class UIRewardsPreviewPanel : UIPanel<UIRewardsPreviewPanelData>
{
    public static UIRewardsPreviewPanel Preview(IReadOnlyList<RewardData>? rewards) =>
        PanelHub.OpenPanel<UIRewardsPreviewPanel>(UILevel.PopUI, new UIRewardsPreviewPanelData { Rewards = rewards });

    public override void Back() => HideSelf();

    protected override void OnOpen()
    {
        ShowSkin(Data.Rewards.FindSkin() is { } skin && !skin.IsOwnedSkin() ? skin : null);
        var coins = ShowProp(CoinGroup, Data.Rewards.FindProp(RewardData.CoinId));
        var dice = ShowProp(DiceGroup, Data.Rewards.FindProp(RewardData.DiceId));
        // The well is hidden only when both groups are empty. Both ShowProp calls must run before
        // the test, as || would skip the second one.
        DotBoard.SetActive(coins || dice);
    }

    private void ShowSkin(RewardData? skin)
    {
        // Without a skin the slab is hidden and its picture and name stay as they were.
        ExclusiveBg.SetActive(skin != null);
        if (skin is null) return;
        DicePreview.Sprite = RewardSlot.SkinPicture(skin.id);
        SkinName.Text = RewardSlot.SkinName(skin.id);
    }

    private static bool ShowProp(PrizeIcon group, RewardData? reward)
    {
        group.Node.SetActive(reward != null);
        if (reward is null) return false;
        group.Show(reward).Count.Text = $"+{reward.count}";
        return true;
    }
}
