namespace Brovani.Art;

/// <summary>
/// Marks a row of a page, such as its tabs, or a notice over the whole game, that a passing toast must not cover. Page
/// headers, tab strips and title ribbons count without it.
/// </summary>
public sealed class ClearOfToasts : Component
{
    /// <summary>
    /// Only the toasts below the newest keep clear of it, such as a logo that the newest lies over because nowhere else is
    /// free: where it would be covered, a new toast waits for the others instead of pushing them down.
    /// </summary>
    public bool BelowTheNewest { get; init; }

    /// <summary>Tells the toasts that rest already that something they must not cover has come, so that they move below it.</summary>
    public static void Arrived() => TypeEventSystem.Global.Send(new ToastRoomChanged());

    /// <summary>
    /// Where a notice of <paramref name="height"/> that would rest at <paramref name="rest"/> (its centre, in world space)
    /// rests instead, so that it covers none of the titles and tabs shown on the pages under the pop-ups: below each one that
    /// it would cover or come within <paramref name="gap"/> of, and where it is, when none is in its way.
    /// </summary>
    public static float RestClearOfTitles(float rest, float height, float gap)
    {
        // Highest first: moving below one title can only bring the notice onto a lower one.
        foreach (var area in TitleAreas(stacked: false).OrderByDescending(area => area.Top))
        {
            if (Covers(area, rest, height, gap)) rest = area.Y - gap - height / 2;
        }
        return rest;
    }

    /// <summary>Whether a toast below the newest, resting at <paramref name="rest"/>, would cover a title or come within the gap of one.</summary>
    public static bool StackCovers(float rest, float height, float gap) =>
        TitleAreas(stacked: true).Any(area => Covers(area, rest, height, gap));

    private static bool Covers(Rect area, float rest, float height, float gap) =>
        area.Y < rest + height / 2 + gap && area.Top > rest - height / 2 - gap;

    private static IEnumerable<Rect> TitleAreas(bool stacked)
    {
        var root = UIRoot.Instance;
        foreach (var layer in (Node[])[root.Home, root.Common, root.Generic, root.Game, root.Overlays])
        {
            foreach (var title in layer.GetComponentsInChildren<Component>())
            {
                if (title is ClearOfToasts { BelowTheNewest: true } && !stacked) continue;
                if (title is ClearOfToasts or TitleRibbon or HeaderBar or TabStrip && title.Node.IsShown) yield return title.Node.WorldRect;
            }
        }
    }
}

/// <summary>See <see cref="ClearOfToasts.Arrived"/>.</summary>
public readonly record struct ToastRoomChanged;
