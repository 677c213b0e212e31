namespace Brovani.Widgets;

/// <summary>Fades one alpha from nothing to its resting value and back.</summary>
public abstract class AlphaTween : PanelTween
{
    private float _originAlpha;

    /// <summary>What is faded; other tweens of it end when this one starts.</summary>
    protected abstract Component Faded { get; }

    protected abstract float Alpha { get; set; }

    protected override void Record() => _originAlpha = Alpha;

    protected override void Conceal() => Alpha = 0;

    protected override void In(Timeline timeline) => timeline.Join(FadeTo(_originAlpha, InDuration).Eased(InEase));

    protected override void Out(Timeline timeline) => timeline.Join(FadeTo(0, OutDuration).Eased(OutEase));

    protected override void Stop()
    {
        base.Stop();
        Faded.KillTweens();
    }

    private ValueTween<float> FadeTo(float alpha, float duration) =>
        Tween.Value(Faded, () => Alpha, value => Alpha = value, alpha, duration);
}

/// <summary>A panel tween of the picture on its node.</summary>
public abstract class UIImageTween : AlphaTween
{
    protected Graphic Image => field ??= RequireComponent<Graphic>();

    protected override Component Faded => Image;

    protected override float Alpha { get => Image.Alpha; set => Image.Alpha = value; }
}

/// <summary>A panel tween of the label on its node.</summary>
public abstract class UITextTween : AlphaTween
{
    protected Label Text => field ??= RequireComponent<Label>();

    protected override Component Faded => Text;

    protected override float Alpha { get => Text.Alpha; set => Text.Alpha = value; }
}

/// <summary>Fades a picture, such as a dialog's backdrop; it always fades in from nothing.</summary>
public sealed class FadeTween : UIImageTween
{
    protected override void In(Timeline timeline)
    {
        Conceal();
        base.In(timeline);
    }
}

/// <summary>Fades a label.</summary>
public sealed class TextFadeTween : UITextTween;

/// <summary>Fades a node with all its children.</summary>
public class CanvasGroupFadeTween : AlphaTween
{
    /// <summary>By default the group of the tween's own node.</summary>
    public FadeGroup Group { get => field ??= Node.GetOrAddComponent<FadeGroup>(); init; }

    protected override Component Faded => Group;

    protected override float Alpha { get => Group.Alpha; set => Group.Alpha = value; }
}

/// <summary>Fades a skeleton, which is hidden without its tint.</summary>
public sealed class UISkeletonFadeTween : AlphaTween
{
    private Skeleton Skeleton => field ??= RequireComponent<Skeleton>();

    protected override Component Faded => Skeleton;

    protected override float Alpha { get => Skeleton.Color.A; set => Skeleton.Color = Skeleton.Color.WithAlpha(value); }

    protected override void Conceal() => Skeleton.Color = Color.White.WithAlpha(0);
}
