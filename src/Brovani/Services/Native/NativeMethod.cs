/*
 * Holds the strings that Platform passes to INativeSide.Call, so that the calling and the
 * answering side can share one spelling. The compiler cannot check a name against the native side.
 * Where Platform asks for a value and gets none of the expected type, it uses a default, so a
 * wrong name can go unnoticed.
 */
namespace Brovani.Services;

/// <summary>The names of the native side's methods.</summary>
public static class NativeMethod
{
    public const string GetDebug = "GetDebug";
    public const string SetUserUuid = "SetUserUUID";
    public const string SetAppVersion = "BISetAppVersion";
    public const string ElapsedRealtime = "getElapsedRealtime";
    public const string ApiLevel = "getAPILevel";
    public const string HideFakeLoading = "internalHideFakeLoading";

    public const string RequestNotifications = "requestNotificationPermission";
    public const string SetNotificationAlarm = "setNotificationAlarm";
    public const string Vibrate = "vibrate";

    public const string PrivacyAgreement = "GoToPrivacyAgreement";
    public const string HelpFaq = "showFAQWithOption";
    public const string Rating = "internalRating";
    public const string RateToast = "internalRateToast";
    public const string Toast = "showToastShort";

    public const string ShowBanner = "internalShowAdsBanner";
    public const string HideBanner = "internalHideAdsBanner";
    public const string IsBannerShowing = "isBannerShowing";
    public const string ShowInterstitial = "internalShowAdsInterstitial";
    /// <summary>
    /// Without an answer, Platform takes an interstitial or a video as ready, but the banner as not
    /// showing.
    /// </summary>
    public const string IsInterstitialReady = "internalIsInterstitialAdsReady";
    public const string ShowVideo = "internalShowVideoAds";
    public const string IsVideoReady = "internalIsVideoAdsReady";

    public const string WarehouseLog = "warehouseLog";
    public const string WarehouseLogJson = "warehouseLogJson";
    /// <summary>
    /// Takes an event name alone, or the name with a key and an int.
    /// </summary>
    public const string AttributionLog = "attributionLog";

    public const string SafeTopHeight = "getSafeTopHeight";
    public const string IsOrientationLocked = "isOrientationLocked";
    public const string CalculateResolution = "calculateResolution";
    public const string NewResolutionWidth = "getNewResolutionWidth";
    public const string NewResolutionHeight = "getNewResolutionHeight";
}
