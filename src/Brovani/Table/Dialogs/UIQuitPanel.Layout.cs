/*
 * Lays out the question asked before leaving a table: staying and dismissing share Back, and only
 * QUIT reaches Quit.
 */
namespace Brovani.Table;

public partial class UIQuitPanel
{
    protected override Node Layout() => Dialog("QUIT GAME", onDismiss: Back,
        Picture(Icons.Mascot, 280),
        Body("Leaving so soon?\nThis game isn't over yet!"),
        Row(32,
            Button("STAY", Tone.Green, Back),
            Button("QUIT", Tone.Coral, Quit)));
}
