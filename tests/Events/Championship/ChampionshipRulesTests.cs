/*
 * Pins down the championship's rules: when windows open and close, how qualification and matches
 * are decided, how bots are drawn and when the red dot shows. A test starts a core game, adjusts
 * the shared configuration or the bracket directly, then moves the clock or records games. Bot
 * results take effect through CheckOpponentOneTime, so tests that depend on them call it after
 * changing the time. Outcomes are read from the tournament state and, through Results, from the
 * events sent.
 */
using static Brovani.Events.TournamentStage;
using static Brovani.Events.TournamentState;

namespace Brovani.Tests;

public sealed class ChampionshipRulesTests
{
    /// <summary>
    /// Looked up anew on each use, so it must be read after the game has started and then belongs
    /// to that game.
    /// </summary>
    private static TournamentConfiguration Config => GameManager.Instance.config.tournament;

    /// <summary>
    /// The cases sit one second before, on and one second after the daily start. On the very second
    /// the lock already runs to the next day, while the window still dates from the day before.
    /// </summary>
    [Theory]
    [InlineData("08:59:59", "10T09:00", "09T09:00", "10T09:00", "11T09:00:01")]
    [InlineData("09:00:00", "11T09:00", "09T09:00", "11T09:00", "11T09:00")]
    [InlineData("09:00:01", "11T09:00", "10T09:00", "11T09:00", "12T09:00")]
    public void Every_wait_hangs_on_the_daily_start(string now, string unlock, string window, string afterLoss, string afterWin)
    {
        using var game = CoreGame.StartAt($"2026-06-10T{now}+02:00");
        (Config.startTimeHour, Config.unlockDay, Config.lostCoolDown, Config.wonCoolDown) = (9, 1, 1, 1);
        Expect(Locked, unlock);
        game.Tournament.StartQualify();
        Expect(InQualifications, window);
        game.Tournament.SetCoolDown(wonFlag: false);
        Expect(Cooldown, afterLoss);
        game.Tournament.SetCoolDown(wonFlag: true);
        Expect(Cooldown, afterWin);

        // One timestamp serves the states in turn: the end of the wait while Locked or in
        // Cooldown, and the start of the window while InQualifications.
        void Expect(TournamentState state, string time) => Assert.Equal(
            (state, CoreGame.Timestamp($"2026-06-{time}+02:00")),
            (game.Bracket.tournamentState, game.Bracket.tournamentRoundStartTimestamp));
    }

    [Fact]
    public void The_reminder_is_for_a_window_that_is_still_open_and_still_has_games()
    {
        using var game = CoreGame.Start();
        game.ReachStage(QuarterFinals);
        game.EndWindow();
        // A window ending exactly now still counts as open; one second later the answer is -1.
        Assert.Equal(game.Clock.Now.ToUnixTimeMilliseconds(), game.Tournament.GetRoundTimeEndTimestamp());
        game.EndWindow(seconds: 1);
        Assert.Equal(-1, game.Tournament.GetRoundTimeEndTimestamp());

        // A minute is left here, so the -1 that follows comes from the three games being used up.
        game.EndWindow(seconds: -60);
        game.RecordGames(1, 1, 1);
        Assert.Equal(-1, game.Tournament.GetRoundTimeEndTimestamp());
    }

    /// <summary>
    /// With two games, 499 leaves the third to play and 500 qualifies at once. After three games
    /// the sum decides: 510 wins and 490 loses.
    /// </summary>
    [Theory]
    [InlineData(new[] { 300, 199 }, InQualifications, "")]
    [InlineData(new[] { 300, 200 }, Qualified, "won 500")]
    [InlineData(new[] { 200, 250, 60 }, Qualified, "won 510")]
    [InlineData(new[] { 200, 250, 40 }, NotQualified, "lost 490")]
    public void The_qualification_adds_games_up_against_its_target(int[] games, TournamentState state, string announced)
    {
        using var game = CoreGame.Start();
        Config.targetScore[Qualification] = 500;
        game.Tournament.StartQualify();
        // Listening has to start before the games are recorded, because the result is sent while
        // they are.
        var results = Results();
        game.RecordGames(games);
        Assert.Equal((state, announced), (game.Tournament.State.Value, string.Join(", ", results)));
    }

