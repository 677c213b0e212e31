/*
 * Covers daily and weekly tasks: what counts towards them, when they start over, how a video
 * replaces them and when their red dots show. Most tests set the task lists by hand, since the
 * lists are otherwise drawn from the pools, then fire the triggers that a finished game or a login
 * would fire. Progress is read as the text the player sees, such as 1/3. The clock is fixed at the
 * start, and tests that depend on the day move it with Skip or Restart.
 */
namespace Brovani.Tests;

public sealed class TaskTests : IDisposable
{
    // Ids in the shipped pools.
    private const int VisitToday = 11, PlayThree = 12, Score200 = 13, BeatTwo = 14, TwoFullHouses = 16,
        Collect200Coins = 110, Score800Today = 111;
    private const int FiveDayStreak = 71, Play25 = 72;

    /// <summary>
    /// Eight o'clock UTC is one hour before the daily change at nine. The tests that cross a day or
    /// a week count their hours from here.
    /// </summary>
    private readonly GameDriver _game = CoreGame.Start(new() { Now = DateTimeOffset.Parse("2026-06-10T08:00Z") });

    private ITaskSystem Tasks => _game.System<ITaskSystem>();
    private ITaskModel Model => _game.Model<ITaskModel>();
    private TaskData Data => Model.Data;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Games_count_only_for_the_tasks_whose_terms_they_meet()
    {
        Data.DailyTasks = [PlayThree, Score200, BeatTwo, Score800Today];

        // 199 misses the score of 200 by one point, a solo win beats nobody, and a lost match is
        // no win, so only the count of games moves.
        Tasks.TriggerCompleteAnyModeTask(199, GameModeType.Solo);
        Tasks.TriggerWinModeTask(true, GameModeType.Solo);
        Tasks.TriggerWinModeTask(false, GameModeType.FakePlayer);
        Assert.Equal(["1/3", "0/1", "0/2", "0/800"], Data.DailyTasks.Select(Text));

        Tasks.TriggerCompleteAnyModeTask(200, GameModeType.FakePlayer);
        Tasks.TriggerWinModeTask(true, GameModeType.FakePlayer);
        // The day's score has a trigger of its own. The 199 points above were not passed to it,
        // hence 200/800.
        Tasks.TriggerAccumulativeScoreInADayTask(200);
        Assert.Equal(["2/3", "1/1", "1/2", "200/800"], Data.DailyTasks.Select(Text));
    }

    /// <summary>
    /// 25 and 75 are multiples of 25 and count, 30 is not, and neither -1 nor 0 earns anything.
    /// </summary>
    [Theory]
    [InlineData(-1, "0/2")]
    [InlineData(0, "0/2")]
    [InlineData(30, "0/2")]
    [InlineData(25, "2/2")]
    [InlineData(75, "2/2")]
    public void A_combination_counts_once_a_card_when_it_is_booked_with_a_multiple_of_its_score(int booked, string progress)
    {
        Data.DailyTasks = [TwoFullHouses];
        var classic = ScoreCard.GenerateNewScoreCard();
        classic[CombinationType.FullHouse].Value = booked;
        // The same 25 in another box must not count as a full house, which the rows expecting 0/2
        // would reveal.
        classic[CombinationType.Chance].Value = 25;
        var stage = Enumerable.Range(0, 2).ToDictionary(
            sort => new CombinationStruct { type = CombinationType.FullHouse, sort = sort }, _ => new BindableProperty<int>(booked));

        Tasks.TriggerRollCombinationTask(stage);
        // This card holds two full houses, told apart by sort, but one card may add only 1. The
        // classic card then brings the second.
        Assert.NotEqual("2/2", Text(TwoFullHouses));
        Tasks.TriggerRollCombinationTask(classic);

        Assert.Equal(progress, Text(TwoFullHouses));
    }

    [Fact]
    public void A_task_can_overshoot_once_and_then_shows_its_dot_until_claimed()
    {
        (Data.DailyTasks, Data.WeeklyTasks) = ([Collect200Coins], []);

        // Dice do not count, 300 coins carry the task past its goal in one go, and the 50 after
        // that are no longer added, so the text reads 300/200 and not 350/200.
        _game.System<IRewardSystem>().Put([Goods.Dice(7), Goods.Coins(300), Goods.Coins(50)]);

        Assert.Equal("300/200", Tasks.GetTaskProgress(Collect200Coins, isWeekly: false, out var fill, out var progress));
        // The bar stops at full, while the stored percentage runs on: 300 of 200 is 150.
        Assert.Equal((1f, 150), (fill, progress.Progress));
        Assert.Equal((true, false), RedDots());
        progress.IsClaimed = true;
        Assert.Equal((false, false), RedDots());
    }

