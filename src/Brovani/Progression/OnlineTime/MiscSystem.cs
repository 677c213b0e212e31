/*
 * Keeps two day counts in the user data, each measured in 24-hour days from its own start time.
 * The shop half compares the last claimed day with the current one, and its watcher ends after
 * announcing a free die. The online half counts seconds in an endless routine, and every entry
 * point first lets StartNewOnlineDay reset the gift index and seconds if the day has changed.
 */
namespace Brovani.Progression;

/// <summary>Runs the shop's red-dot watcher and the online-time counter on the game manager.</summary>
public sealed class MiscSystem : AbstractSystem, IMiscSystem
{
    private readonly Wait _second = Wait.Seconds(1);
    private Routine? _redDotWatcher;
    private Routine? _onlineCounter;

    private ShopRedDotData Shop => GetModel<IUserModel>().UserData.shopRedDotData;
    private OnlineTimeData Online => GetModel<IUserModel>().UserData.onlineTimeData;
    private long Now => GetUtility<ITimeUtility>().GetCurrentTimestamp();

    public bool CanShowShopRedDot()
    {
        // Stored as well as compared: 25 hours after the start the day is 1, so a last claim on
        // day 0 makes the die available.
        Shop.redDotCurrentDay = Days.Between(Shop.firstRedDotTimestamp, Now);
        return Shop.redDotLastDay < Shop.redDotCurrentDay;
    }

    /// <summary>
    /// Uses the day stored by the latest CanShowShopRedDot call rather than the clock, so that call
    /// has to come first.
    /// </summary>
    public void ClaimShopFreeDice() => Shop.redDotLastDay = Shop.redDotCurrentDay;

    public void StartShopRedDotRoutine()
    {
        // The watcher finishes by itself, so one that has ended is replaced; a running one is
        // kept.
        if (_redDotWatcher is not { IsRunning: true }) _redDotWatcher = GameManager.Instance.StartRoutine(WatchShop());
    }

    public void StopShopRedDotRoutine() => _redDotWatcher?.Stop();

    public bool CanGuarantee() => false;

    public void StartOnlineTimeRoutine() => _onlineCounter ??= GameManager.Instance.StartRoutine(CountOnlineTime());

    public void CheckOnceOnlineTime(Action? currentDayCallback, Action? newDayCallback) =>
        (StartNewOnlineDay() ? newDayCallback : currentDayCallback)?.Invoke();

    public void CountOnlineGift(int onlineDay)
    {
        StartNewOnlineDay();
        // A gift asked for on day 3 but finished on day 4 leaves the new day's index at 0.
        if (Online.currentDay == onlineDay) Online.currentShouldClaimIndex.Value++;
    }

    private bool StartNewOnlineDay()
    {
        var day = Days.Between(Online.firstTimestamp, Now);
        if (day == Online.currentDay) return false;
        Online.currentDay = day;
        Online.currentShouldClaimIndex.Value = 0;
        Online.currentDaySeconds.Value = 0;
        return true;
    }

    private IEnumerator WatchShop()
    {
        while (!CanShowShopRedDot()) yield return _second;
        TypeEventSystem.Global.Send(new ShopRedDotEvent(Visible: true));
    }

    private IEnumerator CountOnlineTime()
    {
        StartNewOnlineDay();
        while (true)
        {
            yield return _second;
            // The tick that opens a new day is not counted, so that day starts at 0 seconds.
            if (!StartNewOnlineDay()) Online.currentDaySeconds.Value++;
        }
    }
}
