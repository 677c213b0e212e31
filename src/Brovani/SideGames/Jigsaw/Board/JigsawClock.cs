/*
 * Sets a countdown beside a clock icon in a rounded well; CountdownDigits makes its labels through
 * Digits and updates them on Show, while Field places each beside its unit.
 */
namespace Brovani.SideGames;

/// <summary>The time left of the event, as four pairs of digits.</summary>
public sealed class JigsawClock : Component
{
    private readonly CountdownDigits _digits = new(Digits);

    public void Show(long seconds) => _digits.Show(seconds);

    protected override Node Layout() =>
        Row(10, [Picture(Icons.Clock, 64), .. _digits.Fields(Field)])
            .Padded(new Insets(22, 0)).Height(88).Backed(Surfaces.Well(Surfaces.Round));

    private static Label Digits() => LightText("00", 48).OneLine();

    /// <summary>
    /// The fixed box keeps the row from shifting when the digits change width.
    /// </summary>
    private static Node Field(Label digits, string unit) => Group(
        digits.Pin(Align.Right, -38),
        LightText(unit, 34).OneLine().Tinted(Tone.Coral.Top).Pivoted(Align.Left).Anchored(Align.Right, -35, -5)).Size(112, 80);
}
