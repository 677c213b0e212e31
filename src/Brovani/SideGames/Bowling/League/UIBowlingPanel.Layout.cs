/*
 * Builds the league screen's node tree: backdrop and score track first, then the slabs with the
 * clock and the play button, and last the guide's mask and the click blocker, which have to cover
 * the rest. The class's other half drives what is built here, feeding the track and the clock and
 * switching mask and blocker.
 */
namespace Brovani.SideGames;

public partial class UIBowlingPanel
{
    private readonly CountdownDigits TimeLeft = new(() => LightText("00", 44).Width(66).OneLine());
    /// <summary>
    /// Its active state doubles as a flag: Back refuses to leave while it is on.
    /// </summary>
    private readonly Image ClickBlocker = Image.Solid(Color.Clear).Blocking();
    /// <summary>
    /// Null until Layout has run, since the mask needs the play button and the header's title node.
    /// </summary>
    private UIBowlingGuideMask GuideMask = null!;

    public BowlingTrack Track { get; } = new();

    protected override Node Layout()
    {
        var play = Button("PLAY", Tone.Green, Play).Size(620, 160);
        var header = PageHeader("BOWLING LEAGUE", Back);
        return Group(
            Backdrop(Tone.Violet),
            Track.Width(Screen.ReferenceWidth).FillHeight(top: 290, bottom: 0),
            Slab(Tone.Night, 0, 14, gloss: false).Height(290).Pin(Align.Top).FillWidth().Blocking().Add(
                Row(36, new PropCollector(RewardData.CoinId), Clock(), new PropCollector(RewardData.DiceId))
                    .Scaled(.92f).Anchored(Align.Bottom, 8, 66)),
            header,
            Slab(Tone.Night, 70, 0, gloss: false).Height(330).Pin(Align.Bottom, 0, -70).FillWidth().Blocking().Add(play.At(0, 44)),
            GuideMask = new UIBowlingGuideMask(play, header.Title.Node).Inactive(),
            ClickBlocker.Fill().Inactive()).Fill();
    }

    private Node Clock() => Row(4, TimeLeft.Fields((digits, unit) => Row(0, digits, LightText(unit, 30).Tinted(Palette.Lilac))))
        .Padded(new Insets(26, 0)).Height(78).Backed(Surfaces.Well(Surfaces.Round));
}
