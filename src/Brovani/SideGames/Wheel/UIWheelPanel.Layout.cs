namespace Brovani.SideGames;

public partial class UIWheelPanel
{
    private const float StandY = 30, RibbonY = 620, SpinY = -650, SpinWidth = 480;

    // A screen taller than 9:16 moves the ribbon up by half of what it has to spare and SPIN down by a quarter, which keeps
    // it off the map's level, and enlarges the wheel between them as far as its width allows.
    private const float StandRoom = 1120, LargestStand = 1.1f;

    private readonly WheelRewardItem[] rewardItems = [.. Enumerable.Range(0, TurningWheel.Segments).Select(_ => new WheelRewardItem())];
    private readonly Spin spin = new();
    private SlabButton mCloseButton = null!, mSpinBtn = null!;
    private TicketCount _spins = null!;
    private Node _top = null!, _stand = null!, _bottom = null!;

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
                _stand = Group(Effects.Rays(1500), Stand).At(0, StandY),
                _top = Group(Ribbon("PRIZE WHEEL"), mCloseButton = CloseCross(CloseSelf).At(470, 0)).At(0, RibbonY),
                _bottom = Group(
                    mSpinBtn = Button("SPIN", Tone.Green, OnClickSpin).Size(SpinWidth, 160),
                    spins.Pivoted(Align.Left).At(SpinWidth / 2 + 30, 0)).At(0, SpinY)).With(new DialogTween()));
    }

    protected override void OnResize() => Arrange();

    private void Arrange()
    {
        float spare = Math.Max(Node.Height - Screen.ReferenceHeight, 0);
        _top.At(0, RibbonY + spare / 2);
        _bottom.At(0, SpinY - spare / 4);
        _stand.At(0, StandY + spare / 8).Scaled(Math.Min(LargestStand, 1 + spare * 3 / 4 / StandRoom));
    }
}
