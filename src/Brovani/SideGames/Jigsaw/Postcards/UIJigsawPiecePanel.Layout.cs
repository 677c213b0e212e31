namespace Brovani.SideGames;

partial class UIJigsawPiecePanel
{
    readonly Label CompletedText = Body("", 120).OneLine();
    readonly Label _outcome = Body("");
    DialogFrame _dialog = null!;

    protected override Node Layout() => _dialog = Dialog("", onDismiss: null,
        Picture(Sprite.Art("jigsaw/pieces"), 340),
        Column(0, Caption("PIECES WON", 38), CompletedText),
        _outcome,
        Button("OK", Tone.Green, Confirm)).Toned(Tone.Coral);

    void ShowOutcome(bool finished) => (_dialog.Title.Label.Text, _outcome.Text) = finished
        ? ("NEW POSTCARD!", "Tap it in your collection for a closer look.")
        : ("TIME'S UP", "Your pieces are kept until this picture returns.");
}
