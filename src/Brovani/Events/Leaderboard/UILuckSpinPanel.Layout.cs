/*
 * Lays out the boost wheel over a blue backdrop. The amounts start blank and are filled by OnInit,
 * and the turning is started from OnInTweenEnd, so the layout has no button.
 */
namespace Brovani.Events;

public partial class UILuckSpinPanel
{
    private readonly Label[] _amounts = [.. Enumerable.Range(0, TurningWheel.Segments).Select(_ => Headline("", 84, maxWidth: 210))];

    // Brisker than the default, since nobody presses anything here.
    private readonly LuckySpin spin = new()
    {
        Motion = new(
            accelerationTime: .5f, decelerationTime: 1.2f, minSpeed: 8, acceleration: .7f, deceleration: .22f, decelerationDistance: 360),
    };

    /// <summary>
    /// Built on first use and then kept, so the layout and the later calls that show the turning
    /// and the result share one stand.
    /// </summary>
    private WheelStand Stand => field ??= new(
        spin, Sprite.Art("wheel/boost-disc"), _amounts.Select(amount => Group(amount.At(0, 62), Picture(RaceArt.Flag, 104).At(0, -48))));

    protected override Node Layout() => Group(
        Backdrop(Tone.Blue).With(new FadeTween { InDuration = 0 }),
        Group(
            Effects.Rays(1500),
            Stand,
            Ribbon("BOOST WHEEL", Tone.Gold).At(0, 680),
            Headline("Extra flags for your race!", 52, Tone.Blue).At(0, -740)).With(new DialogTween { InDuration = .35f }));
}
