namespace Brovani.Engine;

/// <summary>The containers of a layout declaration; meant for <c>using static</c>.</summary>
public static partial class Nodes
{
    /// <summary>A bare node whose children place themselves.</summary>
    public static Node Group(params IEnumerable<SceneObject?> children) => new Node().Add(children);

    /// <summary>Children side by side, centred. Unless given a size, the row is as large as they are.</summary>
    public static StackLayout Row(float gap, params IEnumerable<SceneObject?> children) =>
        new StackLayout { Axis = Axis.Horizontal, Gap = gap }.Add(children);

    /// <summary>Children from top to bottom, centred. Unless given a size, the column is as large as they are.</summary>
    public static StackLayout Column(float gap, params IEnumerable<SceneObject?> children) =>
        new StackLayout { Axis = Axis.Vertical, Gap = gap }.Add(children);

    public static GridLayout Grid(int columns, Vector2 cell, Vector2 gap, params IEnumerable<SceneObject?> children) =>
        new GridLayout { Columns = columns, CellSize = cell, Gap = gap }.Add(children);

    /// <summary>Empty room in a row or column.</summary>
    public static Node Space(float size) => new Node().Size(size);

    public static T Padded<T>(this T group, Insets padding) where T : LayoutGroup
    {
        group.Padding = padding;
        return group;
    }

    public static T Aligned<T>(this T group, Align alignment) where T : LayoutGroup
    {
        group.Alignment = alignment;
        return group;
    }
}
