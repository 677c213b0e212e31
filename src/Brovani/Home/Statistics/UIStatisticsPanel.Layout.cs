/*
 * Lays out the personal page: the portrait and name buttons in a row, six figures in a grid, and
 * the guide's veil over them. The labels are only placed here; OnOpen fills them from the user's
 * data. The name button starts EditName, which swaps the pencil for the count until the name is
 * committed.
 */
namespace Brovani.Home;

public partial class UIStatisticsPanel
{
    /// <summary>
    /// Serves both as the field's limit and as the total in the count, as in \"8/16\", so the two
    /// cannot drift apart.
    /// </summary>
    private const int LongestName = 16;

    private const float PortraitSide = 204;

    private readonly PortraitFrame _portrait = AvatarFrame(PortraitSide, ring: Tone.Gold);
    private readonly UIImagePicker _picker = new();

    public Image Avatar => _portrait.Portrait;

    /// <summary>Clicks go to the button round it, which starts the edit.</summary>
    public TextField PlayerNameInput { get; } = new(Body("", 48).Justified(Align.Left)) { MaxLength = LongestName, TakesHits = false };

    public Label HighestScoreText { get; } = Figure();
    public Label GamesPlayedText { get; } = Figure();
    public Label GamesWonText { get; } = Figure();
    public Label AverageScoreText { get; } = Figure();
    public Label BrovaniCountText { get; } = Figure();
    public Label WinningStreakText { get; } = Figure();
    /// <summary>
    /// Made in Layout, because it needs the finished identity row as the target of its hole.
    /// </summary>
    public UIPersonalGuideMask GuideMask { get; private set; } = null!;
    /// <summary>
    /// Both hands stay hidden until OnInTweenEnd binds and shows them for a player who has not yet
    /// had the guide; closing the veil hides them again.
    /// </summary>
    public UIGuideFinger GuideAvatarFinger { get; } = new UIGuideFinger().Inactive();
    public UIGuideFinger GuideNameFinger { get; } = new UIGuideFinger().Inactive();

    /// <summary>How much of the name's room is used, in the pencil's place while the name is typed.</summary>
    public Label NameCount { get; } = Caption("", 28).OneLine().Inactive();

    /// <summary>
    /// These two are kept because the guide's hands are bound to them, and the pencil is also
    /// hidden while typing.
    /// </summary>
    private Button _editAvatar = null!;
    private Image _namePencil = null!;

    protected override Node Layout()
    {
        var identity = Row(36,
            _editAvatar = Pressable("EditAvatar", PickAvatar, _portrait, Pencil(Align.BottomRight, -30, 34), GuideAvatarFinger)
                .Size(PortraitSide).With(_picker),
            // As wide as the grid below allows, so that a long name need shrink less.
            new Button().Named("EditName").OnClick(EditName).Size(560, 120).Backed(Surfaces.PaperWell())
                .Add(PlayerNameInput.Fill(left: 26, right: 112), _namePencil = Pencil(Align.Right, -56, 2).Add(GuideNameFinger),
                    NameCount.Anchored(Align.Right, -50, 0)));
        // Row and grid are equally wide: 204 + 36 + 560 = 800 above, and 388 + 24 + 388 = 800
        // below. A change to one calls for the same in the other.
        return Dialog("STATISTICS", Back,
                identity,
                Grid(2, new(388, 190), new(24, 24),
                    Tile(Icons.Crown, "Highest score", HighestScoreText),
                    Tile(Icons.Chart, "Average score", AverageScoreText),
                    Tile(Icons.DiceFew, "Games played", GamesPlayedText),
                    Tile(Icons.Trophy, "Games won", GamesWonText),
                    Tile(Icons.Mascot, "Brovanis", BrovaniCountText),
                    Tile(Icons.Bolt, "Best streak", WinningStreakText)))
            .Toned(Tone.Blue).Add(GuideMask = new UIPersonalGuideMask(identity).Inactive());
    }

    /// <summary>
    /// The zero stands only until OnOpen writes the real figure.
    /// </summary>
    private static Label Figure() => Body("0", 68).OneLine(220);

    private static Image Pencil(Align corner, float x, float y) =>
        Slab(Tone.Blue, Surfaces.Round, 6).Size(80).Anchored(corner, x, y).Add(Picture(Icons.Pencil, 56));

    private static Image Tile(Sprite icon, string title, Label figure) => PaperWell().Add(
        Picture(icon, 116).Pin(Align.Left, 18),
        Column(0, figure, Caption(title, 30).OneLine(232)).Anchored(Align.Right, -128));
}
