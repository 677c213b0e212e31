/*
 * Builds one die's slot: a button holding the borders, the die and a ring, added in that order.
 * Borders and ring start inactive. The gold and coral borders lie on top of each other and are
 * cross-faded by ShowError, while PopBorder scales the node that holds both.
 */
namespace Brovani.Table;

public sealed partial class UIDiceController
{
    private const float Pitch = 198, BorderSide = 186, BlinkSeconds = .14f;
    private const string RingClip = "ShowMe";

    private readonly FadeGroup _lockBorder = new(), _errorLockBorder = new() { Alpha = 0 };
    private Node _borders = null!, _holder = null!;
    private UISkeletonPlayer _ring = null!;

    public DiceController Dice { get; } = new(playerIndex);
    /// <summary>
    /// Without a button holder the slot takes no taps, so its die cannot be toggled by hand.
    /// </summary>
    public Button Button { get; } = new() { TakesHits = buttonHolder is not null };

    protected override Node Layout()
    {
        // The bounce is aimed at the die alone, so the borders keep still under a tap.
        var bounce = new UIButtonClickBounce(CanToggle);
        bounce.SetTarget(Dice.Die);
        // Index 2 sits in the centre, and indexes 0 and 4 at -396 and 396.
        return Button.OnClick(ToggleHold).Size(Pitch, TableSizes.TrayHeight).At((diceIndex - 2) * Pitch, 0).With(bounce)
            .Named(IsUsers ? $"Die{diceIndex + 1}" : "BotDie")
            .Add(
                _borders = Group(Border(Tone.Gold.Top).With(_lockBorder), Border(Tone.Coral.Bottom).With(_errorLockBorder)).Inactive(),
                _holder = Group(Dice).At(0, 3),
                _ring = Ring().Inactive());
    }

    private static Node Border(Color color) => Group(
        Halo(color.WithAlpha(.55f), 290),
        Pill(color.WithAlpha(.22f), 46).Size(BorderSide),
        new Image(Surfaces.Outline(color, 46, 9)).Size(BorderSide));

    private static UISkeletonPlayer Ring()
    {
        var ring = Group(Halo(Tone.Blue.Top, 330), new Image(Surfaces.Outline(0xFFB8ECFF, 50, 12)).Size(BorderSide + 8));
        var sparkles = Effects.Sparkles(170, 170, Tone.Blue.Top, perSecond: 16).Raised(TableSizes.EffectOrder);
        return Group(ring, sparkles).Animated(new Animation(RingClip)
            .Scale(ring, (0, 1.45), (.3, 1, Ease.OutBack), (.7, 1.03), (1, 1.25))
            .Fade(ring, (0, 0), (.15, 1), (.7, 1), (1, 0)));
    }

    /// <summary>
    /// The two alphas add up to 1: a share of 0 shows gold only, 1 coral only.
    /// </summary>
    private void ShowError(float share) => (_lockBorder.Alpha, _errorLockBorder.Alpha) = (1 - share, share);

    private void PopBorder() => _borders.TweenScale(1, .18f).From(.82f).Eased(Ease.OutBack);
}
