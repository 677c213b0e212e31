namespace Brovani.Widgets;

/// <summary>Slides the guide in from <paramref name="targetPosition"/> while its bubble grows, and swaps the bubble's content.</summary>
public sealed class GuideTween(Node helper, Node bubble, Node targetPosition) : BubbleTween
{
    private Vector2 _originScale, _originPosition;

    public Ease InTranslateEase { get; init; } = Ease.OutCubic;
    public Ease OutTranslateEase { get; init; } = Ease.InCubic;
    public float SwitchOutDuration { get; init; } = .12f;
    public float SwitchInDuration { get; init; } = .2f;
    public float SwitchDelay { get; init; } = .04f;
    public Ease SwitchOutEase { get; init; } = Ease.InQuad;
    public Ease SwitchInEase { get; init; } = Ease.OutBack;

    public void SwitchContent(Action? setText, bool ignoreBlockRaycast)
    {
        HoldInput(ignoreBlockRaycast);

        // A swap may cut the opening short, and must not leave the guide halfway in.
        Play(
            timeline => timeline
                .Append(Shrink()).Join(helper.TweenAnchored(_originPosition, SwitchOutDuration))
                .Call(setText).Wait(SwitchDelay).Append(Grow()),
            Opened);
    }

    /// <summary>The first half of a swap. The input comes back when <see cref="SwitchIn"/> has ended.</summary>
    public void SwitchOut(Action? callback, bool ignoreBlockRaycast)
    {
        HoldInput(ignoreBlockRaycast);
        Play(timeline => timeline.Append(Shrink()), Closed + callback);
    }

    public void SwitchIn() => Play(timeline => timeline.Wait(SwitchDelay).Append(Grow().From(0)), Opened);

    protected override void Record() => (_originScale, _originPosition) = (bubble.Scale, helper.AnchoredPosition);

    protected override void Conceal() => (bubble.Scale, helper.AnchoredPosition) = (Vector2.Zero, targetPosition.AnchoredPosition);

    protected override void In(Timeline timeline) => timeline
        .Join(helper.TweenAnchored(_originPosition, InDuration).Eased(InTranslateEase))
        .Join(bubble.TweenScale(_originScale, InDuration).Eased(InEase));

    protected override void Out(Timeline timeline) => timeline
        .Join(helper.TweenAnchored(targetPosition.AnchoredPosition, OutDuration).Eased(OutTranslateEase))
        .Join(bubble.TweenScale(0, OutDuration).Eased(OutEase));

    private ValueTween<Vector2> Shrink() => bubble.TweenScale(0, SwitchOutDuration).From(_originScale).Eased(SwitchOutEase);

    private ValueTween<Vector2> Grow() => bubble.TweenScale(_originScale, SwitchInDuration).Eased(SwitchInEase);
}
