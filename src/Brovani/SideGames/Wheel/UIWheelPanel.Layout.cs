namespace Brovani.SideGames;

public partial class UIWheelPanel
{
    private const float StandY = 30, RibbonY = 620, SpinY = -650, SpinWidth = 480;

    private readonly WheelRewardItem[] rewardItems = [.. Enumerable.Range(0, TurningWheel.Segments).Select(_ => new WheelRewardItem())];
    private readonly Spin spin = new();
    private SlabButton mCloseButton = null!, mSpinBtn = null!;
    private TicketCount _spins = null!;

    private WheelStand Stand => field ??= new(spin, Sprite.Art("wheel/prize-disc"), rewardItems);

    protected override Node Layout()
    {
        var spins = Counter(Icons.Wheel);
        _spins = new TicketCount(RewardData.WheelSpinId, spins.Count);
        // Everything stays below the map's header and above its PLAY button, which the veil only dims: the close cross beside
        // the ribbon rather than on the counters, and the spins beside SPIN.
        return Group(
            Dim(),
            Group(
                Effects.Rays(1500).At(0, StandY),
                Stand.At(0, StandY),
                Ribbon("PRIZE WHEEL").At(0, RibbonY),
                mCloseButton = CloseCross(CloseSelf).At(470, RibbonY),
                mSpinBtn = Button("SPIN", Tone.Green, OnClickSpin).Size(SpinWidth, 160).At(0, SpinY),
                spins.Pivoted(Align.Left).At(SpinWidth / 2 + 30, SpinY)).With(new DialogTween()));
    }
}
