namespace Brovani.Table;

public partial class UIMVPPanel
{
    private const float RibbonY = -185, CrownY = 205;

    // While the scores count, the players stand one above the other, as large as the screen lets them: room for VS between.
    private const float VsRoom = 150, LargestSeat = 1.8f;
    private const float RewardPartHeight = 360, AfterAdsRewardPartHeight = 220, CardsHeight = 340, ButtonsHeight = 150;

    // What the podium needs above and below its portrait: the crown's middle, or the cloud, and the ribbon's lower edge.
    private const float CrownedTop = CrownY, CloudedTop = 150, PodiumBottom = -RibbonY + 70;

    // Room for the counters at the top, a margin at the bottom; the gaps between the parts grow with the screen.
    private const float CountersRoom = 160, BottomMargin = 60, SmallestGap = 28;

    // Wider than the house's capsule, and in from the edges, so that seven digits stay large beside the crown.
    private const float CounterWidth = 330, CounterX = 355;

    private static readonly CurrencyFlight Flight = new() { diffusionRange = 70, diffusionDuration = .45f, motionDuration = .55f };

    private readonly MVPAvatar PlayerMVPAvatar = new(Tone.Blue), OpponentMVPAvatar = new(Tone.Coral);
    private readonly Label VS = GoldText("VS", 84);
    private readonly Image bgLight = Halo(Tone.Violet.Top, 1900);
    private readonly TitleRibbon _ribbon = Ribbon("", width: 660).Height(140);
    private readonly ResultScoreboard _scoreboard = new();
    private readonly FadeGroup _scoreboardFade = new() { Alpha = 0 };
    private readonly SettlementPropGroup PropGroup = new();
    private readonly SettlementDoubleButton _double = new();
    private readonly ProgressCard SkinPart = new("NEXT DICE", null, Tone.Green);
    private readonly ProgressCard SessionPart = new("SESSION BOX", Icons.GiftViolet, Tone.Gold);
    private readonly ProgressCard SessionFullPart = new("SESSION BOX", Icons.GiftViolet, Tone.Gold, wide: true);
    private readonly PropCollector CoinCollector = new(RewardData.CoinId) { LeadsToShop = false, Width = CounterWidth };
    private readonly PropCollector DiceCollector = new(RewardData.DiceId) { LeadsToShop = false, Width = CounterWidth };
    private readonly UICurrencyCollect _coinFlyIn = new(RewardData.CoinId) { Flight = Flight };
    private readonly UICurrencyCollect _diceFlyIn = new(RewardData.DiceId) { Flight = Flight };
    private readonly FadeGroup _controls = new(), _buttons = new() { Alpha = 0 }, _doubleOffer = new() { Alpha = 0 };
    private readonly UIParticleSystem _confetti = new UIParticleSystem().Fill().Add(
        Effects.Confetti(66).Pin(Align.Left, 0, -100), Effects.Confetti(114).Pin(Align.Right, 0, -100), Effects.ConfettiRain());

    private Node _podium = null!, _honours = null!, _cards = null!, _collectors = null!, RewardPart = null!;
    private UISkeletonPlayer _winDecorations = null!, _lostDecorations = null!, _crown = null!, _cloud = null!;
    private UISkeletonSystem rootSkeleton = null!;
    private Button HomeButton = null!;
    private UIMVPGuideMask GuideMask = null!;

