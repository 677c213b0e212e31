/*
 * Checks the toasts that announce task progress: when they appear, what their bar says, and that
 * they cover nothing on the page, the save notice or one another. Tests first wait for the toast
 * of the first home visit to go, then call ShowToast with the new progress followed by the old.
 * Layout is judged in two ways: Overlays.Covered looks at toasts at rest, and OverlapCheck at what
 * is painted, moving toasts included. The layout tests run over many screen shapes and create
 * their game inside the test, because its size comes from the parameters.
 */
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
        // Set only now, so that the coin task alone can cause the next toast.
        _game.Model<ITaskModel>().Data.DailyTasks = [Collect200Coins];

        // The 300 coins are granted as the window opens and finish the task at once, so the toast
        // is due from the first frame and has to be held back.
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

    [Fact]
    public void A_toast_whose_bar_is_as_good_as_full_reads_as_done()
    {
        _game.Wait(1);
        _game.UntilGone<Toast>();
        // A goal of 1 that does not sum amounts leaves just two captions, 0/1 and 1/1.
        var task = GameManager.Instance.config.task.dailyTaskPool.First(task => task.Goal == 1 && !task.SumsAmounts);
        ToastManager.Instance.ShowToast(task, new TaskProgress { Progress = TaskProgress.Finished, TargetTimes = 1 }, new TaskProgress());

        var bar = _game.Until<Toast>().GetComponentInChildren<CaptionedBar>()!;
        for (int frame = 0; frame < 120; frame++)
        {
            _game.Step();
            // The caption may switch anywhere between a tenth and nine tenths. At nine tenths it
            // must already read as done, before the bar is quite full.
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
        // Takes the home screen away, so that the probe panel's title is what the toast has to
        // reckon with.
        TypeEventSystem.Global.Send(new CallHome(Visible: false));
        var rest = UIRoot.Instance.ToastEnder.Position.Y;
        var page = _game.Open<RibbonProbePanel>(level: UILevel.Generic);
        var title = page.Title.Node;
        // Moves the title by the distance from its centre to a point 300 below the toast's resting
        // height. With rest at 800 and the centre at 700, the shift is 800 - 300 - 700 = -200,
        // which puts the centre at 500.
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
    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void The_notice_that_the_game_cannot_save_and_a_resting_toast_cover_nothing_nor_each_other(int width, int height)
    {
        // The disk works until the toast is at rest and only then fills up, so the notice has to
        // find its place with a toast already there.
        var disk = new StandInDisk();
        using var game = GameDriver.Home(options: new() { CreateStoreFile = disk.Create });
        game.Resize(width, height);
        game.Wait(1);
        game.UntilGone<Toast>();
        var task = GameManager.Instance.config.task.dailyTaskPool[1];
        ToastManager.Instance.ShowToast(task, new TaskProgress { Progress = TaskProgress.Finished, TargetTimes = 3 }, new TaskProgress());
        var toast = game.Until<Toast>().Node;
        game.Wait(.6f);

        disk.State = DiskState.Full;
        // A full disk is noticed only when something is written, so a coin is added and storage is
        // triggered straight away.
        game.System<IPropSystem>().AddProp(RewardData.CoinId, 1);
        GameManager.Instance.TriggerStorage(true);
        game.Until("PROGRESS NOT SAVED");
        game.Wait(.5f);

        var notice = game.Until<SaveNotice>().Node;
        // Without this the checks below could pass simply because the toast had already left.
        Assert.True(game.Sees<Toast>());
        Assert.Empty(Overlays.Covered(toast, toast.WorldRect));
        // Parts of a toast are left out of this count, so here the notice is judged only against
        // the rest of the screen.
        Assert.Empty(Overlays.Covered(notice, count: thing => thing.Part.GetComponentInParent<Toast>() is null));
        // As painted, shadows and all.
        Assert.True(OverlapCheck.Faults() is [], string.Join("; ", OverlapCheck.Faults()));
    }
}

/// <summary>
/// A page with nothing but a title ribbon. Title is created once and is the very object Layout
/// places, so a test can move it after the page has opened.
/// </summary>
public sealed class RibbonProbePanel : StillProbePanel
{
    public TitleRibbon Title { get; } = Ribbon("RESULT");

    protected override Node Layout() => Group(Title);
}

public sealed class ToastStackTests
{
    /// <summary>
    /// Pairs each page with the screen shapes. A new name needs a case in Open as well, because
    /// Open does nothing for a name it does not know and the test would then quietly run at home.
    /// </summary>
    public static TheoryData<string, int, int> Pages =>
        ScreenShapes.Each("home", "championship", "collections", "journey", "jigsaw", "jigsaw-sliding", "championship-under-it");

    // Where a page has no clear place, as a full grid of pictures, the toast waits; at home and on the jigsaw it finds one. It
    // crosses nothing on its way in either, nor when a page opens under it.
    [Theory]
    [MemberData(nameof(Pages))]
    public void A_toast_covers_no_word_or_small_picture_of_the_page_under_it(string page, int width, int height)
    {
        using var game = ScreenShapes.Home(width, height, user => user.analyzingData.gamesPlayed = 4);
        game.Wait(1);
        game.UntilGone<Toast>();
        if (page != "championship-under-it") Open(game, page);
        game.Wait(2);
        if (page == "jigsaw-sliding") game.Tap("PART");

        var faults = new List<string>();
        bool shown = false;
        // The watcher adds to the list while frames run, so the list is read only after the block
        // has ended.
        using (OverlapCheck.Watch(game, faults))
        {
            var task = GameManager.Instance.config.task.dailyTaskPool[1];
            ToastManager.Instance.ShowToast(task, new TaskProgress { Progress = TaskProgress.Finished, TargetTimes = 1 }, new TaskProgress());
            game.Wait(.6f);
            // Opens the page only now, with the toast already on screen, to see that the toast
            // does not end up over something new.
            if (page == "championship-under-it") Open(game, "championship");
            for (int frame = 0; frame < 90; frame++)
            {
                // Only toasts at rest are measured here. Those on their way in or out are left to
                // the watcher.
                foreach (var toast in game.All<Toast>().Where(toast => toast.Node.IsShown && !toast.InAnimationPrecess))
                {
                    Assert.Empty(Overlays.Covered(toast.Node, toast.Node.WorldRect));
                    shown = true;
                }
                game.Step();
            }
        }
        // The watcher may report overlaps between other things too; only those that name the toast
        // matter here.
        string[] crossed = [.. faults.Where(fault => fault.Contains("the Toast"))];
        Assert.True(crossed.Length == 0, string.Join("\n", crossed));
        // On the other pages a toast may wait for a clear place, and the loop then checks nothing.
        // On these three it must have shown, or the test would pass empty.
        Assert.True(shown || page is not ("home" or "jigsaw" or "jigsaw-sliding"), "No toast showed.");
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void Two_toasts_at_home_cover_nothing_nor_each_other(int width, int height)
    {
        using var game = ScreenShapes.Home(width, height);
        game.Wait(1);
        game.UntilGone<Toast>();
        // Takes the entries at index 1 and 2; the end of the range is left out.
        var tasks = GameManager.Instance.config.task.dailyTaskPool[1..3];
        foreach (var task in tasks)
            ToastManager.Instance.ShowToast(task, new TaskProgress { Progress = TaskProgress.Finished, TargetTimes = task.Goal }, new TaskProgress());

        bool bothShown = false;
        var faults = new List<string>();
        using (OverlapCheck.Watch(game, faults))
        {
            for (int frame = 0; frame < 10 * 60; frame++)
            {
                game.Step();
                var resting = game.All<Toast>().Where(toast => toast.Node.IsShown && !toast.InAnimationPrecess).ToList();
                foreach (var toast in resting)
                    Assert.Empty(Overlays.Covered(toast.Node, toast.Node.WorldRect, count: thing => thing.Part.GetComponentInParent<Toast>() is not { InAnimationPrecess: true }));
                // Both must be at rest in the same frame at least once. Toasts shown one after the
                // other would never test the pair.
                bothShown |= resting.Count == 2;
            }
        }
        Assert.True(bothShown);
        // As painted, shadow and all, in every frame: the first moves down for the second, which comes in over nothing.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Brings up a page by name from the home screen, first putting the game in the state that the
    /// page needs.
    /// </summary>
    private static void Open(GameDriver game, string page)
    {
        switch (page)
        {
            case "collections":
                game.Tap("Collections");
                break;
            case "championship":
                TypeEventSystem.Global.Send(new CallHome(Visible: false));
                game.Tournament.State.Value = TournamentState.Unlocked;
                game.Open<UITournamentPanel>(level: UILevel.Generic);
                break;
            case "journey":
                game.Model<IJourneyModel>().Data.unlocked = true;
                game.Tap("Journey");
                break;
            case "jigsaw" or "jigsaw-sliding":
                var jigsaw = game.System<IJigsawSystem>();
                jigsaw.WinPictures(3);
                jigsaw.StartNewJigsaw();
                // Each turn claims what is pending and then wins one piece, so the ninth piece is
                // still unclaimed after the loop and needs the Claim that follows.
                for (int piece = 0; piece < 9; piece++)
                {
                    jigsaw.Claim();
                    jigsaw.WinPieces(1);
                }
                jigsaw.Claim();
                // The only difference between the two jigsaw pages. It has to be set before the
                // tap that opens the picture.
                game.Model<IJigsawModel>().Data.needClickPart = page == "jigsaw-sliding";
                game.Tap<UIJigsawBlock>();
                break;
        }
    }
}
