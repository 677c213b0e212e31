namespace Brovani.Events;

/// <summary>Where the leaderboard season stands.</summary>
public enum LeaderBoardState { None, Locked, Unlocked, InProgress, WaitReward, Cooldown }

/// <summary>The saved state of the leaderboard. Its arrays are null until the first season starts.</summary>
public sealed class LeaderBoardData : ISaveRecord
{
    public const string Key = "LEADERBOARD-DATA";

    /// <summary>The season's reward set; -1 before the first season.</summary>
    public int index = -1;
    public long leaderBoardStartTimestamp;
    public LeaderBoardState leaderBoardState = LeaderBoardState.Locked;

    /// <summary>The user, then the bots.</summary>
    public PlayerInfo[] leaderBoardPlayers = null!;
    public List<int> opponentIds = null!;
    public int[] playersSessions = null!;

    /// <summary>For each bot, the times at which it collects its sessions.</summary>
    public long[][] opponentPlayTimes = null!;
    public long lastWheelTimestamp;

    public void Repair()
    {
        if (opponentIds is not { Count: > 0 } && leaderBoardPlayers is { Length: > 0 })
            opponentIds = OpponentIds.Recover(leaderBoardPlayers.Skip(1));
    }
}
