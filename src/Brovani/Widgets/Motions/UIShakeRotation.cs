/*
 * Runs one endless rotation tween, with an optional scale tween beside it. The _isRotating flag is
 * set as they start and cleared only when the rotation ends, which also puts the resting angle
 * back. Disabling the component kills the tweens, after which Shake can start them afresh.
 */
namespace Brovani.Widgets;

/// <summary>Wobbles its node to draw the eye, from its creation until it is deactivated.</summary>
public sealed class UIShakeRotation : Component
{
    private static readonly Curve Wobble = new(
        (0, 0, -.013500682f), (.1366522f, -.0018448979f, .020492803f), (.24172974f, .5018692f, .00008206207f), (.409022f, -.4981079f, 0),
        (.556242f, .5037308f, 0), (.7143671f, -.4981079f, 0), (.85116625f, 0, 0), (1, 0, 0));

    private bool _isRotating;

    public float ShakeAmount { get; init; } = 25;
    public float ScaleAmount { get; init; } = 1.2f;
    public float ShakeDuration { get; init; } = 1.5f;
    public Ease Curve { get; init; } = Wobble;

    public void Shake(float? shakeAmount = null, bool withScale = false)
    {
        // The extension's call can find the wobble already started by OnCreate. A second run would
        // take a tilted angle for the resting one.
        if (_isRotating) return;
        _isRotating = true;
        if (withScale) Node.TweenScale(ScaleAmount, ShakeDuration).Forever(LoopType.Yoyo).Finally(() => Node.Scale = Vector2.One);

        float rest = Node.Rotation;
        Node.TweenRotation(shakeAmount ?? ShakeAmount, ShakeDuration).Eased(Curve).Forever(LoopType.Yoyo)
            .Finally(() => (Node.Rotation, _isRotating) = (rest, false));
    }

    protected override void OnCreate() => Shake();

    /// <summary>
    /// Both loops run forever, so they reach their Finally steps only by being killed.
    /// </summary>
    protected override void OnDisable() => Node.KillTweens();
}

/// <summary>Starts and ends the wobble of any object.</summary>
public static class ShakeExtensions
{
    public static void Shake(this SceneObject target) => target.Node.GetOrAddComponent<UIShakeRotation>().Shake();

    public static void RemoveShake(this SceneObject target) => target.GetComponent<UIShakeRotation>()?.Destroy();
}
