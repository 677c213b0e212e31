/*
 * Carries the manager through its life, from creation through frames and pauses to quit and
 * destruction. `OnCreate` builds the clock guard, which the pause and focus callbacks use
 * unchecked, so it has to run first. Leaving the app schedules reminders and stores the records,
 * while each late update runs the queued one-shot work and counts in-game time. Remote data
 * arrives through a separate routine that retries beside all this.
 */
namespace Brovani.Core;

public sealed partial class GameManager
{
    private static readonly Wait RemoteRetry = Wait.Seconds(3);

    private ClockGuard _clockGuard = null!;
    private bool _recordInGameTimeFlag;
    private float _inGameTime;

    /// <summary>Starts the boot.</summary>
    public void Go() => loadingPanel?.Active();

    public void StartRecordInGameTime() => _recordInGameTimeFlag = true;

    public void StopRecordInGameTime() => _recordInGameTimeFlag = false;

    /// <summary>Keeps asking for the remote version, and then for the remote roster, until they arrive.</summary>
    public void StartRemote() => StartRoutine(InitializeRemote());

    /// <summary>Hands the native side the times from which it schedules the player's reminders.</summary>
    public void Notify()
    {
        // Early in the boot the features' records have not been read.
        var daily = this.GetSystem<IDailySystem>();
        if (!daily.Setuped)
            return;

        long roundEnd = this.GetSystem<ITournamentSystem>().GetRoundTimeEndTimestamp();

        long nextJigsaw = this.GetSystem<IJigsawSystem>().GetNextJigsawStartTime();
        bool claimed = daily.DailyHasClaimedAndDayValue(out int day);
        Platform.Instance.SetNotificationAlarm(roundEnd, nextJigsaw, day, claimed);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _clockGuard = new ClockGuard(this.GetUtility<ITimeUtility>());
        RegisterHandlers();
    }

    protected override void OnLateUpdate()
    {
        Log.Guard(LateEvent);
        LateEvent = null;

        if (!_recordInGameTimeFlag)
            return;
        _inGameTime += Time.Delta;
        if (_inGameTime >= Constant.MinutesSeconds)
        {
            GetUserModel().AfInGameOnline();
            // Subtracting keeps the overshoot: a total 0.02 past the limit starts the next count
            // at 0.02, so no time is lost.
            _inGameTime -= Constant.MinutesSeconds;
        }
    }

    /// <summary>
    /// Losing focus takes the pause path, so that path may run twice in a row and its steps must
    /// bear repetition.
    /// </summary>
    protected override void OnAppFocus(bool focused) => OnAppPause(!focused);

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
        {
            _clockGuard.Resume();
            return;
        }
        Log.Guard(Notify);
        TriggerStorage(true);
        _clockGuard.Pause();
    }

    protected override void OnAppQuit()
    {
        // Storing comes first, so the records are already written if scheduling the reminders
        // throws.
        TriggerStorage(true);
        Notify();
        base.OnAppQuit();
    }

    protected override void OnDestroy()
    {
        AssetManager.Instance.Dispose();
        DownloadManager.Instance.OnDestroyRelease();
        base.OnDestroy();
        this.UnRegisterAll();
    }

    private static IEnumerator InitializeRemote()
    {
        var versions = HotUpdateManager.Instance;
        while (!versions.IsRemoteInitCompleted())
        {
            yield return versions.InitializeRemoteVersion();
            if (versions.IsRemoteInitCompleted())
                break;
            // Reached after each failed attempt, so the saved roster stands in while the version
            // is missing.
            AvatarManager.Instance.UseSavedRoster();
            yield return RemoteRetry;
        }

        var avatars = AvatarManager.Instance;
        // `ForceEndRemoteRoutine` ends only this second loop, and is read between attempts, so a
        // wait in progress runs out first.
        while (!avatars.InitializationRemoteCompleted() && !avatars.ForceEndRemoteRoutine)
        {
            yield return avatars.InitializeRemoteAvatarVersion();
            if (!avatars.InitializationRemoteCompleted())
                yield return RemoteRetry;
        }
    }
}
