namespace Brovani.Widgets;

/// <summary>Pops a chat bubble up after a delay; it drifts to the left as it shrinks away.</summary>
public sealed class ChatBubbleTween : BubbleTween
{
    private Vector2 _originScale, _originPosition;

    public float InDelay { get; init; }
    public float OutDistance { get; init; } = 5;

    /// <summary>The ease of the drift.</summary>
    public Ease OutEase2 { get; init; } = Ease.OutQuad;

    /// <summary>Shrinks the bubble and calls back. The input comes back when it has next opened.</summary>
    public void Switch(Action? callback, bool ignoreBlockRaycast)
    {
        HoldInput(ignoreBlockRaycast);
        Play(Shrink, Closed + callback);
    }

    protected override void Record() => (_originScale, _originPosition) = (Node.Scale, Node.AnchoredPosition);

    protected override void Conceal() => (Node.Scale, Node.AnchoredPosition) = (Vector2.Zero, _originPosition);

    protected override void In(Timeline timeline) => timeline.Wait(InDelay).Append(Node.TweenScale(_originScale, InDuration).Eased(InEase));

    protected override void Out(Timeline timeline) =>
        Shrink(timeline.Join(Node.TweenAnchoredX(_originPosition.X - OutDistance, OutDuration).Eased(OutEase2)));

    private void Shrink(Timeline timeline) => timeline.Join(Node.TweenScale(0, OutDuration).Eased(OutEase));
}
