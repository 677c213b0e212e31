/*
 * Runs the calendar screen, from choosing a day to starting its game and celebrating the win on
 * return. The selected day lives in the calendar system as CurPlayDate, which the cells write and
 * the header, button text and target score read. OnShow fills the pager, then selects the day
 * named by the panel data, with a celebration if it was newly won. OnClickPlayButton leaves that
 * day's index in the system for the game.
 */
namespace Brovani.Progression;

public sealed class UICalendarPanelData : UIPanelData
{
    /// <summary>The index of the challenge day that was just played, or -1.</summary>
    public int Level { get; init; } = -1;
}

/// <summary>The daily challenge: a calendar paged by month, the month's trophy, and the way into a day's game.</summary>
public sealed partial class UICalendarPanel : UIPanel<UICalendarPanelData>, IPagePanel
{
    private const float SwipeSpacing = 200;
    private static readonly Color NotWon = new(.6f, .6f, .6f);

    /// <summary>
    /// True while a celebration runs. Block sets it together with the raycast blocker, so the two
    /// agree.
    /// </summary>
    private bool _celebrating;

    private static ICalendarSystem Calendar => GetSystem<ICalendarSystem>();
    private static ICalendarModel Record => GetModel<ICalendarModel>();
    private static int PlayIndex => (Calendar.CurPlayDate - Constant.CalendarStartDate).Days;

    private CalendarMonthItem Month => (CalendarMonthItem)MonthBoard.CurrentItem;

    public override void Back()
    {
        if (!_celebrating) Leave(() => TypeEventSystem.Global.Send(new CallHome(Visible: true)));
    }

    public void RefreshUI()
    {
        // Must come first: it moves CurPlayDate into the month on show, and the lines below read
        // their month from it.
        Month.UpdateLastPlayDay();
        var date = Calendar.CurPlayDate;
        // Index 0 is the current month, so there is no next one; the last index is the calendar's
        // first month.
        NextButton.Node.SetActive(MonthBoard.CurrentIndex > 0);
        PrevButton.Node.SetActive(MonthBoard.CurrentIndex < MonthBoard.count - 1);
        YearMonthText.Text = $"{date.Month:00}/{date.Year}";

        bool complete = Record.CheckMonthComplete(date, out int done);
        RecordBar.Show(done, DateTime.DaysInMonth(date.Year, date.Month));
        Trophy.Sprite = AltTrophy.Sprite = Trophies.Of(date.Month);
        Trophy.Color = complete ? Color.White : NotWon;
        AltTrophy.Node.SetActive(false);
        UpdatePlayBtnText();
    }

    public void UpdatePlayBtnText()
    {
        PlayButton.Show(Record.CheckDailyComplete(PlayIndex) ? "REPLAY" : "PLAY");
        TargetText.Text = $"{Calendar.GetTargetScore(Calendar.CurPlayDate)}";
    }

    public void OnClickPlayButton()
    {
        // The old win is cleared and the day's index stored before the game opens, or the last win
        // could be celebrated again.
        HideSelf();
        (Calendar.DailyWin, Calendar.DailyLevel) = (false, PlayIndex);
        GameLauncher.Prepare(GameModeType.Solo, GameCategory.Challenge);
        GameManager.Instance.Timer.Start(0);
        PanelHub.OpenPanel<UIGamePanel>(UILevel.Game, new UIGamePanelData
        {
            GameModeType = GameModeType.Solo,
            ArchiveType = ArchiveType.None,
            NewGame = true,
            TargetScore = Calendar.GetTargetScore(Calendar.CurPlayDate),
        });
    }

    // The pager measures itself, so it is filled once the panel is active rather than on opening.
    protected override void OnShow()
    {
        SimpleEvent.RefreshCalendarButton.Register(UpdatePlayBtnText).UnRegisterWhenDisabled(this);
        var played = Data.Level >= 0 ? Constant.CalendarStartDate.AddDays(Data.Level) : (DateTime?)null;
        // Init comes before the index is set, as the clamp needs the page count. A day played in
        // March and shown in May gives index 2.
        MonthBoard.Init(Calendar.TotalMonthCnt(), SwipeSpacing);
        if (played is { } date)
            MonthBoard.CurrentIndex = Math.Clamp(Calendar.TotalMonthCnt(date, Calendar.GetCurrentDate()), 0, MonthBoard.count - 1);
        MonthBoard.Refresh();
        RefreshUI();

        // Without a played day the selection made by RefreshUI stands.
        if (Month.FindBegunDay(played) is not { } cell) return;
        // RefreshUI has selected a day of its own choice; it is deselected here because
        // OnlySelectNew leaves the earlier cell as it is.
        Month.LastPlayDay?.UpdateUI(isSelect: false, tween: false);
        // The day just played is the selected one from the first frame, also while its stamp plays.
        cell.UpdatePlayDate();
        if (Calendar.DailyWin) Celebrate(cell);
        else Select(cell);
    }

    protected override void OnDisable()
    {
        // A panel disabled in mid-celebration would otherwise leave the blocker on.
        if (_celebrating) Block(false);
    }

    private void Select(CalendarDayItem cell)
    {
        Month.OnlySelectNew(cell);
        cell.UpdatePlayDate();
    }

    private void Celebrate(CalendarDayItem cell)
    {
        // RefreshUI has already coloured the trophy if this win completed the month; it turns grey
        // again for TrophyTween to drop the coloured one on it.
        Trophy.Color = NotWon;
        Block(true);
        cell.CompleteTween(middle: () => PlayAt(cell.Node.Position, "2", () =>
        {
            Select(cell);
            // Input returns at the end of the chain: after the small cup, or after the fanfare if
            // the month is complete.
            if (!Record.CheckMonthComplete(cell.Date, out _)) Block(false);
            else TrophyTween(middle: () => PlayAt(Trophy.Node.Position + new Vector2(0, TrophyBurstRise), "1", () => Block(false)));
        }));
    }

    private void PlayAt(Vector2 position, string clip, Action then)
    {
        SmallTrophy.Node.Position = position;
        SmallTrophy.PlayNow(clip, onComplete: then);
    }

    // The blocker, because the black transition that opened this panel switches the dispatcher back on as it ends.
    private void Block(bool blocked) => UIRoot.CallBlockRaycast(canClick: !(_celebrating = blocked), this);

    private void OpenTrophies() => Leave(() => PanelHub.OpenPanel<UITrophyPanel>(UILevel.PopUI));

    /// <summary>
    /// The panel hides inside the black transition's callback, before the next screen is called up.
    /// </summary>
    private void Leave(Action then) => UIHelper.PlayBlack(() =>
    {
        HideSelf();
        then();
    });
}
