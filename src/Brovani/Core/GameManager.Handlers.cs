/*
 * Answers the global events by which screens ask for the home screen, the banner, the video
 * overlay or whatever follows a game. RegisterHandlers connects them, and an event sent before it
 * has run finds no handler here. After a result, ShowPostGamePopUp lets PostGameRules choose, then
 * either shows an interstitial at once or queues a panel through AfterThisGame. The settling of a
 * game arrives as a separate event and only does the user's bookkeeping and the gift hint.
 */
namespace Brovani.Core;

// The reactions that any screen can ask for by sending an event.
public sealed partial class GameManager
{
    /// <summary>Opens the offer that follows a classic game: a skin to try when one is due, else free dice.</summary>
    public void SettlementDialog()
    {
        // The count of games played decides whether a trial is due, and skinId is used only when
        // the answer is yes. The early return keeps the two offers from opening together.
        if (this.GetSystem<IPropSystem>().TryShowTrial(GetUserModel().UserData.analyzingData.gamesPlayed, out int skinId))
        {
            PanelHub.OpenPanel<UISkinTrialPanel>(UILevel.PopUI, new UISkinTrialPanelData { TrialID = skinId });
            return;
        }
        PanelHub.OpenPanel<UIFreeDicePanel>(UILevel.PopUI, new UIFreeDicePanelData { ExtraDiceCount = 2, OnHidePlayAds = true });
    }

    private void RegisterHandlers()
    {
        var events = TypeEventSystem.Global;
        SimpleEvent.ShowNetworkError.Register(() => PanelHub.OpenPanel<UINetPanel>(UILevel.PopUI)).AddToUnregisterList(this);
        // This handler is tied to the manager being disabled, while the others go on its
        // unregister list.
        events.Register<VideoAdsWaitEvent>(WaitForVideo).UnRegisterWhenDisabled(this);
        events.Register<CallHome>(OnCallHome).AddToUnregisterList(this);
        events.Register<CallBanner>(OnCallBanner).AddToUnregisterList(this);
        // The lambda looks up the warehouse each time a game ends, not once at registration.
        events.Register<OnGameEnd>(game => Warehouse.Instance.EventOfGameEnd(game)).AddToUnregisterList(this);
        events.Register<OnSettlementExtraShow>(ShowPostGamePopUp).AddToUnregisterList(this);
        events.Register<OnSettlement>(OnGameSettled).AddToUnregisterList(this);
    }

    private static void WaitForVideo(VideoAdsWaitEvent video)
    {
        var overlay = UIRoot.Instance.adsWait;
        overlay.Node.SetActive(true);
        overlay.Setup(video.OnAdsClose, video.OnAdsSkipped, video.OnFailed);
    }

    /// <summary>
    /// Showing waits for the call's delay, while hiding acts at once and ignores both the delay and
    /// the callback. OnlyHome leaves the top and bottom bars as they are in either direction.
    /// </summary>
    private static void OnCallHome(CallHome call)
    {
        if (call.Visible)
        {
            Tween.After(call.Delay, () => ShowHome(call)).InRealTime();
            return;
        }
        PanelHub.Hide<UIHomePanel>();
        if (call.OnlyHome) return;
        PanelHub.Hide<UICommonBottomPanel>();
        PanelHub.Hide<UICommonTopPanel>();
    }

    private static void ShowHome(CallHome call)
    {
        // A shop that opened just as a game began has stayed behind the table, and would now cover the home screen.
        PanelHub.Hide<UIShopPanel>();
        if (!call.OnlyHome)
        {
            PanelHub.OpenPanel<UICommonTopPanel>(UILevel.Generic);
            PanelHub.OpenPanel<UICommonBottomPanel>(UILevel.Generic);
        }

        PanelHub.OpenPanel<UIHomePanel>(UILevel.Home);
        // Runs last, once the home panel has been asked for, so a callback may build on it.
        call.OnHome?.Invoke();
    }

    private void OnCallBanner(CallBanner call)
    {
        // A request to hide passes straight through without reading the user's data. Showing needs
        // loading to be finished and at least one game played.
        if (!call.Visible || (LoadingFinish && GetUserModel().UserData.analyzingData.gamesPlayed >= 1))
            Platform.Instance.ShowBannerAds(call.Visible);
    }

    private void ShowPostGamePopUp(OnSettlementExtraShow game)
    {
        var user = GetUserModel().UserData;
        var platform = Platform.Instance;
        // True for a user who has not rated and whose stored day start lies before today's, so a
        // stored value equal to today's holds the question back.
        bool rateAgain = !user.rate && user.firstRateZeroTimestamp < this.GetUtility<ITimeUtility>().GetCurrentDayZero();
        // At most one case runs. An interstitial whose condition fails matches nothing further
        // down, so the offer does not step in for it.
        switch (PostGameRules.Choose(game, rateAgain, this.GetSystem<IDailySystem>().IsCurrentDayAvailable()))
        {
            case PostGamePopUp.Rate:
                // The callback runs right away, though the panel itself waits for its turn after
                // the game.
                game.OnSessionGuideAndDialog?.Invoke();
                AfterThisGame(() => PanelHub.OpenPanel<UIRatePanel>(UILevel.PopUI));
                break;
            case PostGamePopUp.Daily:
                game.OnSessionGuideAndDialog?.Invoke();
                AfterThisGame(() => PanelHub.OpenPanel<UIDailyPanel>(UILevel.PopUI));
                break;
            case PostGamePopUp.BowlingInterstitial when !platform.IsKeepProtect() && platform.IsInterstitialAdsReady():
                // Set before the advertisement is shown, because the event logged on its closing
                // reads this flag.
                Constant.IsBowlingInterstitialAds = true;
                platform.ShowInterstitialAds();
                break;
            // Unlike the bowling case, this one does not ask IsKeepProtect.
            case PostGamePopUp.JourneyInterstitial when platform.IsInterstitialAdsReady():
                Constant.IsJourneyInterstitialAds = true;
                platform.ShowInterstitialAds();
                break;
            case PostGamePopUp.Offer:
                AfterThisGame(SettlementDialog);
                break;
        }
    }

    /// <summary>Shows this once the game's own pop-ups and celebrations are done, unless another game has begun by then.</summary>
    public void AfterThisGame(Action show)
    {
        // Remembers which game made the request. If Starts was 7 now and is 8 when the turn comes,
        // another game has begun and the pop-up is dropped.
        int game = Timer.Starts;
        Moments.Ask("after the game", _ => show(), MomentRank.Follow, stillDue: () => Timer.Starts == game);
    }

    private void OnGameSettled(OnSettlement game)
    {
        GetUserModel().AfNormalOnlineOffline();
        // Adds one for the game being settled: with a sessionCount of 5, a currentSession of 4
        // fills the box and 3 does not.
        bool fillsBox = this.GetModel<ISessionModel>().SessionData.currentSession + 1 >= config.session.sessionCount;
        if (fillsBox && PostGameRules.NeedsGiftHint(game.Mode, Category))
            UIRoot.ShowGift();
    }
}
