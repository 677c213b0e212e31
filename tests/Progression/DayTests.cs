/*
 * Each test starts a core game, mostly at a chosen instant, and moves its clock with Skip, Wait or
 * Restart before it reads the models again. Two kinds of day are at work: the login cycle turns at
 * midnight, while the challenge, the free die and the online time turn at nine. Many tests
 * therefore start seconds before one of these limits and step over it.
 */
namespace Brovani.Tests;

/// <summary>The features that follow the clock: the challenge calendar, the login cycle, the free die and the online time.</summary>
public class DayTests
{
    /// <summary>
    /// Nine o'clock itself counts as past: a start one second earlier unlocks the same day, a start
    /// on the hour the next day. The restart three days later shows that the stored time is kept
    /// and not worked out anew.
    /// </summary>
    [Theory]
    [InlineData("2026-06-10T08:59:59Z", "2026-06-10T09:00Z")]
    [InlineData("2026-06-10T09:00:00Z", "2026-06-11T09:00Z")]
    public void The_challenge_unlocks_at_the_first_nine_o_clock(string firstStart, string unlock)
    {
        using var game = StartAt(firstStart);

        game.Restart(TimeSpan.FromDays(3));

        Assert.Equal(CoreGame.Timestamp(unlock), game.Model<ICalendarModel>().Data.unlockTimestamp);
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(21, false)]
    public void Only_the_first_version_check_can_unlock_the_challenge(int version, bool unlocked)
    {
        using var game = CoreGame.Start();
        var calendar = game.Model<ICalendarModel>();

        // The first call settles the matter: after 21 the later 20 no longer unlocks, and after 20
        // the repeat changes nothing.
        calendar.Verify(version);
        calendar.Verify(20);

        Assert.Equal(unlocked, calendar.Data.unlock);
    }

    [Fact]
    public void A_leap_february_needs_all_its_days()
    {
        using var game = StartAt("2028-03-31T12:00Z");
        var calendar = game.Model<ICalendarModel>();
        var leapDay = new DateTime(2028, 2, 29);
        for (var day = 1; day <= 28; day++) calendar.SetDailyComplete(new DateTime(2028, 2, day));
        Assert.False(calendar.CheckMonthComplete(leapDay, out _));

        calendar.SetDailyComplete(leapDay);
        game.Restart();

        calendar = game.Model<ICalendarModel>();
        // Day indexes count from zero at the calendar's start date, so index + 1 is 1 March, which
        // must stay open.
        var index = (leapDay - Constant.CalendarStartDate).Days;
        Assert.Equal((true, 29), (calendar.CheckMonthComplete(2028, 2, out var count), count));
        Assert.Equal((true, false), (calendar.CheckDailyComplete(index), calendar.CheckDailyComplete(index + 1)));
        Assert.False(calendar.CheckMonthComplete(2028, 13, out _));
    }

    [Fact]
    public void A_stored_month_of_the_wrong_length_keeps_the_days_it_has()
    {
        using var game = CoreGame.StartWith(CalendarData.Key, """
            {"CalendarMap":{"2025::1":{"CompleteArray":[1,1,0,1]},"2025::3":{"CompleteArray":null},
             "2025::2":{"CompleteArray":[1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1]}},
             "unlock":true,"unlockTimestamp":5}
            """);
        var calendar = game.Model<ICalendarModel>();

        // Index 0 is 1 January 2025. Indexes 1 to 3 read the stored 1, 0, 1; index 30 lies beyond
        // the four stored entries, and 89 is 31 March, whose array is null. Both read as not
        // complete instead of throwing.
        Assert.Equal([true, false, true, false, false], new[] { 1, 2, 3, 30, 89 }.Select(calendar.CheckDailyComplete));
        Assert.Equal((false, 3), (calendar.CheckMonthComplete(2025, 1, out int count), count));
        // An array that is too long is counted only up to 31 entries.
        Assert.Equal((true, 31), (calendar.CheckMonthComplete(2025, 2, out count), count));
        // The short January must have room for its last day, index 30, although only four entries
        // were stored.
        calendar.SetDailyComplete(new DateTime(2025, 1, 31));
        Assert.True(calendar.CheckDailyComplete(30));
    }

    /// <summary>
    /// A clock before 2025 still gives one month and one year, so the calendar is never empty.
    /// January 2026 is month 13 and opens the second year.
    /// </summary>
    [Theory]
    [InlineData("2024-05-05T12:00Z", 1, 1, 120)]
    [InlineData("2025-12-30T12:00Z", 12, 1, 210)]
    [InlineData("2026-01-16T12:00Z", 13, 2, 135)]
    public void The_calendar_reaches_from_2025_to_today(string now, int months, int years, int todaysTarget)
    {
        using var game = StartAt(now);
        var calendar = game.System<ICalendarSystem>();

        Assert.Equal((months, years), (calendar.TotalMonthCnt(), calendar.TotalYearCnt()));
        Assert.Equal(todaysTarget, calendar.GetTargetScore(calendar.GetCurrentDate()));
    }

