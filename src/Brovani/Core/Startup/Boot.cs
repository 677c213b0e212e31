/*
 * Takes the game from the splash to its first screen. `Load` is a routine that waits for one
 * remote version attempt, the generic assets and, briefly, the player's skin, then builds hidden
 * panels one after another. Its steps share `TargetPercent`, which they raise as they progress,
 * and the queue that `Hooks` fills and `Load` drains. `Finish` belongs after `Load`, since it
 * relies on the models and panels prepared there, and chooses between tutorial and home.
 */
namespace Brovani.Core;

/// <summary>The steps from the splash to the first screen, in their fixed order.</summary>
public sealed class Boot
{
    // How far the loading bar may grow during each step.
    private const float VersionShare = .3f, AssetsLoaded = .9f, PanelsBegun = .99f;

    private const int BackgroundSkinDownloads = 3;
    private const float SkinWaitSeconds = 2;

    private readonly List<IEnumerator> _preOpens = [];
    /// <summary>
    /// Counts the `act` callbacks received so far; divided by the queue's length it gives the
    /// progress through the panels.
    /// </summary>
    private int _preOpened;

    /// <summary>The share of the boot that the loading bar may show.</summary>
    public float TargetPercent { get; private set; } = Constant.LoadingInitPercent;

    private static UserData User => GetModel<IUserModel>().UserData;

    public static void ReadLocalFiles()
    {
        AssetManager.Instance.Allocate();
        HotUpdateManager.Instance.InitializeLocalVersion();
        AvatarManager.Instance.InitializeLocalAvatarVersion();
    }

    /// <summary>
    /// Meant for one run per instance: the queue is not emptied, so a second run would add the
    /// panels to it again.
    /// </summary>
    public IEnumerator Load()
    {
        TargetPercent = VersionShare;
        // Only this first attempt holds up the boot. If it fails, the routine started next goes on
        // retrying in the background; if it succeeds, that routine moves straight to the roster.
        yield return HotUpdateManager.Instance.InitializeRemoteVersion();
        GameManager.Instance.StartRemote();

        yield return LoadGenericAssets();
        this.I("load generic asset completed.", "load");
        BrovaniApp.Interface.Setup();
        GetModel<ICalendarModel>().Verify(User.installVersionCode);
        TypeEventSystem.Global.Send(new CallJigsawBackground(Visible: false, Immediately: true));

        yield return SetPlayerSkin();
        TargetPercent = AssetsLoaded;
        Hooks();
        DownloadSkinsInBackground();
        // Each panel is built to the end before the next begins, and the two empty frames between
        // them spread the work. Eight queued panels thus add sixteen frames.
        foreach (var preOpen in _preOpens)
        {
            yield return preOpen;
            yield return null;
            yield return null;
        }
        TargetPercent = 1;
    }

    /// <summary>Opens the first screen and starts what runs for the rest of the game.</summary>
    public static void Finish()
    {
        if (User.novice)
            OpenTutorial();
        else
            OpenHome();

        var manager = GameManager.Instance;
        var tasks = GetSystem<ITaskSystem>();
        manager.LoadingFinish = true;
        Platform.Instance.LastIadsTimestamp = GetUtility<ITimeUtility>().GetCurrentTimestamp();
        tasks.TriggerLoginTask();
        // On the tutorial path the home panel has not been opened, but `Load` has already queued
        // and built it hidden.
        TypeEventSystem.Global.Send(new PeekPanelChange(PanelHub.GetPanel<UIHomePanel>()));
        manager.StartRoutine(tasks.CheckRoutine());
        GetSystem<IMiscSystem>().StartOnlineTimeRoutine();
        AudioManager.Instance.PlayMusic();
        manager.I("loading finished.", "load");
    }

    private IEnumerator LoadGenericAssets()
    {
        bool loaded = false;
        // The splash's share comes on top of the version step's: with .15 and .3 the bar starts at
        // .45, and half the assets bring it to .675 on the way to .9.
        float from = Constant.LoadingInitPercent + VersionShare;
        AssetManager.Instance.LoadGenericAsset(() => loaded = true, progress => TargetPercent = float.Lerp(from, AssetsLoaded, progress));
        yield return Wait.Until(() => loaded);
    }

