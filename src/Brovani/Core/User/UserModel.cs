/*
 * Owns the user record for the whole run. OnInit reads and repairs the stored record or creates
 * one, starts unset clocks, clears the win and defeat streaks, then reports the login and any
 * retention milestone. OnSetup later ties the settings to sound, music and vibration, and the
 * storage event to writing the record. The Af methods pass counters of the record to Milestones,
 * so they need OnInit to have run.
 */
namespace Brovani.Core;

/// <summary>Reads or creates the user record before any other model starts, and writes it with the others.</summary>
public sealed class UserModel : AbstractModel, IUserModel
{
    public const string Key = "USER-DATA";

    private const int NickIdLength = 5;
    private const int DayStartHour = 9;
    private const int ReturnGiftDays = 7;

    /// <summary>
    /// Ascending order matters: AfRetention skips days at or below the last one sent, so a larger
    /// day placed first would block the smaller ones.
    /// </summary>
    private static readonly int[] RetentionDays = [2, 3, 5, 7];

    public UserData UserData { get; set; } = null!;

    private IStorageUtility Storage => GetUtility<IStorageUtility>();

    public void AfVideoAds() => Milestones.Videos.Count(ref UserData.videoTimes);

    public void AfInterstitialAds() => Milestones.Interstitials.Count(ref UserData.interstitialTimes);

    public void AfAllAds() => Milestones.AllAds.Count(ref UserData.allAdsTimes);

    public void AfRollDice() => Milestones.BonusRolls.Count(ref UserData.afRollDiceCount);

    public void AfInGameOnline() => Milestones.Minutes.Count(ref UserData.afInGameDuration);

    public void AfTaskFinish() => Milestones.Tasks.Count(ref UserData.afTaskFinishedCount);

    public void AfClaimCoin(int count) => Milestones.Coins.Count(ref UserData.afCoinClaimedCount, count);

    public void AfNormalOnlineOffline() => Milestones.Games.Count(ref UserData.afNormalGameCount);

    public void AfRetention()
    {
        // With retentionDay at 3, days 2 and 3 are skipped and only 5 and 7 are tested. A missed
        // day 5 does not stop day 7 from being reported.
        foreach (int day in RetentionDays)
        {
            if (UserData.retentionDay >= day || !GameManager.Instance.IsBetweenDay(day - 1, day))
                continue;
            Milestones.Report($"grt_retention_{day}d");
            UserData.retentionDay = day;
        }
    }

    /// <summary>Notes today's start, and owes a gift to a player who has been away for a week.</summary>
    public void CheckInstallDays()
    {
        var today = LocalTime.DeviceNow.Date;
        int daysAway = (today - Constant.BeginTimestamp.AddSeconds(UserData.installData.lastLoginTimestamp).Date).Days;
        // Same day, or a device clock set back: neither the gift flag nor the stored date changes.
        if (daysAway <= 0)
            return;
        // Last start on 1 March and today 8 March gives 7 days, enough for the gift. The flag is
        // worked out anew on each new day, so one already set becomes false here. A new record has
        // a last start of 0 and thus a huge gap, but its novice flag rules the gift out.
        UserData.needReturnGift = daysAway >= ReturnGiftDays && !UserData.needReturnGift && !UserData.novice;
        UserData.installData.lastLoginTimestamp = (long)(today - Constant.BeginTimestamp).TotalSeconds;
        Storage.Save();
    }

    /// <summary>Puts the single-tap choice from the settings into force.</summary>
    public void SyncUseNoPlayVariable()
    {
        var settings = UserData.settingData;
        if (settings.useNoPlay.Value != settings.nextGameUseNoPlay)
            settings.useNoPlay.Value = settings.nextGameUseNoPlay;
    }

    protected override void OnInit()
    {
        var stored = Storage.ReadOrSetAside<UserData>(Key);
        // Repair has to come before StartDailyClocks, which takes references to fields inside the
        // sub-records.
        stored?.Repair();
        UserData = stored ?? CreateUser();
        StartDailyClocks();
        if (!UserData.refreshedOnlineClaimStatus)
        {
            UserData.refreshedOnlineClaimStatus = true;
            UserData.onlineTimeData.currentShouldClaimIndex = new();
        }
        UserData.repeatedDefeat = UserData.repeatedWin = 0;

        ReportLogin(isFirst: stored is null);
        CheckInstallDays();
        AfRetention();
    }

    protected override void OnSetup()
    {
        var owner = GameManager.Instance;
        var settings = UserData.settingData;
        settings.sound.RegisterWithInitValue(on => SoundHub.Settings.IsSoundOn.Value = on).AddToUnregisterList(owner);
        settings.music.RegisterWithInitValue(on => SoundHub.Settings.IsMusicOn.Value = on).AddToUnregisterList(owner);
        settings.vibration.RegisterWithInitValue(Platform.Instance.SetVibrateState).AddToUnregisterList(owner);
        SimpleEvent.SyncNoPlaySetting.Register(SyncUseNoPlayVariable).AddToUnregisterList(owner);
        // The lambda reads UserData when the event fires, so a record assigned later is the one
        // written.
        SimpleEvent.OnStorage.Register(() => Storage.SaveData(Key, UserData)).AddToUnregisterList(owner);
    }

    private UserData CreateUser()
    {
        var today = LocalTime.DeviceNow;
        // The braces after playerInfo have no "new", so they set only the name and keep the
        // default avatar and isPlayer from the field initializer.
        return new UserData
        {
            uuid = Rng.NewGuid().ToString(),
            playerInfo = { name = "USER#" + GetUtility<INumberUtility>().RandomNickId(NickIdLength) },
            installData = { year = today.Year, month = today.Month, day = today.Day },
        };
    }

    /// <summary>The daily offers that have not started yet count their days from the most recent 09:00.</summary>
    private void StartDailyClocks()
    {
        var time = GetUtility<ITimeUtility>();
        long nine = time.GetCurrentDayZero() + DayStartHour * LocalTime.HourSeconds;
        // At 08:00 today's 09:00 is still ahead, so the start moves back to yesterday's; from
        // 09:00 on it is today's.
        if (time.GetNow().Hour < DayStartHour)
            nine -= LocalTime.DaySeconds;

        StartIfUnset(ref UserData.shopRedDotData.firstRedDotTimestamp);
        StartIfUnset(ref UserData.skinTrialData.firstTimestamp);
        StartIfUnset(ref UserData.onlineTimeData.firstTimestamp);

        void StartIfUnset(ref long timestamp) => timestamp = timestamp == 0 ? nine : timestamp;
    }

    private void ReportLogin(bool isFirst)
    {
        if (isFirst)
            Analytics.Instance.EventOfFirstLogin();
        Analytics.Instance.SetUserID(UserData.uuid);
        Analytics.Instance.EventOfLastLogin();

        // Groups 0 to 3 become A to D, so group 2 gives a version ending in "-C"; other values,
        // such as the -1 set by Repair, give Z.
        int group = UserData.abTest;
        string version = $"{Constant.VersionName}-{(group is >= 0 and <= 3 ? "ABCD"[group] : 'Z')}";
        Platform.Instance.SetUserPropertyString(Constant.VersionKey, version);
        Platform.Instance.BISetAppVersion(version);
    }
}
