namespace Brovani.Events;

/// <summary>The championship's rules: a qualification, three knock-out rounds against bots, and a cooldown.</summary>
public interface ITournamentSystem : ISystem
{
    BindableProperty<TournamentState> State { get; set; }

    /// <summary>Moves on from a window that the user has passed and that has ended.</summary>
    void StartNewRound();

    void StartQualify();

    /// <summary>Decides the user's qualification or match, if the games so far allow it.</summary>
    void CheckPassCurrentRound(bool checkTask);

    /// <summary>Brings a bot's count of games up to date, and decides nothing.</summary>
    void UpdateOpponentMatches(int index);

    void PlayerCompleteAMatch(int totalScore, bool checkTask);

    /// <summary>The slot that this one meets in the current round; -1 for none.</summary>
    int GetOpponentIndex(int originIndex);

    int GetGroupCount();

    int GetGroupIndex(int playerIndex, int groupCount);

    int GetPlayerCurrentTotalScore();

    /// <summary>The total of a slot's first games; with -1, of all that were drawn.</summary>
    int GetAnyCurrentTotalScore(int index, int played);

    /// <summary>A routine that keeps counting the bots' games as their times pass.</summary>
    IEnumerator CheckOpponent();

    void CheckOpponentOneTime();

    bool CheckRoundTimeEnd(int round);

    /// <summary>When the window in which the user still has games to play ends, in milliseconds; -1 without one.</summary>
    long GetRoundTimeEndTimestamp();

    /// <summary>A stage's rewards; nothing changes until <paramref name="giveMethod"/> grants them.</summary>
    RewardData[] GiveReward(int round, out Action giveMethod);

    /// <summary>A routine that shows the dot while something waits for the user.</summary>
    IEnumerator CheckRedDot(Node redDot, bool loop);

    /// <summary>Announces again the wins whose rewards have not been claimed.</summary>
    void CheckExpire(int beforeRound, int currentRound);

    /// <summary>Whether the user passes the current window if it ends now.</summary>
    bool VerifyVictory();

    /// <summary>Announces that the window has ended with the user behind.</summary>
    void AnnounceTimeUp();

    bool IsTimeInQualification(out long offsetSecond);

    bool IsTimeInQuarterFinals(out long offsetSecond);

    bool IsTimeInSemiFinals(out long offsetSecond);

    /// <summary>Ends this championship and sets the start of the next.</summary>
    void SetCoolDown(bool wonFlag);
}
