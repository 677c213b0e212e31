/*
 * Plays championships from the unlock to the cup, and through what can interrupt them: a game that
 * is left, a window that ends, a restart before the claim, a long absence and a loss. Arena brings
 * a game to a stage, lets the test prepare it and only then enters through the tile, so entering
 * has to cope with the prepared state. Claim checks a reward against the wallet, and
 * ExpectHomeAndCooldown checks how a lost or finished championship ends.
 */
using static Brovani.Events.TournamentStage;
using static Brovani.Events.TournamentState;

namespace Brovani.Tests;

public sealed class ChampionshipJourneys
{
    private static TournamentConfiguration Config => GameManager.Instance.config.tournament;

    [Fact]
    public void From_the_unlock_through_the_guide_and_every_round_to_the_cup()
    {
        using var game = GameDriver.Home(user => user.specialNovice.championshipNoviceData = new());
        // The entries are indexed by stage. They are set before the first game so that the
        // driver's ordinary play can reach them.
        Config.targetScore = [60, 60, 60, 60];
        game.Tap("Championship");
        game.Until("The next championship starts in 2*");
        game.Tap("OK");
        game.Skip(TimeSpan.FromDays(1));
        game.Until<UIGuideFinger>();

        game.Tap("Championship");
        // Zip pairs a line of the guide with the element whose tap moves past it, and stops at the
        // shorter list, so a sixth line would go unchecked here.
        foreach (var (line, target) in GameManager.Instance.config.guide.tournamentChatQueue.Zip(
            ["ClickRange", "Qualify", "ClickRange", "ClickRange", "PlayMatch"]))
        {
            game.Until(line);
            game.Tap(target);
        }
        game.Play();
        Claim(game, Qualification);
        Assert.False(game.User.specialNovice.championshipNoviceData.noviceGuide);

        for (int stage = QuarterFinals; stage <= Final; stage++)
        {
            DismissNotice(game, stage - 1);
            // The claimed round stays current until its window ends, so the bracket has to move on
            // before the next notice or game is looked for.
            game.EndWindow();
            game.Until(() => game.Bracket.round == stage);
            if (stage == QuarterFinals) DismissNotice(game, UITournamentGuideMask.FirstRivalNotice);
            game.LetBotsFinish();
            // The daily reward that follows a game comes once the round's notices have gone.
            game.Wait(Moments.StillSeconds + .5f);
            if (game.Sees<UIDailyPanel>()) game.Tap("Close");
            // This passes at once if the panel never came, so both outcomes of the check above
            // continue from the same state.
            game.UntilGone<UIDailyPanel>();
            game.Tap("PlayMatch");
            game.Play();
            Claim(game, stage);
        }

        ExpectHomeAndCooldown(game);
        Assert.True(game.System<IPropSystem>().GetSkinStatus(Config.RewardsOf(Final, 0).FindSkin()!.id));
    }

    [Fact]
    public void A_game_that_is_left_is_resumed_and_a_missed_target_ends_the_championship()
    {
        using var game = Arena(Qualification, game =>
        {
            // Two games are recorded with a score of 1, so the one played below is the third and
            // last, and missing the target then ends the championship.
            game.RecordGames(1, 1);
            game.User.analyzingData.gamesPlayed = 6; // the free-dice offer follows this game
        });
        Config.targetScore[Qualification] = 5000;
        game.Tap("PlayMatch");
        game.PlayTurns(2);
        int soFar = game.System<IScoreSystem>().CalculationTotalScore(0);
        game.Tap("Back");
        game.Tap("PlayMatch");
        Assert.Equal(soFar, game.System<IScoreSystem>().CalculationTotalScore(0));

        game.Play();
        game.Until<UITryAgainPanel>();
        // The cooldown has begun while the pop-up still stands; it does not wait for the player's
        // OK.
        Assert.Equal(Cooldown, game.Tournament.State.Value);
        TapThroughOffers(game, game.Until<UITryAgainPanel>(), "OK");
        ExpectHomeAndCooldown(game);
        // The offer was held back while the result was on show, and must come now instead of being
        // lost.
        game.Until<UIFreeDicePanel>();
    }

