/*
 * Gives the game typed methods for what the native side can do. They all go through Call, which
 * drops the result, or Ask, which returns it or a fallback; both pass a method name and positional
 * arguments to NativeSide. Results that come later arrive through Receive instead. OnCreate starts
 * the analytics check and the first native requests, while the remaining methods run on demand.
 */
using System.Globalization;

namespace Brovani.Services;

/// <summary>The game's one bridge to the native side. Without a native side every call is skipped and gives a fixed default.</summary>
public sealed partial class Platform : SceneSingleton<Platform>, IController
{
    public const string TAG = "BRV-PLATFORM";

    /// <summary>
    /// With no answer the level counts as 99, so IsSDKLow says false; a reported 21 is low and 22
    /// is not.
    /// </summary>
    private const int DefaultApiLevel = 99, LowestFullApiLevel = 22;

    private bool _isHidedFakeLoading;

    /// <summary>The side that the host provided, or else the desktop's.</summary>
    public INativeSide? NativeSide { get; set; } = Run.Find<INativeSide>() ?? Run.Get<DesktopNativeSide>();

    /// <summary>Follows the player's vibration setting.</summary>
    public bool IsVibrate { get; set; } = true;

    /// <summary>
    /// Read once when the bridge is constructed, with any fraction cut off, so later changes of the
    /// screen size do not show here.
    /// </summary>
    public int ScWidth { get; } = (int)Screen.Width;

    public int ScHeight { get; } = (int)Screen.Height;

    public IArchitecture GetArchitecture() => BrovaniApp.Interface;

    /// <summary>
    /// The direct result is dropped; Constant.Debug changes only when a SetDebug message reaches
    /// Receive.
    /// </summary>
    public void SetAndroidDebug() => Call(NativeMethod.GetDebug);

    public void RequestNotificationPermission() => Call(NativeMethod.RequestNotifications);

    /// <summary>
    /// The native side gets these four by position and boxed as they are, so their order and types
    /// are part of the contract.
    /// </summary>
    public void SetNotificationAlarm(long tournamentEndTime, long jigsawStartTime, int dayValue, bool claimStatus) =>
        Call(NativeMethod.SetNotificationAlarm, tournamentEndTime, jigsawStartTime, dayValue, claimStatus);

    /// <summary>Milliseconds since the device started.</summary>
    public long GetElapsedRealtime() => Ask(NativeMethod.ElapsedRealtime, 0L);

    public int GetSDKInt() => Ask(NativeMethod.ApiLevel, DefaultApiLevel);

    public bool IsSDKLow() => GetSDKInt() < LowestFullApiLevel;

    public void HideFakeLoading()
    {
        if (_isHidedFakeLoading)
            return;
        _isHidedFakeLoading = true;
        Call(NativeMethod.HideFakeLoading);
    }

    public void GotoPrivacyAgreement()
    {
        this.I("go to privacy agreement.");
        Call(NativeMethod.PrivacyAgreement);
    }

    public void GotoHelpFAQ()
    {
        this.I("go to help pages.");
        Call(NativeMethod.HelpFaq);
    }

    public void Rating()
    {
        this.D("open rate manager.", "rate");
        Call(NativeMethod.Rating);
    }

    public void ShowRateToast()
    {
        this.D("show thank you toast.", "rate");
        Call(NativeMethod.RateToast);
    }

    public void ShowToastShort(string text) => Call(NativeMethod.Toast, text);

    public void UseVibrate(float milliseconds)
    {
        if (IsVibrate)
            Call(NativeMethod.Vibrate, milliseconds);
    }

    public void SetVibrateState(bool value) => IsVibrate = value;

    /// <summary>A vibration is too short to be worth stopping.</summary>
    public void CloseVibrate() { }

    public float GetSafeTopHeight()
    {
        float height = Ask(NativeMethod.SafeTopHeight, 0f);
        Log.Info($"Variable -> [ <color=#0088ff>Platform#GetSafeTopHeight value:</color> **<color=#00ff00>{height}</color>** ]");
        return height;
    }

    public bool IsOrientationLocked() => Ask(NativeMethod.IsOrientationLocked, false);

    /// <summary>
    /// Returns nothing itself; the two getters below ask for the width and height in calls of their
    /// own, and 0 can also mean that no int came back.
    /// </summary>
    public void CalculateResolution(int screenWidth, int screenHeight) => Call(NativeMethod.CalculateResolution, screenWidth, screenHeight);

    public int GetNewResolutionWidth() => Ask(NativeMethod.NewResolutionWidth, 0);

    public int GetNewResolutionHeight() => Ask(NativeMethod.NewResolutionHeight, 0);

    public string GetCountryCode() => RegionInfo.CurrentRegion.TwoLetterISORegionName;

    public string GetLanguageCode() => Run.Current.Device.Language;

    public string GetIOSVersionCode() => Environment.MachineName;

    /// <summary>The local clock in whole seconds since the year 1.</summary>
    public long GetServerTime() => Run.Current.Clock.GetLocalNow().Ticks / TimeSpan.TicksPerSecond;

    // No native side offers these, so their answers are fixed.
    public string? GetLinkType() => null;
    public string? GetLinkCode() => null;
    public bool AttEnable() => true;
    public bool CheckAtt(string version) => false;
    public float GetScreenScale() => 1;
    public bool IsVersionB() => true;
    public int GetVersionType() => 1;
    public bool Share(int type, string text, string link) => true;
    /// <summary>
    /// Calls back with null before it returns, and does not raise OnSocialLogin.
    /// </summary>
    public void SocialLogin(Action<ThirdPartyUserItem?> callBack) => callBack(null);

    protected override void OnCreate()
    {
        this.W($"start up, debug: {Constant.Debug}");
        this.D("initialising.");
        // Only starts the check. Analytics events logged before the answer has been handled are
        // queued, so callers need not wait for it.
        CheckAnalytics();
        RequestNotificationPermission();
        SetAndroidDebug();
    }

    protected override void OnAppQuit()
    {
        this.I("application quit!");
        base.OnAppQuit();
    }

    private void Call(string method, params object[] arguments) => NativeSide?.Call(method, arguments);

    /// <summary>
    /// The boxed answer must be exactly of type T, as unboxing patterns do not convert numbers: if
    /// the side returns the long 33 for the API level, GetSDKInt gives 99. A missing side and a
    /// null result lead to the fallback in the same way.
    /// </summary>
    private T Ask<T>(string method, T fallback) => NativeSide?.Call(method) is T answer ? answer : fallback;
}
