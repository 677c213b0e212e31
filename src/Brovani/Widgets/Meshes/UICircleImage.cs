/*
 * Builds a fan of triangles round a centre vertex and darkens it through vertex colours alone, so
 * the end of the fill blends across one segment.
 */
namespace Brovani.Widgets;

/// <summary>A disc of an image. The part beyond its percentage, counter-clockwise from three o'clock, is darkened.</summary>
public sealed class UICircleImage(Sprite? sprite = null) : Image(sprite)
{
    private static readonly Color Unfilled = 0xFF3C3C3C;

    public float ShowPercent { get; set => Change(ref field, value); } = 1;

    public int Segments { get; init; } = 100;

    protected override bool UsesMesh => true;

    protected override void BuildMesh(Mesh mesh)
    {
        var rect = Node.Rect;
        int filled = (int)(ShowPercent * Segments);
        mesh.AddMapped(this, rect.Center, new Color(ShowPercent, ShowPercent, ShowPercent));
        for (int i = 0; i <= Segments; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / Segments);
            // At .25 of 100 segments, points 0 to 24 are white. The last point coincides with
            // point 0 yet counts as unfilled, so a full disc needs the second test.
            var color = i < filled || filled == Segments ? Color.White : Unfilled;
            mesh.AddMapped(this, rect.Center + rect.Width / 2 * new Vector2(cos, sin), color);
            // The centre is vertex 0, so rim point i is vertex i + 1, and this triangle spans
            // points i - 1 and i.
            if (i > 0) mesh.AddTriangle(i, 0, i + 1);
        }
    }
}
