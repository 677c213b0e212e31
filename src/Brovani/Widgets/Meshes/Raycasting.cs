namespace Brovani.Widgets;

/// <summary>A graphic whose hit shape is a polygon in its local space.</summary>
public interface IPolygonRaycast
{
    Vector2[] GetLocalPolygon();
}

/// <summary>An invisible click area.</summary>
public sealed class OnlyRaycastImage : Graphic
{
    public OnlyRaycastImage() => TakesHits = true;

    public override Rect Bounds => default;

    protected override void Draw(DrawContext context) { }
}

/// <summary>Lists every graphic below its node that lies under a point, where the pointer itself only finds the topmost.</summary>
public sealed class PolygonAwareGraphicRaycaster : Component
{
    public static bool PointInPolygon(Vector2 point, ReadOnlySpan<Vector2> polygon) => Polygon.Contains(polygon, point);

    public void Raycast(PointerEvent pointer, List<Graphic> results)
    {
        foreach (var graphic in GetComponentsInChildren<Graphic>())
        {
            if (!graphic.TakesHits || !graphic.IsActiveAndEnabled) continue;
            var point = graphic.Node.ToLocal(pointer.Position);
            if (graphic is IPolygonRaycast shaped ? PointInPolygon(point, shaped.GetLocalPolygon()) : graphic.Contains(point))
                results.Add(graphic);
        }
    }
}
