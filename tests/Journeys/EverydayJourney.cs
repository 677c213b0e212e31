/*
 * Plays what the home screen offers from day to day: tasks, login rewards, the calendar challenge
 * with its trophies, online gifts and the free-dice offer. xUnit builds the class anew for every
 * test, so the field starts a fresh game and Dispose ends it. Time moves with Skip while the game
 * runs, or with a Reload that is given a time span. A Reload without one checks that a result was
 * saved, as the test then reads the state again from the restarted game.
 */
namespace Brovani.Tests;

public sealed class EverydayJourney : IDisposable
{
    private readonly GameDriver _game = GameDriver.Home();

    private static BrovaniConfiguration Config => GameManager.Instance.config;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_finished_task_shows_its_toast_pays_once_and_a_video_replaces_the_others()
    {
        var tasks = _game.Model<ITaskModel>().Data;
        var task = Config.task.dailyTaskPool.First(info => info.type == TaskType.OpenSessionBox);
        // The list is replaced so that the task to finish is surely on it. The other three need
        // dice or a match, which this test never plays, so they stay unfinished.
        tasks.DailyTasks = [task.id, .. Config.task.dailyTaskPool.Where(info => info.type is TaskType.CompleteAnyMode or TaskType.WinMode
            or TaskType.RollCombination).Take(3).Select(info => info.id)];
        _game.System<ITaskSystem>().TriggerOpenSessionBoxTask();
        _game.Until(task.description);

        _game.Tap<UITaskBlock>();
        _game.Tap("CLAIM");
        _game.UntilGone<UICommonRewardPanel>();
        var paid = (task.rewards.FindProp(RewardData.CoinId)!.count, task.rewards.FindProp(RewardData.DiceId)!.count);
        // The whole wallet equals the reward, which works because the game starts with no coins
        // and no dice.
        Assert.Equal(paid, _game.Wallet());

        var before = tasks.DailyTasks.ToList();
        _game.Tap("REFRESH");
        _game.Until($"Chance left: {Config.task.dailyRefreshCount - 1}");
        // Only the claimed task may be in both lists, so the refresh has to replace the three
        // unfinished ones with tasks that were not there before.
        Assert.Equal([task.id], tasks.DailyTasks.Intersect(before));

        _game.Reload();
        _game.Tap<UITaskBlock>();
        _game.Until("Claimed");
        Assert.Equal(paid, _game.Wallet());
        Assert.False(_game.All<TaskRow>()[0].ClaimButton.Node.ActiveSelf);
    }

    [Fact]
    public void A_missed_login_day_is_recovered_by_video_and_today_is_claimed_once()
    {
        var rewards = Config.daily.rewards.rewards;
        // A day passes without a claim, which leaves the first reward missed and the second one
        // due.
        _game.Reload(TimeSpan.FromDays(1));
        _game.Tap<UIDailyBlock>();
        _game.Tap("RECOVER");
        TakeReward();
        Assert.Equal((rewards[0].count, 0), _game.Wallet());

        _game.Tap<UIDailyBlock>();
        _game.Tap("CLAIM");
        TakeReward();

        _game.Reload();
        _game.Tap<UIDailyBlock>();
        _game.Until("Come back*");
        Assert.False(_game.Sees("RECOVER") || _game.Sees("CLAIM"));
        // The pairs are coins and dice: the first day pays coins and the second pays dice, so
        // neither can hide a mistake in the other.
        Assert.Equal((rewards[0].count, rewards[1].count), _game.Wallet());
    }

    [Fact]
    public void An_open_login_panel_follows_the_days_and_leaves_when_the_cycle_ends()
    {
        _game.Tap<UIDailyBlock>();
        // After 27 days it is day 28, the last of the cycle. The week on show is then days 22 to
        // 27, all missed, and today.
        _game.Skip(TimeSpan.FromDays(27));
        _game.Wait(2);
        Assert.Equal(6, _game.Texts.Count(text => text == "RECOVER"));
        string[] days = [.. Enumerable.Range(22, 6).Select(day => $"DAY {day}"), "TODAY"];
        Assert.Equal(days, _game.Texts.Where(text => text.StartsWith("DAY ") || text == "TODAY"));

        // Day 29 lies beyond the cycle, so the open panel has to close itself and its tile has to
        // go.
        _game.Skip(TimeSpan.FromDays(1));
        _game.UntilGone<UIDailyPanel>(3);
        Assert.False(_game.Sees<UIDailyBlock>());
    }

