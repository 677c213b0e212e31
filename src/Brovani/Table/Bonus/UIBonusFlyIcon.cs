/*
 * Plays a player's bonus points as one tween sequence, started by the fly-in event that carries
 * this player's index. At rest the label is scaled to nothing while its group is opaque; PutBack
 * restores that state, so that the next flight starts from the same place.
 */
namespace Brovani.Table;

/// <summary>A player's bonus points, which burst out of the card, rise and fade.</summary>
public sealed class UIBonusFlyIcon : Component
{
    private const float TargetScale = 1.3f, ScaleSeconds = .3f, HideSeconds = 1, RisePerSecond = 100;

    private readonly Label _points = GoldText("", 84);
    private readonly FadeGroup _group = new();
    private readonly UIParticleSystem _burst = Effects.Burst(380);
    private Tween? _flight;

    /// <summary>The points have reached their full size.</summary>
    public event Action? Grown;

    public int playerIndex { get; init; }

    public void SetNumber(int points) => _points.Text = $"+{points}";

    public void ActiveMe()
    {
        // The rise starts at 0 and spans both other steps: .3 seconds of growing and 1 of fading
        // make 1.3, in which the points climb 130 units.
        const float seconds = ScaleSeconds + HideSeconds;
        // An earlier flight must end first, or two sequences would move the same label.
        _flight?.Kill();
        _burst.Play();
        _flight = Tween.Sequence(this)
            .Append(_points.TweenScale(TargetScale, ScaleSeconds).Eased(Ease.OutBack))
            .Call(() => Grown?.Invoke())
            .Append(_group.TweenAlpha(0, HideSeconds).Eased(Ease.InCubic))
            .Insert(0, _points.TweenAnchoredY(RisePerSecond * seconds, seconds).Eased(Ease.Linear))
            .Finally(PutBack);
    }

    protected override void OnEnable() => TypeEventSystem.Global.Register<OnGameBonusFlyIconEvent>(bonus =>
    {
        if (bonus.PlayerIndex == playerIndex) ActiveMe();
    }).UnRegisterWhenDisabled(this);

    protected override void OnDisable() => _flight?.Kill();

    protected override Node Layout() => Group(_burst, _points.Scaled(0).With(_group)).Raised(TableSizes.EffectOrder);

    private void PutBack()
    {
        _points.At(0, 0).Scaled(0);
        _group.Alpha = 1;
    }
}
