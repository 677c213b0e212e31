namespace Brovani.Widgets;

/// <summary>Keeps its node at scale 0 until it is played, and then grows it with an overshoot.</summary>
public abstract class ScaleInAnimation : Component
{
    public float Duration { get; init; } = .4f;
    public Ease Ease { get; init; } = Ease.OutBack;

    protected override void OnStart() => Node.Scale = Vector2.Zero;

    protected ValueTween<Vector2> Grow() => Node.TweenScale(1, Duration).From(0).Eased(Ease);
}

/// <summary>Grows a part of the result screen.</summary>
public sealed class UIPartScaleAni : ScaleInAnimation
{
    public Tween Play() => Grow();
}

/// <summary>Grows a reward icon after a delay.</summary>
public sealed class UIPropScaleAni : ScaleInAnimation
{
    public Timeline Play(float delay) => Tween.Sequence().Wait(delay).Append(Grow());
}
