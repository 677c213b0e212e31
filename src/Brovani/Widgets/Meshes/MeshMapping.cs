namespace Brovani.Widgets;

/// <summary>Texture mapping for images that build their own outline.</summary>
internal static class MeshMapping
{
    /// <summary>Adds a vertex that shows what the plain image would show at that point, wherever in a sheet its sprite lies.</summary>
    public static void AddMapped(this Mesh mesh, Image image, Vector2 point, Color color)
    {
        Rect rect = image.Node.Rect, uv = image.Sprite?.Uv ?? default;
        mesh.AddVertex(point, uv.Min + uv.Size * (point - rect.Min) / rect.Size, color);
    }
}
