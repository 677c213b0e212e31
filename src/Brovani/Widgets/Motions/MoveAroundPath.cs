namespace Brovani.Widgets;

/// <summary>Sends an object round the closed path that the children of <paramref name="pathContainer"/> mark, while it is active.</summary>
public sealed class MoveAroundPath(Node movingObject, Node pathContainer) : Component
{
    private bool _startFlag;
    private Tween? _pathTween;

    /// <summary>Seconds for one lap.</summary>
    public float Duration { get; init; } = 3;

    /// <summary>Gives a layout group one frame to place the marks.</summary>
    public bool LayoutDelay { get; init; } = true;

    protected override void OnEnable()
    {
        _pathTween?.Resume();
        if (_startFlag) return;
        _startFlag = true;
        movingObject.KillTweens();
        if (LayoutDelay) ActionHub.NextFrame(Build).Start(this);
        else Build();
    }

    protected override void OnDisable() => _pathTween?.Pause();

    protected override void OnDestroy() => _pathTween?.Kill();

    private void Build()
    {
        var route = new Route([.. pathContainer.Children.Select(mark => mark.LocalPosition)], closed: true);
        movingObject.LocalPosition = route.At(0);
        _pathTween = movingObject.TweenAlong(route, Duration).Eased(Ease.Linear).Forever();
    }
}