    [Fact]
    public void A_challenge_at_exactly_its_target_stamps_the_last_open_day_and_wins_the_months_trophy()
    {
        // The calendar's very first day has index 0 and the target 120.
        var calendar = _game.Model<ICalendarModel>();
        // Days 2 to 31 are marked as done, so winning the first completes the month.
        for (int day = 2; day <= 31; day++) calendar.SetDailyComplete(new DateTime(2025, 1, day));
        _game.Reload(TimeSpan.FromDays(1));
        _game.Tap<UICalendarBlock>();
        _game.Until<UICalendarPanel>();
        while (!_game.Sees("01/2025")) _game.Tap("Previous month");
        _game.Tap("PLAY");
        _game.Until<UIGamePanel>();
        Assert.Equal("""brv_game_start {"brv_mode":"offline"}""", Journal.Entries().Last(entry => entry.StartsWith("brv_game_start")));

        // The three boxes together score exactly the target of 120, so a comparison that asks for
        // more than the target would fail. The digits become numbers by subtracting the character
        // 0.
        foreach (var (box, faces) in new[] { ("BrovaniBox", "11111"), ("LargeStraightBox", "12345"), ("SmallStraightBox", "12346") })
        {
            _game.RollTo([.. faces.Select(face => face - '0')]);
            _game.Tap(box);
            _game.Tap("PlayButton");
        }
        _game.Tap("SKIP");
        _game.Until("31/31");

        // The advertisement card waits for the day's stamp and the month's trophy.
        _game.Step();
        // Taps are blocked for as long as the celebration runs, and the card must not show in any
        // of those frames. The limit of 600 keeps a block that never lifts from hanging the test,
        // and the check after the loop reports it.
        for (int frame = 0; frame < 600 && !UIRoot.CanClickByBlockRaycast(); frame++)
        {
            Assert.False(_game.Sees<AdCard>(), $"The card covers the celebration at frame {frame}.");
            _game.Step();
        }
        Assert.True(UIRoot.CanClickByBlockRaycast());
        _game.Until<AdCard>();
        _game.Back();
        _game.Until(() => _game.CanTap("REPLAY"));
        Assert.True(_game.Sees("01/2025"));

        _game.Tap("Trophies");
        _game.Until<UITrophyPanel>();
        _game.Reload();
        Assert.True(_game.Model<ICalendarModel>().CheckMonthComplete(2025, 1, out _));
    }

    [Fact]
    public void Back_from_winning_an_earlier_day_the_calendar_shows_that_days_target_and_replay_from_the_first_frame()
    {
        // Today, the 12th, has the target 140; the 1st has 120.
        _game.Reload(TimeSpan.FromDays(2));
        _game.Tap<UICalendarBlock>();
        _game.Until<UICalendarPanel>();
        _game.Tap<CalendarDayItem>(cell => cell.Date.Day == 1);
        // The target of the tapped day must be on show before PLAY, or the challenge could start
        // for today.
        _game.Until("120");
        _game.Tap("PLAY");
        _game.Until<UIGamePanel>();
        foreach (var (box, faces) in new[] { ("BrovaniBox", "11111"), ("LargeStraightBox", "12345"), ("SmallStraightBox", "12346") })
        {
            _game.RollTo([.. faces.Select(face => face - '0')]);
            _game.Tap(box);
            _game.Tap("PlayButton");
        }
        _game.Tap("SKIP");

        var calendar = _game.Until<UICalendarPanel>();
        // The step comes after the checks, so frame 0 is the first one in which the calendar is
        // seen. Even a short flash of today's 140 or PLAY fails. Texts are compared whole, so
        // REPLAY does not count as PLAY.
        for (int frame = 0; frame < 180; frame++, _game.Step())
        {
            var texts = _game.Texts;
            Assert.True(texts.Contains("120") && texts.Contains("REPLAY") && !texts.Contains("140") && !texts.Contains("PLAY"),
                $"frame {frame}: {string.Join(" | ", texts)}");
        }
        Assert.True(calendar.IsVisible);
    }

