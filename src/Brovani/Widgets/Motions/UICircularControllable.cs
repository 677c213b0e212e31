namespace Brovani.Widgets;

/// <summary>Moves its node counter-clockwise round <paramref name="center"/> while it is switched on.</summary>
public sealed class UICircularControllable(Node center, float radius) : Component
{
    private Tween? _tween;

    /// <summary>Seconds for one turn.</summary>
    public float Duration { get; init; } = 1.6f;

    public Ease MotionEase { get; init; } = Ease.Linear;
    public bool Loop { get; init; } = true;
    public float BeginAngle { get; init; }

    public void ActiveMe()
    {
        RemoveMe();
        // The tween's first step comes with the next frame, and this one must not show the node where it stopped last.
        Place(BeginAngle);
        _tween = Tween.Value(BeginAngle, BeginAngle + 360, Duration, Place)
            .Eased(MotionEase).Looped(Loop ? Tween.Endless : 1).OwnedBy(this);
    }

    public void RemoveMe() => _tween?.Kill();

    protected override void OnCreate() => Place(BeginAngle);

    private void Place(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        if (center.IsAlive) Node.AnchoredPosition = center.AnchoredPosition + new Vector2(cos, sin) * radius;
        else RemoveMe();
    }
}
