namespace Brovani.Tests;

public class PostGameTests
{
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
}
