/*
 * Builds the tree of the home screen and shares its height between the die and the menu. Layout
 * puts the stage (die, logo, side blocks) and the column of tiles and buttons into one group, then
 * adds GuideMask, which starts inactive and keeps Back from offering the exit while it is active.
 * OnStart and OnResize both run ShareHeight, which needs the _hero, _stage and _menu that Layout
 * assigns. The sweeps only get their lights placed here; OnUpdate steps them and OnDisable rewinds
 * them.
 */
namespace Brovani.Home;

public partial class UIHomePanel
{
    private const float SweepGap = 4;
    private const float StageHeight = 600, MenuGap = 34;
    /// <summary>
    /// Both tile rows and the button row come to the same width of 1020: 2 * 498 + 24, 3 * 324 + 2
    /// * 24, and 372 + 28 + 620.
    /// </summary>
    private static readonly Vector2 WideTileSize = new(498, 210), TallTileSize = new(324, 260);

    private readonly ButtonSweep _playSweep = new(firstWait: 1.3f), _offlineSweep = new(firstWait: 1);
    private readonly UIImageScreenSizeChange JourneyMaskForBest = new(), ChampionshipMaskForBest = new();
    private readonly UIImageScreenSizeChange LeaderboardMaskForBest = new(), JigsawMask = new();
    private readonly UIHomeRealMask RealMask = new();
    // The session guide dims home lightly: its box and what it fills stay in view, so its bubble keeps off their words.
    private const float SessionShade = .45f;

    private readonly HoleMask SessionMask = new() { Color = Palette.Veil.WithAlpha(SessionShade) };
    private Button SessionClickRange = null!;
    private Node GuideMask = null!, _stage = null!, _hero = null!;
    private StackLayout _menu = null!;

    public UIDiceRoller diceRoller { get; } = new();
    public SlabButton OfflineButton { get; private set; } = null!;
    public SlabButton PlayButton { get; private set; } = null!;
    public UIDailyBlock DailyBlock { get; } = new();
    public UITaskBlock TaskBlock { get; } = new();
    /// <summary>
    /// Blocks that need the panel are made on first access, since an initializer cannot pass this;
    /// later reads return the same instance.
    /// </summary>
    public UIOnlineBlock OnlineBlock => field ??= new(this);
    public UICalendarBlock CalendarBlock => field ??= new(this);
    public UISessionBlock SessionBlock => field ??= new(this);
    public UIJourneyBoard JourneyBoard => field ??= new(this);
    public UIChampionshipBoard ChampionshipBoard => field ??= new(this);
    public UILeaderboardBoard LeaderboardBoard => field ??= new(this);
    public UIJigsawBlock JigsawBlock => field ??= new(this);
    public UIBowlingBoard BowlingBoard { get; } = new();

    protected override Node Layout()
    {
        _hero = Group(Effects.Rays(860).At(0, -60), Effects.Sparkles(520, 420, perSecond: 2).At(0, -60), diceRoller.At(0, -70),
            new Image(Icons.Logo).Size(640, 190).At(0, 205));
        _stage = Group(
            _hero,
            DailyBlock.Anchored(Align.Left, 116, 50),
            TaskBlock.Anchored(Align.Left, 116, -160).With(new UINoDailyPosition(DailyBlock.Node)),
            OnlineBlock.Anchored(Align.Right, -116, 50),
            CalendarBlock.Anchored(Align.Right, -116, -160));
        // ShareHeight counts on these four rows and their three gaps; a change of row or size must
        // also change its menuHeight.
        _menu = Column(MenuGap,
            Row(24, Place(JourneyBoard, WideTileSize, JourneyMaskForBest), Place(ChampionshipBoard, WideTileSize, ChampionshipMaskForBest)),
            Row(24,
                Place(LeaderboardBoard, TallTileSize, LeaderboardMaskForBest),
                Place(JigsawBlock, TallTileSize, JigsawMask),
                Place(BowlingBoard, TallTileSize)),
            SessionBlock,
            Row(28,
                OfflineButton = Button("SOLO", Tone.Blue, PlaySolo).Size(372, 180).Carrying(_offlineSweep.Light),
                PlayButton = Button("PLAY", Tone.Green, PlayOpponent).Size(620, 180).Carrying(_playSweep.Light)));
        SessionClickRange = new Button { TakesHits = false }.Named("Notice").OnClick(DismissNotice).With(SessionMask, new Shade(SessionShade)).Fill();

        return Group(
            Group(_stage.Width(Screen.ReferenceWidth), _menu.Pin(Align.Bottom)).Fill().With(new CanvasGroupFadeTween()),
            GuideMask = Group(RealMask, SessionClickRange).Fill().Named("GuideMask").Inactive());
    }

    protected override void OnStart() => ShareHeight();

    protected override void OnResize() => ShareHeight();

    /// <summary>
    /// The hole fills the same group as its tile, so a guide opened onto it takes the tile's exact
    /// bounds.
    /// </summary>
    private static Node Place(SceneObject tile, Vector2 size, UIImageScreenSizeChange? hole = null) =>
        Group(tile, hole?.Fill()).Size(size.X, size.Y);

    /// <summary>A screen that is taller than 9:16 gives some of its room to the menu's gaps, and the rest to the die.</summary>
    private void ShareHeight()
    {
        const float menuHeight = 872, menuLift = 72;
        // With 200 to spare, air is 10: the foot rises by 20, three menu gaps and the space above
        // them take 40, and the stage keeps the other 140. At reference height or below, air is 0.
        float spare = Math.Max(Node.Height - Screen.ReferenceHeight, 0), air = spare * .05f;
        float foot = UICommonBottomPanel.BarHeight + menuLift + 2 * air;
        _menu.At(0, foot).Gap = MenuGap + air;
        _stage.FillHeight(UICommonTopPanel.BarHeight, foot + menuHeight + 4 * air);
        // The stage must have its new height first. Up to 600 the hero keeps scale 1, 720 gives
        // 1.2, and from 780 on it stays at 1.3.
        _hero.Scaled(Math.Clamp(_stage.Height / StageHeight, 1, 1.3f));
    }
}
