namespace Brovani.Widgets;

/// <summary>The tip beside the SKIP button: it pops up, stays a moment and leaves by itself.</summary>
public sealed class SkipBubbleBehaviour : Component
{
    private const float Seconds = .25f;

    private Tween? _showing, _hiding;

    public float holdOnDelay { get; set; } = 2;

    public void Show()
    {
        _showing?.Kill();
        _hiding?.Kill();
        _showing = this.Scaled(0).TweenScale(1, Seconds).Eased(Ease.OutBack).Then(() =>
        {
            if (Node.ActiveInHierarchy) CreateDelayForHide();
        });
    }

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
