namespace Brovani.Events;

/// <summary>The championship's schedule, targets and rewards.</summary>
public sealed class TournamentConfiguration : IConfiguration
{
    private const int DayHours = 24, HourMinutes = 60;

    public int startTimeHour;
    public int startTimeMinutes;

    // By stage; durations are in hours.
    public int[] targetScore = [];
    public int[] matchesPerRound = [];
    public int[] roundDuration = [];

    /// <summary>A bot's score for one game, in percent of the round's target for one game.</summary>
    public FloatRange botScoreRange;

    /// <summary>The hours after the daily start within which a bot plays all its games.</summary>
    public int opponentCompletedDuration;

    /// <summary>The least minutes between two games of an opponent.</summary>
    public int opponentMinGap;

    // In days.
    public int wonCoolDown;
    public int lostCoolDown;
    public int unlockDay;

    // By the championship's index.
    public RewardsConfiguration[] qualifyRewards = [];
    public RewardsConfiguration[] quarterFinalsRewards = [];
    public RewardsConfiguration[] semiFinalsRewards = [];
    public RewardsConfiguration[] finalsRewards = [];

    /// <summary>Today's daily start, which may be still to come.</summary>
    public long TodayStart(ITimeUtility clock) =>
        clock.GetCurrentDayZero() + startTimeHour * LocalTime.HourSeconds + startTimeMinutes * LocalTime.MinuteSeconds;

    /// <summary>The latest daily start that is not after now.</summary>
    public long LatestStart(ITimeUtility clock)
    {
        long today = TodayStart(clock);
        return clock.GetCurrentTimestamp() >= today ? today : today - LocalTime.DaySeconds;
    }

    public long SecondsOf(int stage) => roundDuration[stage] * LocalTime.HourSeconds;

    public RewardData[] RewardsOf(int stage, int set)
    {
        RewardsConfiguration[][] byStage = [qualifyRewards, quarterFinalsRewards, semiFinalsRewards, finalsRewards];
        return byStage[stage][set].rewards;
    }

    public void Check(Limits must)
    {
        CheckSchedule(must);
        CheckGames(must);
        must.HaveAtLeast(finalsRewards, 1);
        CheckSets(qualifyRewards, nameof(qualifyRewards));
        CheckSets(quarterFinalsRewards, nameof(quarterFinalsRewards));
        CheckSets(semiFinalsRewards, nameof(semiFinalsRewards));
        CheckSets(finalsRewards, nameof(finalsRewards));
        must.Each(finalsRewards, (set, its) => its.Hold(set.rewards.FindSkin() is not null, nameof(set.rewards), "must hold a skin"));

        void CheckSets(RewardsConfiguration[] sets, string field)
        {
            must.HaveLength(sets, finalsRewards.Length, field);
            must.Each(sets, (set, its) => its.BeRewardList(set.rewards), field);
        }
    }

    private void CheckSchedule(Limits must)
    {
        must.BeWithin(startTimeHour, 0, DayHours - 1);
        must.BeWithin(startTimeMinutes, 0, HourMinutes - 1);
        must.HaveLength(roundDuration, TournamentStage.Count);
        must.Hold(roundDuration.All(hours => hours > 0 && hours % DayHours == 0), nameof(roundDuration), "must be whole days");

        // The qualification counts from the latest daily start, so up to a day of it is gone when the player joins.
        must.BeAtLeast(roundDuration[0], 2 * DayHours);
        must.BeAtLeast(wonCoolDown, 0);
        must.BeAtLeast(lostCoolDown, 0);
        must.BeAtLeast(unlockDay, 0);
    }

    private void CheckGames(Limits must)
    {
        must.HaveLength(targetScore, TournamentStage.Count);
        must.HaveLength(matchesPerRound, TournamentStage.Count);
        must.BePositive(targetScore.Min(), nameof(targetScore));
        must.BePositive(matchesPerRound.Min(), nameof(matchesPerRound));
        must.Hold(botScoreRange.x >= 0 && botScoreRange.x < botScoreRange.y, nameof(botScoreRange), "must rise, from 0 or more");
        must.BeWithin(opponentCompletedDuration, 1, DayHours - 1);

        // Each of a bot's games keeps the gap free on both its sides.
        must.BeWithin(opponentMinGap, 0, opponentCompletedDuration * HourMinutes / (2 * matchesPerRound.Max()));
    }
}
