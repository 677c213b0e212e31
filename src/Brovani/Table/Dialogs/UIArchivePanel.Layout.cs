/*
 * Lays out the offer to resume a saved game: both buttons go through Play, differing in its flag,
 * while dismissing only hides the panel.
 */
namespace Brovani.Table;

public partial class UIArchivePanel
{
    protected override Node Layout() => Dialog("WELCOME BACK", onDismiss: Back,
        Group(Effects.Rays(420, Tone.Gold.Bottom), Picture(Icons.DiceCup, 280)).Size(300),
        Body("You have an unfinished game.\nPick up where you left off?"),
        Button("CONTINUE", Tone.Green, () => Play(newGame: false)).Size(600, 150),
        Button("NEW GAME", Tone.Blue, () => Play(newGame: true)).Size(600, 124));
}
