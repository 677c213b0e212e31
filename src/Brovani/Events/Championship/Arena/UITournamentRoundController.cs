/*
 * Shows one of four messages under the match: play, all games played, won or knocked out. Refresh
 * picks it from the tournament state and runs on enabling, on state changes and on score events;
 * the panel's clock feeds both countdown labels whether they are visible or not.
 */
namespace Brovani.Events;

/// <summary>The play button of a round, or what the player is waiting for.</summary>
public sealed class UITournamentRoundController(UITournamentPanel tournamentPanel) : TournamentPlayController(tournamentPanel)
{
    private readonly Label SemiDescText = LightText(""), FinalDescText = LightText("");
    /// <summary>
    /// Assigned in Layout, which therefore has to run before Refresh.
    /// </summary>
    private Node MatchesAvailable = null!, AllMatchesPlayed = null!, YouWon = null!, YouLost = null!;

    public void SetRemainingTimeText(TimeSpan left)
    {
        SemiDescText.ShowTime(left, "The semi-finals start in {0}");
        FinalDescText.ShowTime(left, "The final starts in {0}");
    }

    protected override Node Layout() => Group(
        MatchesAvailable = Group(Arena.Hint("The higher total goes through."), PlayButton),
        AllMatchesPlayed = Arena.Notice(Headline("ALL GAMES PLAYED", 64), LightText("Now your rival has to catch you.")),
        YouWon = Arena.Notice(GoldText("YOU WON!", 80), SemiDescText, FinalDescText),
        YouLost = Arena.Notice(Headline("KNOCKED OUT", 64, Tone.Coral), LightText("Your rival has passed your total.")));

    protected override void OnEnable()
    {
        Tournament.State.RegisterWithInitValue(_ => Refresh()).UnRegisterWhenDisabled(this);
        // A game can change the progress while the state stays InRound, so listening to the state
        // alone would leave the play view out of date.
        SimpleEvent.OnRoundScoreChanged.Register(Refresh).UnRegisterWhenDisabled(this);
        SimpleEvent.OnClearMatchesPlayed.Register(Refresh).UnRegisterWhenDisabled(this);
    }

    private void Refresh()
    {
        var state = Tournament.State.Value;
        MatchesAvailable.SetActive(state == TournamentState.InRound);
        AllMatchesPlayed.SetActive(state == TournamentState.PlayerCompletedRoundButOpponentNot);
        YouWon.SetActive(state == TournamentState.WonRound);
        YouLost.SetActive(state == TournamentState.LostRound);
        // The countdown names the round that comes next, so a quarter-final win shows the
        // semi-finals' label. In the final both are hidden and YOU WON! stands alone.
        SemiDescText.Node.SetActive(Record.round == TournamentStage.QuarterFinals);
        FinalDescText.Node.SetActive(Record.round == TournamentStage.SemiFinals);
        if (state == TournamentState.InRound) ShowProgress();
    }
}