    [Fact]
    public void The_watcher_starts_a_new_day_at_nine_and_leaves_the_week_alone()
    {
        (Data.DailyTasks, Data.WeeklyTasks, Data.DailyRefreshCount) = ([PlayThree], [Play25], 2);
        Tasks.TriggerCompleteAnyModeTask(100, GameModeType.Solo);
        List<bool> newWeeks = [];
        GameManager.Instance.StartRoutine(Tasks.CheckRoutine(newWeeks.Add));

        // Lands three seconds before nine on the next day. The wait of 2 stays short of it and the
        // wait of 3 crosses it. Nine o'clock on the starting day has passed by then and must not
        // have begun a new day.
        _game.Skip(TimeSpan.FromHours(25) - TimeSpan.FromSeconds(3));
        _game.Wait(2);
        Assert.Empty(newWeeks);
        _game.Wait(3);

        // The routine reports once, and false means that the new day did not begin a new week.
        Assert.Equal([false], newWeeks);
        Assert.Equal((1, 1, 0), (Data.CurrentDay, Data.LastLoginDay, Data.DailyRefreshCount));
        Assert.Equal(("0/3", "1/25"), (Text(PlayThree), Text(Play25)));
    }

    [Theory]
    [InlineData(6, "1/25")]
    [InlineData(7, "0/25")]
    [InlineData(8, "0/25")]
    public void The_week_ends_even_while_the_game_is_closed(int daysLater, string progress)
    {
        Data.WeeklyTasks = [Play25, 73, 74, 75];
        Tasks.TriggerCompleteAnyModeTask(100, GameModeType.Solo);

        // The two extra hours move the clock from eight to ten, past the change at nine, so 7 days
        // complete the week and 6 do not.
        _game.Restart(TimeSpan.FromDays(daysLater) + TimeSpan.FromHours(2));
        Tasks.TriggerLoginTask();

        Assert.Equal(progress, Text(Play25));
    }

    [Fact]
    public void A_login_streak_counts_each_day_once_and_restarts_after_a_missed_day()
    {
        Data.WeeklyTasks = [FiveDayStreak];
        // Moves to ten o'clock, so that each skip of whole days below also lands after the daily
        // change.
        _game.Skip(TimeSpan.FromHours(2));

        // Each number is the days since the previous login. Two more logins on the same day leave
        // the streak at 1, two single days raise it to 3, and a gap of two days starts it again at
        // 1.
        var streak = new[] { 0, 0, 1, 1, 2 }.Select(daysLater =>
        {
            _game.Skip(TimeSpan.FromDays(daysLater));
            _game.Step();
            Tasks.TriggerLoginTask();
            return Text(FiveDayStreak);
        });

        Assert.Equal(["1/5", "1/5", "2/5", "3/5", "1/5"], streak);
    }

    [Fact]
    public void A_video_replaces_only_unfinished_tasks()
    {
        int[] before = [PlayThree, Score200, BeatTwo, TwoFullHouses];
        Data.DailyTasks = [.. before];
        // 250 points finish the 200 point task and bring the three games to 1/3, which leaves one
        // finished task among three unfinished ones.
        Tasks.TriggerCompleteAnyModeTask(250, GameModeType.Solo);

        Model.AdsRefresh(weekly: false, Tasks);

        // The draw must not bring back a task it has just removed. The finished one also keeps its
        // place in the list, and the progress of a removed one is wiped.
        Assert.Equal([Score200], Data.DailyTasks.Intersect(before));
        Assert.Equal(Score200, Data.DailyTasks[1]);
        Assert.Equal("0/3", Text(PlayThree));
        Assert.Equal((1, 0), (Data.DailyRefreshCount, Data.WeeklyRefreshCount));
    }

    [Fact]
    public void A_login_task_drawn_by_video_gets_todays_login_and_the_streak_does_not_get_it_twice()
    {
        (Data.DailyTasks, Data.WeeklyTasks) = ([PlayThree, Score200, BeatTwo, TwoFullHouses], [FiveDayStreak]);
        Tasks.TriggerLoginTask();

        // Which tasks come up is left to the draw, so videos repeat until the visit task appears,
        // with 50 as a bound against an endless loop.
        for (var videos = 0; videos < 50 && !Data.DailyTasks.Contains(VisitToday); videos++) Model.AdsRefresh(weekly: false, Tasks);

        // The visit task joined after today's login and is still credited with it. Crediting it by
        // firing the login again for all tasks would risk a streak of 2.
        Assert.Equal(("1/1", "1/5"), (Text(VisitToday), Text(FiveDayStreak)));
    }

    [Fact]
    public void A_stored_list_with_a_task_that_no_longer_exists_is_drawn_again()
    {
        // Copied before the restart, to show that only the list with the unknown id is drawn
        // again.
        var weekly = Data.WeeklyTasks.ToList();
        Data.DailyTasks[0] = 199;

        _game.Restart();

        Assert.DoesNotContain(199, Data.DailyTasks);
        Assert.Equal(weekly, Data.WeeklyTasks);
    }

    /// <summary>
    /// Looks the id up in the weekly pool to tell GetTaskProgress which kind of task it is.
    /// </summary>
    private string Text(int id) => Tasks.GetTaskProgress(id, GameManager.Instance.config.task.WeeklyTaskDic.ContainsKey(id), out _, out _);

    private (bool Daily, bool Weekly) RedDots()
    {
        Tasks.CheckRedDot(out var daily, out var weekly);
        return (daily, weekly);
    }
}
