namespace Brovani.Driver;

/// <summary>
/// The scene as <see cref="OverlapCheck"/> reads it: what is seen and in which order it is painted, the veils, the overlays and
/// the moments.
/// </summary>
internal sealed class SceneLook
{
    // A veil less opaque than this is a dim: what is over it is a dialog and not a screen.
    private const float Opaque = Veils.Opaque;

    private readonly HashSet<Node> _moments = [];
    private readonly List<(int Rank, Rect Area)> _faces = [];

    public SceneLook(Node root)
    {
        Screen = root.WorldRect;
        Veils = new Veils(root);
        SceneThings.Collect(root, Screen, Things);
        var panels = new List<UIPanel>();
        var uiRoot = root.GetComponentInChildren<UIRoot>();
        bool settling = uiRoot?.Black.TakesHits == true;
        foreach (var node in root.SelfAndDescendants().Where(node => node.IsShown))
        {
            foreach (var component in node.Components)
            {
                switch (component)
                {
                    case UIPanel panel when panel.IsVisible:
                        panels.Add(panel);
                        settling |= panel.uiTweenObjs.Any(tween => tween.GetComponents<UITween>().Any(each => !each.noAni));
                        // A pop-up is a moment, as the director takes it, but a guide is not one beside the screen that it
                        // speaks of: it is an overlay too, and so it still must keep off that screen's words.
                        if (Moments.IsMoment(panel) && !Moments.SpeaksOfScreen(panel.GetType())) _moments.Add(node);
                        break;
                    // An overlay is no moment unless it says so: a toast or a notice may rest beside a screen or a dialog, as long
                    // as it keeps off their words.
                    case LaidOver:
                        if (!Overlays.Exists(node.IsUnder)) Overlays.Add(node);
                        break;
                    // A moment that is no panel, such as the box hint, or an advertisement's card.
                    case IMomentOverlay or NativeCard:
                        _moments.Add(node);
                        break;
                }
            }
        }

        var surfaces = new List<SceneThings.Thing>();
        SceneThings.Collect(root, Screen, surfaces, surfaceShare: float.MaxValue);
        _faces.AddRange(surfaces.Where(thing => thing.Part is Image && thing.Alpha >= Opaque).Select(thing => (Veils.RankOf(thing.Part.Node), thing.Part.Node.WorldRect)));
        // The veil on top is a page's backdrop, or else a dim with a dialog over it. A page on its way in shows its backdrop before its content, and the black fade shows nothing: a screen is judged
        // at rest.
        IsScreen = panels.Count > 0 && Veils.TopAlpha >= Opaque && !settling;
        if (!IsScreen) return;
        var ground = new List<SceneThings.Thing>();
        SceneThings.Collect(root, Screen, ground, node => Overlays.Contains(node), SceneThings.BackdropShare);
        // A guide's shade dims the screen but leaves it whole: what it shades still fills its bands.
        Content = [.. ground.Where(thing => !Veils.Hides(thing.Part.Node, thing.Area, shades: false))];
    }

    public Rect Screen { get; }

    /// <summary>Every word and small picture on the screen, hidden or not, in tree order.</summary>
    public List<SceneThings.Thing> Things { get; } = [];

    /// <summary>The outermost nodes marked <see cref="LaidOver"/>.</summary>
    public List<Node> Overlays { get; } = [];

    /// <summary>A full page is on top and at rest, and not a dialog over a dim.</summary>
    public bool IsScreen { get; }

    /// <summary>On a screen, what is seen that is neither its backdrop nor an overlay.</summary>
    public List<SceneThings.Thing> Content { get; } = [];

    /// <summary>The order of painting, and what the veils hide.</summary>
    public Veils Veils { get; }

    public int RankOf(SceneThings.Thing thing) => Veils.RankOf(thing.Part.Node);

    /// <summary>Whether an opaque surface, such as a dialog's face, painted after <paramref name="node"/> and before
    /// <paramref name="over"/>, covers all of <paramref name="area"/>.</summary>
    public bool Faced(Node node, Rect area, Node over)
    {
        var (rank, below) = (Veils.RankOf(node), Veils.RankOf(over));
        return _faces.Exists(face => face.Rank > rank && face.Rank < below && face.Area.X <= area.X && face.Area.Right >= area.Right
            && face.Area.Y <= area.Y && face.Area.Top >= area.Top);
    }

    /// <summary>The outermost moment that the node belongs to.</summary>
    public Node? MomentOf(Node node)
    {
        Node? moment = null;
        for (var above = node; above is not null; above = above.Parent)
        {
            if (_moments.Contains(above)) moment = above;
        }
        return moment;
    }

    /// <summary>A moment or an overlay: the class of its panel, or of the component whose layout it is.</summary>
    public static string NameOf(Node node) => node.GetComponent<UIPanel>()?.GetType().Name ?? node.Name;

    /// <summary>Its own name where it has one, and the words nearest to it, such as <c>Lock by "Journey"</c>.</summary>
    public static string PictureName(Node node)
    {
        string name = node.Name is "Image" or "Node" ? "" : node.Name;
        for (var (above, levels) = (node.Parent, 0); above is not null && levels < 4; (above, levels) = (above.Parent, levels + 1))
        {
            if (above.GetComponentsInChildren<Label>().Find(label => label.HasText && label.Node.IsShown) is { } near)
                return $"{name} by \"{near.PlainText.ReplaceLineEndings(" ").Trim()}\"".TrimStart();
        }
        return name.Length > 0 ? name : $"in {node.Parent?.Name}";
    }
}
