namespace Brovani.Widgets;

/// <summary>The busy overlay: it fades in and spins for as long as its node is active.</summary>
public sealed class LoadingMask : Component
{
    private const float FadeDuration = .2f;

    /// <summary>Degrees per second, clockwise.</summary>
    public float RotateSpeed { get; init; } = 150;

    public Image Circle { get; } = new Image(Sprite.Art("effects/spinner")).Size(150);

    public FadeGroup Fade { get; } = new() { Alpha = 0 };

    protected override Node Layout() => Image.Solid(0xA0100830).Blocking().Fill().With(Fade).Add(Circle);

    protected override void OnEnable()
    {
        Circle.TweenRotation(-360, 360 / RotateSpeed).Eased(Ease.Linear).Forever();
        Fade.TweenAlpha(1, FadeDuration);
    }

    protected override void OnDisable()
    {
        Circle.Node.KillTweens();
        Fade.KillTweens();
        (Circle.Node.Rotation, Fade.Alpha) = (0, 0);
    }
}