    [Fact]
    public void A_window_that_ends_during_a_game_takes_the_player_from_the_table()
    {
        using var game = Arena(SemiFinals, game => game.RecordGames(ChampionshipMoves.Unbeatable));
        game.Tap("PlayMatch");
        game.PlayTurns(1);
        game.EndWindow();
        game.Tap("CLAIM");
        game.UntilGone<UIGamePanel>();
        game.Tap("PlayMatch");
        // The Final begins with a score of 0, so nothing of the interrupted semi-final game is
        // carried over.
        Assert.Equal((Final, 0), (game.Bracket.round, game.System<IScoreSystem>().CalculationTotalScore(0)));
    }

    [Theory]
    [InlineData(Qualification, 0)]
    [InlineData(QuarterFinals, 0)]
    [InlineData(QuarterFinals, 30)]
    [InlineData(Final, 0)]
    [InlineData(Final, 30)]
    public void A_restart_before_the_claim_pays_exactly_once(int stage, int hoursAway)
    {
        using var game = Arena(stage, game =>
        {
            if (stage > Qualification) game.LetBotsFinish();
            game.Tournament.CheckOpponentOneTime();
            game.RecordGames(ChampionshipMoves.Unbeatable);
        });
        // The pop-up has to be up before the restart, so that the restart falls between winning
        // the reward and claiming it.
        game.Until<UITournamentRewardPanel>();
        Return(game, TimeSpan.FromHours(hoursAway));
        Claim(game, stage);

        Return(game, TimeSpan.Zero);
        // The pause gives a second pop-up time to appear, since its absence right after entering
        // would prove little.
        game.Wait(3);
        Assert.False(game.Sees<UITournamentRewardPanel>());
    }

    [Fact]
    public void After_a_long_absence_the_reward_comes_first_and_then_the_loss_and_then_a_new_championship()
    {
        using var game = Arena(Qualification, game =>
        {
            game.RecordGames(ChampionshipMoves.Unbeatable);
            // The clock jumps before the arena is entered, so a single entry has to settle the won
            // qualification, the round missed meanwhile and the cooldown, in that order.
            game.Clock.Now += TimeSpan.FromDays(9);
        });
        Claim(game, Qualification);
        game.Until("Your rival takes this round.");
        game.Tap("OK");
        ExpectHomeAndCooldown(game);

        game.Skip(TimeSpan.FromDays(2));
        game.Until("Now open!");
        game.Tap("Championship");
        game.Tap("Qualify");
        game.Until("Progress: 0/3");
    }

    // The rival's last game loses the round, and then the clock runs out too: on entering, or under the open pop-up.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loss_starts_one_cooldown(bool windowOverOnEntering)
    {
        using var game = Arena(QuarterFinals, game =>
        {
            Config.lostCoolDown = 3;
            // Flipping the lowest bit gives the other seat of the pair: seat 4 meets 5, and 5
            // meets 4. The rival's scores beat three games of 100 both by sum, 400 to 300, and by
            // best game.
            game.Bracket.Score[game.Bracket.playerIndex ^ 1] = [100, 100, 200];
            game.RecordGames(100, 100, 100);
            if (windowOverOnEntering) game.EndWindow();
            else game.LetBotsFinish();
        });
        game.Until<UITryAgainPanel>();
        // The clock runs on under the open pop-up, which must not count the same loss a second
        // time.
        if (!windowOverOnEntering) game.Skip(TimeSpan.FromHours(20));
        game.Wait(2);
        game.Back();
        ExpectHomeAndCooldown(game);
    }

