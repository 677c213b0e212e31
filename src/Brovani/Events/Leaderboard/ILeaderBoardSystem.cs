namespace Brovani.Events;

/// <summary>The recurring race of the user and six bots, in which every finished game scores one session.</summary>
public interface ILeaderBoardSystem : ISystem
{
    /// <summary>Every change is copied into the record.</summary>
    BindableProperty<LeaderBoardState> State { get; set; }

    void StartNewLeaderBoard();

    /// <summary>A routine that advances the bots every second while online, and announces each advance.</summary>
    IEnumerator CheckOpponent();

    /// <summary>Counts the bots' sessions up to now, and tells no one.</summary>
    void CheckOpponentOnce();

    void SetCoolDown();

    /// <summary>The user's rank, from 1; <paramref name="realRanking"/> lists the slots from first to last.</summary>
    int GetPlayerRanking(out int[] realRanking);

    /// <summary>The rank's rewards. <paramref name="giveMethod"/> grants them and starts the cooldown, if the race awaits that.</summary>
    RewardData[]? GiveReward(int ranking, out Action giveMethod);

    /// <summary>Null for a rank below the podium.</summary>
    RewardData[]? QueryRewards(int ranking);

    bool IsEnd();

    /// <summary>Games still needed to unlock the race.</summary>
    int GetLockCount();

    void PlayerCompleteAGame();
}
