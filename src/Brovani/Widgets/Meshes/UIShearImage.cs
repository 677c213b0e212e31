namespace Brovani.Widgets;

/// <summary>An image that leans about its pivot, and is hit only where it is drawn.</summary>
public sealed class UIShearImage(Sprite? sprite = null) : Image(sprite), IPolygonRaycast
{
    /// <summary>How far a point moves right for each unit above the pivot.</summary>
    public float ShearX { get; set => Change(ref field, value); }

    /// <summary>How far a point moves up for each unit right of the pivot.</summary>
    public float ShearY { get; set => Change(ref field, value); }

    protected override bool UsesMesh => ShearX != 0 || ShearY != 0 || base.UsesMesh;

    public Vector2[] GetLocalPolygon()
    {
        var rect = Node.Rect;
        return [Shear(rect.Min), Shear(new Vector2(rect.X, rect.Top)), Shear(rect.Max), Shear(new Vector2(rect.Right, rect.Y))];
    }

    public override bool Contains(Vector2 localPoint) => Polygon.Contains(GetLocalPolygon(), localPoint);

    protected override void BuildMesh(Mesh mesh)
    {
        base.BuildMesh(mesh);
        for (int i = 0; i < mesh.Vertices.Count; i++)
            mesh.Vertices[i] = mesh.Vertices[i] with { Position = Shear(mesh.Vertices[i].Position) };
    }

    private Vector2 Shear(Vector2 point) => new(point.X + point.Y * ShearX, point.Y + point.X * ShearY);
}
