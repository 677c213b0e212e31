/*
 * Builds the icon's button, its multiplier mark and the lock's light. The mark gets its parent
 * from RestoreParent or SetMultiple, not here: it hangs in this icon's MarkHome, or in the
 * _multipleGroup of the icon that holds the lock. That group moves as a whole while each mark
 * drifts within it, so the two motions add up without sharing a node.
 */
namespace Brovani.Table;

public sealed partial class UIDiceIcon
{
    /// <summary>
    /// At LockedScale the mark's 78 shrinks to about 55, the size that the spacing in
    /// MultiplierMarks counts on.
    /// </summary>
    private const float Side = 110, LockedScale = .7f, GroupRise = 4.3223f, GroupRiseSeconds = 1.66f;
    private const string LockedClip = "tx_idle", BreakClip = "tx_bk";

    // Small enough that marks gathered side by side never drift into each other.
    private static readonly (Vector2 Offset, float Seconds)[][] Drifts =
    [
        [(new(1, 1), .2666f), (new(4, -2), 1.666f), (default, 1.4f)],
        [(new(-1, 2), .6666f), (new(2, 4), 1.6666f), (default, 1)],
        [(new(-4, -2), 1.6666f), (default, 1.6666f)],
    ];

    private readonly BoxPicture _picture = new(Side);
    private readonly Label _multipleText = Headline("", 46, Tone.Teal);
    private readonly Node _mark = new("Multiplier"), _multipleGroup = new();

    public Button Button { get; private set; } = null!;

    /// <summary>Where the row's own mark sits.</summary>
    public Node MarkHome { get; } = new Node().Size(70).At(68, 48).Raised(TableSizes.MarkOrder);

    public UISkeletonPlayer MultipleLight { get; } = Light().Inactive();

    protected override Node Layout()
    {
        _mark.Inactive().Add(
            Pill(Color.White).Size(78),
            Slab(Tone.Teal, Surfaces.Round, lip: 0).Size(70),
            Row(-2, Headline("×", 40, Tone.Teal), _multipleText));
        // Button is null until this runs.
        Button = Pressable("Help", AskForHelp, _picture).Size(Side).Silent();
        return Group(Button, MarkHome.Add(MultipleLight, _multipleGroup)).Size(Side);
    }

    private static UISkeletonPlayer Light()
    {
        var orb = Group(Halo(Tone.Teal.Top, 210), Pill(0xB0FFFFFF).Size(110));
        var padlock = Padlock(54).At(56, 32).Raised();
        var burst = Effects.Burst(300, Tone.Teal.Top);
        // The locked clip ends on the values it starts with, so it loops without a jump. The break
        // clip's last move ends at .6, but it lasts .9, which gives the burst more time before
        // BreakLock's callback stops the light.
        return Group(orb, padlock, burst).At(5, -2).Animated(
            new Animation(LockedClip).Scale(orb, (0, 1), (.9, 1.08), (1.8, 1)).Turn(padlock, (0, -8), (.9, 8), (1.8, -8)),
            new Animation(BreakClip).Call(0, burst.Play).Lasting(.9)
                .Scale(orb, (0, 1), (.35, 1.9, Ease.OutCubic)).Fade(orb, (0, 1), (.35, 0))
                .MoveY(padlock, (0, 0), (.2, 40, Ease.OutQuad), (.6, -70, Ease.InQuad)).Fade(padlock, (.3, 1), (.6, 0)));
    }

    /// <summary>
    /// Reads combinationType, so ChangeType must set that first.
    /// </summary>
    private void ShowPicture() => _picture.Show(combinationType);
}
