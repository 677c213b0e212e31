/*
 * Draws the bracket: seats, the cup, the prize chest, and two sets of lines along the same paths.
 * The plain set is always there; the golden one is kept in GoldenLines, where Refresh lights the
 * user's path. Seat positions come from UIFinalsController.PlaceOf, so lines and seats stay
 * aligned if the spacing changes.
 */
namespace Brovani.Events;

public partial class TounrmentTree
{
    private const float LineWidth = 10, CupY = 205;

    private static readonly Color PlainLine = 0xFF9C86EE;

    public UIFinalsController Players { get; } = new();

    /// <summary>For each round, the line from each of its seats to the seat that its winner takes.</summary>
    public Node[][] GoldenLines { get; } = Lines(Tone.Gold.Top, LineWidth + 4);

    protected override Node Layout() => Group(
        Effects.Rays(620).At(0, CupY + 70),
        Group(Lines(PlainLine, LineWidth).SelectMany(round => round)),
        Group(GoldenLines.SelectMany(round => round)),
        Picture(Arena.Cup, 320).At(0, CupY + 70),
        Effects.Sparkles(260, 260, perSecond: 3).At(0, CupY + 90),
        Players,
        Pressable("Box", PreviewPrize,
            Chests.Chest(BoxType.GOLDEN, 200).Looping(Chests.Waiting).At(0, 20),
            Chip("GRAND PRIZE", color: Tone.Gold.Lip, height: 48).At(0, -92)).Size(240).At(0, -255))
        .At(0, Arena.BracketY).With(Arena.Spreading());

    private static Node[][] Lines(Color color, float width)
    {
        // Index 0 holds the eight quarter-final lines, 1 the four of the semi-finals and 2 the
        // finalists' two up to the cup, so an index is the round's number less one.
        return [Row(8, seat => Sideways(8, seat)), Row(4, seat => Sideways(4, seat)), Row(2, Upwards)];

        Node[] Row(int seats, Func<int, Vector2[]> corners) => [.. Enumerable.Range(0, seats).Select(seat => Line(corners(seat)))];

        // Pairs each corner with the next, so four corners give three straight pills. The added
        // width carries each pill half a width past its corners, which closes the bends: from (0,
        // 0) to (50, 0) at width 10 it is 60 by 10, centred on (25, 0).
        Node Line(Vector2[] corners) => Group(corners.Zip(corners.Skip(1), (from, to) =>
            Pill(color).Size(Math.Abs(to.X - from.X) + width, Math.Abs(to.Y - from.Y) + width)
                .At((from.X + to.X) / 2, (from.Y + to.Y) / 2)));
    }

    private static Vector2[] Sideways(int seats, int seat)
    {
        // Neighbours share a target, as seat / 2 drops the remainder. Seat 5 of 8 stands at (410,
        // 100) and leads to seat 2 of 4 at (244, 200), with the bend halfway at x = 327.
        Vector2 from = UIFinalsController.PlaceOf(seats, seat), to = UIFinalsController.PlaceOf(seats / 2, seat / 2);
        float bend = (from.X + to.X) / 2;
        return [from, new(bend, from.Y), new(bend, to.Y), to];
    }

    /// <summary>
    /// Seat 0 of the final stands at (-104, 0), so its line climbs to y = 102.5, crosses to the
    /// middle and ends at the cup, at (0, 205).
    /// </summary>
    private static Vector2[] Upwards(int seat)
    {
        var from = UIFinalsController.PlaceOf(2, seat);
        return [from, new(from.X, CupY / 2), new(0, CupY / 2), new(0, CupY)];
    }
}
