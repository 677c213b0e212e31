namespace Brovani.Progression;

/// <summary>The 28 days of login rewards; days are counted from 1.</summary>
public interface IDailySystem : ISystem
{
    /// <summary>Whether the login cycle is still running.</summary>
    bool DailyAvailable();

    /// <summary>This week's rewards, and today as a day of that week. Remembers today for <see cref="ClaimRewards"/>.</summary>
    RewardData[] GetCurrentWeekRewards(out int day, out int week);

    /// <summary>Grants the remembered day, even when it is claimed: that is how the reward is doubled.</summary>
    void ClaimRewards();

    /// <summary>The reward of the remembered day; empty after the cycle.</summary>
    RewardData[] GetCurrentDayRewards();

    int GetDay();

    /// <summary>Whether today's reward waits to be claimed.</summary>
    bool IsCurrentDayAvailable();

    bool IsOutOfRange();

    /// <summary>Grants a day of the cycle, even when it is claimed.</summary>
    void ClaimSpecificDayRewards(int day);

    RewardData[] GetSpecificDayRewards(int day);

    /// <summary>The endless watcher that reports each new day.</summary>
    IEnumerator CheckRoutine(Action onNewDay);

    /// <summary>Today's day and whether it is still unclaimed, for the reminder notifications.</summary>
    bool DailyHasClaimedAndDayValue(out int dayValue);
}
