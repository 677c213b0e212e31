namespace Brovani.SideGames;

/// <summary>The jigsaw event: a picture of up to three parts, each of whose pieces is won by reaching a score in a solo game.</summary>
/// <remarks>Whatever names no picture is about the current one.</remarks>
public interface IJigsawSystem : ISystem
{
    BindableProperty<JigsawState> State { get; set; }

    /// <summary>Starts the next unfinished picture where it was left; does nothing when there is none.</summary>
    void StartNewJigsaw();

    /// <summary>The first unfinished picture after <paramref name="current"/>, going round; -1 when there is none.</summary>
    bool GetNextJigsawID(int current, out int next);

    void CompleteAPiece(int partIndex, int pieceIndex);

    bool ValidateAllCompleted();

    bool ValidateCurrentCompleted();

    /// <summary>Also true of a part that does not exist.</summary>
    bool ValidatePartAllCompleted(int partIndex);

    bool ValidateSpecificCompleted(int partIndex, int pieceIndex);

    bool ValidateSpecificCompleted(int jigsawIndex, int partIndex, int pieceIndex);

    /// <summary>The target before any multiples; -1 once the piece is won.</summary>
    int GetSpecificPieceTargetScore(int partIndex, int pieceIndex);

    /// <summary>The easiest open piece of the current part, and its target with the multiples.</summary>
    int GetPlayPieceIndex(out int targetScore);

    /// <summary>How many parts, counted from the first, are complete.</summary>
    int GetPartCountCompleted(int jigsawID);

    int GetPartIndex();

    /// <summary>The pieces of the current part.</summary>
    int GetPieceCount();

    /// <summary>The pieces won in the current part.</summary>
    int GetPieceCountCompleted();

    int GetPartCount();

    string GetJigsawSpriteName();

    /// <summary>The rewards that wait for this part, or null; nothing changes until <paramref name="giveMethod"/> claims them.</summary>
    RewardData[]? GiveReward(int partIndex, out Action giveMethod);

    bool NeedClaimReward();

    RewardData[] GetRewards(int partIndex);

    /// <summary>The event's days are not over, or a reward still waits.</summary>
    bool ValidInProgress();

    /// <summary>When the running event's days are over, in unix seconds.</summary>
    long GetEndTimestamp();

    /// <summary>The pieces won over all parts.</summary>
    int GetCompletedPieceCount();

    int GetTotalPieceCount();

    /// <summary>Ends the event.</summary>
    void SetCoolDown();

    /// <summary>Games still needed to unlock the event.</summary>
    int GetLockCount();

    /// <summary>The cooldown's end in unix milliseconds; -1 outside a cooldown.</summary>
    long GetNextJigsawStartTime();

    /// <summary>A special piece's pairs of combination and multiple, laid flat; empty for an ordinary piece.</summary>
    int[] GetMultipleArray(int partIndex, int pieceIndex);

    /// <summary>The box that must be scored before the multiples count; <see cref="CombinationType.Bonus"/> for none.</summary>
    CombinationType GetMultipleLockCombinationType(int partIndex, int pieceIndex);

    bool CanShowMultipleStar(int partIndex, int pieceIndex);

    /// <summary>A target raised by what the piece's multiples are expected to bring.</summary>
    int MultipleTargetScore(int baseTargetScore, int partIndex, int pieceIndex);
}
