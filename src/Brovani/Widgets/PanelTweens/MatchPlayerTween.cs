namespace Brovani.Widgets;

/// <summary>Slides a player's card in sideways by its own width, and out on the same side.</summary>
public sealed class MatchPlayerTween : PanelTween
{
    private Vector2 _originalPosition;

    public MatchPlayerTween() => (InDuration, OutDuration, InEase) = (.35f, .2f, Ease.OutCubic);

    /// <summary>True for the right-hand side.</summary>
    public bool IsPositive { get; init; }

    private Vector2 Aside => Node.AnchoredPosition + new Vector2(IsPositive ? Node.Width : -Node.Width, 0);

    protected override void Record() => _originalPosition = Node.AnchoredPosition;

    protected override void In(Timeline timeline) =>
        timeline.Join(Node.TweenAnchored(_originalPosition, InDuration).From(Aside).Eased(InEase));

    protected override void Out(Timeline timeline) => timeline.Join(Node.TweenAnchored(Aside, OutDuration).Eased(OutEase));

    protected override void Stop()
    {
        base.Stop();
        Node.KillTweens();
    }
}
