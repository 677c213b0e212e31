/*
 * Shows today's play time, the countdown to the day's end and the gift rows, and pays a gift when
 * its row is tapped. OnShow subscribes to the seconds and to the next gift's index, both of which
 * lead to Refresh, and the subscriptions end when the panel is disabled. Take pays through the
 * common reward dialog and then counts the gift.
 */
namespace Brovani.Progression;

public sealed class UIOnlinePanelOldData : UIPanelData;

/// <summary>The four gifts for today's time in the game. They come in order: the first free, the others for a video.</summary>
public sealed partial class UIOnlinePanel : UIPanel<UIOnlinePanelOldData>
{
    private const int SecondsPerMinute = 60;

    private static OnlineTimeConfiguration Config => GameManager.Instance.config.oldOnline;
    private static OnlineTimeData Online => GetModel<IUserModel>().UserData.onlineTimeData;

    /// <summary>
    /// Hours come from the total, so a span of 25 hours and 1 minute reads "25h 1m"; below one hour
    /// it reads like "2m 5s".
    /// </summary>
    public static string Format(long seconds) => GenericTimeMethod.SecondsLeft(seconds) switch
    {
        { TotalHours: >= 1 } span => $"{(int)span.TotalHours}h {span.Minutes}m",
        var span => $"{span.Minutes}m {span.Seconds}s",
    };

    public override void Back() => HideSelf();

    protected override void OnShow()
    {
        Analytics.Instance.EventOfOnlineEnter();
        // A subscriber hears the new count before it is stored, so it is handed on rather than read.
        Online.currentDaySeconds.SubscribeWithInitValue(Refresh).UnRegisterWhenDisabled(this);
        // No initial call is needed here, as the line above has already painted the rows.
        Online.currentShouldClaimIndex.Register(_ => Refresh(Online.currentDaySeconds.Value)).UnRegisterWhenDisabled(this);
    }

    private void Refresh(int seconds)
    {
        int next = Online.currentShouldClaimIndex.Value;
        OnlineText.Text = Format(seconds);
        TimeLeft.Label.Text = Format(
            Days.EndOfDay(Online.firstTimestamp, Online.currentDay) - GetUtility<ITimeUtility>().GetCurrentTimestamp());
        for (int i = 0; i < Gifts.Length; i++)
        {
            // A step of 10 minutes needs 600 seconds, and a later gift stays shut until its turn
            // even when its time is reached.
            bool ready = i == next && seconds >= Config.accumulatedTime[i] * SecondsPerMinute;
            Gifts[i].Show(ready, claimed: i < next);
        }
    }

    private static void Take(int gift)
    {
        // Read before the video, so that a day change while it plays does not move the gift to
        // another day.
        int day = Online.currentDay;
        if (gift == 0) Claim();
        else Platform.Instance.ShowVideo(() =>
        {
            Warehouse.Instance.EventOfVideoAds(AdPoint.OnlineGift);
            Claim();
        });

        void Claim()
        {
            UICommonRewardPanel.Pay(
                new UICommonRewardPanelData { RewardDatas = Config.rewards[gift].rewards, CanDouble = false, CanClaim = false });
            Analytics.Instance.EventOfOnlineClaim(Config.accumulatedTime[gift]);
            GetSystem<IMiscSystem>().CountOnlineGift(day);
        }
    }
}
