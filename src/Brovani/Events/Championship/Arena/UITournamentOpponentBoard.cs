/*
 * Shows the current knock-out match from the shared record: both players with their totals, the
 * games each has played, and a clock. Enabling it subscribes to the events and then fills the
 * board once. A round change renews title and players and goes on to the scores, while a score
 * change touches only the numbers. The time is pushed in through SetRemainingTime.
 */
namespace Brovani.Events;

/// <summary>The player's match: both totals, the games that each side has played, and the time left.</summary>
public sealed class UITournamentOpponentBoard : TournamentView
{
    /// <summary>
    /// Indexed by Record.round, so the blank first entry keeps the rest in step: round 1 reads
    /// QUARTER-FINALS and round 3 FINAL.
    /// </summary>
    private static readonly IReadOnlyList<string> Titles = ["", "QUARTER-FINALS", "SEMI-FINALS", "FINAL"];

    private readonly TitleRibbon Title = Arena.BoardTitle("");
    private readonly InfoPill TimeText = Arena.BoardClock();
    private readonly TournamentVersus Versus = new(BoardWidth);
    private readonly TournamentProcessGenerator PlayerProcess = new(Tone.Blue), OpponentProcess = new(Tone.Coral) { reverse = true };

    private static float BoardWidth => Arena.BoardSize.X - 30;

    public void SetRemainingTime(TimeSpan left) => TimeText.Label.ShowTime(left);

    protected override Node Layout() => Arena.Board(
        Title,
        Versus.At(0, 28),
        PlayerProcess.Width(240).At(-150, -48),
        OpponentProcess.Width(240).At(150, -48),
        TimeText);

    protected override void OnEnable()
    {
        SimpleEvent.OnRoundScoreChanged.Register(RefreshScores).UnRegisterWhenDisabled(this);
        SimpleEvent.OnRoundChanged.Register(RefreshRound).UnRegisterWhenDisabled(this);
        RefreshRound();
    }

    private void RefreshRound()
    {
        Title.Label.Text = Titles[Record.round];
        Versus.ShowPlayers(User.playerInfo, Record.tournamentPlayers[Tournament.GetOpponentIndex(Record.playerIndex)]);
        RefreshScores();
    }

    private void RefreshScores()
    {
        int games = Config.matchesPerRound[Record.round], opponent = Tournament.GetOpponentIndex(Record.playerIndex);
        int opponentGames = Record.matchesPlayed[opponent];
        PlayerProcess.Setup(games, Record.matchesPlayed[Record.playerIndex]);
        OpponentProcess.Setup(games, opponentGames);
        // The rival's total covers only the games counted so far; passing -1 would add up all its
        // drawn scores and give the result away.
        Versus.VSBar.Setup(Tournament.GetPlayerCurrentTotalScore(), Tournament.GetAnyCurrentTotalScore(opponent, opponentGames));
    }
}
