namespace Brovani.Tests;

/// <summary>What something laid over a screen covers of the words and small pictures of the screen under it.</summary>
public static class Overlays
{
    /// <summary>The names of the things outside <paramref name="overlay"/> that <paramref name="area"/> meets, of those that <paramref name="count"/>.</summary>
    /// <param name="inSight">Whether to leave out what a veil under the overlay takes out of sight (<see cref="Veils"/>).</param>
    public static List<string> Covered(Node overlay, Rect area, Func<SceneThings.Thing, bool>? count = null, bool inSight = false)
    {
        var screen = Scene.Current.Root.WorldRect;
        var things = new List<SceneThings.Thing>();
        SceneThings.Collect(Scene.Current.Root, screen, things, node => node == overlay);
        var veils = inSight ? new Veils(Scene.Current.Root) : null;
        var covered = things.Where(thing => thing.Area.Overlaps(area) && count?.Invoke(thing) != false && veils?.Hides(thing, overlay) != true)
            .Select(thing => $"{thing.Name} at {thing.Area.Min}").ToList();
        if (!screen.Contains(area.Min) || !screen.Contains(area.Max)) covered.Add("the screen's edge");
        return covered;
    }

    /// <summary>As <see cref="Covered(Node, Rect, Func{SceneThings.Thing, bool})"/>, for each word and picture of the overlay itself.</summary>
    public static List<string> Covered(Node overlay, Func<SceneThings.Thing, bool>? count = null, bool inSight = false)
    {
        var own = new List<SceneThings.Thing>();
        SceneThings.Collect(overlay, Scene.Current.Root.WorldRect, own);
        return [.. own.SelectMany(part => Covered(overlay, part.Area, count, inSight).Select(thing => $"{part.Name} covers {thing}")).Distinct()];
    }
}
