namespace Brovani.Engine;

/// <summary>Moves one value from what it is when the tween starts to an end value.</summary>
public sealed class ValueTween<T>(
    object? target, Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> blend, Func<T, T, float> distance)
    : Tween(target, duration, Ease.OutQuad) where T : struct
{
    private T? _from;
    private bool _durationIsSpeed;

    /// <summary>Starts from <paramref name="value"/>, and shows that value at once.</summary>
    public ValueTween<T> From(T value)
    {
        _from = value;
        set(value);
        return this;
    }

    /// <summary>Reads the duration given as a speed in units per second.</summary>
    public ValueTween<T> AtSpeed()
    {
        _durationIsSpeed = true;
        return this;
    }

    internal override void Measure()
    {
        if (_durationIsSpeed && Duration > 0) Duration = distance(_from ?? get(), to) / Duration;
        _durationIsSpeed = false;
    }

    protected override void Begin()
    {
        _from ??= get();
        Measure();
    }

    protected override void Show(float progress, int laps, bool notify) => set(blend(_from!.Value, to, progress + laps));

    protected override void Wrap(bool onwards)
    {
        // Seeking cannot tell the start of a tween without duration from its end.
        if (onwards && Duration == 0) set(_from!.Value);
    }
}
