/*
 * Builds the prize strip as a row of coins, dice and skin; the rays start inactive, and SetReward
 * turns on at most one set.
 */
namespace Brovani.Widgets;

public partial class UIEpicRaceReward
{
    public Label CoinValueText { get; } = Amount(iconSize);

    public Label DiceValueText { get; } = Amount(iconSize);

    /// <summary>
    /// Built on first use, because a property initializer cannot call the instance method Heap.
    /// </summary>
    public Node CoinGroup => field ??= Heap(Icons.CoinsPile, CoinValueText, _coinRays);

    public Node DiceGroup => field ??= Heap(Icons.DiceFew, DiceValueText, _diceRays);

    public Image SkinGroup { get; } = new Image().Size(iconSize * 1.15f).Inactive();

    // Rays turn behind the prize that matters most: a new skin, or else the coins, or else the dice.
    private readonly UISkeletonPlayer _coinRays = Rays(iconSize), _diceRays = Rays(iconSize), _skinRays = Rays(iconSize * 1.15f);

    /// <summary>
    /// SetReward switches the skin's halo through SkinGroup.Node.Parent, so SkinGroup must stay a
    /// direct child of this inner group.
    /// </summary>
    protected override Node Layout() => Row(gap: iconSize / 3, CoinGroup, DiceGroup,
        Group(Halo(0x90FFFFFF, iconSize * 1.5f), _skinRays, SkinGroup).Size(iconSize * 1.15f));

    private static Label Amount(float iconSize) => Headline("", Math.Max(30, iconSize * .34f));

    private static UISkeletonPlayer Rays(float size) => Effects.Rays(size * 1.9f, Effects.Gold).Inactive();

    private Node Heap(Sprite icon, Label amount, UISkeletonPlayer rays) =>
        Column(gap: 0, Group(Halo(0x90FFFFFF, iconSize * 1.4f), rays, Picture(icon, iconSize)).Size(iconSize), amount).Inactive();
}
