/*
 * Wraps each event's data in a record, serialises it with System.Text.Json and hands the text to
 * Platform.Instance under a fixed event name. The public methods only fill the records; the
 * generic Send does the rest. AdPoint holds the values meant for the video event.
 */
using System.Text.Json;

namespace Brovani.Services;

/// <summary>The events of the analytics warehouse, each carrying a small JSON record.</summary>
public sealed class Warehouse : SceneSingleton<Warehouse>
{
    public void EventOfGameStart(string mode, int gamePlayed) => Send("round_start", new WarehouseGameStartData(mode, gamePlayed));

    /// <summary>
    /// The record is filled by position, so the order must follow its declaration; OtherScore ends
    /// up as bot_score.
    /// </summary>
    public void EventOfGameEnd(OnGameEnd args) =>
        Send("round_end", new WarehouseGameEndData(args.BonusRollCount, args.Time, args.PlayerScore, args.OtherScore, args.GameType));

    public void EventOfInterstitialAds(string adPoint) => Send("interstitial_ad", new WarehouseInterstitialAdsData(adPoint));

    /// <param name="adType">One of the <see cref="AdPoint"/>s.</param>
    public void EventOfVideoAds(string adType) => Send("video_ad", new WarehouseVideoAdsData(adType));

    /// <summary>
    /// With default options the member names are kept as written: EventOfVideoAds(AdPoint.Boost)
    /// logs {"ad_point":"boost"} as video_ad.
    /// </summary>
    private static void Send<T>(string name, T record) => Platform.Instance.WarehouseLogJsonEvent(name, JsonSerializer.Serialize(record));
}

/// <summary>The places that offer a rewarded video.</summary>
public static class AdPoint
{
    /// <summary>
    /// These texts are sent as data, so changing one splits that place's records between two
    /// values.
    /// </summary>
    public const string Double = "double";
    public const string BonusDice = "bonusdice";
    public const string Boost = "boost";
    public const string DailyResign = "dailyresign";
    public const string FreeDiceResult = "freediceresult";
    public const string FreeDicePopup = "freedicepopup";
    public const string ShopFreeDice = "shopfreedice";
    public const string SkinTrial = "skintrial";
    public const string RefreshTask = "refreshtask";
    public const string OnlineGift = "onlinegift";
}

// The member names are the warehouse's JSON keys.
public sealed record WarehouseGameStartData(string? game_type, int game_played);

public sealed record WarehouseGameEndData(int bonus_roll, int time, int player_score, int bot_score, string? game_type);

public sealed record WarehouseVideoAdsData(string? ad_point);

public sealed record WarehouseInterstitialAdsData(string? ad_point);
