namespace Brovani.Art;

/// <summary>
/// Marks a row at the top of a page, such as its tabs, that a passing notice must not cover. Page headers, tab strips and
/// title ribbons count without it.
/// </summary>
public sealed class ClearOfToasts : Component
{
    /// <summary>How much of the screen, from the top, holds the titles that a notice stays clear of.</summary>
    private const float TopShare = .3f;

    /// <summary>The lowest bottom edge, in world space, of the titles and tabs shown at the top of the pages under the pop-ups.</summary>
    public static float? LowestTitleEdge()
    {
        var screen = Scene.Current.Root.WorldRect;
        float band = screen.Top - screen.Height * TopShare;
        float? lowest = null;
        foreach (var layer in (Node[])[UIRoot.Instance.Home, UIRoot.Instance.Common, UIRoot.Instance.Generic, UIRoot.Instance.Game])
            foreach (var title in Titles(layer))
                if (title.Node.IsShown && title.Node.WorldRect is { } area && area.Top > band && area.Y < (lowest ?? float.MaxValue))
                    lowest = area.Y;
        return lowest;
    }

    private static IEnumerable<Component> Titles(Node layer) => layer.GetComponentsInChildren<Component>()
        .Where(static component => component is ClearOfToasts or TitleRibbon or HeaderBar or TabStrip);
}
