namespace Brovani.Table;

/// <summary>The paper that a score card is laid out on: two columns of rows, which share its height.</summary>
public sealed class ScoreSheet(int rows) : Component
{
    /// <summary>The three places of a row, from its middle.</summary>
    public const float IconX = -168, CellX = -14, SecondX = 152;

    /// <summary>How far the middle of a column is from the middle of the sheet.</summary>
    public const float ColumnX = 250;

    private const float ColumnWidth = 488, Margin = 16;

    private readonly Node[] _columns = [NewColumn(-ColumnX), NewColumn(ColumnX)];

    /// <summary>Adds a row, counted from the top, of column 0 or 1.</summary>
    public Node AddRow(int column, int row, SceneObject? icon, SceneObject? cell, SceneObject? second)
    {
        var node = Group(icon?.At(IconX, 0), cell?.At(CellX, 0), second?.At(SecondX, 0));
        _columns[column].Add(Spanning(row, node));
        return node;
    }

    /// <summary>Lays a bar under the user's cells of the left column; call it before adding rows.</summary>
    public void AddBonusBar(UIBonusFillBar bar) => _columns[0].Add(bar.Width(160).At(CellX, 0).FillHeight());

    protected override Node Layout()
    {
        foreach (var column in _columns)
        {
            // A faint stripe behind every other row, which the row lies on.
            for (int row = 0; row < rows; row += 2)
            {
                Spanning(row, Pill(0x24D2A968, 30).With(new Ground())).SetParent(column);
                column.Children[^1].MoveToBack();
            }
        }

        return Paper(48).Fill().Add(_columns);
    }

    private static Node NewColumn(float x) => new Node().Width(ColumnWidth).At(x, 0).FillHeight(Margin);

    private Node Spanning(int row, Node node)
    {
        (node.AnchorMin, node.AnchorMax) = (new Vector2(0, 1 - (row + 1f) / rows), new Vector2(1, 1 - (float)row / rows));
        return node.Size(0);
    }
}
