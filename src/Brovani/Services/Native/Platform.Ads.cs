namespace Brovani.Services;

// The advertising flows.
public sealed partial class Platform
{
    /// <summary>The seconds for which a closed interstitial protects against the next one.</summary>
    public const int IdsProtectTime = 180;

    private Action? _onVideoClosed, _onVideoSkipped, _onInterstitialFinished;
    private long _lastInterstitialTime;

    /// <summary>Whether a video or an interstitial has been asked for in this run.</summary>
    public bool IsShowingAds { get; private set; }

    /// <summary>When the loading screen opened the first screen.</summary>
    public long LastIadsTimestamp { get; set; }

    private long Now => this.GetUtility<ITimeUtility>().GetCurrentTimestamp();

    /// <summary>Says whether the banner is showing afterwards.</summary>
    public bool ShowBannerAds(bool visible)
    {
        Call(visible ? NativeMethod.ShowBanner : NativeMethod.HideBanner);
        return IsBannerShowing();
    }

    public bool IsBannerShowing() => Ask(NativeMethod.IsBannerShowing, false);

    public bool IsVideoAdsReady() => Ask(NativeMethod.IsVideoReady, true);

    /// <summary>Saves, then shows a rewarded video or has the wait overlay wait for one.</summary>
    /// <param name="close">The video was watched to the end: grant the reward.</param>
    /// <param name="failed">The player gave up waiting for a video.</param>
    public bool ShowVideo(Action? close, Action? skipped = null, Action? failed = null)
    {
        SimpleEvent.OnStorage.Trigger();
        if (IsVideoAdsReady())
            ShowVideoAdsNoConfirm(close, skipped);
        else
            TypeEventSystem.Global.Send(new VideoAdsWaitEvent(close, skipped, failed));
        return true;
    }

    public void ShowVideoAdsNoConfirm(Action? close, Action? skipped = null)
    {
        IsShowingAds = true;
        (_onVideoClosed, _onVideoSkipped) = (close, skipped);
        Call(NativeMethod.ShowVideo);
    }

    public bool IsInterstitialAdsReady()
    {
        SimpleEvent.OnStorage.Trigger();
        return Ask(NativeMethod.IsInterstitialReady, true);
    }

    public void ShowInterstitialAds(Action? callback = null)
    {
        IsShowingAds = true;
        this.I("show interstitial ads.");
        _onInterstitialFinished += callback;
        SimpleEvent.OnStorage.Trigger();
        Call(NativeMethod.ShowInterstitial);
    }

    /// <summary>Whether the last interstitial is too recent for another.</summary>
    public bool IsKeepProtect() => _lastInterstitialTime > 0 && Now - _lastInterstitialTime < IdsProtectTime;

    private void OnVideoAdsClosed()
    {
        this.I("video ads closed");
        Analytics.Instance.EventOfVideoAds();
        var user = this.GetModel<IUserModel>();
        user.AfVideoAds();
        user.AfAllAds();

        if (_onVideoClosed is null)
            return;
        _onVideoSkipped = null;
        RunOnce(ref _onVideoClosed);
    }

    private void OnVideoAdsSkipped()
    {
        this.I("video ads skipped");
        RunOnce(ref _onVideoSkipped);
    }

    private void OnInterstitialAdClosed()
    {
        var user = this.GetModel<IUserModel>();
        user.AfInterstitialAds();
        user.AfAllAds();

        Analytics.Instance.EventOfInterstitialAds();
        Warehouse.Instance.EventOfInterstitialAds(GameManager.Instance.GetCategoryMode());
        if (Constant.IsJourneyInterstitialAds)
            Analytics.Instance.EventOfJourneyInterstitialAds();
        if (Constant.IsBowlingInterstitialAds)
            Analytics.Instance.EventOfBowlingInterstitialAds();
        Constant.IsJourneyInterstitialAds = Constant.IsBowlingInterstitialAds = false;

        _lastInterstitialTime = Now;
        RunOnce(ref _onInterstitialFinished);
        this.I("interstitial ad closed!");
    }

    // Cleared first, so that an advertisement asked for inside the callback keeps its own.
    private static void RunOnce(ref Action? slot)
    {
        var callback = slot;
        slot = null;
        callback?.Invoke();
    }
}
