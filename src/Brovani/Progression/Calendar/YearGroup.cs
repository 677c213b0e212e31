/*
 * Shows one calendar year as rows of three trophies, the latest month first. The twelve trophies
 * and four shelves are built once; Setup then switches them on or off for the year it is given, so
 * one group can be reused for different years. Setup also returns the height it has set, which a
 * caller can use to stack groups with SetPos.
 */
namespace Brovani.Progression;

/// <summary>One year's trophies on shelves of three, the newest month first.</summary>
public sealed class YearGroup : ViewController
{
    /// <summary>
    /// The height of a full year: 190 + 12 / 3 * 370 = 1670. Setup never returns more.
    /// </summary>
    public const float MaxHeight = HeadHeight + Months / PerShelf * ShelfPitch;
    private const int Months = 12, PerShelf = 3;
    private const float HeadHeight = 190, ShelfPitch = 370, SlotWidth = 330;

    private readonly TitleRibbon _year = Ribbon("", Tone.Gold, 360).Height(104);
    private readonly TrophyItem[] _trophies = [.. Enumerable.Range(0, Months).Select(_ => new TrophyItem())];
    private readonly Image[] _shelves = [.. Enumerable.Range(0, Months / PerShelf).Select(_ => Slab(Tone.Paper, 24, 12))];

    public int Year { get; private set; }

    public float Height => Node.Height;

    /// <summary>Shows a year and returns its height; a year before the calendar's first is hidden and has none.</summary>
    public float Setup(int year)
    {
        var today = GetSystem<ICalendarSystem>().GetCurrentDate();
        // The running year stops at today's month and other years from the calendar's first onward
        // get all twelve. In May, months is 5, shelves is (5 + 2) / 3 = 2, and the height is 190 +
        // 2 * 370 = 930.
        int months = year < Constant.CalendarStartDate.Year ? 0 : year == today.Year ? today.Month : Months;
        int shelves = (months + PerShelf - 1) / PerShelf;
        (Year, _year.Label.Text) = (year, $"{year}");
        Node.SetActive(months > 0);
        for (int i = 0; i < _shelves.Length; i++) _shelves[i].Node.SetActive(i < shelves);
        for (int i = 0; i < Months; i++)
        {
            _trophies[i].Node.SetActive(i < months);
            // Slot 0 takes the latest month, so with five months slot 0 shows May and slot 4 shows
            // January.
            if (i < months) _trophies[i].SetMonth(months - i, GetModel<ICalendarModel>().CheckMonthComplete(year, months - i, out _));
        }
        return Node.Height = months > 0 ? HeadHeight + shelves * ShelfPitch : 0;
    }

    public void SetPos(float y) => this.At(0, y);

    protected override Node Layout() => Group(_year.Anchored(Align.Top, 0, -96)).Width(1020).Pin(Align.Top)
        .Add(_shelves.Select((shelf, i) => shelf.Size(1020, 70).Anchored(Align.Top, 0, ShelfY(i))))
        .Add(_trophies.Select((trophy, i) => trophy.Anchored(Align.Top, (i % PerShelf - 1) * SlotWidth, ShelfY(i / PerShelf))));

    /// <summary>
    /// Offsets run downward from the top edge: shelf 0 lies at -480 and shelf 3 at -1590, each 80
    /// above the end of its pitch. Trophies use the same value, which keeps them standing on their
    /// shelf.
    /// </summary>
    private static float ShelfY(int shelf) => -HeadHeight - (shelf + 1) * ShelfPitch + 80;
}

/// <summary>A month's trophy standing over its name; dark until the month is complete.</summary>
public sealed class TrophyItem : ViewController
{
    private static readonly Color NotWon = new(.4f, .4f, .4f);

    private readonly Image _trophy = Picture(null, 260), _glow = Effects.Glow(340);
    private readonly Label _monthText = Body("", 38);

    public static string GetMonthText(int month) => Trophies.MonthName(month);

    public void SetMonth(int month, bool completed)
    {
        _monthText.Text = GetMonthText(month);
        _trophy.Tinted(completed ? Color.White : NotWon).Sprite = Trophies.Of(month);
        _glow.Node.SetActive(completed);
    }

    protected override Node Layout() => Group(_glow.At(0, 170), _trophy.At(0, 160), _monthText);
}
