namespace Brovani.Engine;

/// <summary>
/// What the veils of a scene take out of sight, in the order that the renderer paints: a dialog's dim or a page's backdrop
/// (<see cref="Veil"/>) hides all that is painted before it, and a guide's <see cref="Shade"/> what lies wholly under it and
/// clear of its openings. Either hides from <see cref="Hiding"/> alpha on. Unlike <see cref="Veil.Hides"/>, which goes by tree
/// order and hides from a dim's first frame, a veil here counts by its alpha.
/// </summary>
public sealed class Veils
{
    /// <summary>
    /// A veil at this alpha or more takes what is under it out of sight: the dim of a dialog (0.8 at rest) reaches it three
    /// quarters of the way into its fade, and a page's backdrop is opaque.
    /// </summary>
    public const float Hiding = .6f;

    /// <summary>A veil at this alpha or more, such as a page's backdrop, leaves nothing under it to be read.</summary>
    public const float Opaque = .99f;

    private readonly Dictionary<Node, int> _ranks = [];
    private readonly List<Layer> _layers = [];

    // A layer with no area hides the whole screen. One that is legible, a guide's shade or a dialog's dim, leaves the words
    // under it read, however dark; a page's backdrop, opaque but for its fade, leaves nothing.
    private readonly record struct Layer(int Rank, float Alpha, Rect? Area, Rect[] Openings, bool Legible);

    /// <param name="atRest">Whether to plan for the scene as it comes to rest, as what is placed while a guide's shade comes in
    /// must: a shade counts faded in and with its openings closed in on their targets, and a dialog's dim not at all, since it
    /// may go before what is placed over it, unless it goes with <paramref name="placed"/>; else each veil counts as it is
    /// painted now.</param>
    /// <param name="placed">What is being placed: a dim or backdrop beside which it lies, in the same dialog or page, comes to
    /// rest hiding what is under it, and leaves with it.</param>
    public Veils(Node root, bool atRest = false, Node? placed = null)
    {
        Rank(root);
        foreach (var node in root.SelfAndDescendants().Where(node => node.IsShown))
        {
            if (node.GetComponent<Veil>() is { Enabled: true })
            {
                bool goesWith = placed is not null && node.Parent is { } frame && placed.IsUnder(frame);
                if (atRest && !goesWith) continue;
                bool dim = node.GetComponent<Graphic>() is { Enabled: true, Alpha: < Opaque };
                _layers.Add(new Layer(_ranks[node], atRest ? 1 : Opacity(node), null, [], dim));
                if (_layers[^1].Alpha >= Hiding && _layers[^1].Rank > TopRank) (TopRank, TopAlpha) = (_layers[^1].Rank, _layers[^1].Alpha);
            }
            else if (node.GetComponent<Shade>() is { Enabled: true } shade)
            {
                var mask = node.GetComponent<HoleMask>();
                var openings = mask is null ? [] : (atRest ? mask.RestingOpenings : mask.Openings).ToArray();
                _layers.Add(new Layer(_ranks[node], atRest ? shade.Alpha : Opacity(node), node.WorldRect, openings, true));
            }
        }
    }

    /// <summary>The rank of the dim or backdrop painted last of those that hide, or -1.</summary>
    public int TopRank { get; } = -1;

    /// <summary>The alpha of that dim or backdrop, or 1 where there is none.</summary>
    public float TopAlpha { get; } = 1;

    /// <summary>Where the node comes in the order of painting.</summary>
    public int RankOf(Node node) => _ranks[node];

    /// <summary>Whether a veil painted after <paramref name="node"/> hides <paramref name="area"/> of it.</summary>
    /// <param name="over">What lies over it, where only a veil under that counts: one over both, such as a guide's veil that comes
    /// over a tip placed under it, makes no room for it, and leaves with it laid over the screen.</param>
    /// <param name="shades">Whether a guide's shade counts, or only what takes the screen away, such as a dialog's dim.</param>
    /// <param name="wholly">Whether only a veil that leaves nothing to be read counts: not a guide's shade nor a dialog's dim
    /// short of opaque, under which words are read still.</param>
    public bool Hides(Node node, Rect area, Node? over = null, bool shades = true, bool wholly = false)
    {
        int rank = _ranks[node], below = over is null ? int.MaxValue : _ranks[over];
        return _layers.Exists(layer => layer.Rank > rank && layer.Rank < below && layer.Alpha >= Hiding
            && (!wholly || !layer.Legible || layer.Alpha >= Opaque) && (shades || layer.Area is null) && Covers(layer, area));
    }

    public bool Hides(SceneThings.Thing thing, Node? over = null) => Hides(thing.Part.Node, thing.Area, over);

    private static bool Covers(Layer layer, Rect area)
    {
        if (layer.Area is not { } dark) return true;
        if (area.X < dark.X || area.Right > dark.Right || area.Y < dark.Y || area.Top > dark.Top) return false;
        return !Array.Exists(layer.Openings, opening => opening.Overlaps(area));
    }

    // As the renderer orders its display list: in tree order, but a raised subtree goes after its siblings within the nearest
    // node that is a drawing scope.
    private void Rank(Node root)
    {
        var order = new List<(Node Node, int Order)>();
        Visit(root, 0);
        Settle(0, 0);
        for (int i = 0; i < order.Count; i++) _ranks[order[i].Node] = i;

        void Visit(Node node, int raised)
        {
            raised += node.DrawOrder;
            int first = order.Count;
            order.Add((node, raised));
            foreach (var child in node.Children) Visit(child, raised);
            if (node.IsDrawScope) Settle(first, raised);
        }

        void Settle(int first, int raised)
        {
            var scope = order.GetRange(first, order.Count - first);
            var sorted = scope.Select((item, index) => (item, index)).OrderBy(each => each.item.Order).ThenBy(each => each.index);
            int at = first;
            foreach (var (item, _) in sorted) order[at++] = (item.Node, raised);
        }
    }

    private static float Opacity(Node node)
    {
        float alpha = node.GetComponent<Graphic>() is { Enabled: true } graphic ? graphic.Alpha : 1;
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.GetComponent<FadeGroup>() is { Enabled: true } fade) alpha *= fade.Alpha;
        }
        return alpha;
    }
}
