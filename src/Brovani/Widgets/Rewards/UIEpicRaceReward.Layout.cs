namespace Brovani.Widgets;

partial class UIEpicRaceReward
{
    public Label CoinValueText { get; } = Amount(iconSize);

    public Label DiceValueText { get; } = Amount(iconSize);

    public Node CoinGroup => field ??= Prize("coins-pile", CoinValueText);

    public Node DiceGroup => field ??= Prize("dice-few", DiceValueText);

    public Image SkinGroup { get; } = new Image().Size(iconSize * 1.15f).Inactive();

    protected override Node Layout() => Row(gap: iconSize / 3, CoinGroup, DiceGroup, SkinGroup);

    private static Label Amount(float iconSize) => new(fontSize: Math.Max(30, iconSize * .34f)) { Edge = 0xFF161244 };

    private Node Prize(string icon, Label amount) =>
        Column(gap: 0, new Image(Sprite.Art($"icons/{icon}")).Size(iconSize), amount).Inactive();
}
