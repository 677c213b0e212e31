/*
 * Builds the trial dialog round the showcase; the title stays empty until ShowSkin names the skin,
 * and the button starts WatchVideo.
 */
namespace Brovani.Home;

public partial class UISkinTrialPanel
{
    private Label TitleText = null!;

    public SkinShowcase Showcase { get; } = new();

    protected override Node Layout() => Dialog("FREE TRIAL", onDismiss: Back,
        Showcase,
        TitleText = GoldText("", 84, maxWidth: 780),
        Body($"Roll these dice for {Catalogue.trialCount} games!"),
        VideoButton("TRY IT", WatchVideo)).Toned(Tone.Teal).Wide(920, gap: 28);
}
