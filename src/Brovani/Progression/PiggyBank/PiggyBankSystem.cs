namespace Brovani.Progression;

/// <summary>A coin jar that unlocks after some games and fills one coin at a time.</summary>
public interface IPiggyBankSystem : ISystem
{
    /// <summary>Adds one coin to a jar that is unlocked and not full.</summary>
    void Collect();

    void Smash();

    /// <summary>Unlocks the jar when enough games are played; true when it is unlocked.</summary>
    bool Validate();

    /// <summary>Games still needed to unlock the jar.</summary>
    int GetLockCount();
}

/// <inheritdoc cref="IPiggyBankSystem"/>
public sealed class PiggyBankSystem : AbstractSystem, IPiggyBankSystem
{
    private static PiggyBankConfiguration Config => GameManager.Instance.config.piggyBank;
    private PiggyBankData Jar => GetModel<IPiggyBankModel>().Data;
    private UserData User => GetModel<IUserModel>().UserData;

    public void Collect()
    {
        if (Jar.state is PiggyBankState.Locked or PiggyBankState.Full) return;

        var coins = ++Jar.currentCount;
        var guides = User.specialNovice.piggyBankNoviceData;
        if (coins >= Config.minValue)
        {
            Jar.state = PiggyBankState.InProgressCanOpenButNotFull;
            GuideFlag.Raise(ref guides.firstReachMinValueNoviceGuide);
        }

        if (coins >= Config.maxValue)
        {
            Jar.state = PiggyBankState.Full;
            if (GuideFlag.Raise(ref guides.firstReachMaxValueNoviceGuide)) guides.firstReachMinValueNoviceGuide = GuideFlag.Shown;
        }
    }

    public void Smash()
    {
        Jar.state = PiggyBankState.InProgress;
        Jar.currentCount = 0;
    }

    public bool Validate()
    {
        if (Jar.state == PiggyBankState.Locked && GetLockCount() == 0) Smash();
        return Jar.state != PiggyBankState.Locked;
    }

    public int GetLockCount() => Math.Clamp(Config.unlocked - User.analyzingData.gamesPlayed, 0, Config.unlocked);
}