    [Fact]
    public void Doubling_a_login_reward_after_midnight_leaves_the_new_day_to_be_claimed()
    {
        using var game = StartAt("2026-06-10T23:59:50Z");
        var daily = game.System<IDailySystem>();
        var reward = daily.GetCurrentWeekRewards(out _, out _)[0];
        daily.ClaimRewards();
        Assert.False(daily.IsCurrentDayAvailable());

        game.Skip(TimeSpan.FromSeconds(30));
        // The rewards are not fetched again after midnight, so this second claim pays the first
        // day's reward once more and leaves day two unclaimed.
        daily.ClaimRewards();

        Assert.Equal(2 * reward.count, game.Owned(reward.id));
        Assert.Equal((2, true), (daily.GetDay(), daily.IsCurrentDayAvailable()));
    }

    /// <summary>
    /// A clock set back counts as the first day. Eight days later is index 8: one full week and one
    /// day, so week 2, day 2. Index 27 is the last of the four weeks.
    /// </summary>
    [Theory]
    [InlineData(-3, 1, 1)]
    [InlineData(8, 2, 2)]
    [InlineData(27, 4, 7)]
    public void The_login_cycle_runs_in_weeks(int daysLater, int week, int day)
    {
        using var game = CoreGame.Start();
        game.Skip(TimeSpan.FromDays(daysLater));

        var rewards = game.System<IDailySystem>().GetCurrentWeekRewards(out var shownDay, out var shownWeek);

        Assert.Equal((week, day), (shownWeek, shownDay));
        Assert.Same(GameManager.Instance.config.daily.rewards.rewards[Math.Max(daysLater, 0)], rewards[day - 1]);
    }

    [Fact]
    public void Nothing_is_paid_after_the_last_login_day()
    {
        using var game = CoreGame.Start();
        var daily = game.System<IDailySystem>();
        game.Skip(TimeSpan.FromDays(27));
        // Fetches the last day's rewards before the clock moves on, so the claim below must not
        // pay them again.
        daily.GetCurrentWeekRewards(out _, out _);
        var newDays = 0;
        GameManager.Instance.StartRoutine(daily.CheckRoutine(() => newDays++));

        game.Skip(TimeSpan.FromDays(1));
        game.Wait(3);
        Assert.Empty(daily.GetCurrentWeekRewards(out _, out _));
        daily.ClaimRewards();

        Assert.Equal((1, false), (newDays, daily.IsCurrentDayAvailable()));
        Assert.Empty(game.Model<IDailyModel>().Data.RewardStatus);
    }

    [Fact]
    public void The_free_die_is_announced_once_and_comes_back_at_nine()
    {
        using var game = StartAt("2026-06-10T08:59:55Z");
        var misc = game.System<IMiscSystem>();
        var dots = 0;
        TypeEventSystem.Global.Register<ShopRedDotEvent>(_ => dots++);
        misc.StartShopRedDotRoutine();
        Assert.Equal(1, dots);

        misc.ClaimShopFreeDice();
        // Starting the routine twice must not announce twice: four seconds on it is still before
        // nine, and after eight only one more dot has come.
        misc.StartShopRedDotRoutine();
        misc.StartShopRedDotRoutine();
        game.Wait(4);
        Assert.Equal(1, dots);
        game.Wait(4);

        Assert.Equal(2, dots);
    }

    [Fact]
    public void Online_time_restarts_at_nine_and_a_gift_of_the_old_day_does_not_skip_the_first_of_the_new()
    {
        using var game = StartAt("2026-06-10T08:59:00Z");
        var (misc, online) = (game.System<IMiscSystem>(), game.User.onlineTimeData);
        misc.StartOnlineTimeRoutine();
        // The second start must not double the count: 10.5 seconds give 10, not 20.
        misc.StartOnlineTimeRoutine();
        game.Wait(10.5f);
        var day = online.currentDay;
        misc.CountOnlineGift(day);
        Assert.Equal((10, 1), (online.currentDaySeconds.Value, online.currentShouldClaimIndex.Value));

        game.Skip(TimeSpan.FromMinutes(1));
        // The day was read before nine, so this gift belongs to the old day and the new day's
        // index stays at 0.
        misc.CountOnlineGift(day);

        Assert.Equal((0, 0), (online.currentDaySeconds.Value, online.currentShouldClaimIndex.Value));
    }

    private static GameDriver StartAt(string instant) => CoreGame.Start(new() { Now = DateTimeOffset.Parse(instant) });
}
