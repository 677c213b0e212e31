namespace Brovani.Table;

public abstract partial class UITablePanel<TData>
{
    private const float TopHeight = 130, SlideSeconds = .35f;

    private readonly FadeGroup _input = new();
    private readonly MultiplierLockGuide _lockGuide = new();
    private readonly Node _bannerReserved = Space(BannerStrip.Height).Named("BannerReserved");
    private UIParticleSystem _combinationEffect = null!;

    public TableToolbar Toolbar { get; private set; } = null!;
    public GameBottomBar GameBottomBar { get; private set; } = null!;
    public UIButtonHolder ButtonHolder { get; private set; } = null!;
    public UIFullScreenMask FullScreenMask { get; } = new();

    /// <summary>Everything but the backdrop. It is active only while a game is on the table.</summary>
    protected Node Content { get; } = new(nameof(Content)) { IsDrawScope = true };

    private PropCollector DiceCollector => Toolbar.DiceCollector;

    /// <summary>A table's whole layout: toolbar, header, board, dice and buttons, spread over the screen's height.</summary>
    /// <param name="header">At most <see cref="TableSizes.Width"/> by <see cref="TableSizes.HeaderHeight"/>.</param>
    /// <param name="board">It is stretched to <see cref="TableSizes.Width"/> by at least <see cref="TableSizes.BoardHeight"/>.</param>
    /// <param name="overTray">Lies over the user's dice.</param>
    /// <param name="boardGrowth">The share of a long screen's extra height that the board takes; the gaps share the rest.</param>
    protected Node TableLayout(
        SpecialGameMode mode, Image backdrop, SceneObject header, SceneObject board, SceneObject? overTray = null, float boardGrowth = .5f)
    {
        ButtonHolder = new UIButtonHolder(mode);
        GameBottomBar = new GameBottomBar(ButtonHolder);
        Toolbar = new TableToolbar(mode, CanClickResponse);
        DiceCollector.DiceAreBusy = () => GameBottomBar.IsBlueAnimationPlaying;

        var boardHeight = new AdjustGameBoardHeight
        {
            standardHeight = TableSizes.BoardHeight,
            minHeight = TableSizes.BoardHeight,
            growthShare = boardGrowth,
        };
        var column = Column(0,
            Sliding(Direction.Down, TopHeight, Toolbar).Raised(TableSizes.ToolbarOrder),
            Space(14).Flexible(.4f),
            Sliding(Direction.Down, TableSizes.HeaderHeight, header),
            Gap(34),
            Group(board.Fill()).Size(TableSizes.Width, TableSizes.BoardHeight).With(boardHeight),
            Gap(42),
            Sliding(Direction.Up, TableSizes.HandHeight,
                ButtonHolder.Pin(Align.Bottom),
                GameBottomBar.Pin(Align.Top).Add(_combinationEffect = TraySparks()),
                overTray),
            Gap(40),
            _bannerReserved);

        Content.Fill().Add(column.Fill(), FullScreenMask, _lockGuide);
        return Group(backdrop, Content).With(_input, new CanvasGroupFadeTween { OutDuration = .2f });
    }

    private static Node Gap(float least) => Space(least).Flexible();

    private static Node Sliding(Direction direction, float height, params IEnumerable<SceneObject?> children) =>
        Group(Group(children).Size(TableSizes.Width, height).With(new MoveTween { Direction = direction, InDuration = SlideSeconds }))
            .Size(TableSizes.Width, height);

    private static UIParticleSystem TraySparks()
    {
        var sparks = Effects.Twinkles(Effects.Gold) with { Burst = 34, Heading = (50, 130), Speed = (150, 650), Drag = 3, Size = (36, 80) };
        var stars = sparks with { Sprite = Sprite.Art("effects/star"), Burst = 18, Size = (26, 46), Gravity = 500, Spin = (-300, 300) };
        return Effects.Particles(sparks, stars).Fill(30).Raised(TableSizes.EffectOrder);
    }
}
