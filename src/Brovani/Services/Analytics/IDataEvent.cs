/*
 * Lists the gameplay events that Analytics implements, so a new event needs a member here and a
 * method there. Nothing is returned, so a caller cannot learn whether an event was sent. Names and
 * parameter keys are chosen by the implementation, not by this contract.
 */
namespace Brovani.Services;

/// <summary>The catalogue of analytics events.</summary>
public interface IDataEvent
{
    void EventOfLoadingStart();
    void EventOfLoadingEnd();
    void EventOfFirstLogin();
    void EventOfLastLogin();

    void EventOfDailyGiftClaim(int days);
    void EventOfDailyRecover(int days);

    void EventOfTutorialStart();
    void EventOfTutorialEnd();
    void EventOfTutorialSkip();

    void EventOfGameStart(string mode);
    void EventOfGameEnd(bool win);
    /// <summary>
    /// The flag is reported as a value of one event; it does not choose between two.
    /// </summary>
    void EventOfBonusRoll(bool usePropOrAd);

    void EventOfInterstitialAds();
    void EventOfVideoAds();
    void EventOfJourneyInterstitialAds();
    void EventOfLeaderBoardBoost();
    void EventOfDoubleReward(int type);

    void EventOfEnterShop();
    void EventOfPurchaseSkin(int price, int skinId);
    void EventOfSessionClaim(int coinCount, int diceCount, int skinId);
    void EventOfSessionBetterClaim();
    void EventOfEnterLeaderBoard();
    void EventOfLeaderBoardClaim(int coinCount, int diceCount, int skinId);

    void EventOfJigsawEnter();
    void EventOfJigsawPieceComplete(int targetScore, int jigsawIndex, int partIndex, int pieceIndex);

    void EventOfFreeDiceEnter(int count);
    void EventOfFreeDiceGain(int count);
    void EventOfGetDice();
    void EventOfGetCoins();
    void EventOfShopFreeDiceClick();
    void EventOfShopFreeDiceClaim();
    void EventOfShopFreeDiceNew();
    void EventOfShopFreeDiceDouble();

    /// <summary>
    /// The four rounds share one signature, so calling the wrong one compiles and files the result
    /// under another round.
    /// </summary>
    void EventOfQualification(bool win, int score);
    void EventOfQuarterFinals(bool win, int score);
    void EventOfSemiFinals(bool win, int score);
    void EventOfFinals(bool win, int score);
    void EventOfResultMatch(int diff);

    void EventOfTrialSkin(int skinID);
    void EventOfTrialSkinEnter();
    void EventOfOnlineEnter();
    /// <summary>
    /// Lengths without an event of their own are dropped silently by Analytics.
    /// </summary>
    void EventOfOnlineClaim(int flag);

    void EventOfJourneyLevelStart(int levelID);
    /// <summary>
    /// Unlike in EventOfGameEnd, win selects which of two events is sent.
    /// </summary>
    void EventOfJourneyLevelEnd(int levelID, bool win);
    void EventOfDailyFinish();

    void EventOfBowlingInterstitialAds();
    void EventOfBowlingVideoAds();
    void EventOfBowlingFinish();
}
