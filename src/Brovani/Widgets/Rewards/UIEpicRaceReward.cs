namespace Brovani.Widgets;

/// <summary>The strip of an event's prizes: coins, dice and a skin that the player does not own yet.</summary>
public sealed partial class UIEpicRaceReward(float iconSize = 150) : Component
{
    public void SetReward(IEnumerable<RewardData> rewards)
    {
        ShowProp(CoinGroup, CoinValueText, rewards.FindProp(RewardData.CoinId));
        ShowProp(DiceGroup, DiceValueText, rewards.FindProp(RewardData.DiceId));

        var skin = rewards.Where(reward => !reward.IsOwnedSkin()).FindSkin();
        SkinGroup.Node.SetActive(skin is not null);
        if (skin is not null) SkinGroup.Sprite = RewardSlot.SkinPicture(skin.id);
    }

    private static void ShowProp(Node group, Label text, RewardData? prop)
    {
        group.SetActive(prop is not null);
        if (prop is not null) text.Text = $"+{prop.count}";
    }
}