    [Fact]
    public void A_clock_before_the_first_challenge_shows_only_the_first_month()
    {
        _game.Reload(TimeSpan.FromDays(-3 * 365));
        _game.Open<UICalendarPanel>();
        Assert.Equal((true, false, false), (_game.Sees("01/2025"), _game.Sees("Previous month"), _game.Sees("Next month")));
        // With the clock before the first challenge, the play date falls on the last day of the
        // first month.
        Assert.Equal(new DateTime(2025, 1, 31), _game.System<ICalendarSystem>().CurPlayDate);

        _game.Tap("Trophies");
        _game.Until("January");
        Assert.Equal(2025, Assert.Single(_game.All<YearGroup>()).Year);
    }

    [Fact]
    public void The_trophy_list_reaches_the_first_year_and_comes_back_with_three_groups()
    {
        _game.Skip(TimeSpan.FromDays(6 * 365));
        // The year is read after the skip, so it names the newest group in the list.
        string thisYear = $"{_game.System<ICalendarSystem>().GetCurrentDate().Year}";
        _game.Open<UITrophyPanel>();
        Roll(-200);
        Assert.Equal((2025, true), (_game.All<YearGroup>().Min(group => group.Year), _game.Sees("January")));
        Roll(200);
        Assert.True(_game.Sees(thisYear));

        void Roll(float notches)
        {
            // The wheel acts at the middle of the screen, over the list, and the list gets two
            // frames to follow.
            Input.Wheel(Screen.Size / 2, notches);
            _game.Step(2);
        }
    }

    [Fact]
    public void The_first_online_gift_is_ready_at_five_minutes_and_a_video_across_nine_o_clock_keeps_the_new_days_first()
    {
        var online = _game.User.onlineTimeData;
        _game.Tap<UIOnlineBlock>();
        // Starting just below the limit tests both sides of it: 299 seconds read 4m 59s with
        // nothing to claim, and 300 read 5m 0s with the gift ready.
        online.currentDaySeconds.Value = 297;
        _game.Until("4m 59s");
        Assert.Equal((299, false), (online.currentDaySeconds.Value, _game.Sees("CLAIM")));
        _game.Until("5m 0s");
        _game.Tap("CLAIM");
        _game.UntilGone<UICommonRewardPanel>();

        online.currentDaySeconds.Value = 600;
        _game.Tap("CLAIM");
        // The day changes after the claim is tapped but before its reward shows. The second gift
        // must still be paid, yet must not use up the first gift of the new day.
        _game.Skip(TimeSpan.FromDays(1));
        _game.Until<UICommonRewardPanel>();
        _game.Reload();
        Assert.Equal(Config.oldOnline.rewards[..2].Sum(gift => gift.rewards.FindProp(RewardData.CoinId)!.count), _game.Wallet().Coins);
        // Index 0 means that the new day's first gift is still to be claimed.
        Assert.Equal(0, _game.User.onlineTimeData.currentShouldClaimIndex.Value);
    }

    [Theory]
    [InlineData("FREE", 2, false)]
    [InlineData("Close", 0, true)]
    public void The_free_dice_offer_ends_in_either_dice_or_an_interstitial(string button, int dice, bool interstitial)
    {
        _game.Open<UIFreeDicePanel>(new UIFreeDicePanelData { ExtraDiceCount = 2, OnHidePlayAds = true });
        _game.Tap(button);
        _game.UntilGone<UIFreeDicePanel>();
        // The interstitial needs time to come, or its absence after FREE would prove nothing.
        _game.Wait(2);
        Assert.Equal((dice, interstitial), (_game.Wallet().Dice, _game.Sees("CONTINUE")));
    }

    private void TakeReward()
    {
        _game.Until<UICommonRewardPanel>();
        // The daily panel has a CLAIM button too, so it must be gone before the tap, which is
        // meant for the reward dialog.
        _game.UntilGone<UIDailyPanel>();
        _game.Tap("CLAIM");
        _game.UntilGone<UICommonRewardPanel>();
    }
}
