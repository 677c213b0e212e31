namespace Brovani.Core;

/// <summary>The user record: identity, settings, statistics, tutorial flags and counters.</summary>
public sealed class UserData
{
    public string uuid = "";
    public PlayerInfo playerInfo = new() { avatar = PlayerInfo.DefaultAvatar, isPlayer = true };
    public AnalyzingData analyzingData = new();
    public SettingData settingData = new();
    public NoviceData specialNovice = new();
    public InstallData installData = new();
    public ShopRedDotData shopRedDotData = new();
    public SkinTrialData skinTrialData = new();
    public OnlineTimeData onlineTimeData = new();
    public BotPoolData botPoolData = new();
    public bool needReturnGift;
    [Count] public int repeatedDefeat;
    [Count] public int repeatedWin;
    [Count] public int[] closedTwoPropCount = [];

    /// <summary>The tutorial game is still to be played.</summary>
    public bool novice = true;

    /// <summary>The rating pop-up is finished with.</summary>
    public bool rate;

    /// <summary>Midnight of the day on which the rating pop-up first showed; -1 before that.</summary>
    public long firstRateZeroTimestamp = -1;
    public int abTest;
    public int installVersionCode = Constant.VersionCode;
    [Count] public int videoTimes;
    [Count] public int interstitialTimes;
    [Count] public int allAdsTimes;

    /// <summary>The highest retention milestone sent.</summary>
    public int retentionDay;

    /// <summary>The one-time reset of the online gift's claim index has been done.</summary>
    public bool refreshedOnlineClaimStatus;
    [Count] public int afNormalGameCount;
    [Count] public int afRollDiceCount;
    [Count] public int afInGameDuration;
    [Count] public int afTaskFinishedCount;
    [Count] public int afCoinClaimedCount;
}
