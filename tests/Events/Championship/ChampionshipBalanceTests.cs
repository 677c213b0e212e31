/*
 * Estimates by simulation how often a sensible player gets through each championship stage. It
 * first plays solo games on a headless table to collect realistic totals, then feeds random picks
 * from them into thousands of championships. The share of entrants who reach the next stage must
 * stay within set bands and must not rise from one knockout round to the next.
 */
using Xunit.Abstractions;

namespace Brovani.Tests;

public sealed class ChampionshipBalanceTests(ITestOutputHelper output)
{
    private const int Attempts = 600;

    [Fact]
    public void A_sensible_player_usually_qualifies_and_finds_each_round_harder()
    {
        using var game = CoreGame.Start();
        var (system, table) = (game.System<ITournamentSystem>(), new HeadlessTable());
        int[] totals = [.. Enumerable.Range(0, Attempts).Select(attempt =>
        {
            table.Open(GameModeType.Solo, gamesPlayed: 10 + attempt % 100);
            return table.PlayToEnd().User;
        })];

        int[] reached = new int[TournamentStage.Count + 1];
        for (int attempt = 0; attempt < 5 * Attempts; attempt++)
        {
            system.StartQualify();
            // The count goes up before the bound is tested, so the extra last slot holds the
            // championships won outright. With 3000 entries and 2400 reaching the next stage, the
            // rate is 0.8.
            for (int stage = 0; ++reached[stage] > 0 && stage < TournamentStage.Count; stage++)
            {
                while (system.State.Value is TournamentState.InQualifications or TournamentState.InRound)
                    system.PlayerCompleteAMatch(Rng.Pick(totals), checkTask: false);
                game.Clock.Now += TimeSpan.FromHours(GameManager.Instance.config.tournament.roundDuration[stage]);
                system.CheckOpponentOneTime();
                if (!system.VerifyVictory()) break;
                system.StartNewRound();
            }
        }

        double[] rates = [.. reached.Zip(reached.Skip(1), (entered, passed) => (double)passed / entered)];
        output.WriteLine($"mean game {totals.Average():0}; pass rates {string.Join(", ", rates.Select(rate => $"{rate:P0}"))}");
        Assert.InRange(rates[TournamentStage.Qualification], .65, .9);
        Assert.InRange(rates[TournamentStage.Final], .35, .6);
        Assert.Equal(rates[1..].OrderDescending(), rates[1..]);
    }
}
