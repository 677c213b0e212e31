/*
 * Checks the rules of the leader board race: which games score, how players rank, when bots play,
 * which reward set comes next and when it is paid, and what becomes of damaged records and
 * settings. Each test has its own core game, made with the test object and disposed after it.
 * Rules, Race and Config are looked up at each use, so they still serve after a Restart. Most
 * tests start a race, then move time or set the state by hand, raise a settlement or run the bot
 * check, and read the outcome from Race.
 */
using static Brovani.Events.LeaderBoardState;

namespace Brovani.Tests;

public sealed class LeaderBoardRulesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new test object for each case, so no race or wallet carries over from one row
    /// to the next.
    /// </summary>
    private readonly GameDriver _game = CoreGame.Start();

    private static LeaderBoardConfiguration Config => GameManager.Instance.config.leaderBoard;
    private ILeaderBoardSystem Rules => _game.System<ILeaderBoardSystem>();
    private LeaderBoardData Race => _game.Model<ILeaderBoardModel>().LeaderBoardData;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(InProgress, SpecialGameMode.Normal, false, 1)]
    [InlineData(InProgress, SpecialGameMode.BowlingGame, false, 1)]
    [InlineData(InProgress, SpecialGameMode.MiniGame, false, 0)]
    [InlineData(InProgress, SpecialGameMode.MiniGame, true, 1)]
    [InlineData(WaitReward, SpecialGameMode.Normal, false, 0)]
    public void A_whole_game_scores_while_the_race_runs(LeaderBoardState state, SpecialGameMode mode, bool lastStage, int sessions)
    {
        Rules.StartNewLeaderBoard();
        // Set after the start, so the WaitReward row fails to score because of its state while the
        // race still has time left. Of the mini games, the last stage alone counts as a whole
        // game.
        Rules.State.Value = state;

        TypeEventSystem.Global.Send(new OnSettlement(mode, lastStage));

        Assert.Equal(sessions, Race.playersSessions[LeaderBoardData.UserSlot]);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void A_game_that_ends_after_the_race_does_not_score(int secondsLate, int sessions)
    {
        Rules.StartNewLeaderBoard();
        _game.Skip(TimeSpan.FromDays(Config.duration) + TimeSpan.FromSeconds(secondsLate));

        TypeEventSystem.Global.Send(new OnSettlement(SpecialGameMode.Normal));

        // The state is still InProgress a second after the end, so it is the clock that keeps the
        // late game out. A game at the exact end still scores.
        Assert.Equal((InProgress, sessions), (Rules.State.Value, Race.playersSessions[LeaderBoardData.UserSlot]));
    }

    [Fact]
    public void Ties_go_to_the_user_and_then_to_the_lower_slot()
    {
        // Slot 2 leads with 9. Slots 0, 3 and 5 tie at 4 and slots 1 and 4 at 2, so the user in
        // slot 0 comes second, and ranks count from one.
        Race.playersSessions = [4, 2, 9, 4, 2, 4, 0];

        Assert.Equal(2, Rules.GetPlayerRanking(out var ranking));
        Assert.Equal([2, 0, 3, 5, 1, 4, 6], ranking);
    }

    [Fact]
    public void A_day_of_a_schedule_has_a_truncated_count_of_instants_that_keep_their_distance()
    {
        // The bounds 2.9 and 4.2 lose their fractions, which leaves 2, 3 or 4 sessions a day. The
        // gap is in minutes: 120 of them are the 7200 seconds checked below.
        var config = new LeaderBoardConfiguration { duration = 1, opponentMinGap = 120, sessionsRangeOfADay = new(2.9f, 4.2f) };
        const long start = 1_781_092_800;

        var days = Enumerable.Range(0, 200).Select(_ => BotSchedule.Draw(config, start)).ToList();

        Assert.Equal([2, 3, 4], days.Select(day => day.Length).Distinct().Order());
        // Pairs each instant with the one before it, so this also proves that the day is in
        // ascending order.
        Assert.All(days.SelectMany(day => day.Skip(1).Zip(day)), pair => Assert.True(pair.First - pair.Second >= 7200));
        Assert.All(days.SelectMany(day => day), instant =>
        {
            // Instants are multiples of 128 seconds, the spacing of a float at this size, so
            // rounding can carry one up to 64 seconds outside the day. The start itself lies 64
            // away from such a multiple.
            Assert.InRange(instant, start - 64, start + LocalTime.DaySeconds + 64);
            Assert.Equal(0, instant % 128);
        });

        config.sessionsRangeOfADay = new(50, 50);
        // Fifty sessions cannot fit: a day of 86,400 seconds holds 12 gaps of 7200 and so at most
        // 13 instants. The draw has to settle for fewer and still come to an end.
        Assert.InRange(BotSchedule.Draw(config, start).Length, 6, 13);
    }

    [Fact]
    public void Bots_score_as_their_instants_pass_but_are_only_watched_while_online()
    {
        // Called before any race exists, when it must do no harm.
        Rules.CheckOpponentOnce();
        Rules.StartNewLeaderBoard();
        // A day and a half passes while the game is closed, so the bots have sessions to catch up
        // on.
        _game.Restart(TimeSpan.FromDays(1.5));
        int announced = 0;
        SimpleEvent.OnLeaderBoardOpponentGo.Register(() => announced++);
        var net = (NetUtility)_game.Utility<INetUtility>();

        net.ForceDisconnect = true;
        GameManager.Instance.StartRoutine(Rules.CheckOpponent());
        _game.Wait(3);
        // The routine has been running for three seconds, but while offline it credits nobody.
        Assert.Equal(new int[7], Race.playersSessions);

        net.ForceDisconnect = false;
        _game.Wait(5);
        long now = CoreGame.Clock.GetCurrentTimestamp();
        // Each bot should have as many sessions as its schedule has instants up to now. A slot
        // without a schedule counts 0.
        Assert.Equal(Race.opponentPlayTimes.Select(times => times?.Count(time => time <= now) ?? 0), Race.playersSessions);
        // Catching up on several sessions still raises the event once.
        Assert.Equal(1, announced);
    }

    [Fact]
    public void The_race_still_runs_in_its_last_second()
    {
        Rules.StartNewLeaderBoard();

        _game.Skip(TimeSpan.FromDays(Config.duration));
        Assert.False(Rules.IsEnd());
        _game.Skip(TimeSpan.FromSeconds(1));
        Assert.True(Rules.IsEnd());
    }

    [Theory]
    [InlineData(-1, new int[0], 0)]
    [InlineData(-1, new[] { 0 }, 1)]
    [InlineData(1, new[] { 2 }, 0)]
    [InlineData(1, new[] { 0, 2 }, 1)]
    [InlineData(1, new[] { 0, 1, 2 }, 2)]
    [InlineData(2, new[] { 0, 1, 2 }, 0)]
    [InlineData(9, new[] { 0 }, 1)]
    public void The_next_reward_set_is_one_with_a_skin_to_win_or_else_the_next_in_turn(int last, int[] setsWon, int next)
    {
        Race.index = last;
        // Granting the champion's rewards of a set makes its skin an owned one.
        foreach (int set in setsWon) _game.System<IRewardSystem>().Put(Config.cfg[set].championRewards.rewards);

        Rules.StartNewLeaderBoard();

        // After set 1 with set 2 won, the search passes over 2 and wraps to 0. With 0 and 2 won,
        // set 1 runs again because its skin is the one left. With all three won it is plain
        // rotation, 1 to 2 and 2 to 0, and an index of 9 must not break the search.
        Assert.Equal(next, Race.index);
    }

    [Fact]
    public void A_reward_is_granted_once_and_only_after_the_race()
    {
        Rules.StartNewLeaderBoard();
        // GiveReward hands out the payment as a delegate, which checks the state when it is called
        // and not when it is made. Called during the race it pays nothing, and the same delegate
        // pays later.
        Rules.GiveReward(2, out var give)!.GetRewardInfo(out int coins, out int dice, out _);
        give();
        Assert.Equal((0, 0), _game.Wallet());

        Rules.State.Value = WaitReward;
        give();
        // The first call moves the race to Cooldown, so the second adds nothing to the wallet.
        give();

        Assert.Equal((coins, dice), _game.Wallet());
        Assert.Equal(Cooldown, Race.leaderBoardState);
        Assert.Null(Rules.QueryRewards(4));
    }

    [Fact]
    public void A_stored_race_without_its_players_can_be_started_afresh()
    {
        // With enough games played the leader board is unlocked after the restart, so what the
        // test sees comes from the damaged race and not from the lock.
        _game.User.analyzingData.gamesPlayed = Config.lockPlayed;
        Rules.StartNewLeaderBoard();
        // One bot loses its schedule. The reloaded game gives up the whole race and offers a new
        // one.
        Race.opponentPlayTimes[3] = null!;

        _game.Restart();

        Assert.Equal(Unlocked, Rules.State.Value);
    }

    [Fact]
    public void A_stored_count_of_games_below_zero_counts_as_none_and_the_bots_go_on()
    {
        _game.User.analyzingData.gamesPlayed = Config.lockPlayed;
        Rules.StartNewLeaderBoard();
        // Unlike a missing schedule, a negative count does not end the race: it is read as none
        // and the bots play on from there.
        Race.playersSessions[5] = -70;

        _game.Restart();
        _game.Skip(TimeSpan.FromHours(12));
        Rules.CheckOpponentOnce();

        Assert.Equal(InProgress, Rules.State.Value);
        Assert.All(Race.playersSessions, sessions => Assert.InRange(sessions, 0, int.MaxValue));
    }

    [Theory]
    [InlineData("\"opponentMinGap\": 30", "\"opponentMinGap\": 300", "sessionsRangeOfADay")]
    [InlineData("\"count\": 2, \"weight\": 15", "\"count\": 4, \"weight\": 15", "wheelSpinRewards[2].count")]
    [InlineData("\"weight\": 2 ", "\"weight\": 0 ", "wheelSpinRewards[4].weight")]
    [InlineData("\"Skin\"", "\"LeaderBoard\"", "cfg[0].championRewards[2].rewardType")]
    public void A_configuration_that_cannot_work_is_refused(string good, string bad, string field)
    {
        // The good text has to match the shipped settings exactly, or nothing is replaced and no
        // exception comes. The space after the weight of 2 keeps longer numbers that begin with 2
        // from matching.
        string json = ContentFiles.ReadText("config/leaderBoard.json").Replace(good, bad);

        var failure = Assert.Throws<ConfigurationException>(() => ConfigurationFolder.Parse<LeaderBoardConfiguration>("race", json));

        // The space after the field makes sure that the message names the full path and not a
        // longer one.
        Assert.StartsWith($"race: {field} ", failure.Message);
    }
}
