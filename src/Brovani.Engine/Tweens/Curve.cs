namespace Brovani.Engine;

/// <summary>A smooth curve through keyframes, such as <c>new Curve((0, 0), (.7f, 1.1f), (1, 1))</c>; it need not end at 1.</summary>
public sealed class Curve : Ease
{
    private readonly (float Time, float Value, float Slope)[] _keys;

    public Curve(params (float Time, float Value, float Slope)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = keys;
    }

    /// <summary>Chooses the slopes itself: flat at every turning point, so the curve never swings past a key.</summary>
    public Curve(params (float Time, float Value)[] keys) : this([.. keys.Select((key, i) => (key.Time, key.Value, SlopeAt(keys, i)))])
    {
    }

    public override float At(float t)
    {
        if (t <= _keys[0].Time) return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (t >= to.Time) continue;

            var span = to.Time - from.Time;
            var u = (t - from.Time) / span;
            var blend = u * u * (3 - 2 * u);
            var lean = span * u * (1 - u) * ((1 - u) * from.Slope - u * to.Slope);
            return from.Value + (to.Value - from.Value) * blend + lean;
        }

        return _keys[^1].Value;
    }

    private static float SlopeAt((float Time, float Value)[] keys, int i)
    {
        if (i == keys.Length - 1) return 0;
        var after = (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);
        if (i == 0) return after;
        var before = (keys[i].Value - keys[i - 1].Value) / (keys[i].Time - keys[i - 1].Time);
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }
}
