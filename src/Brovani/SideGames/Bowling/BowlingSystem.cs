using System.Diagnostics.CodeAnalysis;

namespace Brovani.SideGames;

/// <summary>The bowling league's week, its unlock, and the ladder of rewards that the week's score climbs.</summary>
public interface IBowlingSystem : ISystem
{
    /// <summary>Whether the week's score has reached the next unclaimed rung; only that one is looked at.</summary>
    bool TryRewards([NotNullWhen(true)] out RewardData[]? rewards, out int index);

    bool IsCurrentThemeFinish();

    /// <summary>Moves the record to the running week, if now lies outside the stored one.</summary>
    void CorrectionThemeID();

    bool TimeIsOk();

    int QueryBowlingScore();

    /// <summary>How many rungs have been claimed this week.</summary>
    int QueryCurrentIndex();

    int GetLockCount();

    /// <summary>Grants the waiting rewards, and counts their rung as claimed.</summary>
    void ClaimRewards();

    void ClearLastScore();
}

/// <inheritdoc cref="IBowlingSystem"/>
public sealed class BowlingSystem : AbstractSystem, IBowlingSystem
{
    private static BowlingConfiguration Config => GameManager.Instance.config.bowling;
    private IBowlingModel Model => GetModel<IBowlingModel>();
    private BowlingData Data => Model.Data;
    private BindableProperty<int> GamesPlayed => GetSystem<IAnalyzingSystem>().GamePlayed;

    public bool TryRewards([NotNullWhen(true)] out RewardData[]? rewards, out int index)
    {
        bool reached = !IsCurrentThemeFinish() && QueryBowlingScore() >= Config.require[QueryCurrentIndex()].target;
        index = reached ? QueryCurrentIndex() : 0;
        rewards = reached ? Config.require[index].rewards : null;
        return reached;
    }

    public bool IsCurrentThemeFinish() => QueryCurrentIndex() >= Config.require.Length;

    public void CorrectionThemeID()
    {
        if (TimeIsOk()) return;
        var week = EventWeek.Current(GetUtility<ITimeUtility>());
        Data.bowlingId += week.WeeksSince(Data.bowlingStartTimestamp);
        (Data.bowlingStartTimestamp, Data.bowlingEndTimestamp) = week;
        ClearLastScore();
    }

    public bool TimeIsOk() =>
        new EventWeek(Data.bowlingStartTimestamp, Data.bowlingEndTimestamp).Contains(GetUtility<ITimeUtility>().GetCurrentTimestamp());

    public int QueryBowlingScore() => Model.GetCurrentScore();

    public int QueryCurrentIndex() => Math.Max(Data.ClaimedCountDictionary.GetValueOrDefault(Data.bowlingId), 0);

    public int GetLockCount() => Math.Clamp(Config.unlockCount - GamesPlayed.Value, 0, Config.unlockCount);

    public void ClaimRewards()
    {
        GetSystem<IRewardSystem>().Put([.. Data.waitRewards]);
        Model.ClearWaitRewards();

        // A reward left over from last week must not use up a rung of this one.
        if (TryRewards(out _, out int rung)) Data.ClaimedCountDictionary[Data.bowlingId] = rung + 1;
    }

    public void ClearLastScore() => Data.lastScore = 0;

    protected override void OnSetup() => GamesPlayed.RegisterWithInitValue(Unlock).AddToUnregisterList(GameManager.Instance);

    private void Unlock(int gamesPlayed)
    {
        if (Data.unlocked || gamesPlayed < Config.unlockCount) return;
        Data.unlocked = Data.redDotShowing = true;
        GetModel<IUserModel>().UserData.specialNovice.bowlingNoviceData.noviceGuide = true;
    }
}
