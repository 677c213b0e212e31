/*
 * Lays out the free dice dialog and fills the fields that the panel's other methods use, so none
 * of them may be touched before Layout has run. The sweep's gap is set here, but its playback is
 * started and stopped elsewhere.
 */
namespace Brovani.Progression;

public partial class UIFreeDicePanel
{
    private const float SweepGap = 3;

    private Image Offer = null!;
    private Label ValueText = null!;
    private SlabButton AdsButton = null!;
    private UISkeletonPlayer BtnSweep = null!;

    protected override Node Layout()
    {
        (BtnSweep = Effects.Sweep()).Gap = SweepGap;
        return Dialog("FREE DICE", onDismiss: Back,
            Slab(Tone.Indigo, gloss: false).Size(780, 480).Add(
                Effects.Rays(470).At(0, 10),
                Offer = Picture(Icons.Die, 300).At(0, 30),
                Effects.Sparkles(560, 360),
                ValueText = GoldText("", 120).Anchored(Align.Bottom, 170, 100)),
            Body("Each die buys one more roll when your three are spent."),
            Group(AdsButton = VideoButton("FREE", WatchVideo).Carrying(BtnSweep.Fill())).Size(500, 130)).Toned(Tone.Blue);
    }
}
