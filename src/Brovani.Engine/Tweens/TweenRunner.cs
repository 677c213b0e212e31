namespace Brovani.Engine;

/// <summary>Steps the run's tweens in the order they were made.</summary>
public sealed class TweenRunner : IFrameStep
{
    private readonly List<Tween> _tweens = [];

    /// <summary>How many tweens exist outside timelines, as of the last frame.</summary>
    public int Count => _tweens.Count;

    public void Step()
    {
        // Tweens made by a callback wait for the next frame.
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
            if (_tweens[i].UpdateType is UpdateType.Normal or UpdateType.Fixed) Step(_tweens[i]);
        for (int i = 0; i < count; i++)
            if (_tweens[i].UpdateType is UpdateType.Late) Step(_tweens[i]);

        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsAlive);
    }

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Kill(object target, bool complete)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
            if (!_tweens[i].IsNested) _tweens[i].KillOwnedBy(target, complete);
    }

    private static void Step(Tween tween)
    {
        if (tween.IsNested) return;
        float delta = tween.UsesRealTime ? Time.RealDelta : Time.Delta;
        if (tween.UpdateType == UpdateType.Fixed) delta = (FixedSteps(Time.Now) - FixedSteps(Time.Now - Time.Delta)) * Time.FixedDelta;
        try
        {
            tween.Step(delta);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            tween.Kill();
        }
    }

    private static long FixedSteps(double time) => (long)(time / Time.FixedDelta);
}
