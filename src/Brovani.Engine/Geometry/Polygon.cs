namespace Brovani.Engine;

public static class Polygon
{
    /// <summary>The even-odd rule: a ray from an inner point crosses the outline an odd number of times.</summary>
    public static bool Contains(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        bool inside = false;
        for (int i = 0, previous = corners.Length - 1; i < corners.Length; previous = i++)
        {
            Vector2 a = corners[i], b = corners[previous];
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)) inside = !inside;
        }
        return inside;
    }
}
