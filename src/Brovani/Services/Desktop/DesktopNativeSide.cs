/*
 * Answers the game's calls by method name. Call returns clock and readiness queries directly and
 * hands the rest to Perform, which shows something through NativeLayer, writes to the journal or
 * only records the arguments. Such calls return null; where an answer is due, it goes separately
 * to Platform.Receive.
 */
using System.Text.Json.Nodes;

namespace Brovani.Services;

/// <summary>The native side of a desktop: cards of our own stand in for advertisements, and events stay in a local file.</summary>
public sealed class DesktopNativeSide : INativeSide
{
    private const string Thanks = "Thank you for playing!";

    /// <summary>
    /// Only reported to the caller: Perform shows a video without checking it.
    /// </summary>
    public bool IsVideoReady { get; set; } = true;

    public bool IsInterstitialReady { get; set; } = true;

    public bool IsBannerShowing { get; private set; }

    /// <summary>The latest arguments of each call that a desktop can do nothing about, such as alarms and vibration.</summary>
    public Dictionary<string, object[]> Recorded { get; } = [];

    /// <summary>
    /// Looked up at each use, so no journal is held here.
    /// </summary>
    private static EventJournal Journal => Run.Get<EventJournal>();

    public object? Call(string method, params object[] arguments)
    {
        switch (method)
        {
            case NativeMethod.ElapsedRealtime:
                return (long)Run.Current.Device.SinceBoot.TotalMilliseconds;
            case NativeMethod.IsVideoReady:
                return IsVideoReady;
            case NativeMethod.IsInterstitialReady:
                return IsInterstitialReady;
            case NativeMethod.IsBannerShowing:
                return IsBannerShowing;
            default:
                Perform(method, arguments);
                return null;
        }
    }

    /// <summary>
    /// Cases match the shape of the arguments as well as the name. A Toast whose sole argument is
    /// not a string therefore falls through to the default and is recorded.
    /// </summary>
    private void Perform(string method, object[] arguments)
    {
        switch (method, arguments)
        {
            case (NativeMethod.GetDebug, _):
                // The answer arrives before Call returns, unlike an advertisement's, which comes
                // once its card has gone.
                Platform.Instance.Receive(NativeMessage.SetDebug, Run.Current.Options.Debug ? "1" : "0");
                break;
            case (NativeMethod.ShowVideo, _):
                NativeLayer.Instance.ShowAd(AdKind.Video);
                break;
            case (NativeMethod.ShowInterstitial, _):
                NativeLayer.Instance.ShowAd(AdKind.Interstitial);
                break;
            case (NativeMethod.ShowBanner or NativeMethod.HideBanner, _):
                // One case serves both calls: the flag is false for HideBanner, and the layer
                // follows it.
                IsBannerShowing = method == NativeMethod.ShowBanner;
                NativeLayer.Instance.ShowBanner(IsBannerShowing);
                break;
            case (NativeMethod.PrivacyAgreement, _):
                NativeLayer.Instance.ShowPrivacy();
                break;
            case (NativeMethod.Rating or NativeMethod.RateToast, _):
                NativeLayer.Instance.ShowToast(Thanks);
                break;
            case (NativeMethod.Toast, [string text]):
                NativeLayer.Instance.ShowToast(text);
                break;
            case (NativeMethod.WarehouseLogJson, [string name, string json]):
                Journal.Write("warehouse", name, JsonNode.Parse(json));
                break;
            case (NativeMethod.WarehouseLog or NativeMethod.AttributionLog, [string name, .. var pair]):
                // Only exactly one key and value make data, and the value becomes text: "buy",
                // "coins", 5 gives {"coins":"5"}. With no pair, or more than one, data is null.
                var data = pair is [string key, var value] ? new JsonObject { [key] = $"{value}" } : null;
                Journal.Write(method == NativeMethod.WarehouseLog ? "warehouse" : "attribution", name, data);
                break;
            default:
                // A later call of the same name replaces the earlier arguments.
                Recorded[method] = arguments;
                break;
        }
    }
}
