/*
 * PanelTween records the resting scale once, before Conceal zeroes it, so opening has a size to
 * grow back to; closing shrinks from whatever scale the node has by then.
 */
namespace Brovani.Widgets;

/// <summary>Grows its node from nothing and shrinks it away again.</summary>
public class ScaleTween : PanelTween
{
    private Vector2 _originScale;

    public ScaleTween() => InEase = Ease.OutBack;

    protected override void Record() => _originScale = Node.Scale;

    protected override void Conceal() => Node.Scale = Vector2.Zero;

    protected override void In(Timeline timeline) => timeline.Join(Node.TweenScale(_originScale, InDuration).Eased(InEase));

    protected override void Out(Timeline timeline) => timeline.Join(Node.TweenScale(0, OutDuration).Eased(OutEase));
}
