namespace Brovani.Art;

/// <summary>A hand that keeps tapping its node's position while it is shown, and sends out a ripple with each tap.</summary>
public sealed class PointingHand : Component
{
    private const float BeatSeconds = .45f;
    private static readonly Vector2 Fingertip = new(.38f, .95f), Lifted = new(22, -30);

    private readonly Image _hand = Picture(Icons.Finger, 170).Rotated(24);
    // A light, as the glows are: it brightens what it passes over, the target's words among them, and hides none of it.
    private readonly Image _ripple = new Image(Surfaces.Outline(Color.White, Surfaces.Round, 10)) { Additive = true }.Size(130);
    private Tween? _tapping;

    protected override Node Layout()
    {
        _hand.Node.Pivot = Fingertip;
        return Group(_ripple, _hand);
    }

    protected override void OnEnable()
    {
        (_hand.Node.AnchoredPosition, _ripple.Alpha) = (Lifted, 0);
        _tapping = Tween.Sequence(this)
            .Append(_hand.TweenAnchored(Vector2.Zero, BeatSeconds).Eased(Ease.InOutSine))
            .Append(_hand.TweenAnchored(Lifted, BeatSeconds).Eased(Ease.InOutSine))
            .Join(Tween.Value(0, 1, BeatSeconds, Spread))
            .Forever();
    }

    protected override void OnDisable() => _tapping?.Kill();

    /// <summary>Stops tapping and holds the hand down or lifted, with the ripple at its widest, so that its reach can be measured.</summary>
    public void Hold(bool lifted)
    {
        _tapping?.Kill();
        (_hand.Node.AnchoredPosition, _ripple.Scaled(1).Alpha) = (lifted ? Lifted : Vector2.Zero, 1);
    }

    /// <summary>Taps again after <see cref="Hold"/>.</summary>
    public void Resume()
    {
        if (!Node.ActiveInHierarchy) return;
        OnDisable();
        OnEnable();
    }

    private void Spread(float share) => _ripple.Scaled(share).Alpha = share > 0 ? 1 - share * share : 0;
}
