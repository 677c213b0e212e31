namespace Brovani.Engine;

/// <summary>A corner in its node's local space, with a texture coordinate whose y runs up.</summary>
public record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>A component that reshapes or recolours the image on its node. It invalidates that image when its values change.</summary>
public interface IMeshEffect
{
    void ModifyMesh(Mesh mesh);
}

/// <summary>Coloured, textured triangles.</summary>
public sealed class Mesh
{
    public List<Vertex> Vertices { get; } = [];

    /// <summary>Three vertex indices to a triangle.</summary>
    public List<ushort> Indices { get; } = [];

    public Rect Bounds
    {
        get
        {
            if (Vertices.Count == 0) return default;
            Vector2 min = Vertices[0].Position, max = min;
            foreach (var vertex in Vertices) (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
            return Rect.Between(min, max);
        }
    }

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    /// <summary>Returns the new vertex's index.</summary>
    public int AddVertex(Vector2 position, Vector2 uv, Color color)
    {
        Vertices.Add(new Vertex(position, uv, color));
        return Vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => Indices.AddRange((ushort)a, (ushort)b, (ushort)c);

    /// <summary>The corners go bottom left, top left, top right, bottom right.</summary>
    public void AddQuad(Rect rect, Rect uv, Color color)
    {
        int first = AddVertex(rect.Min, uv.Min, color);
        AddVertex(new Vector2(rect.X, rect.Top), new Vector2(uv.X, uv.Top), color);
        AddVertex(rect.Max, uv.Max, color);
        AddVertex(new Vector2(rect.Right, rect.Y), new Vector2(uv.Right, uv.Y), color);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }
}
