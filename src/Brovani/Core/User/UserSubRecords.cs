namespace Brovani.Core;

/// <summary>The player's statistics.</summary>
public sealed class AnalyzingData
{
    [Count] public int highestScore;
    [Count] public int gamesPlayed;
    [Count] public int gamesWon;
    [Count] public int averageScore;
    [Count] public int brovaniCount;
    [Count] public int multiBrovaniCount;
    [Count] public int totalScore;
    [Count] public int maxWinInRowCount;
    [Count] public int currentWinInRowCount;
}

/// <summary>The user's settings.</summary>
public sealed class SettingData
{
    public BindableProperty<bool> sound = new(true);
    public BindableProperty<bool> music = new(true);
    public BindableProperty<bool> vibration = new(true);

    /// <summary>A single tap books a box.</summary>
    public BindableProperty<bool> useNoPlay = new(false);

    /// <summary>The single-tap choice made in the settings, applied when the next game opens.</summary>
    public bool nextGameUseNoPlay;
}

/// <summary>The date of the installation and of the last start.</summary>
public sealed class InstallData
{
    public int year;
    public int month;
    public int day;

    /// <summary>Seconds from 1970-01-01 to the last start's date, both taken as plain calendar values.</summary>
    public long lastLoginTimestamp;
}

/// <summary>Bookkeeping of the shop's free-dice badge.</summary>
public sealed class ShopRedDotData
{
    public long firstRedDotTimestamp;
    public int redDotCurrentDay = -1;
    public int redDotLastDay = -1;
    [Count] public int adsFreeUsed;
}

/// <summary>Bookkeeping of the skin-trial offer.</summary>
public sealed class SkinTrialData
{
    public long firstTimestamp;
    public long lastShowTimestamp;
    [Count] public int showCount;
    public List<int> shownSkins = [];
}

/// <summary>Bookkeeping of the online-time gift.</summary>
public sealed class OnlineTimeData
{
    public long firstTimestamp;
    public int currentDay;
    [Count] public BindableProperty<int> currentDaySeconds = new();
    public BindableProperty<int> currentShouldClaimIndex = new();
}

/// <summary>The avatar ids still to be drawn for each kind of opponent.</summary>
public sealed class BotPoolData
{
    public List<int> poolForMatch = [];
    public List<int> poolForChampionship = [];
    public List<int> poolForLeaderboard = [];
    public List<int> remotePoolForMatch = [];
    public List<int> remotePoolForChampionship = [];
    public List<int> remotePoolForLeaderboard = [];
}
