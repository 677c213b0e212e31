/*
 * Builds the preview card: a slab that shows off a skin, above a well for coins and dice. Layout
 * stores the nodes in fields as it creates them, so OnOpen, which fills or hides them, depends on
 * Layout having run first.
 */
namespace Brovani.Progression;

public partial class UIRewardsPreviewPanel
{
    private const float InnerWidth = 780;

    private Node ExclusiveBg = null!, DotBoard = null!;
    private Image DicePreview = null!;
    private Label SkinName = null!;
    private PrizeIcon CoinGroup = null!, DiceGroup = null!;

    // The card is as tall as what is shown.
    protected override Node Layout() => Dialog("REWARDS", onDismiss: Back,
        Body("Win this to get:"),
        ExclusiveBg = Slab(Tone.Indigo, gloss: false).Size(InnerWidth, 460).Add(
            Effects.Rays(440).At(0, 30),
            DicePreview = Picture(null, 280).At(0, 30),
            Effects.Sparkles(520, 340).At(0, 30),
            SkinName = GoldText("", 60, maxWidth: InnerWidth - 60).Anchored(Align.Bottom, 0, 62)),
        DotBoard = PaperWell().Size(InnerWidth, 280).Add(Row(80,
            CoinGroup = Prize(size: 220),
            DiceGroup = Prize(size: 220))));
}
