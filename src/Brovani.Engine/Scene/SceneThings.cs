namespace Brovani.Engine;

/// <summary>
/// What a screen shows that anything laid over it must leave clear: its words and its small pictures, read from the scene
/// itself, each with the area that it draws in and how visible it is. A graphic marked a <see cref="Figure"/>, as a die, is a
/// small picture too.
/// </summary>
public static class SceneThings
{
    /// <summary>
    /// A picture larger than this share of the screen, or one marked <see cref="Ground"/>, is a surface or a backdrop, not a
    /// small picture.
    /// </summary>
    public const float SurfaceShare = 1f / 8;

    /// <summary>
    /// A picture larger than this share of the screen is the ground of a page, not something that fills it: a surface between
    /// this and <see cref="SurfaceShare"/>, such as a card, may be lain on and still fills the band of the screen that it takes.
    /// </summary>
    public const float BackdropShare = .5f;

    /// <summary>Below this alpha a word or a picture is not seen.</summary>
    public const float Unseen = .05f;

    /// <param name="Part">The label or image.</param>
    /// <param name="Area">Where it draws, in world space, cut by the clips above it.</param>
    /// <param name="Alpha">Its own alpha with the fades above it.</param>
    public readonly record struct Thing(Graphic Part, Rect Area, float Alpha)
    {
        public bool IsWord => Part is Label;

        public string Name => Part is Label label ? $"\"{label.PlainText}\"" : Part.Node.Name;
    }

    /// <summary>
    /// Adds to <paramref name="into"/> every word and small picture shown under <paramref name="root"/>, leaving out the
    /// subtrees for which <paramref name="skip"/> holds (such as the overlay that is being placed).
    /// </summary>
    /// <param name="surfaceShare">The share of the screen from which a picture counts as a surface and is left out.</param>
    public static void Collect(Node root, Rect screen, List<Thing> into, Func<Node, bool>? skip = null, float surfaceShare = SurfaceShare)
    {
        if (!root.IsShown) return;
        float surface = screen.Width * screen.Height * surfaceShare;
        Walk(root, FadeAbove(root), ClipAbove(root, screen), surface, into, skip);
    }

    private static void Walk(Node node, float alpha, Rect clip, float surface, List<Thing> into, Func<Node, bool>? skip)
    {
        if (!node.ActiveSelf || node.Hidden || skip?.Invoke(node) == true) return;
        var components = node.Components;
        bool ground = false;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case FadeGroup { Enabled: true } fade:
                    alpha *= fade.Alpha;
                    break;
                case Clip { Enabled: true }:
                    clip = Cut(clip, node.WorldRect);
                    break;
                case Ground:
                    ground = true;
                    break;
            }
        }
        if (alpha < Unseen || clip.Width <= 0 || clip.Height <= 0) return;

        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { Enabled: true } graphic || graphic.Alpha * alpha < Unseen) continue;
            Rect? area = graphic switch
            {
                Label { HasText: true } label when label.PlainText.Trim().Length > 0 => label.TextRect.Transform(node.WorldMatrix),
                Image image when !graphic.Additive && !ground && Area(node.WorldRect) < surface => image.Drawn.Transform(node.WorldMatrix),
                not Label when node.GetComponent<Figure>() is not null && Area(node.WorldRect) < surface => node.Rect.Transform(node.WorldMatrix),
                _ => null,
            };
            if (area is not { } drawn) continue;
            var seen = Cut(drawn, clip);
            if (seen.Width > 0 && seen.Height > 0) into.Add(new Thing(graphic, seen, graphic.Alpha * alpha));
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Walk(children[i], alpha, clip, surface, into, skip);
    }

    private static float FadeAbove(Node node)
    {
        float alpha = 1;
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.GetComponent<FadeGroup>() is { Enabled: true } fade) alpha *= fade.Alpha;
        }
        return alpha;
    }

    private static Rect ClipAbove(Node node, Rect screen)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.GetComponent<Clip>() is { Enabled: true }) screen = Cut(screen, above.WorldRect);
        }
        return screen;
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;

    /// <summary>The part of <paramref name="a"/> inside <paramref name="b"/>; empty where they do not meet.</summary>
    public static Rect Cut(Rect a, Rect b)
    {
        float x = MathF.Max(a.X, b.X), y = MathF.Max(a.Y, b.Y);
        return new Rect(x, y, MathF.Max(0, MathF.Min(a.Right, b.Right) - x), MathF.Max(0, MathF.Min(a.Top, b.Top) - y));
    }
}
