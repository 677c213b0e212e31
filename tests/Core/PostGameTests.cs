/*
 * Checks what follows a finished game: the pop-up chosen, the wait between interstitials and the
 * hint about a full box. The first test calls PostGameRules.Choose directly; the others send
 * settlement events to a started game and read the flags or the screen.
 */
namespace Brovani.Tests;

public class PostGameTests
{
    /// <summary>
    /// Several rows fit more than one rule and so fix their order: at 2 games the daily pop-up goes
    /// before the mini game's interstitial, and at 10 the rating goes before the bowling one. The
    /// two rows for 4 games differ in the guide alone, which turns the offer into nothing.
    /// </summary>
    [Theory]
    [InlineData(1, SpecialGameMode.Normal, 0, true, true, PostGamePopUp.None)]
    [InlineData(2, SpecialGameMode.MiniGame, 0, true, true, PostGamePopUp.Daily)]
    [InlineData(2, SpecialGameMode.Normal, 0, true, false, PostGamePopUp.None)]
    [InlineData(3, SpecialGameMode.BowlingGame, 0, true, true, PostGamePopUp.None)]
    [InlineData(4, SpecialGameMode.Normal, 0, true, true, PostGamePopUp.Offer)]
    [InlineData(4, SpecialGameMode.Normal, 1, true, true, PostGamePopUp.None)]
    [InlineData(9, SpecialGameMode.MiniGame, 1, true, true, PostGamePopUp.JourneyInterstitial)]
    [InlineData(10, SpecialGameMode.BowlingGame, 1, false, true, PostGamePopUp.Rate)]
    [InlineData(11, SpecialGameMode.BowlingGame, 0, false, true, PostGamePopUp.BowlingInterstitial)]
    [InlineData(11, SpecialGameMode.Normal, 0, true, true, PostGamePopUp.Rate)]
    public void The_first_rule_that_matches_picks_the_pop_up(
        int played, SpecialGameMode mode, int guide, bool rateAgain, bool daily, PostGamePopUp expected) =>
        Assert.Equal(expected, PostGameRules.Choose(new(played, GuideType: guide, SpecialMode: mode), rateAgain, daily));

    [Fact]
    public void Only_bowling_spares_the_player_a_second_interstitial_within_three_minutes()
    {
        using var game = CoreGame.Start();
        bool ShowsInterstitial(SpecialGameMode mode)
        {
            TypeEventSystem.Global.Send(new OnSettlementExtraShow(5, SpecialMode: mode));
            bool shown = mode == SpecialGameMode.BowlingGame ? Constant.IsBowlingInterstitialAds : Constant.IsJourneyInterstitialAds;
            // Reports the advertisement as closed, so that the next settlement does not find it
            // still open.
            if (shown)
                Platform.Instance.Receive(NativeMessage.InterstitialClosed);
            game.Wait(1);
            return shown;
        }

        Assert.True(ShowsInterstitial(SpecialGameMode.BowlingGame));
        // About a second after the first, bowling is refused, while the mini game on the next line
        // still gets its interstitial. After three more minutes bowling is served again.
        Assert.False(ShowsInterstitial(SpecialGameMode.BowlingGame));
        Assert.True(ShowsInterstitial(SpecialGameMode.MiniGame));
        game.Skip(TimeSpan.FromMinutes(3));
        Assert.True(ShowsInterstitial(SpecialGameMode.BowlingGame));
    }

    [Theory]
    [InlineData(4, GameCategory.Puzzle, true)]
    [InlineData(3, GameCategory.Puzzle, false)]
    [InlineData(4, GameCategory.Offline, false)]
    public void A_box_that_fills_away_from_the_classic_result_screen_is_hinted_at(int gamesInBox, GameCategory category, bool hinted)
    {
        using var game = CoreGame.Start();
        // Sets the count directly instead of playing. The rows show that 4 fills the box, 3 does
        // not, and the Offline category gets no hint even with 4.
        game.Model<ISessionModel>().SessionData.currentSession = gamesInBox;
        GameManager.Instance.Category = category;

        TypeEventSystem.Global.Send(new OnSettlement(SpecialGameMode.Normal));
        game.Wait(.8f);

        Assert.Equal(hinted, game.Sees<GiftTips>());
    }
}
