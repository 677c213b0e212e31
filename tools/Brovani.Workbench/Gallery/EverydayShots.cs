/*
 * Pictures the panels a player meets day by day: tasks and their toasts, online and daily rewards,
 * free dice, the calendar and its trophies. Where a picture needs a certain state, it changes the
 * models, user data or calendar system first and opens the panel afterwards, so that the panel
 * finds the state in place. Today and Done supply the calendar's date and finished task records.
 */
namespace Brovani.Workbench;

internal sealed class EverydayShots : Shots
{
    public EverydayShots()
    {
        Game("UITaskPanel", game =>
        {
            game.System<ITaskSystem>().TriggerLoginTask();
            var tasks = game.Model<ITaskModel>().Data;
            // Row 0 is finished and waits for its claim, row 1 is finished and claimed; other rows
            // keep what they had.
            foreach (int row in new[] { 0, 1 }) tasks.ProgressMap[tasks.DailyTasks[row]] = Done(tasks.DailyTasks[row], claimed: row == 1);
            game.Open<UITaskPanel>();
        });
        Game("UITaskPanel-all-claimed", game =>
        {
            var tasks = game.Model<ITaskModel>().Data;
            foreach (int id in tasks.DailyTasks) tasks.ProgressMap[id] = Done(id, claimed: true);
            game.Open<UITaskPanel>();
        });
        Game("UITaskPanel-weekly", game =>
        {
            game.Open<UITaskPanel>();
            game.Tap("WEEKLY");
        });
        Game("Toast", _ =>
        {
            // The range takes entries 1 and 2 of the pool, so two toasts are asked for in a row.
            foreach (var task in GameManager.Instance.config.task.dailyTaskPool[1..3])
                ToastManager.Instance.ShowToast(task, Done(task.id), new TaskProgress());
        }, settle: 1.2f);
        Game("Toast-over-Collections", game =>
        {
            // Earlier toasts must be gone, or the new one would not be alone over the page.
            game.UntilGone<Toast>();
            game.Tap("Collections");
            game.Wait(1);
            var task = GameManager.Instance.config.task.dailyTaskPool[1];
            ToastManager.Instance.ShowToast(task, Done(task.id), new TaskProgress());
        }, settle: 1.2f);
        Game("UIOnlinePanel", game =>
        {
            (game.User.onlineTimeData.currentDaySeconds.Value, game.User.onlineTimeData.currentShouldClaimIndex.Value) = (700, 1);
            game.Open<UIOnlinePanel>();
        });
        Game("UIOnlinePanel-all-claimed", game =>
        {
            (game.User.onlineTimeData.currentDaySeconds.Value, game.User.onlineTimeData.currentShouldClaimIndex.Value) = (2400, 4);
            game.Open<UIOnlinePanel>();
        });
        Panel<UIDailyPanel>();
        Game("UIDailyPanel-second-week", game =>
        {
            var daily = game.Model<IDailyModel>().Data;
            // Moves the first day ten days back, into the second week; marking entries 7 and 9
            // leaves a gap at 8.
            daily.FirstDayTimestamp -= 10 * Days.SecondsPerDay;
            daily.RewardStatus[7] = daily.RewardStatus[9] = true;
            game.Open<UIDailyPanel>();
        });
        Game("UIFreeDicePanel", game => game.Open<UIFreeDicePanel>(new UIFreeDicePanelData { ExtraDiceCount = 2 }));
        Game("UICalendarPanel", game =>
        {
            foreach (int daysAgo in new[] { 1, 2, 5, 8 }) game.Model<ICalendarModel>().SetDailyComplete(Today(game).AddDays(-daysAgo));
            game.Open<UICalendarPanel>();
        });
        Game("UICalendarPanel-month-won", game =>
        {
            game.System<ICalendarSystem>().DebugFinishMonth(1);
            game.System<ICalendarSystem>().DailyWin = true;
            // Level counts days from CalendarStartDate; 9 January lies in the month finished
            // above.
            game.Open<UICalendarPanel>(
                new UICalendarPanelData { Level = (new DateTime(Today(game).Year, 1, 9) - Constant.CalendarStartDate).Days });
        }, settle: 1.9f);
        Game("UICalendarPanel-day-won", game =>
        {
            // Steps back to the first of the month and then on to the fifth: on the 17th, 16 days
            // back and 4 forward.
            var day = Today(game).AddDays(1 - Today(game).Day).AddDays(4);
            game.Model<ICalendarModel>().SetDailyComplete(day);
            game.System<ICalendarSystem>().DailyWin = true;
            game.Open<UICalendarPanel>(new UICalendarPanelData { Level = (day - Constant.CalendarStartDate).Days });
        }, settle: .45f);
        Game("UITrophyPanel", game =>
        {
            // Day 345 falls in December in common and leap years alike, so eleven months lie
            // behind it; from day 100 this skips 245 days.
            game.Skip(TimeSpan.FromDays(345 - Today(game).DayOfYear));
            foreach (int month in Enumerable.Range(1, 11)) game.System<ICalendarSystem>().DebugFinishMonth(month);
            // The new day's login task shows its toast, which would lie over the year.
            game.Wait(1);
            game.UntilGone<Toast>();
            game.Open<UITrophyPanel>();
        });
    }

    private static DateTime Today(GameDriver game) => game.System<ICalendarSystem>().GetCurrentDate();

    /// <summary>
    /// One goal fills both targets, so the record fits a task counted by score or by times; the id
    /// must be in DailyTaskDic.
    /// </summary>
    private static TaskProgress Done(int id, bool claimed = false)
    {
        int goal = GameManager.Instance.config.task.DailyTaskDic[id].Goal;
        return new TaskProgress { Progress = TaskProgress.Finished, TargetScore = goal, TargetTimes = goal, IsClaimed = claimed };
    }
}
