/*
 * Receives what the native side reports and turns it into game actions. Receive matches the
 * message name exactly and either calls an advertising handler, which runs the callback saved when
 * the advertisement was shown, or raises an event for listeners, or changes a setting or the
 * revenue. An unknown name is logged and otherwise ignored.
 */
using System.Text.Json;

namespace Brovani.Services;

/// <summary>The names of the messages that the native side sends.</summary>
public static class NativeMessage
{
    public const string SetDebug = "SetDebug";
    public const string VideoClosed = "OnVideoAdsClosed";
    public const string VideoSkipped = "OnVideoAdsSkipped";
    public const string VideoReady = "OnVideoAdsReady";
    public const string VideoReadyQuietly = "VideoAdsReadyCallBack";
    public const string InterstitialClosed = "OnInterstitialAdClosed";
    public const string InterstitialLoaded = "OnInterstitialAdLoaded";
    public const string BannerLoaded = "OnBannerAdLoaded";
    public const string AdsValue = "GetAdsValue";
    public const string SocialLogin = "Callback_SocialLogin";
}

public sealed partial class Platform
{
    public event Action<bool>? OnVideoStateChange;

    public event Action? OnBannerStateChange;

    public event Action<ThirdPartyUserItem?>? OnSocialLogin;

    /// <summary>Takes a <see cref="NativeMessage"/> from the native side, on the main thread.</summary>
    public void Receive(string message, string argument = "")
    {
        switch (message)
        {
            case NativeMessage.SetDebug:
                // Only the exact text "1" switches debugging on; anything else, even the default
                // empty argument, switches it off.
                Constant.Debug = argument == "1";
                break;
            case NativeMessage.VideoClosed:
                OnVideoAdsClosed();
                break;
            case NativeMessage.VideoSkipped:
                OnVideoAdsSkipped();
                break;
            case NativeMessage.VideoReady:
                this.I("video ads ready!");
                OnVideoStateChange?.Invoke(true);
                break;
            case NativeMessage.VideoReadyQuietly:
                OnVideoStateChange?.Invoke(true);
                break;
            case NativeMessage.InterstitialClosed:
                OnInterstitialAdClosed();
                break;
            case NativeMessage.InterstitialLoaded:
                this.I("interstitial ad ready!");
                break;
            case NativeMessage.BannerLoaded:
                this.I("banner ads ready!");
                OnBannerStateChange?.Invoke();
                break;
            case NativeMessage.AdsValue:
                AddAdsValue(argument);
                break;
            case NativeMessage.SocialLogin:
                LogTool.Log_D(TAG, "login answered");
                // With no listener the argument is not even parsed. It can contain the login
                // token, so it should stay out of the log.
                OnSocialLogin?.Invoke(ReadUser(argument));
                break;
            default:
                this.W($"unknown message {message}");
                break;
        }
    }

    /// <summary>
    /// The three listed texts mean that there is no user. Other text must be JSON with uid, name
    /// and token in lower case, because the default options match case; a missing one becomes null.
    /// </summary>
    private static ThirdPartyUserItem? ReadUser(string text) =>
        text is "" or "error" or "cancel" ? null : JsonSerializer.Deserialize<ThirdPartyUserItem>(text);

    // "tag_amount". A total that once became NaN or infinite would be stored for good.
    private static void AddAdsValue(string text)
    {
        // For example, "banner_0.25" adds 0.25, text without an underscore is ignored, and an
        // amount that reads as NaN or infinite adds 0. Parts after the second are dropped.
        if (text.Split('_') is [_, var amount, ..])
            GameManager.Instance.AddRevenue(amount.ToFloat() is var value && float.IsFinite(value) ? value : 0);
    }
}
