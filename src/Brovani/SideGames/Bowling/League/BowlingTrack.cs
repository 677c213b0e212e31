/*
 * Draws the week's rungs as a scrolling column and keeps a marker at the height of the score.
 * ShowScore fills the bars, adds up their fills and moves _topPosition, an anchor inside the
 * scrolled content. PlaceMarker then brings the marker, which lies outside that content, level
 * with the anchor, and runs again on each scroll and resize. Bars, items and _rungs share one
 * index, and the targets have to rise.
 */
namespace Brovani.SideGames;

/// <summary>The week's ladder, laid out up a bowling lane: a bar to each rung, and a marker that rides them with the score.</summary>
public sealed class BowlingTrack : Component
{
    private const float Pitch = 340, BallY = 560, HeadRoom = 620, TopOffset = 100, BottomOffset = 520;

    private readonly BowlingTargetReward[] _rungs = GameManager.Instance.config.bowling.require;
    private readonly Node _topPosition = new Node().Size(10);
    private readonly Label _scoreText = Headline("", 64, Tone.Blue, maxWidth: 190);
    private readonly TitleRibbon _allDone = Ribbon("ALL DONE!", Tone.Gold, 520);
    private Image[] _fillBars = [];
    private ScrollView _scroll = null!;
    private Node _ball = null!, _marker = null!, _pole = null!;

    public IReadOnlyList<BowlingScoreItem> Items { get; private set; } = [];

    public IEnumerable<float> Fills => _fillBars.Select(bar => bar.FillAmount);

    /// <summary>Shows the week as it stands at this score, scrolled to the last rung that it has passed.</summary>
    public void Reset(int score)
    {
        foreach (var (index, item) in Items.Index()) item.Setup(_rungs[index], index);
        // The count serves as a position because the targets rise: with 50, 100 and 150, a score
        // of 120 counts 2 and gives the second item. Below the first target the ball is taken.
        var passed = Items.Take(_rungs.Count(rung => rung.target <= score)).LastOrDefault()?.Node ?? _ball;
        _scroll.Progress = 1 - UIHelper.GetScrollPercent(_scroll.Content, Node, passed, -BottomOffset);
        ShowScore(score);
        ShowDone();
    }

    /// <summary>A banner over the pins, once every rung of the week is claimed.</summary>
    public void ShowDone() => _allDone.Node.SetActive(GetSystem<IBowlingSystem>().IsCurrentThemeFinish());

    public void ShowScore(int score)
    {
        _scoreText.Text = $"{score}";
        float climbed = 0;
        for (int i = 0; i < _rungs.Length; i++)
        {
            int begin = i == 0 ? 0 : _rungs[i - 1].target;
            // A bar covers the stretch from the rung before it. With targets 100 and 300, a score
            // of 200 gives 200 / 100 = 2, a full bar, and (200 - 100) / 200 = .5. Rising targets
            // keep the divisor above 0.
            _fillBars[i].FillAmount = (score - (float)begin) / (_rungs[i].target - begin);
            // Adds the bar's own value, not the quotient, and relies on it staying within 0 and 1:
            // fills of 1 and .5 put the anchor at 560 + 1.5 * 340 = 1070.
            climbed += _fillBars[i].FillAmount;
        }
        _topPosition.Anchored(Align.Bottom, 0, BallY + climbed * Pitch);
        PlaceMarker();
    }

    protected override Node Layout()
    {
        Items = [.. _rungs.Select((_, i) => new BowlingScoreItem().Anchored(Align.Bottom, 0, BallY + (i + 1) * Pitch))];
        _fillBars = [.. _rungs.Select((_, i) =>
            new Image(Surfaces.Slab(Tone.Green, 8, 0, gloss: false)) { FillMode = FillMode.FromBottom }
                .Size(40, Pitch).Pin(Align.Bottom, 0, BallY + i * Pitch))];
        float length = _rungs.Length * Pitch, height = BallY + length + HeadRoom;

        // The boards start one stretch below the floor and end past the top. Ten rungs give a
        // height of 4580, so 13 + 3 = 16 stretches, numbered -1 to 14.
        var content = Group(Enumerable.Range(-1, (int)(height / Pitch) + 3).Select(Boards))
            .Size(Screen.ReferenceWidth, height).Pin(Align.Bottom)
            .Add(Pill(Tone.Night.Lip).Size(60, length).Pin(Align.Bottom, 0, BallY))
            .Add(_fillBars)
            .Add(_ball = Picture(Sprite.Art("bowling/league-ball"), 210).Anchored(Align.Bottom, 0, BallY), PinDeck(_allDone), _topPosition)
            .Add(Items);
        _scroll = new ScrollView(content);
        _scroll.Scrolled += PlaceMarker;
        _marker = Group(
            _pole = Pill(Tone.Blue.Lip).Size(120, 14).At(-170, 0),
            Slab(Tone.Blue, 40, 10).Size(230, 150).At(-335, 0).Add(Column(-6, Headline("YOU", 32, Tone.Blue), _scoreText)));
        return Group(_scroll.Fill(), _marker);
    }

    protected override void OnResize() => PlaceMarker();

    // Each stretch overlaps the next by a hair, so that no seam shows between them.
    private static Image Boards(int stretch) =>
        new Image(Sprite.Art("bowling/league-lane")) { PreserveAspect = false }
            .Size(Screen.ReferenceWidth, Pitch + 4).Pin(Align.Bottom, 0, stretch * Pitch);

    private static Node PinDeck(Node banner)
    {
        var deck = Group(Effects.Glow(760)).Anchored(Align.Top, 0, -300);
        // Rows of 4, 3, 2 and 1 make ten pins, the highest row first. Subtracting row / 2 centres
        // each one: row 3 runs from -168 to 168.
        for (int row = 3; row >= 0; row--)
            for (int pin = 0; pin <= row; pin++) deck.Add(Picture(Icons.Pin, 210).At((pin - row / 2f) * 112, row * 56 - 70));
        return deck.Add(banner.At(0, -60).Inactive());
    }

    /// <summary>Scrolled out of view, the marker sticks to the nearer edge, without its pole.</summary>
    private void PlaceMarker()
    {
        // A screen narrower than the standard shrinks both margins in proportion: at half the
        // standard aspect they are 50 and 260. A wider one keeps them at 100 and 520.
        float narrowness = Math.Min(Screen.Width / Screen.Height / AdjustConstBase.StandardAspect, 1);
        float top = narrowness * TopOffset, bottom = narrowness * BottomOffset;
        // 0 means in view, 1 beyond the top margin and 2 beyond the bottom one.
        int side = UIHelper.GetScrollOutDirection(_topPosition, Node, top, bottom);
        _pole.SetActive(side == 0);
        _marker.Position = _topPosition.Position with
        {
            Y = side switch { 1 => Node.WorldRect.Top - top, 2 => Node.WorldRect.Y + bottom, _ => _topPosition.Position.Y },
        };
    }
}
