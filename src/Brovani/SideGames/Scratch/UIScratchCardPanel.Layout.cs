namespace Brovani.SideGames;

public partial class UIScratchCardPanel
{
    private const float NextCardDelay = .2f, RevealPause = .3f, CardLeavesSeconds = .35f, RevealWidth = 480;
    public const string RevealText = "REVEAL", RevealedText = "REVEALED";

    private readonly UISkeletonPlayer[] lights = [.. Enumerable.Range(0, WinningCells).Select(_ => Light())];
    private ScratchCardView scratch = null!, scratch_alt = null!;
    private TicketCount _cards = null!;
    private SlabButton RevealButton = null!;
    private Node _ribbon = null!, _lights = null!, _bottom = null!;

    // A screen taller than 9:16 raises the ribbon by half of what it has to spare and lowers REVEAL by a quarter, which keeps
    // it off the map's level, and enlarges the card between them as far as its width allows.
    private const float CardRoom = 1060, LargestCard = 1.1f;

    protected override Node Layout()
    {
        var cards = Counter(Icons.ScratchCard);
        _cards = new TicketCount(RewardData.ScratchCardId, cards.Count);

        // The panel stays until its veil has gone, and the card needs that long to leave.
        return Group(
            new Button().Fill().Named("Dim").OnClick(HideFunc)
                .With(Image.Solid(Palette.Veil), new FadeTween { OutDuration = CardLeavesSeconds }),
            _ribbon = Ribbon("SCRATCH CARD").At(0, RibbonY).With(new DialogTween()),
            scratch = new ScratchCardView(Tone.Violet, HideFunc).Inactive(),
            scratch_alt = new ScratchCardView(Tone.Teal, HideFunc).Inactive(),
            _lights = Group(lights),
            _bottom = Group(
                RevealButton = Button(RevealText, Tone.Green, OnForceScratch).Size(RevealWidth, 140),
                cards.Pivoted(Align.Left).At(RevealWidth / 2 + 30, 0)).At(0, RevealY).With(new DialogTween()));
    }

    private const float RibbonY = ScratchCardView.RestY + 580, RevealY = ScratchCardView.RestY - 660;

    protected override void OnResize() => Arrange();

    private void Arrange()
    {
        float spare = Math.Max(Node.Height - Screen.ReferenceHeight, 0), scale = Math.Min(LargestCard, 1 + spare * 3 / 4 / CardRoom);
        _ribbon.At(0, RibbonY + spare / 2);
        _bottom.At(0, RevealY - spare / 4);
        _lights.Scaled(scale);
        scratch.Stance = scratch_alt.Stance = (spare / 8, scale);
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
