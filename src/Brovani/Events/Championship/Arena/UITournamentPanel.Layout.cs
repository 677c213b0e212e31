/*
 * Builds the arena's node tree and holds the views that the rest of the panel switches between.
 * Boards and controllers are laid out together but start inactive, so none shows until
 * UpdatePanelState turns on the pair for the stage. Scenery and guide mask stand outside the group
 * tied to Content, so ShowContent fades and blocks the rest without touching them.
 */
namespace Brovani.Events;

public partial class UITournamentPanel
{
    public FadeGroup Content { get; } = new();

    public PropCollector CoinCollector { get; } = new(RewardData.CoinId);

    public PropCollector DiceCollector { get; } = new(RewardData.DiceId);

    public TounrmentTree Tree { get; } = new();

    public UITournamentQualificationsBoard QualificationsBoard { get; } = new();

    public UITournamentOpponentBoard OpponentBoard { get; } = new();

    /// <summary>
    /// Made on first use, because a property initializer cannot pass this; the backing field then
    /// keeps one instance, so layout and clocks reach the same controller.
    /// </summary>
    public UITournamentPreQualificationsController PreQualificationsContent => field ??= new(this);

    public UITournamentQualificationController QualificationsContent => field ??= new(this);

    public UITournamentRoundController OpponentContent => field ??= new(this);

    public UITournamentGuideMask GuideMask { get; } = new();

    private Node PreQualificatonsBoard { get; } = Arena.Board(
        Arena.BoardTitle("HOW IT WORKS"),
        Row(14,
            Step(Icons.DiceCup, "Reach the\ntarget score"), Picture(Icons.ArrowRight, 60),
            Step(Icons.Shield, "Beat three\nrivals"), Picture(Icons.ArrowRight, 60),
            Step(Icons.Trophy, "Win the cup\nand its dice")).At(0, -22));

    protected override Node Layout() => Group(
        Arena.Scenery(),
        Group(
            Ribbon("CHAMPIONSHIP", Tone.Violet).At(0, Arena.TitleY).With(Arena.Spreading()),
            Tree,
            PreQualificatonsBoard.Inactive(), QualificationsBoard.Inactive(), OpponentBoard.Inactive(),
            PreQualificationsContent.Inactive(), QualificationsContent.Inactive(), OpponentContent.Inactive(),
            BackArrow(OnClickBack).Pin(Align.TopLeft, ScreenMargin, -ScreenMargin),
            Row(50, CoinCollector, DiceCollector).Pin(Align.TopRight, -ScreenMargin, -40)).Fill().With(Content),
        GuideMask).Fill();

    private static Node Step(Sprite icon, string text) => Column(6, Picture(icon, 130), Body(text, 34).Width(240));
}
