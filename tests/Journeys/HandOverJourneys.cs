namespace Brovani.Tests;

/// <summary>A dialog that hands on to the next, such as a claim to its rewards, has fully gone before the next one shows.</summary>
public sealed class HandOverJourneys
{
    [Fact]
    public void The_days_rewards_show_only_once_the_daily_dialog_has_gone()
    {
        using var game = GameDriver.Home();
        game.UntilGone<Toast>();
        game.Tap<UIDailyBlock>();
        game.Until(() => game.CanTap("CLAIM"));
        var daily = game.Until<UIDailyPanel>();

        game.Tap("CLAIM");
        HandsOver(game, daily, game.Sees<UICommonRewardPanel>);
    }

    [Fact]
    public void A_championship_results_rewards_show_only_once_the_result_has_gone()
    {
        using var game = GameDriver.Home();
        game.ReachStage(TournamentStage.QuarterFinals);
        game.LetBotsFinish();
        game.Tournament.CheckOpponentOneTime();
        game.RecordGames(ChampionshipMoves.Unbeatable);
        game.Tap("Championship");
        var result = game.Until<UITournamentRewardPanel>();
        game.Wait(1);

        game.Tap("CLAIM");
        HandsOver(game, result, game.Sees<UICommonRewardPanel>);
    }

    // Frame by frame, the dialog before is out of the scene, or hidden, in every frame in which the next one shows.
    private static void HandsOver(GameDriver game, UIPanel before, Func<bool> next)
    {
        for (int frame = 0; frame < 10 * 60 && !next(); frame++)
            game.Step();
        Assert.True(next(), "The next dialog never came.");
        for (int frame = 0; frame < 30; frame++, game.Step())
            Assert.False(before.IsAlive && before.IsVisible && next(), $"Both show at frame {frame}.");
    }
}
