/*
 * Shows the daily or the weekly tasks in one shared set of rows. _weekly picks the list, pool,
 * refresh count and deadline that are read, so ShowTab sets it before it calls RefreshBehaviour.
 * That method reads the state anew and restarts the countdown; it also runs on OnTaskRefresh,
 * while the panel is enabled.
 */
namespace Brovani.Progression;

public sealed class UITaskPanelData : UIPanelData;

/// <summary>The daily and weekly task lists, with their claims, the refresh by video and the time to the next draw.</summary>
public sealed partial class UITaskPanel : UIPanel<UITaskPanelData>
{
    private bool _weekly;
    private Routine? _countdown;

    private static TaskConfiguration Config => GameManager.Instance.config.task;
    private static ITaskSystem Tasks => GetSystem<ITaskSystem>();
    private static TaskData Record => GetModel<ITaskModel>().Data;
    private static long Now => GetUtility<ITimeUtility>().GetCurrentTimestamp();
    /// <summary>
    /// Worked out from the clock at each read, unlike the stored Record.CurrentDay that the
    /// countdown's targets come from.
    /// </summary>
    private static int Today => Days.IndexAt(Record.FirstDayTimestamp, Now);

    private List<int> ShownIds => _weekly ? Record.WeeklyTasks : Record.DailyTasks;

    public override void Back() => HideSelf();

    public void OnClickDailyTask() => ShowTab(weekly: false);

    public void OnClickWeeklyTask() => ShowTab(weekly: true);

    protected override void OnEnable() => SimpleEvent.OnTaskRefresh.Register(RefreshBehaviour).UnRegisterWhenDisabled(this);

    protected override void OnShow() => OnClickDailyTask();

    private void ShowTab(bool weekly)
    {
        _weekly = weekly;
        TabBar.Selected = weekly ? 1 : 0;
        RefreshBehaviour();
    }

    private void RefreshBehaviour()
    {
        Tasks.CheckRedDot(out bool daily, out bool weekly);
        DailyDot.SetActive(daily);
        WeeklyDot.SetActive(weekly);
        foreach (var (row, id) in Rows.Zip(ShownIds))
        {
            string text = Tasks.GetTaskProgress(id, _weekly, out float fraction, out var progress);
            row.Show(Config.Pool(_weekly)[id], text, fraction, progress.IsClaimed);
        }

        int left = _weekly ? Config.weeklyRefreshCount - Record.WeeklyRefreshCount : Config.dailyRefreshCount - Record.DailyRefreshCount;
        // All is true of an empty list, so the button needs a chance left and at least one
        // unfinished task. With a limit of 3 and 2 used, left is 1 and the text reads "Chance
        // left: 1".
        RefreshButton.Interactable = left > 0 && !ShownIds.All(Record.IsFinished);
        RefreshText.Text = (left < 2 ? "Chance left: " : "Chances left: ") + left;

        // The old routine holds the target of the tab it began on and would go on writing to the
        // same label.
        StopRoutine(_countdown);
        _countdown = StartRoutine(CountDown());
    }

    // A new task day redraws the panel, which starts this again with the new target.
    private IEnumerator CountDown()
    {
        long target = _weekly
            ? Days.EndOfWeek(Record.FirstDayTimestamp, Record.CurrentDay)
            : Days.EndOfDay(Record.FirstDayTimestamp, Record.CurrentDay);
        var second = Wait.Seconds(1);
        while (true)
        {
            // Taken from the clock on each pass, so late waits don't add up. With 90,061 seconds
            // left, the weekly tab reads "01d 01h 01m"; the other form would read "25h 01m 01s",
            // as it counts whole days into its hours.
            var left = GenericTimeMethod.SecondsLeft(target - Now);
            TimeLeft.Label.Text = _weekly && left.Days > 0
                ? $"{left.Days:00}d {left.Hours:00}h {left.Minutes:00}m"
                : $"{(int)left.TotalHours:00}h {left.Minutes:00}m {left.Seconds:00}s";
            yield return second;
        }
    }

    private void Claim(int row)
    {
        // Id, rewards and progress are fetched before Pay and captured, so lists redrawn by the
        // grant can't change what is paid.
        int id = ShownIds[row];
        var rewards = Tasks.GetSpecificTaskRewards(id, taskType: _weekly ? 1 : 0);
        Tasks.GetTaskProgress(id, _weekly, out _, out var progress);
        UICommonRewardPanel.Pay(new UICommonRewardPanelData
        {
            RewardDatas = rewards,
            CanDouble = false,
            CanClaim = false,
            RewardLogic = _ =>
            {
                // First, because the grant advances other tasks and may draw new lists.
                progress.IsClaimed = true;
                GetSystem<IRewardSystem>().Put(rewards);
            },
        });
        SimpleEvent.OnTaskRefresh.Trigger();
        SimpleEvent.OnTaskStatusChanged.Trigger();
    }

    private void RefreshByVideo()
    {
        // Kept from before the video, since midnight may pass while it plays: if the index has
        // moved, say from 4 to 5, TriggerLoginTask runs ahead of AdsRefresh.
        int day = Today;
        Platform.Instance.ShowVideo(() =>
        {
            Warehouse.Instance.EventOfVideoAds(AdPoint.RefreshTask);
            if (Today != day) Tasks.TriggerLoginTask();
            GetModel<ITaskModel>().AdsRefresh(_weekly, Tasks);
        });
    }
}
