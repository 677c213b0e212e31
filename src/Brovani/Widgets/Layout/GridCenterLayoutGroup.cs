/*
 * Arrange splits the children into lines along startAxis, fits the node to the block of used
 * cells, then places each child by its cell coordinates. CellsPerLine takes the line length from
 * the constraint or, when Flexible, from the node's own size.
 */
namespace Brovani.Widgets;

/// <summary>A grid whose last, incomplete row or column is centred.</summary>
public sealed class GridCenterLayoutGroup : LayoutGroup
{
    public enum Corner { UpperLeft, UpperRight, LowerLeft, LowerRight }

    public enum Constraint { Flexible, FixedColumnCount, FixedRowCount }

    public Corner startCorner { get; set => Change(ref field, value); }

    /// <summary>Horizontal fills rows first, vertical columns.</summary>
    public Axis startAxis { get; set => Change(ref field, value); }

    public Vector2 cellSize { get; set => Change(ref field, value); } = new(100);

    public Vector2 spacing { get; set => Change(ref field, value); }

    public Constraint constraint { get; set => Change(ref field, value); }

    /// <summary>
    /// At least 1, because Lines divides by it.
    /// </summary>
    public int constraintCount { get; set => Change(ref field, Math.Max(value, 1)); } = 2;

    private Vector2 Pitch => cellSize + spacing;

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        int along = (int)startAxis, total = children.Count, perLine = CellsPerLine(total), lines = Lines(total, perLine);
        var used = new Vector2(lines).WithElement(along, Math.Min(perLine, total));
        // The last cell has no spacing after it; without children the maximum stops the block from
        // going negative.
        var block = Vector2.Max(used * Pitch - spacing, Vector2.Zero);
        Node.FitContent(block + Padding.Total);

        for (int i = 0; i < total; i++)
        {
            // Centring before mirroring keeps the short line inside the block from every start corner.
            float centring = i / perLine == lines - 1 ? (used[along] - (total - (lines - 1) * perLine)) / 2 : 0;
            // With 7 children in lines of 3, the last line holds one, so centring is (3 - 1) / 2 =
            // 1 and child 6 takes the middle cell.
            var cell = new Vector2(i / perLine).WithElement(along, i % perLine + centring);
            if (startCorner is Corner.UpperRight or Corner.LowerRight) cell.X = used.X - 1 - cell.X;
            if (startCorner is Corner.UpperLeft or Corner.UpperRight) cell.Y = used.Y - 1 - cell.Y;
            PlaceCell(children[i], StartOf(block) + cell * Pitch, cellSize);
        }
    }

    private static int Lines(int total, int perLine) => (total + perLine - 1) / perLine;

    private int CellsPerLine(int total)
    {
        int along = (int)startAxis;
        // The count is the line length only if it counts cells along startAxis; otherwise it
        // counts lines, and 7 children in 2 lines give 4 per line.
        if (constraint != Constraint.Flexible)
            return (constraint == Constraint.FixedColumnCount) == (startAxis == Axis.Horizontal)
                ? constraintCount
                : Math.Max(Lines(total, constraintCount), 1);
        // A side fitted to its content cannot limit the line, so the grid goes near square: 7
        // children give 3.
        if (along == 0 ? Node.FitsWidth : Node.FitsHeight) return Math.Max((int)MathF.Ceiling(MathF.Sqrt(total)), 1);
        // Adding one spacing offsets the missing last gap: 320 wide with cells of 100 and spacing
        // 10 gives 330 / 110 = 3. The .001 absorbs float rounding.
        return Math.Max(Pitch[along] > 0 ? (int)((Node.Size - Padding.Total + spacing)[along] / Pitch[along] + .001f) : total, 1);
    }
}
