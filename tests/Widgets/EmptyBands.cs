namespace Brovani.Tests;

/// <summary>How much of a screen's height shows nothing but its backdrop.</summary>
public static class EmptyBands
{
    /// <summary>The largest share of the screen's height that a screen may leave to its backdrop.</summary>
    public const float Most = .25f;

    /// <summary>Pictures as large as this share of the screen are backdrops, lights and veils.</summary>
    private const float BackdropShare = .5f;

    /// <summary>
    /// The share of the rows between <paramref name="bottom"/> and <paramref name="top"/> (the whole screen by default) in
    /// which nothing under <paramref name="root"/> shows: no word, and no picture or surface smaller than a backdrop.
    /// </summary>
    public static float Share(Node root, float? bottom = null, float? top = null, Func<Node, bool>? skip = null)
    {
        var screen = Scene.Current.Root.WorldRect;
        float low = bottom ?? screen.Y, high = top ?? screen.Top;
        var areas = new List<Rect>();
        Walk(root, 1, screen, screen.Width * screen.Height * BackdropShare, areas, skip);
        var spans = areas.Select(area => (From: Math.Max(area.Y, low), To: Math.Min(area.Top, high)))
            .Where(span => span.To > span.From).OrderBy(span => span.From);
        float covered = 0, reached = low;
        foreach (var (from, to) in spans)
        {
            if (to <= reached) continue;
            covered += to - Math.Max(from, reached);
            reached = to;
        }
        return 1 - covered / (high - low);
    }

    private static void Walk(Node node, float alpha, Rect clip, float backdrop, List<Rect> into, Func<Node, bool>? skip)
    {
        if (!node.ActiveSelf || node.Hidden || skip?.Invoke(node) == true) return;
        foreach (var component in node.Components)
        {
            if (component is FadeGroup { Enabled: true } fade) alpha *= fade.Alpha;
            if (component is Clip { Enabled: true }) clip = SceneThings.Cut(clip, node.WorldRect);
        }
        if (alpha < SceneThings.Unseen) return;
        foreach (var component in node.Components)
        {
            if (component is not Graphic { Enabled: true, Additive: false } graphic || graphic.Alpha * alpha < SceneThings.Unseen) continue;
            Rect? area = graphic switch
            {
                Label { HasText: true } label when label.PlainText.Trim().Length > 0 => label.TextRect.Transform(node.WorldMatrix),
                Image { Sprite: not null } image when node.WorldRect.Width * node.WorldRect.Height < backdrop =>
                    image.Bounds.Transform(node.WorldMatrix),
                _ => null,
            };
            if (area is { } drawn && SceneThings.Cut(drawn, clip) is { Width: > 0, Height: > 0 } seen) into.Add(seen);
        }
        foreach (var child in node.Children) Walk(child, alpha, clip, backdrop, into, skip);
    }
}
