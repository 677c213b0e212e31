namespace Brovani.Engine;

/// <summary>Cells of one size, filled row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>0 takes as many as the width holds.</summary>
    public int Columns { get; set => Change(ref field, value); }

    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    public Vector2 Gap { get; set => Change(ref field, value); }

    private Vector2 Pitch => CellSize + Gap;

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        int columns = Columns > 0 ? Columns : Math.Max((int)((Node.Width - Padding.Total.X + Gap.X + .001f) / Pitch.X), 1);
        int rows = (children.Count + columns - 1) / columns;
        var content = Vector2.Max(new Vector2(columns, rows) * Pitch - Gap, Vector2.Zero);
        Node.FitContent(content + Padding.Total);
        for (int i = 0; i < children.Count; i++)
            PlaceCell(children[i], StartOf(content) + new Vector2(i % columns, rows - 1 - i / columns) * Pitch, CellSize);
    }
}
