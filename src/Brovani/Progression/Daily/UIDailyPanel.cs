/*
 * Shows the current week of the login cycle and lets the player claim today or recover missed days
 * by video. Refresh reads the day from the daily system and redraws cards, bar and boxes; a
 * watcher repeats it when a new day starts. Claiming and recovering both end in Pay, which hides
 * this panel and leaves the granting to the reward panel's callback.
 */
namespace Brovani.Progression;

public sealed class UIDailyPanelData : UIPanelData;

/// <summary>This week's login rewards, under the bar of all 28 days with its milestone boxes.</summary>
public sealed partial class UIDailyPanel : UIPanel<UIDailyPanelData>
{
    private RewardData[] _week = [];
    /// <summary>
    /// Counted from 1 and taken in the same call that makes the system remember its day, so the
    /// card on show and the day paid by ClaimRewards agree.
    /// </summary>
    private int _cycleDay;
    private Routine? _watcher;

    private static IDailySystem Daily => GetSystem<IDailySystem>();

    /// <summary>
    /// Day 10 gives 10 - 9 % 7 = 8, the first day of the second week.
    /// </summary>
    private int FirstDayOfWeek => _cycleDay - (_cycleDay - 1) % Days.PerWeek;

    public override void Back() => HideSelf();

    protected override void OnShow()
    {
        Refresh();
        // Showing the panel again must not leave two watchers calling Refresh.
        StopRoutine(_watcher);
        _watcher = StartRoutine(Daily.CheckRoutine(Refresh));
    }

    protected override void OnHide() => PanelHub.GetPanel<UIHomePanel>()?.DailyBlock.Initialize();

    private static bool IsClaimed(int day) => GetModel<IDailyModel>().GetStatus(day - 1);

    private void Refresh()
    {
        // After day 28 the week's rewards are empty, and indexing them for the cards would fail.
        if (Daily.IsOutOfRange())
        {
            HideSelf();
            return;
        }
        InitializeProperty();
        InitializeRewards();
        ProgressBar.SetPercent(_cycleDay / (float)DailySystem.CycleDays);
        InitializePreviews();
    }

    private void InitializeProperty()
    {
        _week = Daily.GetCurrentWeekRewards(out int day, out int week);
        // Week 2, day 3 becomes cycle day 10.
        _cycleDay = (week - 1) * Days.PerWeek + day;
        OfferClaim(!IsClaimed(_cycleDay));
    }

    private void InitializeRewards()
    {
        for (int i = 0; i < Items.Length; i++)
        {
            int day = FirstDayOfWeek + i;
            // A skin the player already owns counts as claimed here, so its card offers no
            // recovery video.
            Items[i].Setup(
                day, _week[i], claimed: IsClaimed(day) || _week[i].IsOwnedSkin(), today: day == _cycleDay, expired: day < _cycleDay);
        }
    }

    private void InitializePreviews()
    {
        foreach (var box in Previews)
        {
            // Settled also covers owned skins, while claimed is the day's own record; the box
            // checks off the first but turns green only for the second.
            bool claimed = IsClaimed(box.realDay), settled = claimed || Daily.GetSpecificDayRewards(box.realDay)[0].IsOwnedSkin();
            box.SetState(settled, ads: !settled && box.realDay < _cycleDay, collected: claimed);
        }
    }

    private void ClaimToday()
    {
        // The day on show is the one that is paid, even if the next begins meanwhile.
        StopRoutine(_watcher);
        int day = _cycleDay;
        // This has to come before the grant: OfferClaim recognises the tap by the day being
        // unclaimed, and it also stops further taps during the stamp.
        OfferClaim(false);
        Items[day - FirstDayOfWeek].Stamp(() =>
        {
            Pay(Daily.GetCurrentDayRewards(), Daily.ClaimRewards);
            Analytics.Instance.EventOfDailyGiftClaim(day);
        });
    }

    private void RecoverItem(int index)
    {
        int day = FirstDayOfWeek + index;
        // The day is paid only after the video has been watched and the check mark has landed.
        WatchVideo(() => Items[index].Stamp(() => Recover(day)));
    }

    private void OnOpenBox(int realDay) => WatchVideo(() =>
    {
        Recover(realDay);
        InitializePreviews();
    });

    private static void WatchVideo(Action watched) => Platform.Instance.ShowVideo(() =>
    {
        Warehouse.Instance.EventOfVideoAds(AdPoint.DailyResign);
        watched();
    });

    private void Recover(int day)
    {
        Analytics.Instance.EventOfDailyRecover(day);
        Pay(Daily.GetSpecificDayRewards(day), () => Daily.ClaimSpecificDayRewards(day));
    }

    private void Pay(RewardData[] rewards, Action grant)
    {
        HideSelf();
        UICommonRewardPanel.Pay(new UICommonRewardPanelData { RewardDatas = rewards, RewardLogic = _ => grant() });
    }
}
