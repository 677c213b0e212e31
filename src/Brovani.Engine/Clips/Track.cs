namespace Brovani.Engine;

/// <summary>How a track's keys combine with the setup pose.</summary>
internal enum Mix { Add, Multiply, Replace }

/// <summary>The keyframes of one property of one bone or slot.</summary>
internal sealed class Track(Func<Vector4> get, Action<Vector4> set, Mix mix, Key[] keys)
{
    private Vector4 _setup;

    public void RememberSetup() => _setup = get();

    public void RestoreSetup() => set(_setup);

    public void Pose(float time)
    {
        var value = At(time);
        set(mix switch { Mix.Add => _setup + value, Mix.Multiply => _setup * value, _ => value });
    }

    private Vector4 At(float time)
    {
        if (time < keys[0].Time) return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time) return Vector4.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
