/*
 * Builds the panel's node tree: scenery at the back, then the list of levels, the two bars and the
 * guide's veil on top. Layout and Footer assign the fields that start as null, so the panel's
 * logic can use them only after Layout has run.
 */
namespace Brovani.Events;

public partial class UIJourneyPanel
{
    /// <summary>
    /// The bars reach Overhang past each side, so their contents add it to their margins: the back
    /// arrow at 80 + 30 stands 30 from the screen's edge.
    /// </summary>
    private const float HeaderHeight = 270, FooterHeight = 250, Overhang = 80;

    private readonly PropCollector CoinCollector = new(RewardData.CoinId), DiceCollector = new(RewardData.DiceId);
    private readonly CountdownDigits _timeLeft = new(Digits);
    private readonly Label mScratchCardCountText = Badge(), mWheelCountText = Badge();
    private readonly Label level_text = Headline("", 48, Tone.Teal);
    private JourneyRecyclingListView scroll_view = null!;
    private SlabButton mScratchBtn = null!, mWheelBtn = null!;
    private UIJourneyGuideMask _guideMask = null!;

    protected override Node Layout()
    {
        // It takes no hits, so drags go to the list, which copies its own height and position onto
        // it and so keeps each land under its row.
        var scenery = new ScrollView(JourneyScenery.Of(RowCount)) { TakesHits = false };
        scroll_view = new()
        {
            childrenObjects = () => new JourneyItem(),
            forward = true,
            rowPadding = 0,
            beginOffset = JourneyScenery.HarbourHeight,
            bindScrollRect = scenery,
        };
        return Group(Image.Solid(Tone.Teal.Lip).Fill().Blocking(), scenery.Fill(), scroll_view.Fill(), Header(), Footer(),
            _guideMask = new UIJourneyGuideMask().Inactive());
    }

    /// <summary>
    /// The fixed width keeps the row from shifting as the digits change.
    /// </summary>
    private static Label Digits() => LightText("00", 40).OneLine().Width(62);

    private static Label Badge() => Headline("0", 38, Tone.Coral, maxWidth: 60);

    // The bars reach past the screen's edges, on a wide screen too, which hides their outer corners.
    private static Image Board(float height, Align side) =>
        Slab(new Tone(0xFF16A3A8, 0xFF0E7C88, 0xFF084A58), 70, gloss: false).Height(height + 80).Blocking()
            .Pin(side, 0, side == Align.Top ? 80 : -80).FillWidth(-Overhang);

    /// <summary>
    /// The badge sits on the button's corner and holds the count label that ShowTickets updates.
    /// </summary>
    private static SlabButton Lucky(string name, Sprite icon, Tone tone, Label count, Action onClick) =>
        new SlabButton(tone, "", icon).Size(170, 160).Named(name).OnClick(onClick)
            .Carrying(Slab(Tone.Coral, Surfaces.Round, 4).Size(66).Anchored(Align.TopRight, -8, -8).Add(count));

    private static StackLayout Unit(Label digits, string letter) => Row(0, digits, LightText(letter, 32).OneLine().Tinted(Tone.Teal.Top));

    /// <summary>
    /// The board is 350 high with 80 of it above the screen, which leaves 270 in view; contents are
    /// therefore pinned to its lower edge.
    /// </summary>
    private Image Header() => Board(HeaderHeight, Align.Top).Add(
        BackArrow(OnClickClose).Pin(Align.BottomLeft, Overhang + 30, 140),
        Row(56, CoinCollector, DiceCollector).Pin(Align.BottomRight, -Overhang - 30, 146),
        Headline("JOURNEY", 72, Tone.Teal).Pin(Align.BottomLeft, Overhang + 50, 24),
        Row(14, [Picture(Icons.Clock, 62), .. _timeLeft.Fields(Unit)])
            .Size(510, 80).Backed(Surfaces.Well(Surfaces.Round)).Pin(Align.BottomRight, -Overhang - 30, 30));

    /// <summary>
    /// The header mirrored: 80 of the board lies below the screen, so contents are pinned to its
    /// upper edge.
    /// </summary>
    private Image Footer() => Board(FooterHeight, Align.Bottom).Add(
        mScratchBtn = Lucky("Scratch", Icons.ScratchCard, Tone.Violet, mScratchCardCountText, OnClickScratchCard)
            .Pin(Align.TopLeft, Overhang + 44, -46),
        mWheelBtn = Lucky("Wheel", Icons.Wheel, Tone.Blue, mWheelCountText, OnClickWheel).Pin(Align.TopRight, -Overhang - 44, -46),
        Slab(Tone.Teal, Surfaces.Round, 7).Size(340, 80).Anchored(Align.Top, 0, 6).Add(level_text),
        Button("PLAY", Tone.Green, OnClickPlay).Size(520, 150).Pin(Align.Top, 0, -62));
}
