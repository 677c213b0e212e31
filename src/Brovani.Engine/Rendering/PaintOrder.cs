using System.Runtime.InteropServices;

namespace Brovani.Engine;

/// <summary>A component in paint order, with what it inherits from the nodes above it.</summary>
internal record struct OrderedItem(Component Component, Color Tint, bool Grey, int ClipIndex, int Order) : IComparable<OrderedItem>
{
    public int Sequence { get; set; }

    public readonly int CompareTo(OrderedItem other) => Order != other.Order ? Order.CompareTo(other.Order) : Sequence - other.Sequence;
}

/// <summary>
/// Flattens the scene from back to front. Drawing and the pointer both use it, so they cannot disagree about what is on top.
/// </summary>
internal sealed class PaintOrder(bool forHits)
{
    public List<OrderedItem> Items { get; } = [];

    /// <summary>Each clip with the index of the clip around it, or -1.</summary>
    public List<(Clip Clip, int Outer)> Clips { get; } = [];

    public void Build(Node root)
    {
        Items.Clear();
        Clips.Clear();
        Visit(root, Color.White, false, -1, 0);
        Settle(0, 0);
    }

    private void Visit(Node node, Color tint, bool grey, int clipIndex, int order)
    {
        if (!node.ActiveSelf || node.Hidden || node.Scale.X == 0 || node.Scale.Y == 0) return;
        order += node.DrawOrder;
        foreach (var component in node.ComponentList)
        {
            if (!component.Enabled) continue;
            if (component is FadeGroup group) (tint, grey) = (tint * group.Tint.WithAlpha(group.Alpha), grey || group.Greyed);
            if (component is not Clip clip) continue;
            Clips.Add((clip, clipIndex));
            clipIndex = Clips.Count - 1;
        }
        if (tint.A <= 0 && !forHits) return;

        int first = Items.Count;
        foreach (var component in node.ComponentList)
            if (component.Enabled && (forHits ? component is IHitTarget { TakesHits: true } : component is Graphic { Alpha: > 0 }))
                Items.Add(new OrderedItem(component, tint, grey, clipIndex, order));
        foreach (var child in node.ChildList) Visit(child, tint, grey, clipIndex, order);
        if (node.IsDrawScope) Settle(first, order);
    }

    /// <summary>Sorts a scope's items among themselves, after which they all have the scope's own order.</summary>
    private void Settle(int first, int order)
    {
        var scope = CollectionsMarshal.AsSpan(Items)[first..];
        bool mixed = false;
        for (int i = 0; i < scope.Length; i++)
        {
            scope[i].Sequence = i;
            mixed |= scope[i].Order != order;
        }
        if (!mixed) return;
        scope.Sort();
        foreach (ref var item in scope) item.Order = order;
    }
}
