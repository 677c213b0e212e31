namespace Brovani.Events;

/// <summary>The country under the map: a harbour, then a land for each row of levels, and the castle in the clouds for the last.</summary>
internal static class JourneyScenery
{
    /// <summary>The room under the first level.</summary>
    public const float HarbourHeight = 660;

    // A land's picture starts this far below its row, and reaches over the foot of the next.
    private const float Overlap = 200;

    private static readonly string[] Lands = ["meadow", "forest", "desert", "lagoon", "snow", "volcano"];

    /// <summary>The far pictures come first, since nearer land covers them.</summary>
    public static Node Of(int rows) => Group(Enumerable.Range(0, rows).Reverse()
            .Select(row => Art(NameOf(row, rows), HarbourHeight + row * JourneyRoad.RowHeight - Overlap)))
        .Add(Art("harbour", 0))
        .Pin(Align.Bottom);

    private static string NameOf(int row, int rows) => row == rows - 1 ? "summit" : Lands[row % Lands.Length];

    private static Image Art(string name, float y) => new Image(Sprite.Art($"journey/{name}")).Pin(Align.Bottom, 0, y);
}
