namespace Brovani.Widgets;

/// <summary>Keeps its node at scale 0 until it is switched on.</summary>
public sealed class UIScaleControllable : Controllable
{
    private Vector2? _originScale;

    public override void ActiveMe() => Node.TweenScale(_originScale ?? Node.Scale, InDuration).Eased(InEase);

    public override void RemoveMe() => Node.TweenScale(0, OutDuration).Eased(OutEase);

    protected override void OnCreate() => (_originScale, Node.Scale) = (Node.Scale, Vector2.Zero);
}
