/*
 * Builds the card that explains the session box; the game count is read from the configuration
 * when Layout runs, while OnOpen fills the strip and the bar.
 */
namespace Brovani.Progression;

public partial class UISessionInfoPanel
{
    private readonly UIEpicRaceReward _rewards = new(iconSize: 170);
    private readonly CaptionedBar _progress = Bar(Tone.Gold, 640, 56);

    protected override Node Layout() => Dialog("SESSION BOX", onDismiss: Back,
        Body($"Finish {Config.sessionCount} games, win or lose,\nto open the box and get:"),
        PaperWell().Size(760, 290).Add(_rewards),
        _progress,
        Button("GOT IT", Tone.Green, Back)).Crowned(Picture(Icons.GiftViolet, 320));
}
