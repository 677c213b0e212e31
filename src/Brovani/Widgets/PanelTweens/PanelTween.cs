namespace Brovani.Widgets;

/// <summary>The common course of a panel's open and close animation. A subclass says what moves, and how it looks when hidden.</summary>
public abstract class PanelTween : UITween
{
    private bool _recorded;
    private Action? _callback;

    public float InDuration { get; init; } = .25f;
    public float OutDuration { get; init; } = .16f;
    public Ease InEase { get; init; } = Ease.OutQuad;
    public Ease OutEase { get; init; } = Ease.InQuad;

    public override void ResetMe()
    {
        base.ResetMe();
        Stop();
        Prepare();
        Conceal();
    }

    public override void OnOpen() => Play(In, Opened);

    public override void OnClose(Action? callback = null)
    {
        _callback = callback;
        Play(Out, Closed);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Prepare();
    }

    /// <summary>Notes the resting look, once.</summary>
    protected abstract void Record();

    /// <summary>Shows the hidden state.</summary>
    protected virtual void Conceal() { }

    protected abstract void In(Timeline timeline);

    protected abstract void Out(Timeline timeline);

    protected virtual void Stop() => Sequence?.Kill();

    protected void Play(Action<Timeline> build, Action then)
    {
        Prepare();
        noAni = false;
        Stop();
        var timeline = Tween.Sequence(this).Then(then);
        Sequence = timeline;
        build(timeline);
    }

    protected virtual void Opened() => FinishIn();

    protected void Closed()
    {
        FinishOut();
        _callback?.Invoke();
    }

    // A tween on an inactive node is driven before it is created, and must not take its hidden state for the resting one.
    protected void Prepare()
    {
        if (_recorded) return;
        _recorded = true;
        Record();
        Conceal();
    }
}
