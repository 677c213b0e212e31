namespace Brovani.Widgets;

/// <summary>One entry of a <see cref="TweenSequence"/>. A single number is taken from x, and an angle from z.</summary>
public sealed record SequenceAnimation(TweenKind AnimationType, SceneObject? Target, Vector4 ToValue = default, float DurationOrSpeed = 1)
{
    /// <summary>Frames of a skeletal animation in a second.</summary>
    public const int SkeletonFrame = 20;

    public AddType AddType { get; init; }

    /// <summary>Ends at this object's value of the same property, in place of <see cref="ToValue"/>.</summary>
    public SceneObject? ToTarget { get; init; }

    /// <summary>Without one the entry starts from the target's current value.</summary>
    public Vector4? FromValue { get; init; }

    public bool SpeedBased { get; init; }
    public bool SkeletonFrameBased { get; init; }
    public float Delay { get; init; }
    public bool DelaySkeletonFrameBased { get; init; }
    public Ease Ease { get; init; } = Ease.OutQuad;
    public int Loops { get; init; } = 1;
    public LoopType LoopType { get; init; }
    public bool Snapping { get; init; }
    public Action? OnPlay { get; init; }
    public Action? OnUpdate { get; init; }
    public Action? OnComplete { get; init; }

    internal void ShowFromValue()
    {
        if (FromValue is { } from) TweenProperty.Of(AnimationType, Target)?.Set(from);
    }

    /// <summary>Puts the target at its start value and makes the tween; null when a target does not suit the kind.</summary>
    internal Tween? Build(bool reverse)
    {
        if (TweenProperty.Of(AnimationType, Target) is not { } property) return null;
        if ((ToTarget is null ? ToValue : TweenProperty.Of(AnimationType, ToTarget)?.Get()) is not { } end) return null;
        var start = FromValue ?? property.Get();
        if (reverse) (start, end) = (end, start);
        property.Set(start);

        float duration = SkeletonFrameBased ? Seconds(DurationOrSpeed)
            : SpeedBased ? Distance((end - start) * property.Used) / DurationOrSpeed
            : DurationOrSpeed;
        var set = Snapping && property.CanSnap ? value => property.Set(Vector4.Round(value)) : property.Set;
        var tween = Tween.Value(Target!.Node, property.Get, set, end, duration);
        if (FromValue is not null || reverse) tween.From(start);

        return tween.Eased(Ease).Looped(Loops, LoopType).Delayed(DelaySkeletonFrameBased ? Seconds(Delay) : Delay)
            .OnStart(OnPlay).OnStep(OnUpdate).Then(OnComplete);
    }

    private static float Seconds(float frames) => MathF.Ceiling(frames) / SkeletonFrame;

    private float Distance(Vector4 difference) =>
        AnimationType is TweenKind.Rotate or TweenKind.LocalRotate ? Math.Abs(MathF.IEEERemainder(difference.Z, 360)) : difference.Length();
}
