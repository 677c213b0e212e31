namespace Brovani.Events;

/// <summary>Where the championship stands.</summary>
public enum TournamentState
{
    None,
    Locked,
    Unlocked,
    InQualifications,
    Qualified,
    NotQualified,
    InRound,
    PlayerCompletedRoundButOpponentNot,
    WonRound,
    LostRound,
    Cooldown,
}

/// <summary>The saved state of the championship. Its arrays go by player slot and are null until the first one starts.</summary>
public sealed class TournamentData : ISaveRecord
{
    public const string Key = "TOURNAMENT-DATA";
    public const int SlotCount = 8;

    /// <summary>The current championship's reward set.</summary>
    public int tournamentIndex;

    /// <summary>When the running window began; while locked or cooling down, when the next championship opens.</summary>
    public long tournamentRoundStartTimestamp;

    /// <summary>0 qualification, 1 quarter-finals, 2 semi-finals, 3 final.</summary>
    public int round;
    [Count] public int[] matchesPlayed = null!;
    public int[][] Score = null!;
    public long[][] OpponentPlayTimes = null!;

    /// <summary>The stage that each player has reached.</summary>
    public int[] allPlayerRound = null!;

    /// <summary>The user's slot.</summary>
    public int playerIndex;
    public PlayerInfo[] tournamentPlayers = null!;
    public List<int> opponentIds = null!;
    public TournamentState tournamentState = TournamentState.Locked;

    /// <summary>For each stage, whether its reward has been claimed or its loss shown.</summary>
    public bool[] roundDialogStates = null!;

    /// <summary>For each stage, a win whose reward has not been claimed yet.</summary>
    public List<TournamentSettlementPlayerDataList?> roundDialogPlayerData = null!;

    public void MarkHandled(int stage)
    {
        roundDialogStates?[stage] = true;
        roundDialogPlayerData?[stage] = null;
    }

    public void Repair()
    {
        if (opponentIds is not { Count: > 0 } && tournamentPlayers is { Length: > 0 })
            opponentIds = OpponentIds.Recover(tournamentPlayers);

        // Without a state, or without the field that it speaks of, the championship unlocks afresh.
        bool isRunning = tournamentState.IsQualifying || tournamentState.IsInBracket;
        if (tournamentState == TournamentState.None || (isRunning && !IsUnderWay()))
            (tournamentState, round, tournamentRoundStartTimestamp) = (TournamentState.Locked, TournamentStage.Qualification, 0);
        else if (isRunning)
        {
            // A total counts the games played from the start of each row of scores.
            for (int slot = 0; slot < SlotCount; slot++) matchesPlayed[slot] = Math.Clamp(matchesPlayed[slot], 0, GamesThisRound);

            // Each stage has its flag and its result, or the stage's reward could be neither claimed nor shown.
            if (roundDialogStates is not null) Array.Resize(ref roundDialogStates, TournamentStage.Count);
            roundDialogPlayerData ??= [];
            while (roundDialogPlayerData.Count < TournamentStage.Count) roundDialogPlayerData.Add(null);
        }
    }

    private int GamesThisRound => GameManager.Instance.config.tournament.matchesPerRound[round];

    /// <summary>Every slot has its player, a row of scores for the stage and its times of play, and the user sits in one of them.</summary>
    private bool IsUnderWay() =>
        new Array?[] { matchesPlayed, Score, OpponentPlayTimes, allPlayerRound, tournamentPlayers }.All(row => row?.Length == SlotCount)
        && round is >= TournamentStage.Qualification and < TournamentStage.Count && playerIndex is >= 0 and < SlotCount
        && Score.All(scores => scores?.Length >= GamesThisRound) && Array.IndexOf(OpponentPlayTimes, null) < 0;
}

/// <summary>The result of one stage.</summary>
public sealed class TournamentSettlementPlayerDataList
{
    public int Round;
    public bool CoolDown;
    public bool WonFlag;
    public TournamentSettlementPlayerData[] list = [];
}

/// <summary>One player's line of a stage's result.</summary>
public sealed class TournamentSettlementPlayerData
{
    public PlayerInfo PlayerInfo = new();
    public int Score;
    public int TargetScore;
}
