/*
 * Pictures the championship from its tile on the home screen to a title won or lost. Arena hides
 * the home screen, runs an action that sets the tournament's state, opens the panel, and then runs
 * an optional second action on it. Play is the usual first action: it moves to a stage and records
 * game totals there. Guide builds on Arena with a list of targets to tap.
 */
using static Brovani.Events.TournamentStage;

namespace Brovani.Workbench;

internal sealed class ChampionshipShots : Shots
{
    public ChampionshipShots()
    {
        // Does not go through Arena, which hides the home screen that the tile stands on.
        Game("Championship-tile", game =>
        {
            Play(game, Qualification, 248);
            game.Reload(TimeSpan.FromDays(2));
        }, settle: 5);
        Arena("invitation", game => game.Tournament.State.Value = TournamentState.Unlocked);
        Arena("qualification", game => Play(game, Qualification, 248, 171));
        Arena("quarter-finals", game =>
        {
            LongName(game);
            Play(game, QuarterFinals, 262);
            game.Clock.Now += TimeSpan.FromHours(5);
        });
        Arena("final", game => Play(game, Final, 301, 288, 312));
        Arena("qualified", game => Play(game, Qualification, 330, 312));
        Arena("notice", game => Play(game, Qualification, 330, 312), game =>
        {
            game.Tap("CLAIM");
            game.Until<UIGuidePanel>();
        });
        Arena("champion", game =>
        {
            Play(game, Final, 331, 288, 352);
            // The bots finish after the player's three totals are in, so the final is decided
            // before the panel opens.
            game.LetBotsFinish();
        });
        Arena("lost", game =>
        {
            LongName(game);
            Play(game, SemiFinals, 181, 140);
            game.EndWindow();
        });
        Guide("guide", "ClickRange", "Qualify", "ClickRange", "ClickRange");
        Guide("guide-progress", "ClickRange", "Qualify");
    }

    /// <summary>
    /// The taps run in the order given, so a shorter list stops the guide at an earlier step.
    /// </summary>
    private void Guide(string state, params string[] taps) => Arena(state, game =>
    {
        game.Tournament.State.Value = TournamentState.Unlocked;
        game.User.specialNovice.championshipNoviceData.noviceGuide = true;
    }, game =>
    {
        foreach (var target in taps) game.Tap(target);
    });

    /// <summary>As long as a name can be.</summary>
    private static void LongName(GameDriver game) => game.User.playerInfo.name = "Wilhelmina Woods";

    private static void Play(GameDriver game, int stage, params ReadOnlySpan<int> totals)
    {
        game.ReachStage(stage);
        game.RecordGames(totals);
    }

    private void Arena(string state, Action<GameDriver> before, Action<GameDriver>? after = null) => Game($"Championship-{state}", game =>
    {
        TypeEventSystem.Global.Send(new CallHome(Visible: false));
        game.Wait(1);
        before(game);
        game.Open<UITournamentPanel>(level: UILevel.Generic);
        after?.Invoke(game);
    });
}
