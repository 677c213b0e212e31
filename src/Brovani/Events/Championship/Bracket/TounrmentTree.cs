/*
 * Keeps the bracket in step with the record: it seats the players who have reached each round and
 * lights the user's won path. Refresh runs on enabling, on each state change while subscribed, and
 * when bots finish a round. The lines and seats it works on are built in the layout half of the
 * class.
 */
namespace Brovani.Events;

/// <summary>The bracket: who has reached each round, the user's path in gold, and the chest with the final's prize.</summary>
public sealed partial class TounrmentTree : TournamentView
{
    private IUnRegister? _unsubscriber;

    protected override void OnEnable()
    {
        // Held in a field rather than tied to disabling, because Refresh itself ends this
        // subscription once the user is champion.
        _unsubscriber = Tournament.State.RegisterWithInitValue(Refresh);
        // Bots can move up while the user's state stays the same, which the state subscription
        // would not report.
        SimpleEvent.OnTwoBotFinishRound.Register(() => Refresh(Record.tournamentState)).UnRegisterWhenDisabled(this);
    }

    protected override void OnDisable() => _unsubscriber?.UnRegister();

    private static void PreviewPrize() => UIRewardsPreviewPanel.Preview(Config.RewardsOf(TournamentStage.Final, Record.tournamentIndex));

    private static void SetDisplayPlayers(UITournamentPlayer[] row, int limit)
    {
        for (int slot = 0; slot < TournamentData.SlotCount; slot++)
        {
            // A slot is seated only if it has reached the row's round: one that stands at round 1
            // passes the limit 0 but not that of the semi-finals, and that seat is left as it was.
            if (Record.allPlayerRound[slot] < limit) continue;
            var player = slot == Record.playerIndex ? User.playerInfo : Record.tournamentPlayers[slot];
            row[Tournament.GetGroupIndex(slot, row.Length)].SetPlayerInfo(player);
        }
    }

    private void Refresh(TournamentState state)
    {
        this.D($"on refresh, championship state: {state}");
        if (state == TournamentState.Qualified || state.IsInBracket) SetDisplayPlayers(Players.quarterFinalsPlayers, limit: 0);
        if (state.IsInBracket)
        {
            SetDisplayPlayers(Players.semiFinalsPlayers, TournamentStage.SemiFinals);
            SetDisplayPlayers(Players.finalsPlayers, TournamentStage.Final);
        }

        // The current round counts only once it is won. Playing round 2 gives 1, so only the
        // quarter-final line is lit; winning it gives 2 and adds the semi-final line.
        int roundsWon = state == TournamentState.WonRound ? Record.round : Record.round - 1;
        for (int round = 0; round < GoldenLines.Length; round++)
        {
            var lines = GoldenLines[round];
            // No line has the index -1, so a round not yet won has all its golden lines switched
            // off, including any left from before.
            int users = round < roundsWon ? Tournament.GetGroupIndex(Record.playerIndex, lines.Length) : -1;
            for (int i = 0; i < lines.Length; i++) lines[i].SetActive(i == users);
        }

        // A champion's path stays lit through the cooldown that follows.
        if (roundsWon >= TournamentStage.Final) _unsubscriber?.UnRegister();
    }
}
