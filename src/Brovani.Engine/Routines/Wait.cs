namespace Brovani.Engine;

internal enum WaitKind { Frame, Seconds, RealSeconds, FixedStep, EndOfFrame, Until }

/// <summary>
/// What a routine yields to pause; it holds no state, so one can be kept and reused. A routine may also yield
/// null (one frame), another enumerator (run inline), a <see cref="Routine"/> or a <see cref="Task"/> (until it ends).
/// </summary>
public sealed class Wait
{
    public static readonly Wait Frame = new(WaitKind.Frame), FixedStep = new(WaitKind.FixedStep), EndOfFrame = new(WaitKind.EndOfFrame);

    private Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Tests at once, then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, condition: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());
}
