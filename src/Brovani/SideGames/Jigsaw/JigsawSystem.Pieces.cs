/*
 * Answers which pieces of a picture are won, what an open piece must score and which one is played
 * next. The record keeps three tables by picture, part and piece: targets, multiples and locks.
 * GenerateDifficulty fills them together, and CompleteAPiece overwrites a target with a negative
 * mark, so the targets also hold the progress. Reads of targets go through Parts and Targets,
 * which turn a missing picture or part into an empty array.
 */
namespace Brovani.SideGames;

// The single pieces: their targets and multiples, and which of them are won.
public partial class JigsawSystem
{
    private const int Won = -1;

    public void CompleteAPiece(int partIndex, int pieceIndex)
    {
        Data.JigsawTargetScores[Data.jigsawId][partIndex][pieceIndex] = Won;
        // The check is on the current part, rewardTimes, and not on partIndex: winning its last
        // open piece is what makes the reward due.
        if (ValidatePartAllCompleted(Data.rewardTimes)) State.Value = JigsawState.WaitReward;
    }

    public bool ValidatePartAllCompleted(int partIndex) => IsComplete(Targets(Data.jigsawId, partIndex));

    public bool ValidateSpecificCompleted(int partIndex, int pieceIndex) => ValidateSpecificCompleted(Data.jigsawId, partIndex, pieceIndex);

    /// <summary>
    /// A missing piece reads as target 0 and so as not won.
    /// </summary>
    public bool ValidateSpecificCompleted(int jigsawIndex, int partIndex, int pieceIndex) =>
        IsWon(Targets(jigsawIndex, partIndex).ElementAtOrDefault(pieceIndex));

    /// <summary>
    /// A won piece gives -1, and an index outside the part throws.
    /// </summary>
    public int GetSpecificPieceTargetScore(int partIndex, int pieceIndex) => Targets(Data.jigsawId, partIndex)[pieceIndex];

    public int GetPlayPieceIndex(out int targetScore)
    {
        // If the part has no open piece, the default gives piece 0 with a base target of 0.
        var piece = JigsawTargets.Ranked(Targets(Data.jigsawId, Data.rewardTimes)).FirstOrDefault(piece => !IsWon(piece.TargetScore));
        targetScore = MultipleTargetScore(piece.TargetScore, Data.rewardTimes, piece.PieceIndex);
        return piece.PieceIndex;
    }

    /// <summary>
    /// Stops at the first open part: with parts 0 and 2 complete but not 1, the result is 1.
    /// </summary>
    public int GetPartCountCompleted(int jigsawID) => Parts(jigsawID).TakeWhile(IsComplete).Count();

    public int GetPieceCount() =>
        Config.cfg.ElementAtOrDefault(Data.jigsawId)?.piecesInParts is { } counts && Data.rewardTimes < counts.Length
            ? counts[Data.rewardTimes]
            : JigsawConfigData.UsualPieceCount;

    public int GetPieceCountCompleted() => Targets(Data.jigsawId, Data.rewardTimes).Count(IsWon);

    public int GetCompletedPieceCount() => Parts(Data.jigsawId).Sum(part => part.Count(IsWon));

    public int GetTotalPieceCount() => Picture.piecesInParts.Sum();

    public int[] GetMultipleArray(int partIndex, int pieceIndex) =>
        Data.JigsawMultipleCombinations.GetValueOrDefault(Data.jigsawId)
            ?.ElementAtOrDefault(partIndex)?.ElementAtOrDefault(pieceIndex) ?? [];

    // A lock that the save lost, as a part stored as null or cut short, is none.
    public CombinationType GetMultipleLockCombinationType(int partIndex, int pieceIndex) =>
        Data.JigsawMultipleLockCombination.GetValueOrDefault(Data.jigsawId)?.ElementAtOrDefault(partIndex) is { } locks
        && pieceIndex >= 0 && pieceIndex < locks.Length
            ? (CombinationType)locks[pieceIndex]
            : JigsawTargets.NoLock;

    public bool CanShowMultipleStar(int partIndex, int pieceIndex) => GetMultipleArray(partIndex, pieceIndex) is not [];

    /// <summary>
    /// A full house tripled adds 3 * 25 - 25 = 50, so a base of 200 becomes 250; a piece without
    /// multiples keeps its base.
    /// </summary>
    public int MultipleTargetScore(int baseTargetScore, int partIndex, int pieceIndex) =>
        baseTargetScore + JigsawTargets.Surcharge(GetMultipleArray(partIndex, pieceIndex));

    private static bool IsWon(int target) => target < 0;

    /// <summary>
    /// An empty part passes as complete, because All holds for no elements.
    /// </summary>
    private static bool IsComplete(int[] part) => part.All(IsWon);

    private int[][] Parts(int jigsawId) => Data.JigsawTargetScores.GetValueOrDefault(jigsawId) ?? [];

    private int[] Targets(int jigsawId, int partIndex) => Parts(jigsawId).ElementAtOrDefault(partIndex) ?? [];

    /// <summary>Draws the current picture's pieces, unless that has been done before.</summary>
    private bool GenerateDifficulty()
    {
        // A picture that comes back keeps its targets and won pieces; drawing again would wipe
        // them.
        if (Data.JigsawTargetScores.ContainsKey(Data.jigsawId)) return false;

        var knowsLocks = GetModel<IUserModel>().UserData.specialNovice.puzzleNoviceData.multipleLockGuideShowed;
        var parts = Array.ConvertAll(Picture.difficultyInParts, part => JigsawTargets.Draw(part, Config.difficultyScores, knowsLocks));
        Data.JigsawTargetScores[Data.jigsawId] = Array.ConvertAll(parts, part => part.Targets);
        Data.JigsawMultipleCombinations[Data.jigsawId] = Array.ConvertAll(parts, part => part.Pairs);
        Data.JigsawMultipleLockCombination[Data.jigsawId] = Array.ConvertAll(parts, part => part.Locks);
        return true;
    }
}
