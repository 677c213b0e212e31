namespace Brovani.Table;

public partial class UIMVPPanel
{
    private const float SeatX = 270, SeatY = 260, RibbonY = -185, CrownY = 205;
    private const float RewardPartHeight = 360, AfterAdsRewardPartHeight = 220;

    // Wider than the house's capsule, and in from the edges, so that seven digits stay large beside the crown.
    private const float CounterWidth = 330, CounterX = 355;

    private static readonly CurrencyFlight Flight = new() { diffusionRange = 70, diffusionDuration = .45f, motionDuration = .55f };

    private readonly MVPAvatar PlayerMVPAvatar = new(Tone.Blue), OpponentMVPAvatar = new(Tone.Coral);
    private readonly Label VS = GoldText("VS", 84);
    private readonly Image bgLight = Halo(Tone.Violet.Top, 1900);
    private readonly TitleRibbon _ribbon = Ribbon("", width: 660).Height(140);
    private readonly InfoPill _scoreLine = Chip("", height: 76);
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

        HomeButton = IconButton("HomeButton", Icons.Home, size: 150).With(new SettlementHomeButton());
        return Group(
            Backdrop(),
            bgLight.At(0, 420),
            _podium = Group(_winDecorations = ResultScenery.Wings(), _lostDecorations = ResultScenery.Gloom()),
            OpponentMVPAvatar.At(SeatX, SeatY),
            PlayerMVPAvatar.At(-SeatX, SeatY),
            VS.At(0, SeatY),
            _honours = Group(
                _crown = ResultScenery.Crown().At(0, CrownY),
                _cloud = ResultScenery.Cloud().At(110, CrownY - 10),
                _ribbon.At(0, RibbonY).Inactive(),
                _scoreLine.At(0, RibbonY - 128).Inactive()),
            Group(
                rootSkeleton,
                Row(28,
                    HomeButton,
                    Button("REMATCH", Tone.Blue).Size(357, 150).With(new SettlementAgainButton()),
                    Button("NEW GAME", Tone.Green).Size(357, 150).With(new SettlementNewGameButton())).With(_buttons)).With(_controls),
            _collectors = Group(CoinCollector.At(-CounterX, 0), DiceCollector.At(CounterX, 0)).Anchored(Align.Top, 0, 90),
            _confetti,
            _diceFlyIn,
            _coinFlyIn,
            GuideMask = new UIMVPGuideMask(HomeButton).Inactive());
    }

    private ProgressCard Tappable(ProgressCard card) =>
        card.Named("SessionButton").With(new Button().OnClick(OnClickSessionButton), new UIButtonClickSound()).Inactive();

    /// <summary>
    /// Fits the screen to the outcome; a loss has no rewards, so the rest closes up. A longer screen spreads the parts
    /// over its height rather than leaving a band empty above and below.
    /// </summary>
    private void Arrange()
    {
        // Half of what a longer screen adds to the reference height, shared out evenly between the gaps.
        float spare = (AdjustConstBase.Stretch(Screen.Height / Screen.Width) - 1) * Screen.ReferenceHeight / 2;
        var (top, reward, cards, buttons) = IsWin()
            ? (590 + .6f * spare, 30 + .2f * spare, -360 - .2f * spare, -680 - .6f * spare)
            : (400 + .5f * spare, 30, -220, -560 - .5f * spare);
        _podium.At(0, top);
        _honours.At(0, top);
        RewardPart.At(0, reward);
        _cards.At(0, cards);
        _buttons.At(0, buttons);

        _ribbon.Label.Text = IsSolo() ? "WELL DONE!" : IsWin() ? "YOU WIN!" : "YOU LOSE";
        _ribbon.Tone = IsWin() ? Tone.Coral : Tone.Violet;
        _scoreLine.Show(IsSolo() ? $"{Data.Scores[0]} points" : $"{Data.Scores[0]} : {Data.Scores[1]}", null);
        OpponentMVPAvatar.Node.SetActive(!IsSolo());
        VS.Node.SetActive(!IsSolo());
        if (!IsSolo()) return;
        PlayerMVPAvatar.At(0, SeatY);
        GetComponentInChildren<SettlementNewGameButton>()!.Width(600);
    }
}
