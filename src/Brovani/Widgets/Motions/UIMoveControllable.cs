namespace Brovani.Widgets;

/// <summary>Slides its node away from where it is, and back.</summary>
public sealed class UIMoveControllable : Controllable
{
    private Vector2? _originPosition;

    public Direction Direction { get; init; }
    public float Distance { get; init; }

    /// <summary>Marks where to go, in place of a direction and a distance.</summary>
    public Node? TargetPosition { get; init; }

    public override void ActiveMe()
    {
        _originPosition = Node.AnchoredPosition;
        var target = TargetPosition?.AnchoredPosition ?? Node.AnchoredPosition + Distance * Direction switch
        {
            Direction.Up => Vector2.UnitY,
            Direction.Down => -Vector2.UnitY,
            Direction.Right => Vector2.UnitX,
            _ => -Vector2.UnitX,
        };
        Node.TweenAnchored(target, InDuration).Eased(InEase);
    }

    public override void RemoveMe()
    {
        if (_originPosition is { } origin) Node.TweenAnchored(origin, OutDuration).Eased(OutEase);
    }
}
