namespace Brovani.Widgets;

/// <summary>Fades a picture evenly over the full range without touching its colour. On an inactive node it ends at once.</summary>
public sealed class ImageMaterialFadeTween : CanvasGroupFadeTween
{
    public override void OnOpen()
    {
        base.OnOpen();
        if (!Node.ActiveInHierarchy) Sequence?.Complete();
    }

    public override void OnClose(Action? callback = null)
    {
        base.OnClose(callback);
        if (!Node.ActiveInHierarchy) Sequence?.Complete();
    }

    protected override void In(Timeline timeline) => timeline.Join(Group.TweenAlpha(1, InDuration).From(0).Eased(Ease.Linear));

    protected override void Out(Timeline timeline) => timeline.Join(Group.TweenAlpha(0, OutDuration).From(1).Eased(Ease.Linear));
}
