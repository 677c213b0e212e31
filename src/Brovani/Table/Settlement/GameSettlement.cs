/*
 * Settles one finished game. Settle first updates the session, trial and task counters, then takes
 * exactly one of four branches, chosen by what the table was opened for: a jigsaw piece, a target
 * score, a tournament match or an ordinary game. Each branch closes the table itself. A branch
 * whose feature has meanwhile ended closes the table and books nothing for it. The score is read
 * once, at construction, and every branch works from that number.
 */
namespace Brovani.Table;

/// <summary>Books a finished classic game, reports it to the feature that started it, and sees to what follows the table.</summary>
/// <param name="game">What the table was opened for.</param>
/// <param name="propUsed">The bonus rolls bought in the game.</param>
/// <param name="hideTable">Starts the table's way out.</param>
public sealed class GameSettlement(UIGamePanelData game, int propUsed, Action hideTable)
{
    /// <summary>
    /// Player and score are captured when the object is built, so build it after the last box is
    /// booked and before the archive is cleaned.
    /// </summary>
    private readonly GamePlayerData _player = GetModel<IGameModel>().Players[0];
    private readonly int _score = GetSystem<IScoreSystem>().CalculationTotalScore(0);

    private static UserData User => GetModel<IUserModel>().UserData;

    private static ITaskSystem Tasks => GetSystem<ITaskSystem>();

    /// <summary>Call it once, after the statistics have counted the game.</summary>
    public void Settle()
    {
        // Read before the session counts this game, because the two values are compared below: 2
        // before and 3 after animates the progress, 3 and 3 does not.
        int boxBefore = GetModel<ISessionModel>().SessionData.currentSession;
        GetSystem<ISessionSystem>().PlayerCompleteAGame(out int boxAfter);
        GetSystem<IPropSystem>().DecreaseTrialCount();
        if (!game.NoviceGuide) AdvanceTasks();

        // The first match wins, so the order matters: a piece is settled as a piece even if a
        // target score is set, and a tournament game with a target above 0 would be settled as a
        // challenge.
        if (game.JigsawPieceCompleteEvent.IsPiece) SettlePiece(game.JigsawPieceCompleteEvent);
        else if (game.TargetScore > 0) SettleChallenge();
        else if (game.ArchiveType == ArchiveType.TournamentGame) SettleTournamentMatch();
        else SettleOrdinaryGame(advancedBox: boxBefore < boxAfter);
    }

    private void AdvanceTasks()
    {
        Tasks.TriggerCompleteAnyModeTask(_score, game.GameModeType);
        // A card without a Bonus box yields null, and null > 0 is false, so the task is told there
        // was no bonus.
        Tasks.TriggerCompleteBonusTask(_player.ScoreCardMap.GetValueOrDefault(CombinationType.Bonus)?.Value > 0);
        // Finishing alone always counts as a win. A match reports its win in SettleOrdinaryGame,
        // where the opponent's score is known.
        if (game.GameModeType == GameModeType.Solo) Tasks.TriggerWinModeTask(true, game.GameModeType);
        Tasks.TriggerRollCombinationTask(_player.ScoreCardMap);
        Tasks.TriggerAccumulativeScoreInADayTask(_score);
    }

    private void SettleChallenge()
    {
        ReportEnd(game.TargetScore);
        var (calendar, days) = (GetSystem<ICalendarSystem>(), GetModel<ICalendarModel>());
        // Reaching the target exactly is a win, but a day that is already complete yields false,
        // so it is not booked or reported again. The flag is written on a loss too, which clears
        // an earlier win.
        calendar.DailyWin = _score >= game.TargetScore && !days.CheckDailyComplete(calendar.DailyLevel);
        if (calendar.DailyWin)
        {
            days.SetDailyComplete(calendar.CurPlayDate);
            Analytics.Instance.EventOfDailyFinish();
        }

        hideTable();
        SimpleEvent.OnCloseGame.Trigger();
        var platform = Platform.Instance;
        if (!platform.IsKeepProtect() && platform.IsInterstitialAdsReady()) platform.ShowInterstitialAds();
    }

