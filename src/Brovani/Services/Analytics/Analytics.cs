/*
 * Translates each call into an event name from Constant plus optional keyed values, and passes
 * them to Platform.Instance at once, keeping nothing. Events without values go through LogEvent,
 * and those with values through LogEventBase. The private helpers at the end are the only route
 * for events, and SendReward and SendRound fix the keys shared by the reward claims and tournament
 * rounds. No method depends on another having been called, so reporting a start before its end is
 * up to the caller.
 */
namespace Brovani.Services;

/// <summary>Reports what the player does, one method to an event; every parameter travels as text.</summary>
public sealed class Analytics : SceneSingleton<Analytics>, IDataEvent
{
    /// <summary>
    /// Not an event: the id goes straight to the platform, and IDataEvent does not include this
    /// method.
    /// </summary>
    public void SetUserID(string id) => Platform.Instance.SetUserID(id);

    public void EventOfLoadingStart() => Send(Constant.EventLoadingStart);
    public void EventOfLoadingEnd() => Send(Constant.EventLoadingFinish);
    public void EventOfFirstLogin() => Send(Constant.EventFirstLogin);
    public void EventOfLastLogin() => Send(Constant.EventLastLogin);

    public void EventOfDailyGiftClaim(int days) => SendSingle(Constant.EventDailyGiftClaim, "brv_days", days);
    public void EventOfDailyRecover(int days) => SendSingle(Constant.EventRecoverDailyReward, "brv_days", days);

    public void EventOfTutorialStart() => Send(Constant.EventTutorialStart);
    public void EventOfTutorialEnd() => Send(Constant.EventTutorialComplete);
    public void EventOfTutorialSkip() => Send(Constant.EventTutorialSkip);

    public void EventOfGameStart(string mode) => SendSingle(Constant.EventStartGame, "brv_mode", mode);
    public void EventOfGameEnd(bool win) => SendSingle(Constant.EventEndGame, "brv_win", win);
    /// <summary>
    /// Here brv_type carries "True" or "False", while EventOfDoubleReward puts a number under the
    /// same key, so the key can only be read together with its event name.
    /// </summary>
    public void EventOfBonusRoll(bool usePropOrAd) => Send(Constant.EventBonusRoll, ("brv_type", usePropOrAd));

    public void EventOfInterstitialAds() => Send(Constant.EventInterstitialAD);
    public void EventOfVideoAds() => Send(Constant.EventVideoAD);
    public void EventOfJourneyInterstitialAds() => Send(Constant.EventJourneyInterstitialAD);
    public void EventOfLeaderBoardBoost() => Send(Constant.EventLeaderboardBoost);
    public void EventOfDoubleReward(int type) => Send(Constant.EventDoubleReward, ("brv_type", type));

    public void EventOfEnterShop() => Send(Constant.EventShop);
    /// <summary>
    /// The skin's key is brv_skinID here but brv_skin in the claim and trial events, so anything
    /// reading the data must pick the key by event.
    /// </summary>
    public void EventOfPurchaseSkin(int price, int skinId) =>
        Send(Constant.EventSkinPurchase, ("brv_price", price), ("brv_skinID", skinId));
    public void EventOfSessionClaim(int coinCount, int diceCount, int skinId) =>
        SendReward(Constant.EventSessionClaim, coinCount, diceCount, skinId);
    public void EventOfSessionBetterClaim() => Send(Constant.EventSessionBetterClaim);
    public void EventOfEnterLeaderBoard() => Send(Constant.EventLeaderboardEnter);
    public void EventOfLeaderBoardClaim(int coinCount, int diceCount, int skinId) =>
        SendReward(Constant.EventLeaderboardClaim, coinCount, diceCount, skinId);

    public void EventOfJigsawEnter() => Send(Constant.EventJigsawGameEnter);
    /// <summary>
    /// All four arguments are ints, so swapping two of them at a call still compiles and shows only
    /// in the reported data.
    /// </summary>
    public void EventOfJigsawPieceComplete(int targetScore, int jigsawIndex, int partIndex, int pieceIndex) => Send(
        Constant.EventJigsawCompletePiece,
        ("brv_target_score", targetScore),
        ("brv_jigsaw_index", jigsawIndex),
        ("brv_part_index", partIndex),
        ("brv_piece_index", pieceIndex));

