namespace Brovani.Tests;

public sealed class ToastTests : IDisposable
{
    private const int Collect200Coins = 110;

    private readonly GameDriver _game = GameDriver.Home();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_task_finished_by_a_reward_announces_itself_once_the_reward_window_has_gone()
    {
        // The first opening of the home screen finishes the visit task, whose toast must be gone first.
        _game.Wait(1);
        _game.UntilGone<Toast>();
        _game.Model<ITaskModel>().Data.DailyTasks = [Collect200Coins];

        UICommonRewardPanel.Pay(new() { RewardDatas = [Goods.Coins(300)] });
        for (int frame = 0; frame < 120; frame++)
        {
            _game.Step();
            Assert.False(_game.Sees<Toast>(), $"A toast lies over the reward window at frame {frame}.");
        }

        _game.Tap("CLAIM");
        _game.UntilGone<UICommonRewardPanel>();
        _game.Until(() => _game.Sees("Collect 200 coins"), seconds: 2);
    }

    [Theory]
    [InlineData("home")]
    [InlineData("championship")]
    [InlineData("collections")]
    [InlineData("journey", "JOURNEY")]
    [InlineData("jigsaw", nameof(JigsawClock))]
    [InlineData("jigsaw", nameof(JigsawProgress))]
    public void A_toast_rests_below_the_counters_and_below_a_page_title_or_its_tabs(string page, string? mustShow = null)
    {
        _game.Wait(1);
        _game.UntilGone<Toast>();
        if (page == "collections") _game.Tap("Collections");
        if (page == "championship")
        {
            TypeEventSystem.Global.Send(new CallHome(Visible: false));
            _game.Tournament.State.Value = TournamentState.Unlocked;
            _game.Open<UITournamentPanel>(level: UILevel.Generic);
        }
        if (page == "jigsaw")
        {
            _game.System<IJigsawSystem>().StartNewJigsaw();
            UIJigsawPanel.Enter();
        }
        if (page == "journey")
        {
            _game.Model<IJourneyModel>().Data.unlocked = true;
            _game.Tap("Journey");
        }
        _game.Wait(2);

        var task = GameManager.Instance.config.task.dailyTaskPool[1];
        ToastManager.Instance.ShowToast(task, new TaskProgress { Progress = TaskProgress.Finished, TargetTimes = 1 }, new TaskProgress());
        _game.Wait(.6f);

        var toast = _game.Until<Toast>().Node;
        Assert.True(toast.WorldRect.Top < UIRoot.Instance.ToastEnder.Position.Y + 100);
        var titles = Sight.VisibleNodes().Where(node => node.GetComponent<TitleRibbon>() is not null || node.GetComponent<TabStrip>() is not null
            || node.GetComponent<ClearOfToasts>() is { BelowTheNewest: false } || node.GetComponent<HeaderBar>() is not null
            || (mustShow is not null && Sight.Matches(node, mustShow)));
        Assert.All(titles.Where(title => !title.IsUnder(UIRoot.Instance.PopUI)), title =>
            Assert.False(title.WorldRect.Y < toast.WorldRect.Top && toast.WorldRect.Y < title.WorldRect.Top, $"The toast covers {title}."));
    }

    [Fact]
    public void A_toast_whose_bar_is_as_good_as_full_reads_as_done()
    {
        _game.Wait(1);
        _game.UntilGone<Toast>();
        var task = GameManager.Instance.config.task.dailyTaskPool.First(task => task.Goal == 1 && !task.SumsAmounts);
        ToastManager.Instance.ShowToast(task, new TaskProgress { Progress = TaskProgress.Finished, TargetTimes = 1 }, new TaskProgress());

        var bar = _game.Until<Toast>().GetComponentInChildren<CaptionedBar>()!;
        for (int frame = 0; frame < 120; frame++)
        {
            _game.Step();
            if (bar.Percent >= .9f) Assert.Equal("1/1", bar.Caption.Text);
            if (bar.Percent <= .1f) Assert.Equal("0/1", bar.Caption.Text);
        }
    }

    // A result's title further down the screen, for instance, leaves the toast where it always rests.
    [Fact]
    public void A_title_out_of_the_toasts_way_does_not_move_it()
    {
        _game.Wait(1);
        _game.UntilGone<Toast>();
        var rest = UIRoot.Instance.ToastEnder.Position.Y;
        var page = _game.Open<RibbonProbePanel>(level: UILevel.Generic);
        var title = page.Title.Node;
        title.Position += new Vector2(0, rest - 300 - title.WorldRect.Center.Y);
        _game.Wait(1);

        var task = GameManager.Instance.config.task.dailyTaskPool[1];
        ToastManager.Instance.ShowToast(task, new TaskProgress { Progress = TaskProgress.Finished, TargetTimes = 1 }, new TaskProgress());
        _game.Wait(.6f);

        Assert.Equal(rest, _game.Until<Toast>().Node.Position.Y, 1);
    }
}

// A game that cannot save shows its notice where toasts rest, so it needs a run of its own.
public sealed class ToastUnderNoticeTests
{
    [Fact]
    public void A_resting_toast_moves_below_the_notice_that_the_game_cannot_save()
    {
        var disk = new StandInDisk();
        using var game = GameDriver.Home(options: new() { CreateStoreFile = disk.Create });
        game.Wait(1);
        game.UntilGone<Toast>();
        var task = GameManager.Instance.config.task.dailyTaskPool[1];
        ToastManager.Instance.ShowToast(task, new TaskProgress { Progress = TaskProgress.Finished, TargetTimes = 3 }, new TaskProgress());
        var toast = game.Until<Toast>().Node;
        game.Wait(.6f);

        disk.State = DiskState.Full;
        game.System<IPropSystem>().AddProp(RewardData.CoinId, 1);
        GameManager.Instance.TriggerStorage(true);
        game.Until("PROGRESS NOT SAVED");
        game.Wait(.5f);

        var notice = UIRoot.Instance.Overlays.GetComponentInChildren<ClearOfToasts>()!.Node.WorldRect;
        Assert.True(game.Sees<Toast>());
        Assert.False(toast.WorldRect.Overlaps(notice), $"The toast at {toast.WorldRect} lies under the notice at {notice}.");
    }
}

public sealed class RibbonProbePanel : StillProbePanel
{
    public TitleRibbon Title { get; } = Ribbon("RESULT");

    protected override Node Layout() => Group(Title);
}

public sealed class ToastStackTests
{
    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void Two_toasts_at_home_never_cover_the_logo_together(int width, int height)
    {
        using var game = ScreenShapes.Home(width, height);
        game.Wait(1);
        game.UntilGone<Toast>();
        var tasks = GameManager.Instance.config.task.dailyTaskPool[1..3];
        foreach (var task in tasks)
            ToastManager.Instance.ShowToast(task, new TaskProgress { Progress = TaskProgress.Finished, TargetTimes = task.Goal }, new TaskProgress());

        var logo = game.All<Image>().Single(image => image.Sprite == Icons.Logo).Node.WorldRect;
        bool bothShown = false;
        for (int frame = 0; frame < 10 * 60; frame++)
        {
            game.Step();
            Assert.True(game.All<Toast>().Count(toast => toast.Node.WorldRect.Overlaps(logo)) <= 1, $"Two toasts cover the logo at frame {frame}.");
            bothShown |= game.Sees(tasks[1].description);
        }
        Assert.True(bothShown);
    }
}
