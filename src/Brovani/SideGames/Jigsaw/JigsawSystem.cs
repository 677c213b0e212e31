/*
 * Runs the jigsaw event as a state machine over the saved record. StartNewJigsaw enters InJigsaw,
 * the last won piece of a part leads to WaitReward, and a claim leads back to InJigsaw or on to
 * Cooldown. rewardTimes is both the number of claimed parts and the index of the current one.
 * OnSetup restores State from the record and then copies later changes back, so a change of state
 * goes through State, not through the record.
 */
namespace Brovani.SideGames;

/// <inheritdoc cref="IJigsawSystem"/>
public sealed partial class JigsawSystem : AbstractSystem, IJigsawSystem
{
    public BindableProperty<JigsawState> State { get; set; } = new();

    private static JigsawConfiguration Config => GameManager.Instance.config.jigsaw;

    private JigsawData Data => GetModel<IJigsawModel>().Data;

    private JigsawConfigData Picture => Config.cfg[Data.jigsawId];

    private long Now => GetUtility<ITimeUtility>().GetCurrentTimestamp();

    public void StartNewJigsaw()
    {
        if (FirstUnfinishedAfter(Data.jigsawId) is not { } next) return;

        (Data.jigsawId, Data.jigsawStartTimestamp) = (next, Now);
        // Draws for the picture in jigsawId, so the new id has to be set first.
        var drawn = GenerateDifficulty();
        Data.JigsawUnlockState[next] = true;
        (Data.rewardTimes, Data.needClickPart) = (GetPartCountCompleted(next), true);
        State.Value = JigsawState.InJigsaw;

        // Stored last: a record caught with the new picture but the old state would skip that picture at the next start.
        if (drawn) GameManager.Instance.TriggerStorage(true);
    }

    public bool GetNextJigsawID(int current, out int next)
    {
        next = current < 0 ? 0 : FirstUnfinishedAfter(current) ?? -1;
        return next >= 0;
    }

    public bool ValidateAllCompleted() => FirstUnfinishedAfter(-1) is null;

    public bool ValidateCurrentCompleted() => IsFinished(Data.jigsawId);

    public int GetPartIndex() => Data.rewardTimes;

    public int GetPartCount() => Picture.puzzleParts;

    public string GetJigsawSpriteName() => Picture.spriteName;

    public RewardData[]? GiveReward(int partIndex, out Action giveMethod)
    {
        giveMethod = () => { };
        if (!IsDue(partIndex)) return null;

        var claimed = false;
        // The method may run well after the rewards are shown, so it checks again that the claim
        // is due.
        giveMethod = () =>
        {
            if (claimed || !IsDue(partIndex)) return;
            // Set before Claim, because rewardTimes moves on only after the rewards are put, and a
            // call made in between would pay twice.
            claimed = true;
            Claim(partIndex);
        };
        return GetRewards(partIndex);
    }

    public bool NeedClaimReward() => State.Value == JigsawState.WaitReward;

    public RewardData[] GetRewards(int partIndex) => Picture.rewardForParts[partIndex].rewards;

    /// <summary>
    /// A waiting reward keeps the event open even past its end time.
    /// </summary>
    public bool ValidInProgress() => NeedClaimReward() || State.Value == JigsawState.InJigsaw && Now <= GetEndTimestamp();

    public long GetEndTimestamp() => Data.jigsawStartTimestamp + (long)Picture.durationInDay * Days.SecondsPerDay;

    /// <summary>
    /// From here jigsawStartTimestamp holds the end of the cooldown, so GetEndTimestamp has no
    /// meaning until the next start.
    /// </summary>
    public void SetCoolDown()
    {
        (Data.jigsawStartTimestamp, Data.needClickPart) = (Now + (long)Config.cooldown * Days.SecondsPerHour, true);
        State.Value = JigsawState.Cooldown;
    }

    public int GetLockCount() =>
        Math.Clamp(Config.lockPlayed - GetModel<IUserModel>().UserData.analyzingData.gamesPlayed, 0, Config.lockPlayed);

    /// <summary>
    /// Milliseconds from a record kept in seconds, or -1 when no cooldown leads to another picture.
    /// </summary>
    public long GetNextJigsawStartTime() =>
        Data.jigsawState == JigsawState.Cooldown && !ValidateAllCompleted() ? Data.jigsawStartTimestamp * 1000 : -1;

    protected override void OnSetup()
    {
        // Restored first, because the unlock check below reads State.
        State.Value = Data.jigsawState;
        State.Register(state => Data.jigsawState = state).AddToUnregisterList(GameManager.Instance);
        GetSystem<IAnalyzingSystem>().GamePlayed.RegisterWithInitValue(played =>
        {
            if (played >= Config.lockPlayed && State.Value == JigsawState.Locked) State.Value = JigsawState.Unlocked;
        }).AddToUnregisterList(GameManager.Instance);
    }

    private bool IsDue(int partIndex) => NeedClaimReward() && partIndex == Data.rewardTimes && ValidatePartAllCompleted(partIndex);

    private void Claim(int partIndex)
    {
        GetSystem<IRewardSystem>().Put(GetRewards(partIndex));
        Data.rewardTimes++;
        State.Value = JigsawState.InJigsaw;
        if (Data.rewardTimes == GetPartCount() || Now >= GetEndTimestamp()) SetCoolDown();
    }

    private bool IsFinished(int jigsawId) => Data.JigsawTargetScores.TryGetValue(jigsawId, out var parts) && parts.All(IsComplete);

    /// <summary>
    /// Wraps round and tries current itself last: with 4 pictures and current 2, the order is 3, 0,
    /// 1, 2. A current of -1 tries 0 to 3.
    /// </summary>
    private int? FirstUnfinishedAfter(int current)
    {
        for (int step = 1; step <= Config.cfg.Length; step++)
        {
            var id = (current + step) % Config.cfg.Length;
            if (!IsFinished(id)) return id;
        }

        return null;
    }
}
