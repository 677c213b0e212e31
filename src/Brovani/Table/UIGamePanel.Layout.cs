/*
 * Builds the classic table's widgets and connects their events to the panel, calling TableLayout
 * first because it creates the Toolbar and ButtonHolder used after it.
 */
namespace Brovani.Table;

public sealed partial class UIGamePanel
{
    public GameArea GameArea { get; } = new();
    public GameTopBar GameTopBar { get; } = new();
    public OpponentDiceHolder OpponentDiceHolder { get; } = new();
    public UIGameGuideMask GuideMask { get; } = new();
    public Button SkipGuideButton { get; private set; } = null!;

    protected override Node Layout()
    {
        var table = TableLayout(SpecialGameMode.Normal, Backdrop(), GameTopBar, GameArea.Add(GuideMask), OpponentDiceHolder);
        Toolbar.Add(SkipGuideButton = Button("SKIP", Tone.Violet, SkipTutorial).Size(190, 96).Pin(Align.Left, 122, -10).Named("SkipGuide"));
        GuideMask.SpotAt = SpotOf;
        Toolbar.BackRequested += GameTopBar.OnClickBack;
        Toolbar.SkipBtn.Clicked += SkipRest;
        // Counts purchases for the settlement; OnOpenTable sets the count back to zero for the
        // next game.
        ButtonHolder.BonusRollBought += () => PropUsed++;
        return table.Add(Constant.Debug ? DebugRecord.Overlay() : null);
    }
}
