namespace Brovani.Core;

/// <summary>What may follow a finished game.</summary>
public enum PostGamePopUp { None, Rate, Daily, BowlingInterstitial, JourneyInterstitial, Offer }

/// <summary>Decides what the player sees after a game.</summary>
public static class PostGameRules
{
    private const int DailyGame = 2;
    private const int FirstOfferGame = 4;
    private const int RateGame = 10;

    /// <param name="rateAgain">The player has not finished with the rating pop-up, and has not seen it today.</param>
    public static PostGamePopUp Choose(OnSettlementExtraShow game, bool rateAgain, bool dailyAvailable) => game switch
    {
        { Gameplayed: RateGame } => PostGamePopUp.Rate,
        { Gameplayed: DailyGame } when dailyAvailable => PostGamePopUp.Daily,
        { Gameplayed: > RateGame } when rateAgain => PostGamePopUp.Rate,
        { Gameplayed: < FirstOfferGame } => PostGamePopUp.None,
        { SpecialMode: SpecialGameMode.BowlingGame } => PostGamePopUp.BowlingInterstitial,
        { SpecialMode: SpecialGameMode.MiniGame } => PostGamePopUp.JourneyInterstitial,
        { GuideType: 0 } => PostGamePopUp.Offer,
        _ => PostGamePopUp.None,
    };

    /// <summary>Whether a full session box needs a hint, because this game's own result screen does not show it.</summary>
    public static bool NeedsGiftHint(SpecialGameMode mode, GameCategory category) => (mode, category) is not (
        (SpecialGameMode.BowlingGame, GameCategory.Bowling)
        or (SpecialGameMode.MiniGame, GameCategory.Journey)
        or (SpecialGameMode.Normal, GameCategory.Offline or GameCategory.FakeOnline));
}
