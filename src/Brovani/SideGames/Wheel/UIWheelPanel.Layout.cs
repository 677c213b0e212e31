namespace Brovani.SideGames;

public partial class UIWheelPanel
{
    private readonly WheelRewardItem[] rewardItems = [.. Enumerable.Range(0, TurningWheel.Segments).Select(_ => new WheelRewardItem())];
    private readonly Spin spin = new();
    private SlabButton mCloseButton = null!, mSpinBtn = null!;
    private Label count_text = null!;

    private WheelStand Stand => field ??= new(spin, Sprite.Art("wheel/prize-disc"), rewardItems);

    protected override Node Layout()
    {
        var spins = Counter(Icons.Wheel);
        count_text = spins.Count;
        return Group(
            Dim(),
            Group(
                Effects.Rays(1500).At(0, 90),
                Stand.At(0, 90),
                Ribbon("PRIZE WHEEL").At(0, 740),
                mCloseButton = CloseCross(CloseSelf).At(460, 860),
                mSpinBtn = Button("SPIN", Tone.Green, OnClickSpin).Size(520, 160).At(0, -650),
                spins.At(10, -820)).With(new DialogTween()));
    }
}
