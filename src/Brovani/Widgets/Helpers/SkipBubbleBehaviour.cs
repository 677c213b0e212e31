namespace Brovani.Widgets;

/// <summary>The tip beside the SKIP button: it pops up, stays a moment and leaves by itself.</summary>
public sealed class SkipBubbleBehaviour : Component
{
    private const float Seconds = .25f, Gap = 8, Step = 10, Reach = 260;

    private Tween? _showing, _hiding;
    private Vector2? _laidOut;

    public float holdOnDelay { get; set; } = 2;

    public void Show()
    {
        _showing?.Kill();
        _hiding?.Kill();
        TakePlace();
        _showing = this.Scaled(0).TweenScale(Full, Seconds).Eased(Ease.OutBack).Then(() =>
        {
            if (Node.ActiveInHierarchy) CreateDelayForHide();
        });
    }

    // As near its place beside SKIP as it can where it covers no word or small picture, such as the dice counter's icon,
    // whole or smaller; else where it covers no word at least; and where it is laid out when none of these is near.
    private void TakePlace()
    {
        _laidOut ??= Node.AnchoredPosition;
        Node.AnchoredPosition = _laidOut.Value;
        var (from, scale) = (Node.Position, Node.Parent!.WorldScale.X);
        var near = new Rect(from - new Vector2(Reach * scale), new Vector2(2 * Reach * scale));
        ClearPlace strict = new(Node, Gap * scale), ofWords = new(Node, Gap * scale, keep: thing => thing.IsWord);
        foreach (var (clear, size) in (ReadOnlySpan<(ClearPlace, float)>)[(strict, 1), (strict, .8f), (strict, .6f), (ofWords, 1)])
        {
            Node.Scale = new Vector2(size);
            if (clear.Nearest([.. ClearPlace.ShapeOf(Node)], from, near, Step * scale) is not { } at) continue;
            (Node.Position, Full) = (at, new Vector2(size));
            return;
        }
        Full = Vector2.One;
    }

    // The size that it grows to.
    private Vector2 Full { get; set; } = Vector2.One;

    public void CreateDelayForHide() => Tween.After(holdOnDelay, Hide).InRealTime().OwnedBy(this);

    public void Hide()
    {
        if (_hiding is { IsPlaying: true } || !Node.ActiveSelf) return;
        _showing?.Kill(complete: true);
        _hiding = this.TweenScale(0, Seconds).Eased(Ease.InBack).Then(() => Node.SetActive(false));
    }

    /// <summary>Gone at once, and ready to be shown again.</summary>
    public void Dismiss()
    {
        Node.SetActive(false);
        _showing?.Kill(complete: true);
        _hiding?.Kill(complete: true);
        this.Scaled(1);
    }
}
