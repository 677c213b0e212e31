namespace Brovani.SideGames;

public partial class UIScratchCardPanel
{
    private const float NextCardDelay = .2f, RevealPause = .3f, CardLeavesSeconds = .35f, RevealWidth = 480;
    public const string RevealText = "REVEAL", RevealedText = "REVEALED";

    private readonly UISkeletonPlayer[] lights = [.. Enumerable.Range(0, WinningCells).Select(_ => Light())];
    private ScratchCardView scratch = null!, scratch_alt = null!;
    private TicketCount _cards = null!;
    private SlabButton RevealButton = null!;

    protected override Node Layout()
    {
        var cards = Counter(Icons.ScratchCard);
        _cards = new TicketCount(RewardData.ScratchCardId, cards.Count);

        // The panel stays until its veil has gone, and the card needs that long to leave.
        return Group(
            new Button().Fill().Named("Dim").OnClick(HideFunc)
                .With(Image.Solid(Palette.Veil), new FadeTween { OutDuration = CardLeavesSeconds }),
            Ribbon("SCRATCH CARD").At(0, ScratchCardView.RestY + 580).With(new DialogTween()),
            scratch = new ScratchCardView(Tone.Violet, HideFunc).Inactive(),
            scratch_alt = new ScratchCardView(Tone.Teal, HideFunc).Inactive(),
            Group(lights),
            Group(
                RevealButton = Button(RevealText, Tone.Green, OnForceScratch).Size(RevealWidth, 140),
                cards.Pivoted(Align.Left).At(RevealWidth / 2 + 30, 0)).At(0, ScratchCardView.RestY - 660).With(new DialogTween()));
    }

    private static UISkeletonPlayer Light()
    {
        const float size = ScratchCardView.CellSize + 16;
        var frame = new Image(Surfaces.Outline(Tone.Gold.Bottom, 40, 12)).Size(size);
        var burst = Effects.Burst(size * 1.3f);
        return Group(frame, burst, Effects.Sparkles(size, size))
            .Animated(new Animation("shine").Call(0, burst.Play).Scale(frame, (0, 1), (.1, 1.2), (.3, .95), (.5, 1)))
            .Inactive();
    }
}
