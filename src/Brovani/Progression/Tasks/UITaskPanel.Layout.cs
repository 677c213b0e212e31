/*
 * Builds the dialog's nodes and keeps those the rest of the class writes to; the rows, the
 * countdown and the chances text get their contents from RefreshBehaviour.
 */
namespace Brovani.Progression;

public partial class UITaskPanel
{
    private TabStrip TabBar = null!;
    private Node DailyDot = null!, WeeklyDot = null!;
    private InfoPill TimeLeft = null!;
    private TaskRow[] Rows = [];
    private SlabButton RefreshButton = null!;
    private Label RefreshText = null!;

    protected override Node Layout()
    {
        // Both tabs share these rows, so the daily count sets their number; each handler captures
        // its own index, which Claim looks up at the tap.
        Rows = [.. Enumerable.Range(0, Config.dailyCount).Select(row => new TaskRow(onClaim: () => Claim(row)))];
        var dialog = Dialog("TASKS", onDismiss: Back,
            TabBar = Tabs("DAILY", "WEEKLY").Width(TaskRow.RowWidth).OnChosen(tab => ShowTab(weekly: tab == 1)),
            Row(18, Caption("New tasks in", 38), TimeLeft = Countdown(color: Tone.Indigo.Bottom)),
            Column(32, Rows),
            Space(0),
            Column(26,
                RefreshButton = VideoButton("REFRESH", RefreshByVideo, Tone.Blue).Height(112),
                RefreshText = Caption(""))).Wide(1000, gap: 24).Toned(Tone.Teal);
        TabBar.Buttons[0].Add(DailyDot = RedDot().At(-34, -16));
        TabBar.Buttons[1].Add(WeeklyDot = RedDot().At(-34, -16));
        return dialog;
    }
}
