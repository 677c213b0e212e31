namespace Brovani.Widgets;

public partial class UIEpicRaceReward
{
    public Label CoinValueText { get; } = Amount(iconSize);

    public Label DiceValueText { get; } = Amount(iconSize);

    public Node CoinGroup => field ??= Heap(Icons.CoinsPile, CoinValueText);

    public Node DiceGroup => field ??= Heap(Icons.DiceFew, DiceValueText);

    public Image SkinGroup { get; } = new Image().Size(iconSize * 1.15f).Inactive();

    protected override Node Layout() => Row(gap: iconSize / 3, CoinGroup, DiceGroup, SkinGroup);

    private static Label Amount(float iconSize) => Headline("", Math.Max(30, iconSize * .34f));

    private Node Heap(Sprite icon, Label amount) =>
        Column(gap: 0, Picture(icon, iconSize), amount).Inactive();
}
