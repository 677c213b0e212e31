namespace Brovani.Progression;

partial class UIRewardsPreviewPanel
{
    const float InnerWidth = 780;

    Node ExclusiveBg = null!, DotBoard = null!;
    Image DicePreview = null!;
    Label SkinName = null!;
    PrizeIcon CoinGroup = null!, DiceGroup = null!;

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
