namespace Brovani.SideGames;

/// <summary>Where the jigsaw event stands.</summary>
public enum JigsawState { None, Locked, Unlocked, InJigsaw, WaitReward, Cooldown }

/// <summary>The saved state of the jigsaw. The maps go by puzzle id, and their arrays by part and piece.</summary>
public sealed class JigsawData : ISaveRecord
{
    public const string Key = "JIGSAW-DATA";

    /// <summary>The current puzzle; -1 before the first.</summary>
    public int jigsawId = -1;
    public long jigsawStartTimestamp;
    public JigsawState jigsawState = JigsawState.Locked;
    public Dictionary<int, int[][]> JigsawTargetScores = [];
    public Dictionary<int, int[][][]> JigsawMultipleCombinations = [];
    public Dictionary<int, int[][]> JigsawMultipleLockCombination = [];
    public Dictionary<int, bool> JigsawUnlockState = [];

    /// <summary>How many parts of the current puzzle have been rewarded.</summary>
    [Count] public int rewardTimes;
    public bool needClickPart = true;

    public void Repair()
    {
        JigsawTargetScores ??= [];
        JigsawMultipleCombinations ??= [];
        JigsawMultipleLockCombination ??= [];
        JigsawUnlockState ??= [];

        // A puzzle that lost a part's targets has its pieces drawn again when it is next played.
        foreach (var (id, parts) in JigsawTargetScores.Where(entry => entry.Value is null || entry.Value.Contains(null)).ToList())
        {
            JigsawTargetScores.Remove(id);
            JigsawMultipleCombinations.Remove(id);
            JigsawMultipleLockCombination.Remove(id);
        }

        // Nothing leads out of no state, out of a picture that does not exist, or out of one being played without its pieces,
        // so the event unlocks afresh.
        rewardTimes = Math.Max(rewardTimes, 0); // it counts the parts from the first
        var hasPicture = jigsawId >= 0 && jigsawId < GameManager.Instance.config.jigsaw.cfg.Length;
        if (!hasPicture) jigsawId = -1; // the next picture is counted on from this one
        var lostPieces = jigsawState is JigsawState.InJigsaw or JigsawState.WaitReward && !JigsawTargetScores.ContainsKey(jigsawId);
        if (jigsawState == JigsawState.None || (jigsawState >= JigsawState.InJigsaw && !hasPicture) || lostPieces)
            (jigsawState, jigsawId, rewardTimes, needClickPart) = (JigsawState.Locked, -1, 0, true);
    }
}
