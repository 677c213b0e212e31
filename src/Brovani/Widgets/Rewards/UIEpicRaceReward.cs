namespace Brovani.Widgets;

/// <summary>The strip of an event's prizes: coins, dice and a skin that the player does not own yet.</summary>
public sealed partial class UIEpicRaceReward(float iconSize = 150) : Component, IController
{
    public void SetReward(IEnumerable<RewardData> rewards)
    {
        var props = this.GetSystem<IPropSystem>();
        RewardData[] shown = [.. rewards.Where(reward => reward.rewardType != RewardType.Skin || !props.GetSkinStatus(reward.id))];
        ShowProp(CoinGroup, CoinValueText, RewardData.CoinId);
        ShowProp(DiceGroup, DiceValueText, RewardData.DiceId);

        var skin = Array.Find(shown, reward => reward.rewardType == RewardType.Skin);
        SkinGroup.Node.SetActive(skin is not null);
        if (skin is not null) SkinGroup.Sprite = RewardSlot.SkinPicture(skin.id);

        void ShowProp(Node group, Label text, int id)
        {
            var prop = Array.Find(shown, reward => reward.rewardType == RewardType.Prop && reward.id == id);
            group.SetActive(prop is not null);
            if (prop is not null) text.Text = $"+{prop.count}";
        }
    }
}
