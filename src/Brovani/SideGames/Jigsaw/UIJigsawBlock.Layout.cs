/*
 * Builds the home screen's puzzle tile and translates the jigsaw state and progress into its lock,
 * icon, bar and status line. Layout must have run first, since it creates the icon that ShowState
 * switches.
 */
namespace Brovani.SideGames;

public partial class UIJigsawBlock
{
    private readonly CaptionedBar FillBar = Bar(Tone.Gold, 200, 36);
    private UIHomeIcon icon = null!;

    public FeatureTile Tile { get; } = TallTile("Puzzle", Icons.Puzzle, Tone.Coral);

    protected override Node Layout()
    {
        icon = new UIHomeIcon(homePanel, Tile.Emblem);
        Tile.Title.Node.Parent!.Add(Group(FillBar).Size(212, 50));
        return Tile.OnClick(OnClick);
    }

    private void ShowState(JigsawState state, bool nothingLeft)
    {
        var resting = state is JigsawState.Unlocked or JigsawState.Cooldown;
        Tile.Locked = state is JigsawState.None or JigsawState.Locked;
        if (Tile.Locked || state == JigsawState.Cooldown) icon.Inactive();
        else icon.Active();
        // The bar is left for InJigsaw and WaitReward, the same states in which RefreshBehaviour
        // supplies its progress.
        FillBar.Node.Parent!.SetActive(!Tile.Locked && !resting);

        // The countdown writes the cooldown's line.
        if (resting && nothingLeft) Tile.SetStatus("Complete");
        else if (state != JigsawState.Cooldown) Tile.SetStatus(Tile.Locked ? "Locked" : resting ? "Start" : "");
    }

    /// <summary>
    /// The total must not be zero, because Percent divides by it in integers.
    /// </summary>
    private void ShowProgress(int won, int total)
    {
        FillBar.SetPercent((float)won / total);
        FillBar.Caption.Text = $"{Percent(won, total)}%";
    }
}
