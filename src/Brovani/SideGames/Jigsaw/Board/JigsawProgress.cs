/*
 * Shows how far the player has come through a picture's parts, reading the jigsaw system at each
 * refresh and keeping no progress of its own. ProgressRefresh sets the chests and then calls
 * FillBarRefresh, which also works alone when only the bars and counts have changed.
 */
namespace Brovani.SideGames;

/// <summary>The row of one bar and one chest for each part of a picture.</summary>
public sealed class JigsawProgress(int partCount) : Component
{
    private const float RowWidth = 960, ChestSize = 150;

    /// <summary>
    /// With three parts a cell is 320 wide and its bar 210, the rest going to the chest.
    /// </summary>
    private readonly CaptionedBar[] _bars = [.. Enumerable.Range(0, partCount).Select(_ => Bar(Tone.Gold, RowWidth / partCount - 110, 36))];

    public CommonRewardBox[] Chests { get; } =
        [.. Enumerable.Range(1, partCount).Select(n => new CommonRewardBox(n == partCount ? BoxType.GOLDEN : BoxType.SILVER, ChestSize))];

    private static IJigsawSystem Jigsaw => GetSystem<IJigsawSystem>();

    /// <summary>Shows the chests and the bars as the record has them.</summary>
    public void ProgressRefresh()
    {
        var current = Jigsaw.GetPartIndex();
        foreach (var (part, chest) in Chests.Index())
        {
            // The current part can be complete before the index moves on, so its chest needs the
            // second test.
            chest.SetStatus(open: part < current || part == current && Jigsaw.ValidatePartAllCompleted(part));
            chest.SetRewards(Jigsaw.GetRewards(part));
        }

        FillBarRefresh();
    }

    public void FillBarRefresh()
    {
        int current = Jigsaw.GetPartIndex(), won = Jigsaw.GetPieceCountCompleted(), pieces = Jigsaw.GetPieceCount();
        foreach (var (part, bar) in _bars.Index())
        {
            // The cast keeps the fraction: 3 of 4 pieces fill .75, where integer division would
            // give 0.
            bar.SetPercent(part < current ? 1 : part == current ? (float)won / pieces : 0);
            Chests[part].SetProgress(part == current ? $"{won}/{pieces}" : "");
        }
    }

    protected override Node Layout() => Row(0, _bars.Zip(Chests, (bar, chest) =>
        Group(bar.Pin(Align.Left, 0, -14), chest.Anchored(Align.Right, 10 - ChestSize / 2)).Size(RowWidth / partCount, ChestSize)));
}
