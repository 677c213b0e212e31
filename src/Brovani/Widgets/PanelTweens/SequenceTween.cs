namespace Brovani.Widgets;

/// <summary>Opens by playing tween sequences together. It never holds back the input or the back key.</summary>
public sealed class SequenceTween(params IReadOnlyList<TweenSequence> sequences) : UITween
{
    private Timeline? _sequence;
    private Action? _callback;

    /// <summary>The close animation; without one the opening plays backwards.</summary>
    public IReadOnlyList<TweenSequence> RewindSequences { get; init; } = [];

    public override void ResetMe()
    {
        base.ResetMe();
        Stop();
    }

    public override void OnOpen() => Play(sequences).Kept().Then(FinishIn).OnRewound(Closed);

    public override void OnClose(Action? callback = null)
    {
        _callback = callback;
        if (RewindSequences.Count > 0) Play(RewindSequences).Then(Closed);
        else if (_sequence is { IsAlive: true }) _sequence.PlayBackwards();
        else Closed();
    }

    private Timeline Play(IReadOnlyList<TweenSequence> parts)
    {
        Stop();
        return _sequence = TweenSequence.PlayTogether(parts).OwnedBy(this);
    }

    private void Closed()
    {
        Stop();
        FinishOut();
        _callback?.Invoke();
    }

    private void Stop()
    {
        _sequence?.Kill();
        _sequence = null;
    }
}
