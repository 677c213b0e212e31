namespace Brovani.Engine;

/// <summary>A line through points, straight or smoothed, that is travelled at an even speed.</summary>
public sealed class Route
{
    private const int SmoothSteps = 10;

    private readonly Vector2[] _points;
    private readonly float[] _distances;

    /// <param name="points">At least one point.</param>
    /// <param name="smooth">Whether the line is a Catmull-Rom spline.</param>
    /// <param name="closed">Whether it returns to the first point.</param>
    public Route(IReadOnlyList<Vector2> points, bool smooth = false, bool closed = false)
    {
        var (count, steps) = (points.Count, smooth ? SmoothSteps : 1);
        _points = new Vector2[(closed ? count : count - 1) * steps + 1];
        _distances = new float[_points.Length];
        for (var i = 0; i < _points.Length; i++)
        {
            var (leg, step) = Math.DivRem(i, steps);
            _points[i] = Spline(Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2), (float)step / steps);
            if (i > 0) _distances[i] = _distances[i - 1] + Vector2.Distance(_points[i - 1], _points[i]);
        }

        Vector2 Point(int index) => points[closed ? (index + count) % count : Math.Clamp(index, 0, count - 1)];
    }

    public float Length => _distances[^1];

    /// <summary>The point at a share (0 to 1) of the length.</summary>
    public Vector2 At(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * Length;
        var found = Array.BinarySearch(_distances, distance);
        if (found >= 0) return _points[found];

        var next = ~found;
        var along = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        return Vector2.Lerp(_points[next - 1], _points[next], along);
    }

    private static Vector2 Spline(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
