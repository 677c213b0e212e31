namespace Brovani.Progression;

/// <summary>Fills the session box with finished games and hands out its reward.</summary>
public interface ISessionSystem : ISystem
{
    void PlayerCompleteAGame(out int newCount);

    /// <summary>The box's rewards; nothing changes until <paramref name="giveMethod"/> grants them and restarts the box.</summary>
    RewardData[] GiveReward(out Action giveMethod);

    /// <summary>Games still needed to fill the box.</summary>
    int GetLockCount();
}

/// <inheritdoc cref="ISessionSystem"/>
public sealed class SessionSystem : AbstractSystem, ISessionSystem
{
    private static SessionConfiguration Config => GameManager.Instance.config.session;
    private SessionData Box => GetModel<ISessionModel>().SessionData;

    public void PlayerCompleteAGame(out int newCount)
    {
        newCount = 0;
        if (Box.sessionState == SessionState.Idle) return;

        newCount = Box.currentSession = Math.Clamp(Box.currentSession + 1, 0, Config.sessionCount);
        var guides = GetModel<IUserModel>().UserData.specialNovice.sessionSystemData;
        GuideFlag.Raise(ref guides.firstChangeNoviceGuide);
        if (newCount < Config.sessionCount) return;

        Box.sessionState = SessionState.WaitReward;
        GuideFlag.Raise(ref guides.firstWaitRewardNoviceGuide);
    }

    public RewardData[] GiveReward(out Action giveMethod)
    {
        giveMethod = Open;
        return Config.rewards.rewards;
    }

    public int GetLockCount() => Config.sessionCount - Box.currentSession;

    private void Open()
    {
        GetSystem<IRewardSystem>().Put(Config.rewards.rewards);
        Box.currentSession = 0;
        Box.sessionState = SessionState.InProgress;
    }
}
