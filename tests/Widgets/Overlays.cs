namespace Brovani.Tests;

/// <summary>What something laid over a screen covers of the words and small pictures of the screen under it.</summary>
public static class Overlays
{
    /// <summary>The names of the things outside <paramref name="overlay"/>, and not under <paramref name="except"/>, that <paramref name="area"/> meets.</summary>
    public static List<string> Covered(Node overlay, Rect area, Func<Node, bool>? except = null)
    {
        var screen = Scene.Current.Root.WorldRect;
        var things = new List<SceneThings.Thing>();
        SceneThings.Collect(Scene.Current.Root, screen, things, node => node == overlay || except?.Invoke(node) == true);
        var covered = things.Where(thing => thing.Area.Overlaps(area)).Select(thing => $"{thing.Name} at {thing.Area.Min}").ToList();
        if (!screen.Contains(area.Min) || !screen.Contains(area.Max)) covered.Add("the screen's edge");
        return covered;
    }

    /// <summary>As <see cref="Covered(Node, Rect, Func{Node, bool})"/>, for each word and picture of the overlay itself.</summary>
    public static List<string> Covered(Node overlay, Func<Node, bool>? except = null)
    {
        var own = new List<SceneThings.Thing>();
        SceneThings.Collect(overlay, Scene.Current.Root.WorldRect, own);
        return [.. own.SelectMany(part => Covered(overlay, part.Area, except).Select(thing => $"{part.Name} covers {thing}")).Distinct()];
    }
}
