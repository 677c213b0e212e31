namespace Brovani.Core;

/// <summary>Lives for the whole run: it knows what is being played and hosts the systems' routines and registrations.</summary>
public sealed partial class GameManager : SceneSingleton<GameManager>, IController, IUnRegisterList
{
    private const string AdsRevenueKey = "adsRevenue";

    private readonly GameContent _content = Run.Get<GameContent>();

    /// <summary>Runs once, when the pop-up that follows a game has closed.</summary>
    public event Action? OnSettlementDialogClose;

    /// <summary>Runs once, at the end of the frame.</summary>
    public event Action? LateEvent;

    public BrovaniConfiguration config => _content.Config;

    public TextContentConfiguration textContent => _content.TextContent;

    /// <summary>The slot of the game in progress.</summary>
    public ArchiveType ArchiveType { get; set; }

    public GameModeType GameModeType { get; set; }

    public GameCategory Category { get; set; }

    public bool LoadingFinish { get; set; }

    /// <summary>The loading screen; a game that is run without screens has none.</summary>
    public UILoadingPanel? loadingPanel { get; set; }

    /// <summary>The match clock.</summary>
    public GameTimer Timer { get; } = new();

    public List<IUnRegister> UnregisterList { get; } = [];

    public IArchitecture GetArchitecture() => BrovaniApp.Interface;

    public IUserModel GetUserModel() => this.GetModel<IUserModel>();

    public string GetUserUuid() => GetUserModel().UserData?.uuid ?? "00000000";

    public bool GetNet() => this.GetUtility<INetUtility>().GetNetwork();

    /// <summary>The name that analytics knows the current category by.</summary>
    public string GetCategoryMode() => Category switch
    {
        GameCategory.Offline => Constant.ModeOffline,
        GameCategory.FakeOnline => Constant.ModeOnline,
        GameCategory.Puzzle => Constant.ModeJigsaw,
        GameCategory.Journey => "journey",
        GameCategory.Challenge => "daily",
        GameCategory.Bowling => "bowling",
        GameCategory.Championship => Constant.ModeTournament,
        _ => "unknown",
    };

    /// <summary>Whether fewer than so many whole days have passed since midnight of the installation's day.</summary>
    public bool IsInDay(int day)
    {
        var install = GetUserModel().UserData.installData;
        return (this.GetUtility<ITimeUtility>().GetNow() - new DateTime(install.year, install.month, install.day)).Days < day;
    }

    public bool IsBetweenDay(int day1, int day2) => !IsInDay(day1) && IsInDay(day2);

    // Test groups are switched off, so nobody is in one.
    public bool IsNoAb() => Constant.BanAbTest;
    public bool IsB() => !IsNoAb();
    public bool IsC() => !IsNoAb();
    public bool IsD() => !IsNoAb();

    /// <summary>The tables report a quit game here; no advertisement follows one.</summary>
    public void GameCloseIAds() { }

    public void AddRevenue(float value)
    {
        var store = Run.Current.Store;
        store.SetFloat(AdsRevenueKey, store.GetFloat(AdsRevenueKey) + value);
        store.Flush();
    }

    public void TriggerSettlementDialogClose()
    {
        var waiting = OnSettlementDialogClose;
        OnSettlementDialogClose = null;
        waiting?.Invoke();
    }

    /// <summary>Writes every record, if asked the game in progress too, and flushes them to disk.</summary>
    public void TriggerStorage(bool triggerArchive = false)
    {
        // The game in progress keeps its clock, which runs for that game while its slot is set.
        if (triggerArchive && ArchiveType != ArchiveType.None)
            TypeEventSystem.Global.Send(new GameArchive(ArchiveType, Timer.Get()));
        SimpleEvent.OnStorage.Trigger();
        this.GetUtility<IStorageUtility>().Save();
    }
}
