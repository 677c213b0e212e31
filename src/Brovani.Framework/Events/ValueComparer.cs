namespace Brovani.Framework;

/// <summary>Decides whether an assignment changes a bindable property: exactly for most types, within rounding for vectors.</summary>
internal sealed class ValueComparer<T>
{
    private const float SquaredTolerance = 1e-10f;
    private const float SameRotation = 0.999999f;

    private static readonly ValueComparer<T> Standard = new();

    /// <summary>The run's comparer; records are also filled where there is no run.</summary>
    public static ValueComparer<T> Current => Run.Exists ? Run.Get<ValueComparer<T>>() : Standard;

    public Func<T, T, bool> AreEqual { get; set; } = Tolerant() as Func<T, T, bool> ?? EqualityComparer<T>.Default.Equals;

    private static Delegate? Tolerant() => default(T) switch
    {
        Vector2 => (Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SquaredTolerance,
        Vector3 => (Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SquaredTolerance,
        Vector4 => (Vector4 a, Vector4 b) => Vector4.DistanceSquared(a, b) < SquaredTolerance,
        Quaternion => (Quaternion a, Quaternion b) => Quaternion.Dot(a, b) > SameRotation,
        _ => null,
    };
}
