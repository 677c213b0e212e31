/*
 * Lines up a node's children one after another along an axis. Arrange first adds up the lengths
 * they ask for and passes that content size to the node; only then does it read the node's own
 * size, share out the room left over and walk the children again to size and place them. OwnLength
 * and Share take their numbers from a child's LayoutElement, if it has one.
 */
namespace Brovani.Engine;

/// <summary>
/// The values index vectors, 0 for X and 1 for Y, so their order matters.
/// </summary>
public enum Axis { Horizontal, Vertical }

/// <summary>A row or a column. A child that is stretched across it stays stretched.</summary>
public sealed class StackLayout : LayoutGroup
{
    public Axis Axis { get; set => Change(ref field, value); }

    public float Gap { get; set => Change(ref field, value); }

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        int along = (int)Axis, across = 1 - along;
        float length = Gap * Math.Max(children.Count - 1, 0), breadth = 0, shares = 0;
        for (int i = 0; i < children.Count; i++)
        {
            length += OwnLength(children[i], along);
            shares += Share(children[i], along);
            if (!IsStretched(children[i], across)) breadth = Math.Max(breadth, children[i].Size[across]);
        }
        Node.FitContent(new Vector2(breadth).WithElement(along, length) + Padding.Total);

        // With 210 units inside the padding and a length of 170, 40 are spare, and shares of 1 and
        // 3 get 10 and 30. An overfull stack has none to give.
        float spare = shares > 0 ? Math.Max(Node.Size[along] - Padding.Total[along] - length, 0) : 0;
        float cursor = StartOf(new Vector2(length + spare))[along];
        for (int i = 0; i < children.Count; i++)
        {
            // The cursor climbs, and a column reads downwards.
            var child = children[Axis == Axis.Horizontal ? i : children.Count - 1 - i];
            float size = OwnLength(child, along) + (shares > 0 ? spare * Share(child, along) / shares : 0);
            if (Math.Abs(size - child.Size[along]) > .01f) child.Size = child.Size.WithElement(along, size);
            Place(child, along, cursor);
            if (!IsStretched(child, across)) Place(child, across, StartOf(child.Size)[across]);
            cursor += size + Gap;
        }
    }

    private static bool IsStretched(Node child, int axis) => child.AnchorMin[axis] != child.AnchorMax[axis];

    private static float Share(Node child, int axis) => child.GetComponent<LayoutElement>()?.FlexibleSize[axis] ?? 0;

    private static float OwnLength(Node child, int axis)
    {
        if (child.GetComponent<LayoutElement>() is not { } element) return child.SizeDelta[axis];
        // A flexible child's SizeDelta is left out, so the length Arrange gives it does not count
        // as its own next time.
        bool replaced = element.PreferredSize[axis] > 0 || element.FlexibleSize[axis] > 0;
        return Math.Max(replaced ? element.PreferredSize[axis] : child.SizeDelta[axis], element.MinSize[axis]);
    }
}