    [Fact]
    public void The_bracket_shows_winners_as_they_are_decided_and_the_users_path_in_gold()
    {
        using var game = Arena(SemiFinals, _ => { });
        var (tree, data) = (game.Until<TounrmentTree>(), game.Bracket);
        Assert.Equal(
            data.tournamentPlayers.Select(player => player.name), tree.Players.quarterFinalsPlayers.Select(seat => seat.Player?.name));
        // Halving the seat gives the seat in the next round, so the players at 4 and 5 both lead
        // to 2.
        Assert.True(tree.Players.semiFinalsPlayers[data.playerIndex / 2].Player!.isPlayer);
        Assert.All(tree.Players.finalsPlayers, seat => Assert.Null(seat.Player));
        Assert.Equal([data.playerIndex, -1, -1], LitLines());

        game.LetBotsFinish();
        game.Wait(1);
        game.RecordGames(ChampionshipMoves.Unbeatable);
        Assert.All(tree.Players.finalsPlayers, seat => Assert.NotNull(seat.Player));
        // Winning lights the second round's line at the halved seat, while the first stays lit and
        // the last stays dark.
        Assert.Equal([data.playerIndex, data.playerIndex / 2, -1], LitLines());

        // Gives one number per round, the index of the first lit line, or -1 if none is lit.
        IEnumerable<int> LitLines() => tree.GoldenLines.Select(lines => Array.FindIndex(lines, line => line.ActiveSelf));
    }

    /// <summary>Sets a stage up, and enters the arena through its tile.</summary>
    private static GameDriver Arena(int stage, Action<GameDriver> prepare)
    {
        var game = GameDriver.Home();
        game.ReachStage(stage);
        // Preparation comes before the tap because entering the arena is what reacts to it.
        prepare(game);
        game.Tap("Championship");
        return game;
    }

    private static void Return(GameDriver game, TimeSpan away)
    {
        game.Reload(away);
        game.Tap("Championship");
    }

    private static void Claim(GameDriver game, int stage)
    {
        var popUp = game.Until<UITournamentRewardPanel>();
        // The amounts are those for rank 0, so a caller must have set the stage up for the player
        // to come first.
        Config.RewardsOf(stage, 0).GetRewardInfo(out int coins, out int dice, out _);
        var before = game.Wallet();
        TapThroughOffers(game, popUp, "CLAIM");
        // The wallet is compared only after the result and the reward dialog have both gone, when
        // the payment is complete.
        game.Until(() => !popUp.IsAlive && !game.Sees<UICommonRewardPanel>());
        Assert.Equal((before.Coins + coins, before.Dice + dice), game.Wallet());
    }

    // The offer that follows a game waits until the result has been taken.
    private static void TapThroughOffers(GameDriver game, UIPanel popUp, string name)
    {
        // The search stays inside the pop-up, so a button of the same name on another panel cannot
        // be taken, and Single fails if there is none or more than one.
        var button = popUp.GetComponentsInChildren<Button>().Single(each => each.Node.Name == name);
        // Four seconds of waiting give an offer the chance to push in before the result is taken.
        for (int second = 0; second < 4; second++)
        {
            game.Wait(1);
            Assert.False(game.Sees<UIFreeDicePanel>() || game.Sees<UIDailyPanel>() || game.Sees<UIRatePanel>(), "An offer covers the result.");
        }
        game.Tap(button);
    }

    private static void DismissNotice(GameDriver game, int notice)
    {
        game.Until(GameManager.Instance.config.guide.tournamentNotifyContent[notice]);
        // The qualification notice goes away by itself; the others need a tap.
        if (notice != Qualification) game.Tap("ClickRange");
        game.UntilGone<UIGuidePanel>(seconds: 6);
    }

    private static void ExpectHomeAndCooldown(GameDriver game)
    {
        game.Until(() => game.Sees<UIHomePanel>() && !game.Sees<UITournamentPanel>() && PanelHub.PopQueue.Count == 0);
        // An index of 1 means that the championship was closed once, so a loss that moved it twice
        // fails here.
        Assert.Equal((Cooldown, 1), (game.Tournament.State.Value, game.Bracket.tournamentIndex));
    }
}
