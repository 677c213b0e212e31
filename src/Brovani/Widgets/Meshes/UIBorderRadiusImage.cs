/*
 * Builds a triangle fan whose vertex 0 is the centre, and gives square corners as many outline
 * points as round ones, so that one loop can close the whole shape.
 */
namespace Brovani.Widgets;

/// <summary>An image whose corners are rounded, each by choice.</summary>
public sealed class UIBorderRadiusImage(Sprite? sprite = null) : Image(sprite)
{
    public float CornerRadius { get; init; } = 8;
    public int CornerSegments { get; init; } = 8;
    public bool LeftTop { get; init; } = true;
    public bool RightTop { get; init; } = true;
    public bool LeftBottom { get; init; } = true;
    public bool RightBottom { get; init; } = true;

    protected override bool UsesMesh => true;

    // One fan from the centre over the outline, which runs counter-clockwise from the top right corner.
    protected override void BuildMesh(Mesh mesh)
    {
        var rect = Node.Rect;
        // The order ties each corner to its quarter turn: entry 0 sweeps 0 to 90 degrees, entry 1
        // sweeps 90 to 180.
        ReadOnlySpan<(bool Rounded, Vector2 Side)> corners =
            [(RightTop, new(1, 1)), (LeftTop, new(-1, 1)), (LeftBottom, new(-1, -1)), (RightBottom, new(1, -1))];
        mesh.AddMapped(this, rect.Center, Color.White);
        for (int corner = 0; corner < corners.Length; corner++)
        {
            // With radius 0, the arc's points all fall on the rectangle's own corner.
            float radius = corners[corner].Rounded ? CornerRadius : 0;
            var centre = rect.Center + corners[corner].Side * (rect.Size / 2 - new Vector2(radius));
            for (int step = 0; step <= CornerSegments; step++)
            {
                var (sin, cos) = float.SinCosPi((corner + (float)step / CornerSegments) / 2);
                mesh.AddMapped(this, centre + radius * new Vector2(cos, sin), Color.White);
            }
        }
        int outline = mesh.Vertices.Count - 1;
        // With 8 segments the outline has 4 * 9 = 36 points; at i = 36 the remainder is 0, so the
        // last triangle returns to vertex 1.
        for (int i = 1; i <= outline; i++) mesh.AddTriangle(0, i, i % outline + 1);
    }
}
