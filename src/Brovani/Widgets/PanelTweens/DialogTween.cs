namespace Brovani.Widgets;

/// <summary>Pops a dialog in with a small overshoot while it fades in, and takes it out faster.</summary>
public sealed class DialogTween : ScaleTween
{
    private float _originalAlpha;

    public Ease InAlphaEase { get; init; } = Ease.OutQuart;
    public Ease OutAlphaEase { get; init; } = Ease.InQuad;

    private FadeGroup Group => field ??= Node.GetOrAddComponent<FadeGroup>();

    protected override void Record()
    {
        base.Record();
        _originalAlpha = Group.Alpha;
    }

    protected override void Conceal()
    {
        base.Conceal();
        Group.Alpha = 0;
    }

    protected override void In(Timeline timeline) =>
        base.In(timeline.Join(Group.TweenAlpha(_originalAlpha, InDuration).Eased(InAlphaEase)));

    protected override void Out(Timeline timeline) => base.Out(timeline.Join(Group.TweenAlpha(0, OutDuration).Eased(OutAlphaEase)));
}
