namespace Brovani.Events;

/// <summary>One row of the map: eight levels, each with the piece of road that leaves it.</summary>
public sealed class JourneyItem : UIRecyclingListViewItem
{
    public const int capacity = JourneyRoad.StopsPerRow;

    public JourneyLevelItem[] levels { get; } = [.. Enumerable.Range(0, capacity).Select(NewLevel)];

    public JourneyPathItem[] paths { get; } = [.. Enumerable.Range(0, capacity).Select(stop => new JourneyPathItem(stop))];

    /// <param name="finish">The whole journey is cleared.</param>
    /// <param name="levelIndex">The level to draw as the current one.</param>
    public void Refresh(int idx, bool finish, int levelIndex)
    {
        for (var k = 0; k < capacity; k++)
        {
            levels[k].Refresh(idx * capacity + k, finish, levelIndex);
            paths[k].Refresh(idx * capacity + k, levelIndex);
        }
    }

    protected override Node Layout() =>
        Group(Group(paths).Add(levels).Anchored(Align.Bottom)).Size(Screen.ReferenceWidth, JourneyRoad.RowHeight);

    private static JourneyLevelItem NewLevel(int stop) => new JourneyLevelItem().At(JourneyRoad.Stop(stop).X, JourneyRoad.Stop(stop).Y);
}
