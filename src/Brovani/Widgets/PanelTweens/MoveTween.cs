namespace Brovani.Widgets;

/// <summary>The direction of travel on the way in.</summary>
public enum Direction { Up, Down, Right, Left }

/// <summary>Slides its node in from beyond the edge of the screen and out again.</summary>
public sealed class MoveTween : PanelTween
{
    private Vector2 _originPosition;

    public MoveTween() => (InDuration, OutDuration, InEase) = (.3f, .2f, Ease.OutCubic);

    public Direction Direction { get; init; }

    /// <summary>Marks the off position, in place of <see cref="Direction"/>.</summary>
    public Node? PositionRecord { get; init; }

    /// <summary>By default the tween's own node.</summary>
    public Node Moved { get => field ?? Node; init; }

    private Vector2 OffPosition
    {
        get
        {
            var canvas = GetComponentInParent<CanvasScaler>()?.Node.Size ?? Screen.Size;
            var reach = (canvas + Moved.Size) / 2;
            return PositionRecord?.AnchoredPosition ?? Direction switch
            {
                Direction.Up => _originPosition with { Y = -reach.Y },
                Direction.Down => _originPosition with { Y = reach.Y },
                Direction.Right => _originPosition with { X = -reach.X },
                _ => _originPosition with { X = reach.X },
            };
        }
    }

    /// <summary>Places the node, and makes that its resting position.</summary>
    public void InjectPosition(float x, float y) => Moved.AnchoredPosition = _originPosition = new Vector2(x, y);

    protected override void Record() => _originPosition = Moved.AnchoredPosition;

    protected override void In(Timeline timeline) =>
        timeline.Join(Moved.TweenAnchored(_originPosition, InDuration).From(OffPosition).Eased(InEase));

    protected override void Out(Timeline timeline) => timeline.Join(Moved.TweenAnchored(OffPosition, OutDuration).Eased(OutEase));

    protected override void Stop()
    {
        base.Stop();
        Moved.KillTweens();
    }
}
