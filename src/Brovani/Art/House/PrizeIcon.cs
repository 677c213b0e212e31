namespace Brovani.Art;

/// <summary>A reward's picture with its count across its foot.</summary>
public sealed class PrizeIcon(Sprite? icon, string count, float size) : Component
{
    public Image Icon { get; } = new Image(icon ?? Icons.Coin).Named("Icon");

    public Label Count { get; } = Headline(count, Math.Max(MathF.Round(size * .3f), 28), maxWidth: size * 1.1f);

    /// <summary>Shows a prop; any other kind of reward appears as a gift.</summary>
    public PrizeIcon Show(RewardData reward)
    {
        bool isProp = reward.rewardType == RewardType.Prop;
        Icon.Sprite = isProp ? Icons.Prop(reward.id, reward.count) : Icons.GiftGold;
        Count.Text = isProp ? $"x{reward.count}" : "";
        return this;
    }

    protected override Node Layout() =>
        Group(Icon.Size(size * .9f).At(0, size * .05f), Count.Anchored(Align.Bottom, 0, size * .12f)).Size(size);
}
