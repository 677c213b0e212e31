namespace Brovani.Progression;

public partial class UIGuidePanel
{
    private const float BaseY = 450, MascotX = -384, BubbleX = -234, BubbleWidth = 724, BubblePadding = 40;

    private const float TextSize = 42, NarrowWidth = 500, WideWidth = 970;

    private readonly record struct Form(bool WithPlate, float Width, float TextSize = TextSize);

    // The narrow one in smaller words fits between the home screen's side icons when a long line would cover the title; the
    // last, as wide as the screen and low, fits between a page's header and its counters over the title that it holds.
    private static readonly Form[] Forms =
        [new(true, BubbleWidth), new(false, BubbleWidth), new(false, NarrowWidth), new(false, NarrowWidth, 36), new(false, WideWidth, 36)];

    private readonly FadeGroup _unseen = new();
    private GuideTween _tween = null!;
    private Node _helper = null!, _mascot = null!;

    public Node Content { get; private set; } = null!;

    public UIChatBubble Container { get; } = ChatBubble("", width: BubbleWidth, tail: Align.Left, size: TextSize, padding: BubblePadding);

    /// <summary>Where the bubble's middle stands, above the middle of the screen.</summary>
    private static float? HeightOf(GuidePositionType position) => position switch
    {
        GuidePositionType.Base => BaseY,
        GuidePositionType.Novice => -150,
        GuidePositionType.Race => -420,
        // Below the championship's board and its clock, which move down on a long screen (see Arena.Spreading).
        GuidePositionType.Tournament or GuidePositionType.TournamentNotice => -700 * (1 + .6f * (AdjustConstBase.Stretch(Screen.Height / Screen.Width) - 1)),
        GuidePositionType.Personal => 600,
        // Above the jigsaw board, over its clock and chest row.
        GuidePositionType.Jigsaw => 640,
        _ => null,
    };

    protected override Node Layout()
    {
        var mascot = _mascot = Picture(Icons.Mascot, 208).At(0, 0);
        // The plate comes and goes with the mascot, and keeps scraps of the screen from showing around the bubble.
        var plate = Slab(Tone.Violet, 56, 12, gloss: false).Size(1020, 256).At(-MascotX, 0);
        var helper = _helper = Group(plate, Halo(0x70FFFFFF, 250), mascot).At(MascotX, 0)
            .Animated(new Animation("sway").Turn(mascot, (0, -4), (.9, 4), (1.8, -4)).MoveY(mascot, (0, 0), (.9, 12), (1.8, 0)))
            .Looping("sway");
        var wings = new Node().At(-1700, 0);
        _tween = new GuideTween(helper, Container, wings);
        Content = Group(wings, helper, Container.Pivoted(Align.Left).At(BubbleX, 0)).At(0, BaseY).With(_tween, _unseen);
        Content.AddComponent(new LaidOver { Rule = Rule });
        return Group(Content);
    }
}
