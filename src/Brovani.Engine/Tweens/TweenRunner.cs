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
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (!tween.IsNested) tween.Step(tween.UsesRealTime ? Time.RealDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                tween.Kill();
            }
        }

        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsAlive);
    }

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Kill(object target, bool complete)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (!_tweens[i].IsNested) _tweens[i].KillOwnedBy(target, complete);
        }
    }
}
