namespace Brovani.Driver;

/// <summary>Short cuts through a championship, for tests and pictures that are about something further on.</summary>
public static class ChampionshipMoves
{
    /// <summary>More than any target, and than any bot's total.</summary>
    public const int Unbeatable = 1200;

    extension(GameDriver game)
    {
        public ITournamentSystem Tournament => game.System<ITournamentSystem>();

        public TournamentData Bracket => game.Model<ITournamentModel>().TournamentData;

        /// <summary>Starts a championship and wins, and claims, every stage before this one.</summary>
        public void ReachStage(int stage)
        {
            game.Tournament.StartQualify();
            while (game.Bracket.round < stage)
            {
                game.RecordGames(Unbeatable);
                game.EndWindow();
                game.Tournament.CheckOpponentOneTime();
                game.Tournament.StartNewRound();
                game.Bracket.MarkHandled(game.Bracket.round - 1);
            }
        }

        public void RecordGames(params ReadOnlySpan<int> totals)
        {
            foreach (int total in totals) game.Tournament.PlayerCompleteAMatch(total, checkTask: true);
        }

        /// <summary>Sets the clock to the end of the running window, plus <paramref name="seconds"/>.</summary>
        public void EndWindow(long seconds = 0) => game.Clock.Now = DateTimeOffset.FromUnixTimeSeconds(
            game.Bracket.tournamentRoundStartTimestamp + GameManager.Instance.config.tournament.SecondsOf(game.Bracket.round) + seconds);

        /// <summary>Moves the clock on until every bot of the round has played its games.</summary>
        public void LetBotsFinish() => game.Clock.Now =
            DateTimeOffset.FromUnixTimeSeconds(game.Bracket.OpponentPlayTimes.Max(times => times.Max()));
    }
}
