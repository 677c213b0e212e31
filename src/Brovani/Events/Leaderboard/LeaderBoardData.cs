namespace Brovani.Events;

/// <summary>Where the leaderboard season stands.</summary>
public enum LeaderBoardState { None, Locked, Unlocked, InProgress, WaitReward, Cooldown }

/// <summary>The saved state of the leaderboard. Its arrays are null until the first season starts.</summary>
public sealed class LeaderBoardData : ISaveRecord
{
    public const string Key = "LEADERBOARD-DATA";
    public const int UserSlot = 0, FirstBotSlot = 1, Slots = 7;

    /// <summary>The season's reward set; -1 before the first season.</summary>
    public int index = -1;

    /// <summary>When the race began or, in the cooldown, when that ends.</summary>
    public long leaderBoardStartTimestamp;
    public LeaderBoardState leaderBoardState = LeaderBoardState.Locked;

    /// <summary>The user, then the bots.</summary>
    public PlayerInfo[] leaderBoardPlayers = null!;
    public List<int> opponentIds = null!;
    [Count] public int[] playersSessions = null!;

    /// <summary>For each bot, the times at which it collects its sessions.</summary>
    public long[][] opponentPlayTimes = null!;
    public long lastWheelTimestamp;

    /// <summary>A race has been started, and every slot has its player, score and schedule.</summary>
    public bool IsSeated =>
        leaderBoardPlayers is { Length: Slots } && playersSessions is { Length: Slots } && opponentPlayTimes is { Length: Slots }
        && Array.IndexOf(leaderBoardPlayers, null, FirstBotSlot) < 0 && Array.IndexOf(opponentPlayTimes, null, FirstBotSlot) < 0;

    public void Repair()
    {
        if (opponentIds is not { Count: > 0 } && leaderBoardPlayers is { Length: > 0 })
            opponentIds = OpponentIds.Recover(leaderBoardPlayers.Skip(FirstBotSlot));

        // A count of games below zero would index a bot's schedule from before its start.
        if (playersSessions is not null)
            for (int slot = 0; slot < playersSessions.Length; slot++) playersSessions[slot] = Math.Max(playersSessions[slot], 0);

        // Without a state, or without the race that it speaks of, the feature unlocks afresh.
        bool isRacing = leaderBoardState is LeaderBoardState.InProgress or LeaderBoardState.WaitReward;
        if (leaderBoardState == LeaderBoardState.None || (isRacing && !IsSeated)) leaderBoardState = LeaderBoardState.Locked;
    }
}
