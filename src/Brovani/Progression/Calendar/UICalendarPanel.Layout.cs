/*
 * Builds the calendar screen and its two celebrations. Layout creates the nodes and fills the
 * fields that the panel's logic reads, with Sheet supplying the month pager and its header.
 * TrophyTween animates the large trophy, while Flourish prepares the clips that the panel plays at
 * a position of its choice.
 */
namespace Brovani.Progression;

public partial class UICalendarPanel
{
    /// <summary>
    /// TrophyBurstRise works in two places: the panel plays clip "1" that far above the trophy, and
    /// the clip lowers its glow by as much. Burst and confetti thus start 175 above the trophy's
    /// centre, with the glow right on it.
    /// </summary>
    private const float TrophyBurstRise = 175, SheetWidth = 1020, TrophyRoom = 430, BarRoom = 90;
    private static readonly string[] Weekdays = ["SUN", "MON", "TUE", "WED", "THU", "FRI", "SAT"];

    /// <summary>
    /// Null until Layout has run, which also calls Sheet and Flourish; nothing may touch these
    /// fields earlier.
    /// </summary>
    private Image Trophy = null!, AltTrophy = null!;
    private CaptionedBar RecordBar = null!;
    private Label YearMonthText = null!, TargetText = null!;
    private SlabButton PrevButton = null!, NextButton = null!, PlayButton = null!;
    private HorizontalAutoScrollView MonthBoard = null!;
    private UISkeletonPlayer SmallTrophy = null!;

    /// <summary>The trophy in full colour drops onto its grey shadow.</summary>
    public void TrophyTween(Action middle)
    {
        // Resets what an earlier run left behind: the copy starts transparent, 130 above its place
        // and at 1.36 of its size. It lands after .1 s at .95, where the grey trophy vanishes and
        // middle runs, then settles to 1 in .2 s.
        AltTrophy.Scaled(1.36f).At(0, 130).Faded(0).Node.SetActive(true);
        Tween.Sequence(this)
            .Append(AltTrophy.TweenAlpha(1, .1f).Eased(Ease.Linear))
            .Join(AltTrophy.TweenScale(.95f, .1f).Eased(Ease.OutSine))
            .Join(AltTrophy.TweenAnchoredY(0, .1f).Eased(Ease.OutSine))
            .Call(() => Trophy.Alpha = 0)
            .Call(middle)
            .Append(AltTrophy.TweenScale(1, .2f).Eased(Ease.InOutSine))
            .Then(() =>
            {
                // The real trophy takes over in full colour just as the copy goes, so the picture
                // stays.
                Trophy.Color = Color.White;
                AltTrophy.Node.SetActive(false);
            });
    }

    protected override Node Layout() => Page("DAILY CHALLENGE", Back, Tone.Teal,
            Column(40,
                // On a tall screen the room above the sheet grows: the bar stays on the sheet, and the trophy stands on the bar
                // and grows into the rest, so that no band is left empty between them.
                Group(
                        Group(Effects.Rays(620).At(0, -5), Group(Trophy = Picture(null, 360), AltTrophy = Picture(null, 360).Inactive()).At(0, -9))
                            .Size(SheetWidth, TrophyRoom - BarRoom).Pin(Align.Bottom, 0, BarRoom).With(new AdjustConstScale { share = 2 }),
                        RecordBar = Bar(Tone.Gold, 520).Anchored(Align.Bottom, 0, 22))
                    .Width(SheetWidth).With(new LayoutElement { FlexibleSize = new Vector2(0, 1), MinSize = new Vector2(0, TrophyRoom) }),
                Sheet(),
                Row(30,
                    Well().Size(380, 156).Add(Column(0, LightText("TARGET", 34).Tinted(Palette.Lilac), TargetText = GoldText("", 76))),
                    PlayButton = Button("PLAY", Tone.Green, OnClickPlayButton).Size(610, 150))).Fill(bottom: ScreenMargin),
            SmallTrophy = Flourish())
        .Trailing(IconButton("Trophies", Icons.Trophy, OpenTrophies, Tone.Violet));

    private Node Sheet()
    {
        // Pages count back in time: index 0 is the current month, index 1 the one before.
        MonthBoard = new HorizontalAutoScrollView(() => new CalendarMonthItem()) { forward = false };
        MonthBoard.endDrag += RefreshUI;
        // The weekday captions are one cell wide without gaps, so they stand over the columns: 7 ×
        // 138 = 966, inside a board 1000 wide. The height holds six weeks, since 31 days starting
        // on a Saturday need 6 + 31 = 37 cells, more than five rows.
        return Paper().Size(SheetWidth, 1000).Add(
            Slab(Tone.Coral, 34, 8).Height(124).Pin(Align.Top, 0, -16).FillWidth(16).Add(
                PrevButton = RoundButton("Previous month", Icons.Back, Tone.Gold, MonthBoard.MoveToPrev, 88).Anchored(Align.Left, 70, 3),
                YearMonthText = Headline("", 64, Tone.Coral),
                NextButton = RoundButton("Next month", Icons.Next, Tone.Gold, MonthBoard.MoveToNext, 88).Anchored(Align.Right, -70, 3)),
            Row(0, Weekdays.Select(day => Caption(day, 32).Size(CalendarMonthItem.Cell.X, 50))).Pin(Align.Top, 0, -166),
            MonthBoard.Size(SheetWidth - 20, CalendarMonthItem.Cell.Y * 6).Pin(Align.Bottom, 0, 22));
    }

    /// <summary>"2" pops a small trophy out of a completed day; "1" is the fanfare over a completed month.</summary>
    private static UISkeletonPlayer Flourish()
    {
        // Both start inactive and are shown by their clip alone. All parts share one group, so
        // moving the group moves the whole flourish.
        var (cup, glow) = (Picture(Icons.Trophy, 130).Inactive(), Effects.Glow(700).Inactive());
        var (burst, confetti) = (Effects.Burst(), Effects.Confetti(spread: 160, power: 1500));
        return Group(glow, cup, burst, confetti).Animated(
            new Animation("2").Call(0, burst.Play).Show(cup, 0, .9)
                .MoveY(cup, (0, 0), (.6, 130, Ease.OutCubic)).Scale(cup, (0, 0), (.3, 1, Ease.OutBack), (.7, 1), (.9, 0, Ease.InBack)),
            new Animation("1").Call(0, burst.Play).Call(0, confetti.Play).Show(glow, 0, 1.4)
                .MoveY(glow, (0, -TrophyBurstRise)).Fade(glow, (0, 1), (1.4, 0)));
    }
}
