namespace Brovani.Engine;

/// <summary>
/// Marks a graphic that covers the whole screen, opaque or dimming, such as the backdrop of a page or the dim behind a pop-up.
/// What is drawn before a shown veil is out of the player's attention, and its idle motion stands still.
/// </summary>
public sealed class Veil : Component
{
    public static bool Hides(Node node)
    {
        foreach (var veil in Run.Get<Shown>().Veils)
            if (veil.Node.IsShown && DrawnBefore(node, veil.Node)) return true;
        return false;
    }

    protected internal override void OnEnable() => Run.Get<Shown>().Veils.Add(this);

    protected internal override void OnDisable() => Run.Get<Shown>().Veils.Remove(this);

    /// <summary>Whether <paramref name="node"/> comes before <paramref name="veil"/> in the tree, and is not above it.</summary>
    private static bool DrawnBefore(Node node, Node veil)
    {
        int nodeDepth = Depth(node), veilDepth = Depth(veil);
        for (; veilDepth > nodeDepth; veilDepth--) veil = veil.Parent!;
        if (veil == node) return false;
        for (; nodeDepth > veilDepth; nodeDepth--) node = node.Parent!;
        if (veil == node) return false;
        while (node.Parent != veil.Parent) (node, veil) = (node.Parent!, veil.Parent!);
        return node.Parent is { } parent && parent.ChildList.IndexOf(node) < parent.ChildList.IndexOf(veil);
    }

    private static int Depth(Node node)
    {
        int depth = 0;
        for (var above = node.Parent; above is not null; above = above.Parent) depth++;
        return depth;
    }

    private sealed class Shown
    {
        public List<Veil> Veils { get; } = [];
    }
}
