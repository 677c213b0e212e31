namespace Brovani.Progression;

/// <summary>Works out the day of the login cycle and pays its rewards.</summary>
public sealed class DailySystem : AbstractSystem, IDailySystem
{
    public const int CycleDays = 28;

    // The day on show, rather than the clock's: a claim that is doubled across the day boundary must not flag the new day.
    private int _shownDay;

    private static RewardData[] Rewards => GameManager.Instance.config.daily.rewards.rewards;
    private IDailyModel Model => GetModel<IDailyModel>();
    private bool TodayIsClaimed => Model.GetStatus(GetDay() - 1);

    public int GetDay() => Days.IndexAt(Model.Data.FirstDayTimestamp, GetUtility<ITimeUtility>().GetCurrentTimestamp()) + 1;

    public bool DailyAvailable() => !IsOutOfRange();

    public bool IsOutOfRange() => GetDay() > CycleDays;

    public bool IsCurrentDayAvailable() => DailyAvailable() && !TodayIsClaimed;

    public RewardData[] GetCurrentWeekRewards(out int day, out int week)
    {
        _shownDay = GetDay();
        var (fullWeeks, fullDays) = Math.DivRem(_shownDay - 1, Days.PerWeek);
        (week, day) = (fullWeeks + 1, fullDays + 1);
        return [.. Rewards.Skip(fullWeeks * Days.PerWeek).Take(Days.PerWeek)];
    }

    public void ClaimRewards() => ClaimSpecificDayRewards(_shownDay);

    public RewardData[] GetCurrentDayRewards() => GetSpecificDayRewards(_shownDay);

    public void ClaimSpecificDayRewards(int day)
    {
        if (GetSpecificDayRewards(day) is not [var reward]) return;
        Model.Data.RewardStatus[day - 1] = true;
        GetSystem<IRewardSystem>().Put(reward);
    }

    public RewardData[] GetSpecificDayRewards(int day) => day is >= 1 and <= CycleDays ? [Rewards[day - 1]] : [];

    public IEnumerator CheckRoutine(Action onNewDay)
    {
        var second = Wait.Seconds(1);
        var day = GetDay();
        while (true)
        {
            yield return second;
            if (GetDay() <= day) continue;
            day = GetDay();
            onNewDay();
        }
    }

    public bool DailyHasClaimedAndDayValue(out int dayValue)
    {
        // The application can be paused while it is still loading.
        dayValue = Setuped ? GetDay() : 0;
        return Setuped && !TodayIsClaimed;
    }
}
