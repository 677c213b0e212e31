namespace Brovani.SideGames;

/// <summary>The time left of the event, as four pairs of digits.</summary>
public sealed class JigsawClock : Component
{
    readonly Label DayText = Digits(), HourText = Digits(), MinuteText = Digits(), SecondText = Digits();

    public void Show(long seconds)
    {
        var left = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        DayText.Text = GenericTimeMethod.FormatInt(left.Days);
        HourText.Text = GenericTimeMethod.FormatInt(left.Hours);
        MinuteText.Text = GenericTimeMethod.FormatInt(left.Minutes);
        SecondText.Text = GenericTimeMethod.FormatInt(left.Seconds);
    }

    protected override Node Layout() =>
        Row(10, Picture(Icons.Clock, 64), Field(DayText, "d"), Field(HourText, "h"), Field(MinuteText, "m"), Field(SecondText, "s"))
            .Padded(new Insets(22, 0)).Height(88).Backed(Surfaces.Well(Surfaces.Round));

    static Label Digits() => LightText("00", 48).OneLine();

    static Node Field(Label digits, string unit) => Group(
        digits.Pin(Align.Right, -38),
        LightText(unit, 34).OneLine().Tinted(Tone.Coral.Top).Pivoted(Align.Left).Anchored(Align.Right, -35, -5)).Size(112, 80);
}