    // The user plays when the bot has played so many of its games; then the bot plays the rest.
    [Theory]
    [InlineData(new[] { 200, 250 }, new[] { 150, 150, 150 }, 3, WonRound, "won 450:450")]
    [InlineData(new[] { 200, 260 }, new[] { 150, 150, 150 }, 0, InRound, "")]
    [InlineData(new[] { 100, 100, 200 }, new[] { 210, 210, 10 }, 2, LostRound, "lost 400:420")]
    [InlineData(new[] { 100, 100, 200 }, new[] { 210, 210, 10 }, 1, LostRound, "")]
    [InlineData(new[] { 100, 100, 200 }, new[] { 200, 200, 10 }, 1, LostRound, "lost 400:410")]
    [InlineData(new[] { 100, 100, 200 }, new[] { 200, 190, 10 }, 1, WonRound, "won 400:400")]
    public void A_match_is_decided_once_its_result_is_certain(int[] user, int[] bot, int botFirst, TournamentState state, string announced)
    {
        using var game = CoreGame.Start();
        game.ReachStage(QuarterFinals);
        // Opponents sit in neighbouring slots, so flipping the lowest bit finds the other one: 4
        // and 5, or 6 and 7.
        int opponent = game.Bracket.playerIndex ^ 1;
        game.Bracket.Score[opponent] = bot;
        var results = Results();

        // Moves to the exact time of the bot's game number botFirst, which then counts as played.
        // With 0 the clock stays at the start of the round.
        if (botFirst > 0) game.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(game.Bracket.OpponentPlayTimes[opponent][botFirst - 1]);
        game.Tournament.CheckOpponentOneTime();
        game.RecordGames(user);
        game.LetBotsFinish();
        game.Tournament.CheckOpponentOneTime();
        Assert.Equal((state, announced), (game.Tournament.State.Value, string.Join(", ", results)));
    }

    [Fact]
    public void Bots_get_spaced_times_and_scores_in_range_and_the_better_one_goes_through()
    {
        using var game = CoreGame.Start();
        (Config.targetScore[QuarterFinals], Config.botScoreRange) = (700, new(100, 101));
        game.ReachStage(QuarterFinals);
        var data = game.Bracket;
        int[] bots = [.. Enumerable.Range(0, 8).Where(slot => slot != data.playerIndex)];
        Assert.Equal(8, data.opponentIds.Distinct().Count());
        // A range of 100 to 101 percent leaves the target of 700 itself, split over three games as
        // 233 + 233 + 234.
        Assert.Equal([233, 234], bots.SelectMany(bot => data.Score[bot]).Distinct().Order());
        Assert.All(bots.Select(bot => data.OpponentPlayTimes[bot]), times =>
        {
            // Times are in seconds, while the duration is configured in hours and the gap in
            // minutes.
            Assert.InRange(times[^1] - data.tournamentRoundStartTimestamp, 0, Config.opponentCompletedDuration * 3600);
            Assert.All(times.Zip(times.Skip(1)), pair => Assert.True(pair.Second - pair.First >= Config.opponentMinGap * 60));
        });

        // Flipping the second bit gives a slot in the pair whose winner the user meets next: from
        // 5 that is 7, in the pair 6 and 7. The extra 50 lifts this bot above its rival, since
        // both were drawn with 700.
        int better = data.playerIndex ^ 2;
        data.Score[better][0] += 50;
        game.RecordGames(ChampionshipMoves.Unbeatable);
        game.EndWindow();
        game.Tournament.CheckOpponentOneTime();
        game.Tournament.StartNewRound();
        Assert.Equal(better, game.Tournament.GetOpponentIndex(data.playerIndex));
    }

    [Fact]
    public void Games_timed_after_their_window_are_counted_at_its_end()
    {
        using var game = CoreGame.Start();
        game.ReachStage(QuarterFinals);
        // Pushes the last game of each slot a week on, far beyond the window, so that only its end
        // can bring the game in.
        foreach (var times in game.Bracket.OpponentPlayTimes) times[^1] += LocalTime.WeekSeconds;
        game.EndWindow();
        game.Tournament.CheckOpponentOneTime();
        // The three pairs without the user send one bot each. The user has played nothing and does
        // not advance.
        Assert.Equal(3, game.Bracket.allPlayerRound.Count(round => round == SemiFinals));
    }

