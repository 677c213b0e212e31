namespace Brovani.SideGames;

public partial class UIJigsawPanel
{
    // The start card stands lower than the board, clear of the guide's bubble over its title.
    private const float StripY = -50, StartY = -145, ButtonY = -750, Spread = .6f,
        SwapDuration = .25f, FoldedScale = .8f, FingerDelay = .25f;

    private readonly PuzzleShowing PuzzleShowing = new();
    private readonly UISkeletonPlayer PuzzleSweep = Effects.Sweep(cornerRadius: 0, bandWidth: 420);
    private readonly FadeGroup GameContainer = new(), GameContainer2 = new();
    private readonly JigsawProgress[] _progressRows = [new(1), new(2), new(3)];
    private readonly JigsawClock _clock = new();
    private readonly PropCollector CoinCollector = new(RewardData.CoinId), DiceCollector = new(RewardData.DiceId);
    private readonly Image MultipleStar = Picture(Icons.Star, 116).Named("MultipleStar");
    private readonly Label PartNumText = Body("1", 60), PartNum2Text = Headline("", 70, Tone.Blue);
    private readonly Label _pictureName = Headline("", 72, Tone.Coral, 700), _targetText = Headline("", 40);
    private const float StartPictureSide = 470;
    private readonly Image _startPicture = Picture(null, StartPictureSide);
    private readonly UIJigsawGuideMask GuideMask = new(new Rect(-450, StartY - 520, 900, 980),
        PuzzleShowing.Bounds(StripY), new Rect(-320, -870, 640, 305), Spread);
    private Node content = null!, StartBoard = null!, _counters = null!;
    private HeaderBar _header = null!;
    private SlabButton PlayButton = null!, GoButton = null!, PartButton = null!, QuestionButton = null!, PostcardsButton = null!;

    private Button CloseButton => _header.BackButton;

    private JigsawProgress Progress => _progressRows[Jigsaw.GetPartCount() - 1];

    protected override Node Layout() => Group(
        content = Group(
            _clock.At(0, 720).With(Spreading()),
            Group(_progressRows).At(0, 575).With(Spreading()),
            PuzzleShowing.At(0, StripY).With(GameContainer).Add(PuzzleSweep),
            Group(
                GoButton = Button("GO", Tone.Green, Go).Size(460, 160).Add(_targetText.At(0, 135))
                    .Carrying(MultipleStar.Anchored(Align.TopRight, -14, -30).Rotated(-14)),
                PartButton = Button("", Tone.Blue, NextPart).Named("PART").Size(460, 160)
                    .Carrying(Row(18, Headline("PART", 70, Tone.Blue), PartNum2Text, Picture(Icons.Next, 70))))
                .At(0, ButtonY).With(GameContainer2, Spreading()),
            StartBoard = StartCard().At(0, StartY),
            PlayButton = Button("PLAY", Tone.Green, Play).Size(460, 160).At(0, StartY - 410),
            Group(PostcardsButton = IconButton("Postcards", Sprite.Art("jigsaw/postcards"), () => LeaveForGallery(null), Tone.Coral, 140)
                .At(410, 0).Add(Headline("Postcards", 32).At(0, -108))).At(0, ButtonY).With(Spreading()),
            _header = PageHeader("PUZZLE", Back).Add(
                QuestionButton = IconButton("Rules", Icons.Help, ShowRules).Pin(Align.Right, -ScreenMargin, 4),
                _counters = Row(70, CoinCollector, DiceCollector).At(50, 4))).Fill(),
        GuideMask);

    /// <summary>On a long screen the clock and the buttons move towards its ends, and the board keeps the middle.</summary>
    private static AdjustConstDistance Spreading() => new() { share = Spread };

    // The picture that the part will assemble, framed, with the pieces' sign at its corner; the sign alone until it has come.
    private Node StartCard() => Group(
        Halo(Tone.Coral.Top, 1300).Faded(.5f),
        new Image(Surfaces.Framed(Tone.Coral)).Size(820, 800),
        Group(
            Slab(Tone.Coral, 40, 8).Size(StartPictureSide + 36),
            Group(_startPicture).Size(StartPictureSide).With(new Clip { Radius = 26 }),
            Picture(Sprite.Art("jigsaw/pieces"), 150).At(StartPictureSide / 2, -StartPictureSide / 2 + 40).Rotated(12)).At(0, 48),
        Row(16, Body("PART", 60), PartNumText).At(0, -268),
        Ribbon("", Tone.Violet, 640).At(0, 385).Add(_pictureName.Size(580, 90).At(0, 2)));

    private void ShowStartCard(bool shown)
    {
        StartBoard.SetActive(shown);
        PlayButton.Node.SetActive(shown);
        foreach (var container in new[] { GameContainer, GameContainer2 })
        {
            container.Scaled(shown ? FoldedScale : 1);
            (container.Alpha, container.Interactable, container.BlocksHits) = (shown ? 0 : 1, !shown, !shown);
        }
    }

    private Timeline SwapStartCardForPieces()
    {
        GameContainer.Alpha = GameContainer2.Alpha = 1;
        return Tween.Sequence(this)
            .Append(PlayButton.TweenScale(0, SwapDuration))
            .Join(StartBoard.TweenScale(0, SwapDuration))
            .Join(GameContainer.TweenScale(1, SwapDuration))
            .Join(GameContainer2.TweenScale(1, SwapDuration))
            .Call(() =>
            {
                ShowStartCard(false);
                PlayButton.Scaled(1);
                StartBoard.Scaled(1);
            });
    }

    /// <summary>While a part pays out, the counters take the place of the title and of the ways to other screens.</summary>
    private void ShowCounters(bool shown)
    {
        _counters.SetActive(shown);
        foreach (var node in new Node[] { _header.Title, QuestionButton, PostcardsButton }) node.SetActive(!shown);
    }

    /// <summary>Offers the way to a part, if the picture has it, in place of the Go button.</summary>
    private void ShowPartButton(int partIndex)
    {
        GoButton.Node.SetActive(false);
        PartButton.Node.SetActive(partIndex < Jigsaw.GetPartCount());
        PartNum2Text.Text = $"{partIndex + 1}";
    }

    private void ShowGoButton()
    {
        PartButton.Node.SetActive(false);
        GoButton.Node.SetActive(true);
    }

    private void ShowNextPiece()
    {
        var piece = Jigsaw.GetPlayPieceIndex(out var target);
        var open = !Jigsaw.NeedClaimReward();
        MultipleStar.Node.SetActive(open && Jigsaw.CanShowMultipleStar(Jigsaw.GetPartIndex(), piece));
        _targetText.Text = open ? $"Score <color=#ffd84d>{target}</color> for the next piece" : "";
    }
}
