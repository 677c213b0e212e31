namespace Brovani.Widgets;

/// <summary>Shrinks a node while the pointer is held on the button beside this component.</summary>
public abstract class PressScale : Component, IPressHandler, IHoverHandler
{
    private bool _isPointerDown, _shrunk;
    private Tween? _tween;

    public float MinScale { get; init; } = .9f;

    /// <summary>The time that shrinking by the whole of <see cref="MinScale"/> would take.</summary>
    public float Duration { get; init; } = 1;

    protected abstract Node? Scaled { get; }

    protected Vector2 RestScale { get; set; } = Vector2.One;

    protected virtual bool Accepts => GetComponent<Button>() is { IsInteractable: true };

    private float Speed => MinScale / Duration;

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        _isPointerDown = Accepts;
        Shrink();
    }

    void IPressHandler.OnRelease(PointerEvent pointer)
    {
        _isPointerDown = false;
        Restore();
    }

    void IHoverHandler.OnEnter(PointerEvent pointer)
    {
        if (!Input.IsPointerDown) return;
        Shrink();
        if (!_isPointerDown) StartRoutine(RestoreOnRelease());
    }

    void IHoverHandler.OnExit(PointerEvent pointer) => Restore();

    /// <summary>The way back to the resting scale, given the time it takes at the shrinking speed.</summary>
    protected abstract Tween Grow(Node node, float seconds);

    protected override void OnDisable()
    {
        _tween?.Kill();
        _isPointerDown = _shrunk = false;
        Scaled?.Scale = RestScale;
    }

    private void Shrink()
    {
        if (!Accepts || Scaled is not { } node) return;
        _shrunk = true;
        _tween?.Kill();
        _tween = node.TweenScale(RestScale * MinScale, Math.Max(node.Scale.Y - RestScale.Y * MinScale, 0) / Speed);
    }

    // Whatever was shrunk grows back, even if the button has stopped answering meanwhile.
    private void Restore()
    {
        if (!_shrunk || Scaled is not { } node) return;
        _shrunk = false;
        _tween?.Kill();
        _tween = Grow(node, Math.Max(RestScale.Y - node.Scale.Y, 0) / Speed);
    }

    // A press that began elsewhere reports its release there.
    private IEnumerator RestoreOnRelease()
    {
        while (Input.IsPointerDown) yield return null;
        Restore();
    }
}

/// <summary>Press feedback for any button: its own node shrinks.</summary>
public sealed class UIButtonClickScale : PressScale
{
    protected override Node Scaled => Node;

    protected override void OnCreate() => RestScale = Node.Scale;

    protected override Tween Grow(Node node, float seconds) => node.TweenScale(RestScale, seconds);
}

/// <summary>Press feedback for the ROLL button: its visual shrinks and bounces back, but only while rolling is allowed.</summary>
public sealed class UIButtonClickBounce(Func<bool> canRoll) : PressScale
{
    private Node? _target;

    public Ease Curve { get; init; } = new Curve((0, 0), (.5f, 1.5f), (.8f, .85f), (1, 1));

    protected override Node? Scaled => _target;

    protected override bool Accepts => base.Accepts && _target is { Scale: { X: not 0, Y: not 0 } } && canRoll();

    public void SetTarget(Node target) => _target = target;

    protected override Tween Grow(Node node, float seconds) => node.TweenScale(RestScale, 2 * seconds).Eased(Curve);
}