    protected override Node Layout()
    {
        (_coinFlyIn.sourcePosition, _coinFlyIn.Collector) = (PropGroup.CoinMany, CoinCollector);
        (_diceFlyIn.sourcePosition, _diceFlyIn.Collector) = (PropGroup.DiceMany, DiceCollector);
        _double.SetExtraCallback(() => RewardPart.TweenSizeDelta(RewardPart.Size with { Y = AfterAdsRewardPartHeight }, .25f));

        RewardPart = Well(48).Size(920, RewardPartHeight).Inactive().Add(
            PropGroup.Anchored(Align.Top, 0, -102),
            Group(VideoButton("DOUBLE", tone: Tone.Gold).Size(460, 112).With(_double)).Anchored(Align.Bottom, 0, 84).With(_doubleOffer));
        _cards = Group(
            SkinPart.At(-238, 0).Inactive(),
            Tappable(SessionPart).At(238, 0),
            Tappable(SessionFullPart));
        rootSkeleton = Group(RewardPart, _cards).AnimatedSystem(
            CardsClip(WithSkinClip, SkinPart, SessionPart), CardsClip(WithoutSkinClip, SessionFullPart));

        HomeButton = Button("HOME", Tone.Violet, icon: Icons.Home).Named("HomeButton").Size(290, ButtonsHeight)
            .With(new SettlementHomeButton());
        return Group(
            Backdrop(),
            bgLight.At(0, 420),
            _podium = Group(_winDecorations = ResultScenery.Wings(), _lostDecorations = ResultScenery.Gloom()),
            // Over the backdrop and the wings, but under the players, their names and scores, and whatever the game earned.
            _confetti,
            OpponentMVPAvatar,
            PlayerMVPAvatar,
            VS,
            _honours = Group(
                _crown = ResultScenery.Crown().At(0, CrownY),
                _cloud = ResultScenery.Cloud().At(110, CrownY - 10),
                _ribbon.At(0, RibbonY).Inactive()),
            _scoreboard.With(_scoreboardFade).Inactive(),
            Group(
                rootSkeleton,
                Row(28,
                    HomeButton,
                    Button("REMATCH", Tone.Blue).Size(330, ButtonsHeight).With(new SettlementAgainButton()),
                    Button("NEW GAME", Tone.Green).Size(330, ButtonsHeight).With(new SettlementNewGameButton())).With(_buttons))
                .With(_controls),
            _collectors = Group(CoinCollector.At(-CounterX, 0), DiceCollector.At(CounterX, 0)).Anchored(Align.Top, 0, 90),
            _diceFlyIn,
            _coinFlyIn,
            GuideMask = new UIMVPGuideMask(HomeButton).Inactive());
    }

    private ProgressCard Tappable(ProgressCard card) =>
        card.Named("SessionButton").With(new Button().OnClick(OnClickSessionButton), new UIButtonClickSound()).Inactive();

    /// <summary>
    /// Fits the screen to the outcome; a loss has no rewards, so the rest closes up. The parts stand one under the other
    /// from the counters to the bottom, and share out what a screen has to spare as gaps, so that a longer one has no
    /// empty band.
    /// </summary>
    private void Arrange()
    {
        float top = Screen.Height / 2 - Screen.Insets.Top - CountersRoom, bottom = -Screen.Height / 2 + Screen.Insets.Bottom + BottomMargin;
        float podiumTop = IsWin() ? CrownedTop : CloudedTop;
        float[] heights = IsWin()
            ? [podiumTop + PodiumBottom, ResultScoreboard.Height, RewardPartHeight, CardsHeight, ButtonsHeight]
            : [podiumTop + PodiumBottom, ResultScoreboard.Height, CardsHeight, ButtonsHeight];
        float gap = Math.Max((top - bottom - heights.Sum()) / heights.Length, SmallestGap);
        float y = (top + bottom + heights.Sum() + (heights.Length - 1) * gap) / 2;
        var middles = heights.Select(height => (y -= height + gap) + gap + height / 2).ToArray();

        float podium = middles[0] + heights[0] / 2 - podiumTop;
        _podium.At(0, podium);
        _honours.At(0, podium);
        _scoreboard.At(0, middles[1]);
        if (IsWin()) RewardPart.At(0, middles[2]);
        _cards.At(0, middles[^2]);
        _buttons.At(0, middles[^1]);

        _ribbon.Label.Text = IsSolo() ? "WELL DONE!" : IsWin() ? "YOU WIN!" : "YOU LOSE";
        _ribbon.Tone = IsWin() ? Tone.Coral : Tone.Violet;
        OpponentMVPAvatar.Node.SetActive(!IsSolo());
        VS.Node.SetActive(!IsSolo());
        Seat(top, bottom);
        if (IsSolo()) GetComponentInChildren<SettlementNewGameButton>()!.Width(600);
    }

    /// <summary>The player above and the opponent below, between the counters and the bottom, with VS between them.</summary>
    private void Seat(float top, float bottom)
    {
        MVPAvatar[] seated = IsSolo() ? [PlayerMVPAvatar] : [PlayerMVPAvatar, OpponentMVPAvatar];
        float height = seated.Length * MVPAvatar.Height + (seated.Length - 1) * VsRoom;
        float scale = Math.Min(LargestSeat, Math.Min((top - bottom) / height, (Screen.Width - 2 * ScreenMargin) / MVPAvatar.Width));
        float start = (top + bottom + height * scale) / 2;
        foreach (var (i, avatar) in seated.Index())
            avatar.Seat(scale).At(0, start - (i * (MVPAvatar.Height + VsRoom) + MVPAvatar.Above) * scale);
        VS.Scaled(scale).At(0, start - (MVPAvatar.Height + VsRoom / 2) * scale);
    }
}