    public void EventOfFreeDiceEnter(int count) => SendSingle(Constant.EventFreeDiceEnter, "brv_count", count);
    public void EventOfFreeDiceGain(int count) => SendSingle(Constant.EventFreeDiceClaim, "brv_count", count);
    public void EventOfGetDice() => Send(Constant.EventGetDice);
    public void EventOfGetCoins() => Send(Constant.EventGetCoins);
    public void EventOfShopFreeDiceClick() => Send(Constant.EventShopFreeDiceClick);
    public void EventOfShopFreeDiceClaim() => Send(Constant.EventShopFreeDiceClaim);
    public void EventOfShopFreeDiceNew() => Send(Constant.EventShopFreeDiceNew);
    public void EventOfShopFreeDiceDouble() => Send(Constant.EventShopFreeDiceDouble);

    /// <summary>
    /// The four rounds send the same two keys, so the event name alone tells which round was
    /// played.
    /// </summary>
    public void EventOfQualification(bool win, int score) => SendRound(Constant.EventQualification, win, score);
    public void EventOfQuarterFinals(bool win, int score) => SendRound(Constant.EventQuarter, win, score);
    public void EventOfSemiFinals(bool win, int score) => SendRound(Constant.EventSemi, win, score);
    public void EventOfFinals(bool win, int score) => SendRound(Constant.EventFinal, win, score);
    public void EventOfResultMatch(int diff) => Send(Constant.EventResultMatch, ("brv_diff", diff));

    public void EventOfTrialSkin(int skinID) => Send(Constant.EventSkinTrialClaim, ("brv_skin", skinID));
    public void EventOfTrialSkinEnter() => Send(Constant.EventSkinTrialEnter);
    public void EventOfOnlineEnter() => Send(Constant.EventOnlineEnter);

    /// <param name="flag">The gift's minutes; any but 5, 10, 20 and 30 sends nothing.</param>
    public void EventOfOnlineClaim(int flag)
    {
        // The gift's length goes into the event name and not into a parameter: 10 picks
        // EventOnlineClaim10, while 15 gives null. A new length therefore needs its own constant
        // and its own arm here.
        string? name = flag switch
        {
            5 => Constant.EventOnlineClaim5,
            10 => Constant.EventOnlineClaim10,
            20 => Constant.EventOnlineClaim20,
            30 => Constant.EventOnlineClaim30,
            _ => null,
        };
        if (name is not null)
            Send(name);
    }

    public void EventOfJourneyLevelStart(int levelID) => Send(Constant.EventJourneyStart, ("brv_level_id", levelID));
    /// <summary>
    /// The outcome picks the event and only the level is a parameter: losing level 7 sends
    /// EventJourneyLose with brv_level_id "7".
    /// </summary>
    public void EventOfJourneyLevelEnd(int levelID, bool win) =>
        Send(win ? Constant.EventJourneyWin : Constant.EventJourneyLose, ("brv_level_id", levelID));
    public void EventOfDailyFinish() => Send(Constant.EventDailyFinish);

    public void EventOfBowlingInterstitialAds() => Send(Constant.EventBowlingInterstitialAds);
    public void EventOfBowlingVideoAds() => Send(Constant.EventBowlingVideoAds);
    public void EventOfBowlingFinish() => Send(Constant.EventBowlingFinish);

    /// <summary>
    /// A call with only a name binds to this overload, since C# prefers it to the params one with
    /// an empty array; without it such events would go to LogEventBase with no keys.
    /// </summary>
    private static void Send(string name) => Platform.Instance.LogEvent(name);

    /// <summary>
    /// Splits the pairs into two sequences that match by position, so both must keep the same
    /// order. EventOfFinals(true, 250) gives the keys brv_win, brv_score and the values "True",
    /// "250".
    /// </summary>
    private static void Send(string name, params (string Key, object Value)[] parameters) =>
        Platform.Instance.LogEventBase(name, parameters.Select(pair => pair.Key), parameters.Select(pair => $"{pair.Value}"));

    /// <summary>
    /// Passes one key and one value as plain strings instead of sequences. The value is an object
    /// so that numbers, booleans and strings all fit, and a null becomes empty text.
    /// </summary>
    private static void SendSingle(string name, string key, object value) => Platform.Instance.LogEventBase(name, key, $"{value}");

    /// <summary>
    /// All three keys are sent every time; a count of 0 travels as "0" and is not left out.
    /// </summary>
    private static void SendReward(string name, int coinCount, int diceCount, int skinId) =>
        Send(name, ("brv_coin", coinCount), ("brv_dice", diceCount), ("brv_skin", skinId));

    private static void SendRound(string name, bool win, int score) => Send(name, ("brv_win", win), ("brv_score", score));
}
