namespace Brovani.Engine;

/// <summary>Places its node's active children whenever one of them comes, goes or changes size.</summary>
public abstract class LayoutGroup : Component, ILayout
{
    private readonly List<Node> _managed = [];

    public Insets Padding { get; set => Change(ref field, value); }

    public Align Alignment { get; set => Change(ref field, value); } = Align.Center;

    void ILayout.ApplyLayout()
    {
        _managed.Clear();
        foreach (var child in Node.ChildList)
            if (child.ActiveSelf && child.GetComponent<LayoutElement>() is not { IgnoreLayout: true }) _managed.Add(child);
        Arrange(_managed);
    }

    protected abstract void Arrange(IReadOnlyList<Node> children);

    protected internal override void OnEnable() => Node.RequestLayout();

    /// <summary>Puts the child's lower edge on one axis (0 is x) at a distance from the group's lower edge.</summary>
    protected static void Place(Node child, int axis, float start)
    {
        child.AnchorMin = child.AnchorMin.WithElement(axis, 0);
        child.AnchorMax = child.AnchorMax.WithElement(axis, 0);
        child.AnchoredPosition = child.AnchoredPosition.WithElement(axis, start + child.Size[axis] * child.Pivot[axis]);
    }

    /// <summary>Makes the child a cell whose bottom left lies at <paramref name="corner"/> from the group's.</summary>
    protected static void PlaceCell(Node child, Vector2 corner, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.Zero;
        child.Size(size.X, size.Y);
        child.AnchoredPosition = corner + size * child.Pivot;
    }

    /// <summary>Where content of this size begins, measured from the group's bottom left.</summary>
    protected Vector2 StartOf(Vector2 content) =>
        new Vector2(Padding.Left, Padding.Bottom) + (Node.Size - Padding.Total - content) * Alignment.Fraction();

    protected void Change<T>(ref T slot, T value)
    {
        slot = value;
        AttachedNode?.RequestLayout();
    }
}
