namespace Brovani.Events;

/// <summary>The bracket's seats. Each round has its first half on the left and its second on the right, from the top down.</summary>
public sealed class UIFinalsController : UIElement
{
    private const float ColumnHeight = 800;

    public UITournamentPlayer[] quarterFinalsPlayers { get; } = Seats(8, size: 104);

    public UITournamentPlayer[] semiFinalsPlayers { get; } = Seats(4, size: 108);

    public UITournamentPlayer[] finalsPlayers { get; } = Seats(2, size: 112);

    /// <summary>Where a seat stands, in the round that has so many.</summary>
    public static Vector2 PlaceOf(int seats, int seat)
    {
        int perSide = seats / 2;
        float x = seats switch { 8 => 410, 4 => 244, _ => 104 };
        return new Vector2(seat < perSide ? -x : x, ColumnHeight * (.5f - (seat % perSide + .5f) / perSide));
    }

    protected override Node Layout() => Group([.. quarterFinalsPlayers, .. semiFinalsPlayers, .. finalsPlayers]);

    private static UITournamentPlayer[] Seats(int seats, float size) =>
        [.. Enumerable.Range(0, seats).Select(seat => new UITournamentPlayer(size).At(PlaceOf(seats, seat).X, PlaceOf(seats, seat).Y))];
}
