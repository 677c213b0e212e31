namespace Brovani.Widgets;

/// <summary>
/// The strip of an event's prizes: coins, dice and a skin that the player does not own yet. Each prize stands in a glow,
/// the main one in turning rays, and the amounts count up as the strip is given them.
/// </summary>
public sealed partial class UIEpicRaceReward(float iconSize = 150) : Component
{
    private const float CountSeconds = .6f;

    public void SetReward(IEnumerable<RewardData> rewards)
    {
        var (coins, dice) = (rewards.FindProp(RewardData.CoinId), rewards.FindProp(RewardData.DiceId));
        ShowProp(CoinGroup, CoinValueText, coins);
        ShowProp(DiceGroup, DiceValueText, dice);

        var skin = rewards.Where(reward => !reward.IsOwnedSkin()).FindSkin();
        SkinGroup.Node.Parent!.SetActive(skin is not null);
        SkinGroup.Node.SetActive(skin is not null);
        if (skin is not null) SkinGroup.Sprite = RewardSlot.SkinPicture(skin.id);

        _skinRays.Node.SetActive(skin is not null);
        _coinRays.Node.SetActive(skin is null && coins is not null);
        _diceRays.Node.SetActive(skin is null && coins is null && dice is not null);
    }

    private void ShowProp(Node group, Label text, RewardData? prop)
    {
        group.SetActive(prop is not null);
        if (prop is null) return;
        text.Text = "+0";
        Tween.Value(0, prop.count, CountSeconds, shown => text.Text = $"+{(int)shown}").Eased(Ease.OutCubic).OwnedBy(this);
    }
}