    private void SettleOrdinaryGame(bool advancedBox)
    {
        CloseTable();
        var model = GetModel<IGameModel>();
        bool isMatch = game.GameModeType == GameModeType.FakePlayer;
        // The second player and score exist only in a match, so Scores[1] may be read only under
        // isMatch.
        var result = new UIMVPPanelData
        {
            Players = isMatch ? [User.playerInfo, model.Players[1].PlayerInfo ?? new()] : [User.playerInfo],
            Scores = isMatch ? [_score, GetSystem<IScoreSystem>().CalculationTotalScore(1)] : [_score],
            SessionProgressAnimation = advancedBox,
            PropUsed = isMatch ? propUsed : 0,
            BonusRollCount = _player.bonusRollCount,
        };
        if (isMatch)
        {
            // A tie goes to the user: 200 against 200 is a win and resets the row of defeats,
            // while 199 against 200 raises it from 2 to 3.
            bool won = _score >= result.Scores[1];
            if (!game.NoviceGuide) Tasks.TriggerWinModeTask(won, game.GameModeType);
            User.repeatedDefeat = won ? 0 : User.repeatedDefeat + 1;
        }

        UIHelper.PlayBlack(() => PanelHub.OpenPanel<UIMVPPanel>(UILevel.Game, result));
        // The panel must find all it needs in the result, since the archive is cleaned here
        // whether or not the callback has run.
        model.CleanSpecificArchiveData(game.ArchiveType);
    }

    private void SettleTournamentMatch()
    {
        ReportEnd(otherScore: 0);
        var tournament = GetSystem<ITournamentSystem>();
        // In any other state the match is not booked, its archive stays and no pop-up is asked
        // for.
        if (tournament.State.Value is not (TournamentState.InQualifications or TournamentState.InRound))
        {
            CloseTable();
            return;
        }

        bool inTime = !tournament.CheckRoundTimeEnd(GetModel<ITournamentModel>().TournamentData.round);
        // A match that ends after its round is still completed, but with 0 points and no task
        // check: a late 250 counts as 0.
        tournament.PlayerCompleteAMatch(inTime ? _score : 0, checkTask: inTime);
        CloseTable();
        GetModel<IGameModel>().CleanTournamentArchiveData();
        AskForPopUp();
    }

    private void SettlePiece(JigsawPieceCompleteEvent outcome)
    {
        var (jigsaw, saved) = (GetSystem<IJigsawSystem>(), GetModel<IJigsawModel>().Data);
        // An end time equal to the current time already counts as over; the piece is then neither
        // reported nor completed.
        if (saved.jigsawState != JigsawState.InJigsaw || jigsaw.GetEndTimestamp() <= GetUtility<ITimeUtility>().GetCurrentTimestamp())
        {
            CloseTable();
            return;
        }

        var (part, piece) = (outcome.PartIndex, outcome.PieceIndex);
        int target = jigsaw.MultipleTargetScore(jigsaw.GetSpecificPieceTargetScore(part, piece), part, piece);
        ReportEnd(target);
        // This makes a changed copy, so the event held in the game data keeps its old values while
        // the copy is sent once the table has gone.
        outcome = outcome with { Score = _score, Completed = _score >= target };
        if (outcome.Completed)
        {
            jigsaw.CompleteAPiece(part, piece);
            Analytics.Instance.EventOfJigsawPieceComplete(target, saved.jigsawId, part, piece);
            // Checked after CompleteAPiece, so that the piece just won counts towards its part.
            if (jigsaw.ValidatePartAllCompleted(part)) Tasks.TriggerCompletePuzzlePartTask();
        }

        SimpleEvent.OnCloseGame.Trigger();
        hideTable();
        // What the player won comes first: the piece turns on the board as soon as the table has gone, and the pop-up that
        // follows a game waits for the board to be still again.
        ActionHub.Sequence().Condition(TableGone).Callback(() => TypeEventSystem.Global.Send(outcome)).Start(GameManager.Instance);
        AskForPopUp();
    }

    /// <summary>
    /// True for a panel that does not exist as well as for one that is hidden, so the sequence
    /// cannot wait for a missing table.
    /// </summary>
    private static bool TableGone() => PanelHub.GetPanel<UIGamePanel>() is not { IsVisible: true };

    private void CloseTable()
    {
        SimpleEvent.OnCloseGame.Trigger();
        hideTable();
    }

    // An ordinary game leaves this and the pop-up to its result screen.
    private void ReportEnd(int otherScore)
    {
        var manager = GameManager.Instance;
        TypeEventSystem.Global.Send(
            new OnGameEnd(_score, otherScore, manager.GetCategoryMode(), _player.bonusRollCount, manager.Timer.Get()));
    }

    /// <summary>
    /// The totals are read at this moment, so they include this game only if the statistics have
    /// counted it.
    /// </summary>
    private static void AskForPopUp() =>
        TypeEventSystem.Global.Send(new OnSettlementExtraShow(User.analyzingData.gamesPlayed, User.analyzingData.gamesWon));
}
