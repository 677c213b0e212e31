namespace Brovani.Progression;

partial class UIGuidePanel
{
    private const float BaseY = 450;

    private GuideTween _tween = null!;

    public Node Content { get; private set; } = null!;

    public UIChatBubble Container { get; } = ChatBubble("", width: 740, tail: Align.Left);

    /// <summary>Where the bubble's middle stands, above the middle of the screen.</summary>
    private static float? HeightOf(GuidePositionType position) => position switch
    {
        GuidePositionType.Base => BaseY,
        GuidePositionType.Novice => -150,
        GuidePositionType.Race => -420,
        GuidePositionType.Tournament => -640,
        GuidePositionType.Personal => 600,
        _ => null,
    };

    protected override Node Layout()
    {
        var mascot = Picture(Icons.Mascot, 216).At(0, 10);
        var badge = Slab(Tone.Violet, Surfaces.Round, 10).Size(228);
        var helper = Group(badge, mascot).At(-400, 0)
            .Animated(new Animation("sway").Turn(mascot, (0, -4), (.9, 4), (1.8, -4)).MoveY(mascot, (0, 0), (.9, 12), (1.8, 0)))
            .Looping("sway");
        var wings = new Node().At(-900, 0);
        _tween = new GuideTween(helper, Container, wings);
        Content = Group(wings, helper, Container.Pivoted(Align.Left).At(-236, 0)).At(0, BaseY).With(_tween);
        return Group(Content);
    }
}
