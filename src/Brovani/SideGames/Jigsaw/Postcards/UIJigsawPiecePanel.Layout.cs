/*
 * Lays out the summary dialog, whose title and outcome stay empty until OnInit calls ShowOutcome,
 * which needs the dialog that Layout assigns.
 */
namespace Brovani.SideGames;

public partial class UIJigsawPiecePanel
{
    private readonly Label CompletedText = Body("", 120).OneLine();
    private readonly Label _outcome = Body("");
    private DialogFrame _dialog = null!;

    protected override Node Layout() => _dialog = Dialog("", onDismiss: null,
        Picture(Sprite.Art("jigsaw/pieces"), 340),
        Column(0, Caption("PIECES WON", 38), CompletedText),
        _outcome,
        Button("OK", Tone.Green, Confirm)).Toned(Tone.Coral);

    /// <summary>
    /// Finished means that the whole picture is won, not just its current part.
    /// </summary>
    private void ShowOutcome(bool finished) => (_dialog.Title.Label.Text, _outcome.Text) = finished
        ? ("NEW POSTCARD!", "Tap it in your collection for a closer look.")
        : ("TIME'S UP", "Your pieces are kept until this picture returns.");
}
