namespace Brovani.SideGames;

public sealed partial class UIBowlingGamePanel
{
    private const float LanePitch = BowlingLane.Width + 10;

    private readonly Label PlayerScore = Headline("0", 88, Tone.Gold).Width(150).OneLine();
    private readonly Image ClickBlocker = Image.Solid(Color.Clear).Blocking();
    private readonly Node _alley = new();

    // The first visit's veil: what the guide speaks of, the lanes, stays in sight, and its bubble may lie over the rest.
    // It takes no taps: the first touch anywhere ends the guide, as it did before there was a veil.
    private readonly HoleMask _guideVeil = NoTaps(GuideVeil.Dark());

    protected override Node Layout()
    {
        var scoreBoard = Slab(Tone.Night, 44, 10, gloss: false).Size(680, TableSizes.HeaderHeight - 10)
            .Add(Row(22, new Image(Sprite.Art("bowling/cup")).Size(66, 88), LightText("CUPS DOWN", 52), PlayerScore));
        var table = TableLayout(SpecialGameMode.BowlingGame, Backdrop(Tone.Violet), scoreBoard, _alley);
        Content.Add(_guideVeil.Fill().Inactive().Raised(TableSizes.MaskOrder), ClickBlocker.Fill().Raised(TableSizes.MaskOrder));
        Toolbar.BackRequested += AskToQuit;
        return table;
    }

    private static HoleMask NoTaps(HoleMask mask)
    {
        mask.TakesHits = false;
        return mask;
    }

    private void LayOutLanes()
    {
        ClearLanes();
        int count = Player.Cards.Count;
        for (int way = 0; way < count; way++)
        {
            var lane = new BowlingLane(way, Player, this);
            _alley.Add(Group(lane.Fill()).Width(BowlingLane.Width).At((way - (count - 1) / 2f) * LanePitch, 0).FillHeight());
            _lanes.Add(lane);
        }
    }

    private void ClearLanes()
    {
        foreach (var lane in _lanes) lane.Node.Parent!.Inactive().Destroy();
        _lanes.Clear();
    }
}
