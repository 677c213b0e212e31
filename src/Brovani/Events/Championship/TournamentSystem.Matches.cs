/*
 * Adds up scores and decides the qualification and the matches. The user's games come in through
 * PlayerCompleteAMatch and are judged by CheckPassCurrentRound; the bots' games come from
 * DetectBotPlay through UpdateBotScoreAndPlayed. Both ways lead to Pass, which stores and sends a
 * win, or to AnnounceLoss. They share the saved scores, game counts and stages, and a game must be
 * counted before its match is judged.
 */
using static Brovani.Events.TournamentState;

namespace Brovani.Events;

// Totals and decisions. A tie goes to the user, and between bots to the one whose game was counted last.
public sealed partial class TournamentSystem
{
    private const int AllGames = -1;

    private PlayerInfo UserInfo => GetModel<IUserModel>().UserData.playerInfo;

    /// <summary>
    /// The user's unplayed games hold 0, so the sum of the whole row is also the total so far.
    /// </summary>
    public int GetPlayerCurrentTotalScore() => GetAnyCurrentTotalScore(UserSlot, AllGames);

    /// <summary>
    /// A bot with scores 160, 200 and 180 and two games played has 360, while AllGames gives 540.
    /// </summary>
    public int GetAnyCurrentTotalScore(int index, int played) =>
        (played == AllGames ? Data.Score[index] : Data.Score[index][..played]).Sum();

    public void PlayerCompleteAMatch(int totalScore, bool checkTask)
    {
        // Read before the judging, because a loss may end the championship and put the round back
        // to the qualification.
        bool qualifying = Data.round == TournamentStage.Qualification;
        // The old count is the index of this game and the raised one is what HasFinished reads. A
        // game beyond the round's number would run past the row.
        Data.Score[UserSlot][Data.matchesPlayed[UserSlot]++] = totalScore;
        CheckPassCurrentRound(checkTask);

        if (qualifying) SimpleEvent.OnQualificationsScoreChanged.Trigger();
        else if (State.Value != Cooldown) SimpleEvent.OnRoundScoreChanged.Trigger();
    }

    public void CheckPassCurrentRound(bool checkTask)
    {
        if (State.Value == InQualifications) CheckQualification(checkTask);
        else if (State.Value == InRound) CheckMatch();
    }

    /// <summary>
    /// In a round this counts all the games drawn for the opponent, played or not, and needs an
    /// opponent, as -1 would fail as an index.
    /// </summary>
    public bool VerifyVictory() => Data.round == TournamentStage.Qualification
        ? State.Value == Qualified
        : GetPlayerCurrentTotalScore() >= GetAnyCurrentTotalScore(GetOpponentIndex(UserSlot), AllGames);

    public void AnnounceTimeUp() => AnnounceLoss(ResultLines(countUnplayed: true));

    private bool HasFinished(int slot) => Data.matchesPlayed[slot] >= GamesThisRound;

    private int TotalSoFar(int slot) => GetAnyCurrentTotalScore(slot, Data.matchesPlayed[slot]);

    private void CheckQualification(bool checkTask)
    {
        if (GetPlayerCurrentTotalScore() >= Config.targetScore[Data.round])
        {
            if (checkTask) GetSystem<ITaskSystem>().TriggerCompleteQualifyTask();
            Pass(Qualified);
        }
        else if (HasFinished(UserSlot))
        {
            State.Value = NotQualified;
            AnnounceLoss(ResultLines());
        }
    }

    private void CheckMatch()
    {
        int opponent = GetOpponentIndex(UserSlot);
        bool ahead = GetPlayerCurrentTotalScore() >= TotalSoFar(opponent);
        // Once the bot has finished its total is fixed, so a user who has reached it passes at
        // once, even with games left.
        if (ahead && HasFinished(opponent))
        {
            Pass(WonRound);
        }
        else if (HasFinished(UserSlot))
        {
            // Ahead of a bot that still has games, the user waits. Behind, the match is lost at
            // once, since a bot's total can only grow.
            State.Value = ahead ? PlayerCompletedRoundButOpponentNot : LostRound;
            if (!ahead) AnnounceLoss(ResultLines());
        }
    }

    private void UpdateBotScoreAndPlayed(int bot)
    {
        int opponent = GetOpponentIndex(bot);
        if (opponent == UserSlot)
        {
            CheckMatchAfterGameOf(bot);
        }
        else if (HasFinished(bot) && HasFinished(opponent))
        {
            // The winner's higher stage closes this match and makes it an opponent in the next
            // round.
            Data.allPlayerRound[TotalSoFar(bot) >= TotalSoFar(opponent) ? bot : opponent]++;
            SimpleEvent.OnTwoBotFinishRound.Trigger();
        }
    }

    private void CheckMatchAfterGameOf(int bot)
    {
        // The match is already decided, and the winner must not move up twice.
        if (State.Value == LostRound) return;
        SimpleEvent.OnRoundScoreChanged.Trigger();
        // While the user still has games to play, the user's own next game brings the decision.
        if (!HasFinished(UserSlot)) return;

        bool behind = GetPlayerCurrentTotalScore() < TotalSoFar(bot), over = HasFinished(bot);
        if (over) this.D($"player and bot both finish match, and {(behind ? "bot" : "player")} win.", LogTag);
        if (behind)
        {
            Data.allPlayerRound[bot]++;
            State.Value = LostRound;

            // A loss to a bot that still has games to play is shown when the window ends.
            if (over) AnnounceLoss(ResultLines());
        }
        else if (over)
        {
            Pass(WonRound);
        }
    }

    private void NewRoundPreCheck()
    {
        // Settles a match that is still open when the next round is asked for, by the bot's full
        // row. It has to come before StartNewRound raises the round, since Pass stores the win
        // under the current one.
        if (Data.round > TournamentStage.Qualification && State.Value == InRound && VerifyVictory()) Pass(WonRound);
    }

    private void Pass(TournamentState passed)
    {
        // The result is kept from now until its claim, so that quitting at any moment between loses nothing.
        int round = Data.round;
        Data.roundDialogPlayerData[round] = new()
        {
            Round = round,
            WonFlag = round == TournamentStage.Final,
            list = ResultLines(countUnplayed: true),
        };
        // Now above Data.round, which marks the match as decided for CheckOpponentOneTime.
        Data.allPlayerRound[UserSlot]++;
        State.Value = passed;
        CheckSingle(round);
    }

    /// <summary>
    /// UITryAgainPanel starts the cooldown on opening if its data has CoolDown set. The lines are
    /// made before the event goes out, because the cooldown resets the round they are read by.
    /// </summary>
    private void AnnounceLoss(TournamentSettlementPlayerData[] lines) =>
        TypeEventSystem.Global.Send(new ShowTournamentTryAgain(Data.round, CoolDown: true, lines));

    private TournamentSettlementPlayerData[] ResultLines(bool countUnplayed = false)
    {
        var user = new TournamentSettlementPlayerData { PlayerInfo = UserInfo, Score = GetPlayerCurrentTotalScore() };
        if (Data.round == TournamentStage.Qualification)
        {
            user.TargetScore = Config.targetScore[Data.round];
            // A single line makes TournamentResult show the bar against the target instead of the
            // two rivals.
            return [user];
        }

        int opponent = GetOpponentIndex(UserSlot);
        int total = countUnplayed ? GetAnyCurrentTotalScore(opponent, AllGames) : TotalSoFar(opponent);
        return [user, new() { PlayerInfo = Data.tournamentPlayers[opponent], Score = total }];
    }
}