    [Fact]
    public void A_gap_that_cannot_be_kept_is_refused_and_cannot_hang_the_draw()
    {
        using var game = CoreGame.Start();
        // A full day between games cannot fit. The check must report it, and the draw must still
        // end with three times per slot even when the check is bypassed.
        Config.opponentMinGap = 24 * 60;
        Assert.Contains("opponentMinGap", Assert.Throws<ConfigurationException>(() => Config.Check(new Limits("tournament"))).Message);
        game.ReachStage(QuarterFinals);
        Assert.All(game.Bracket.OpponentPlayTimes, times => Assert.Equal(3, times.Length));
    }

    /// <summary>
    /// The search starts after the current set and wraps round: from 2, sets 3 and 0 are owned, so
    /// 1 is next. The current set comes up again if it is the only one lacking, and with nothing
    /// lacking the plain successor is taken, 3 to 0.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], 1)]
    [InlineData(2, new[] { 0, 2, 3 }, 1)]
    [InlineData(1, new[] { 0, 2, 3 }, 1)]
    [InlineData(3, new[] { 0, 1, 2, 3 }, 0)]
    public void The_next_championship_offers_a_skin_that_the_player_lacks(int current, int[] ownedSets, int next)
    {
        using var game = CoreGame.Start();
        foreach (int set in ownedSets) game.System<IRewardSystem>().Put(Config.RewardsOf(Final, set));
        game.Bracket.tournamentIndex = current;
        game.Tournament.SetCoolDown(wonFlag: false);
        Assert.Equal(next, game.Bracket.tournamentIndex);
    }

    [Fact]
    public void The_red_dot_marks_what_waits_and_ends_a_championship_without_an_opponent()
    {
        using var game = CoreGame.Start();
        game.ReachStage(Final);
        Assert.False(Dot());
        // An unhandled stage result lights the dot, but only while there is a connection.
        game.Bracket.roundDialogStates[SemiFinals] = false;
        Assert.True(Dot());
        game.Utility<INetUtility>().ForceDisconnect = true;
        Assert.False(Dot());
        game.Utility<INetUtility>().ForceDisconnect = false;
        game.Bracket.MarkHandled(SemiFinals);
        game.EndWindow(seconds: 1);
        Assert.True(Dot());

        // Puts the opponent a round behind, so the user has nobody to play. The check then does
        // more than hide the dot: it moves the tournament to Cooldown.
        game.Bracket.allPlayerRound[game.Tournament.GetOpponentIndex(game.Bracket.playerIndex)]--;
        Assert.False(Dot());
        Assert.Equal(Cooldown, game.Tournament.State.Value);

        bool Dot()
        {
            var dot = new Node();
            // Without looping the check makes a single pass. It must set the node before its first
            // pause, because the result is read straight away.
            GameManager.Instance.StartRoutine(game.Tournament.CheckRedDot(dot, loop: false));
            return dot.ActiveSelf;
        }
    }

    [Fact]
    public void A_stored_bracket_that_lost_its_stage_flags_gets_them_back_unhandled()
    {
        using var game = CoreGame.Start();
        game.ReachStage(Final);
        // Empty collections would make any lookup by stage fail, so they must be back at full
        // length after the restart and one pass of the red dot check.
        game.Bracket.roundDialogStates = [];
        game.Bracket.roundDialogPlayerData = [];

        game.Restart();
        var dot = new Node();
        GameManager.Instance.StartRoutine(game.Tournament.CheckRedDot(dot, loop: false));

        Assert.Equal((Count, Count), (game.Bracket.roundDialogStates.Length, game.Bracket.roundDialogPlayerData.Count));
        Assert.DoesNotContain(true, game.Bracket.roundDialogStates);
    }

    /// <summary>
    /// Returns a live list that fills as later events arrive. An entry holds the outcome and the
    /// scores in the order sent, such as "lost 400:420", or a single score for the qualification.
    /// </summary>
    private static List<string> Results()
    {
        List<string> results = [];
        TypeEventSystem.Global.Register<ShowTournamentWon>(won => Note("won", won.PlayerData));
        TypeEventSystem.Global.Register<ShowTournamentTryAgain>(lost => Note("lost", lost.PlayerData));
        return results;

        void Note(string outcome, TournamentSettlementPlayerData[] lines) =>
            results.Add($"{outcome} {string.Join(':', lines.Select(line => line.Score))}");
    }
}
