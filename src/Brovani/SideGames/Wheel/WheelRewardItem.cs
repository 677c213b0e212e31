namespace Brovani.SideGames;

/// <summary>The picture and amount on one segment of the prize wheel.</summary>
public sealed class WheelRewardItem : ViewController
{
    public Image Icon { get; } = Picture(null, 128);

    public Label Count { get; } = Headline("", 58, maxWidth: 210);

    public void Refresh(RewardData rewardData) =>
        (Icon.Sprite, Count.Text) = (Icons.Prop(rewardData.id, rewardData.count), $"+{rewardData.count}");

    protected override Node Layout() => Group(Count.At(0, 72), Icon.At(0, -32));
}