    /// <summary>A skin that has to come from the server must not hold up the boot, so the wait for it is limited.</summary>
    private static IEnumerator SetPlayerSkin()
    {
        double deadline = Time.Real + SkinWaitSeconds;
        bool applied = false;
        SkinManager.Instance.SetPlayerSkin(() => applied = true);
        // Whichever comes first ends the wait. After the deadline the skin request is not
        // cancelled here; its callback then merely sets a flag that nobody waits for.
        yield return Wait.Until(() => applied || Time.Real >= deadline);
    }

    /// <summary>Queues the panels that are built ahead and kept hidden, so that they show at once when first needed.</summary>
    private void Hooks()
    {
        PreHookPanel<UIHomePanel>(UILevel.Home);
        PreHookPanel<UIBrovaniPanel>(UILevel.Home, new UIBrovaniPanelData { IsPreHook = true });
        PreHookPanel<UICommonTopPanel>(UILevel.Generic);
        PreHookPanel<UICommonBottomPanel>(UILevel.Generic);
        PreHookPanel<UIGamePanel>(UILevel.Game);
        PreHookPanel<UIGuidePanel>(UILevel.PopUI);
        PreHookPanel<UIFreeDicePanel>(UILevel.PopUI, new UIFreeDicePanelData { ExtraDiceCount = 2, IsPreHook = true });
        PreHookPanel<UICommonRewardPanel>(UILevel.PopUI, new UICommonRewardPanelData { IsPreHook = true });
    }

    /// <summary>
    /// Only queues the opening, which `Load` steps later. Because the whole queue is filled before
    /// that, the divisor stays fixed: the first of eight callbacks gives .99 + .01 / 8 = .99125 and
    /// the last gives 1. The cast to float prevents an integer division, which would yield 0 until
    /// the last panel.
    /// </summary>
    private void PreHookPanel<T>(UILevel level, IUIData? data = null) where T : UIPanel => _preOpens.Add(PanelHub.OpenPanelAsync<T>(
        level, data, hideImmediately: true, delay: true,
        act: () => TargetPercent = float.Lerp(PanelsBegun, 1, (float)++_preOpened / _preOpens.Count)));

    private static void DownloadSkinsInBackground()
    {
        if (User.novice)
            return;
        int count = Platform.Instance.IsSDKLow() ? 1 : BackgroundSkinDownloads;
        // `Take` precedes `Shuffle`, so chance affects only the order of the downloads, not the
        // choice: with five skins missing and a limit of 3, the first three enumerated are
        // fetched.
        var missing = AppConfig.LocalVersion.Assets.Values.Where(asset => !asset.localExist).Take(count).Shuffle().ToList();
        SkinManager.Instance.StartBatchBackendDownloadSkin(missing);
    }

    private static void OpenTutorial()
    {
        TypeEventSystem.Global.Send(new CallHome(Visible: false));
        GetModel<IGameModel>().InitializeArchive(GameModeType.Solo, ArchiveType.None, User.analyzingData, GetSystem<IRollDiceSystem>());
        PanelHub.OpenPanel<UIGamePanel>(UILevel.Game, new UIGamePanelData { NoviceGuide = true, ArchiveType = ArchiveType.SoloGame });
    }

    private static void OpenHome()
    {
        var session = GetModel<ISessionModel>().SessionData;
        // Only an idle session is restarted from 0; one in any other state keeps its progress.
        if (session.sessionState == SessionState.Idle)
            (session.sessionState, session.currentSession) = (SessionState.InProgress, 0);

        PanelHub.OpenPanel<UIHomePanel>(UILevel.Home);
        PanelHub.OpenPanel<UICommonBottomPanel>(UILevel.Generic);
        PanelHub.OpenPanel<UICommonTopPanel>(UILevel.Generic);
        // The frame's delay lets the three panels above open before the pop-up does.
        if (User.needReturnGift) ActionHub.NextFrame(() => PanelHub.OpenPanel<UIReturnPanel>(UILevel.PopUI)).Start(GameManager.Instance);
    }
}
