/*
 * Checks what passes through the platform bridge to the desktop side: analytics, vibration, the
 * debug option, defaults, the banner, the privacy page and the thanks line. A test starts its own
 * driver first, because the desktop side and the journal are looked up in the current run. Events
 * are read back from the journal as a name followed by JSON, and native calls from Recorded. The
 * thanks tests step frame by frame and gather what the line covers, so that a single bad frame is
 * enough to fail them.
 */
namespace Brovani.Tests;

public sealed class BridgeTests
{
    private static Platform Bridge => Platform.Instance;

    /// <summary>
    /// Holds the arguments of the latest call under each name; an unchanged entry can therefore
    /// show that no new call was made.
    /// </summary>
    private static Dictionary<string, object[]> Recorded => Run.Get<DesktopNativeSide>().Recorded;

    [Fact]
    public void Early_analytics_waits_for_its_service_and_keeps_its_order()
    {
        using var game = GameDriver.Bare();
        Bridge.SetUserPropertyString("old", "1");
        Analytics.Instance.EventOfLoadingStart();
        Analytics.Instance.EventOfGameEnd(true);
        Analytics.Instance.EventOfGameStart("");
        Analytics.Instance.EventOfPurchaseSkin(300, 7);
        Bridge.SetUserPropertyString("new", "2");
        Assert.Empty(Journal.Entries());

        game.Step(3);
        Analytics.Instance.EventOfOnlineClaim(15);
        Analytics.Instance.EventOfJourneyLevelEnd(7, win: false);

        // Neither "old", set before the first event, nor the online claim appears here. "new" was
        // set after the early events and keeps its place behind them. Event values are written as
        // text, so 300 becomes "300" and true becomes "True".
        Assert.Equal(
        [
            "brv_loading_start {}",
            """brv_game_end {"brv_win":"True"}""",
            "brv_game_start {}",
            """brv_purchase_skin {"brv_price":"300","brv_skinID":"7"}""",
            """user_property {"new":"2"}""",
            """brv_journey_lose {"brv_level_id":"7"}""",
        ], Journal.Entries());
    }

    [Fact]
    public void Warehouse_and_attribution_events_go_out_at_once()
    {
        using var game = GameDriver.Bare();
        Warehouse.Instance.EventOfGameEnd(
            new OnGameEnd { PlayerScore = 210, OtherScore = 185, GameType = "online", BonusRollCount = 2, Time = 95 });
        Bridge.LogAttributionSubEvent("grt_retention_2d");

        // No frame has been stepped, so these lines did not wait for a service as the analytics
        // events do. Numbers stay numbers here, unlike in the analytics entries.
        Assert.Equal(
        [
            """round_end {"bonus_roll":2,"time":95,"player_score":210,"bot_score":185,"game_type":"online"}""",
            """grt_retention_2d {"sub":"1"}""",
        ], Journal.Entries());
    }

    [Fact]
    public void The_journal_drops_its_oldest_lines_survives_a_bad_disk_and_keeps_its_lines_whole()
    {
        using var game = GameDriver.Bare();
        var journal = Run.Get<EventJournal>();
        string path = journal.FilePath!;
        // A hundred lines of at least a thirtieth of the limit each come to more than three times
        // MaxBytes, so old lines have to go while the newest, "99", stays.
        for (int i = 0; i < 100; i++)
            journal.Write("test", $"{i}", new string('x', EventJournal.MaxBytes / 30));

        Assert.InRange(new FileInfo(path).Length, 1, EventJournal.MaxBytes);
        Assert.Equal("99", Journal.Names()[^1]);

        // A folder in its place is set aside with what it holds, and said so once.
        File.Delete(path);
        // Creating the subfolder turns the journal's own path into a folder, which cannot be
        // opened as a file. The second write below shows that the journal goes on normally and
        // logs the move only once.
        Directory.CreateDirectory(Path.Combine(path, "kept"));
        journal.Write("test", "past the folder", null);
        journal.Write("test", "and on", null);
        Assert.Equal(["past the folder", "and on"], Journal.Names());
        Assert.True(Directory.Exists(Path.Combine(path + ".damaged-1", "kept")));
        Assert.Single(game.Logs, log => log.Text.Contains(path + ".damaged-1", StringComparison.Ordinal));

        // Half a line, as a full disk or a crash leaves it, is no start for the next one.
        File.AppendAllText(path, "{\"time\":\"2026-01-");
        // The fragment has no line end, so a plain append would join this entry to it and make
        // both unreadable.
        journal.Write("test", "whole", null);
        Assert.Equal(["past the folder", "and on", "whole"], Journal.Names());
    }

    [Fact]
    public void Vibration_is_clamped_and_follows_the_setting()
    {
        using var game = CoreGame.Start();
        VibrateManager.Instance.Vibrate(5);
        // Strengths are held between 10 and 500: 5 is raised to 10, and 800 is lowered to 500.
        Assert.Equal([10f], Recorded["vibrate"]);
        VibrateManager.Instance.Vibrate(800);
        Assert.Equal([500f], Recorded["vibrate"]);

        CoreGame.User.settingData.vibration.Value = false;
        VibrateManager.Instance.VibrateShort();
        // Still the 500 from before: with the setting off, the short vibration never reached the
        // native side.
        Assert.Equal([500f], Recorded["vibrate"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_desktop_answers_with_the_debug_option(bool debug)
    {
        using var game = GameDriver.Bare(new DriverOptions { Debug = debug });
        // Starts from the opposite value, so the final one can only come from the bridge. Reading
        // the property on the next line is what creates the bridge and lets the desktop answer.
        Constant.Debug = !debug;
        _ = Bridge;

        Assert.Equal(debug, Constant.Debug);
    }

    [Fact]
    public void Without_a_native_side_every_question_has_its_default()
    {
        using var game = GameDriver.Bare();
        Bridge.NativeSide = null;

        Assert.Equal((0, 99, false), (Bridge.GetElapsedRealtime(), Bridge.GetSDKInt(), Bridge.ShowBannerAds(true)));
        Assert.True(Bridge.IsVideoAdsReady() && Bridge.IsInterstitialAdsReady());
    }

    // The thanks is asked for as the page opens: it waits for the page to go, since the two are never read together.
    [Fact]
    public void The_privacy_page_banner_and_toast_come_and_go()
    {
        using var game = GameDriver.Bare();
        Assert.True(Bridge.ShowBannerAds(true));
        Bridge.GotoPrivacyAgreement();
        Bridge.ShowRateToast();
        game.Until<PrivacyCard>();
        game.Step(2);
        Assert.False(game.Sees("Thank you*"), "The thanks lies over the page.");
        game.Tap("OK");
        game.Until("Thank you*");
        game.Wait(3);
        // After three seconds the thanks has gone by itself, while the banner stays until it is
        // turned off.
        Assert.Equal((false, false, true), (game.Sees<PrivacyCard>(), game.Sees<NativeToast>(), game.Sees<BannerStrip>()));

        Assert.False(Bridge.ShowBannerAds(false));
        Assert.False(game.Sees<BannerStrip>());
    }

    public static TheoryData<string, int, int> ThanksPlaces => ScreenShapes.Each("table", "home");

    [Theory]
    [MemberData(nameof(ThanksPlaces))]
    public void The_thanks_covers_no_word_or_small_picture_of_the_screen(string place, int width, int height)
    {
        using var game = ScreenShapes.Home(width, height);
        game.Wait(1);
        // Another toast still on screen would get mixed up with the thanks in what follows.
        game.UntilGone<Toast>();
        if (place == "table")
        {
            game.Tap("SOLO");
            game.Until<UIGamePanel>();
            game.Until("ROLL");
            // The banner takes room as well, which makes the table the tighter of the two places.
            Bridge.ShowBannerAds(true);
        }
        Bridge.ShowRateToast();

        // A table has little room between its pictures: the line takes a smaller form there, and never covers one.
        game.Until(() => Scene.Current.Root.GetComponentInChildren<NativeToast>() is not null);
        var toast = Scene.Current.Root.GetComponentInChildren<NativeToast>()!.Node;
        var (covered, shown) = (new HashSet<string>(), false);
        // Follows the line until its node is destroyed, looking before each step so that the first
        // frame counts too.
        while (toast.IsAlive)
        {
            covered.UnionWith(Overlays.Covered(toast));
            shown |= game.Sees("Thank you*");
            game.Step();
        }
        Assert.Empty(covered);
        // A line that never appeared would cover nothing and pass the check above, so its showing
        // is asserted separately.
        Assert.True(shown, "The thanks found no place.");
    }

    // The line answers the player: over a dialog that stays it comes in, as the personal page's notice does, but one asked
    // while a dialog leaves waits until it has fully gone, so that the two are never read together.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_thanks_comes_over_a_dialog_that_stays_but_not_over_one_on_its_way_out(bool leaving)
    {
        using var game = GameDriver.Bare();
        var dialog = PanelHub.OpenPanel<ProbePanel>(UILevel.PopUI);
        game.Wait(1);
        if (leaving) dialog.CloseSelf();
        Bridge.ShowRateToast();

        bool shownOver = false;
        for (int frame = 0; frame < 120 && !game.Sees("Thank you*"); frame++)
        {
            game.Step();
            // The loop ends on the first frame that shows the thanks, so this records whether the
            // dialog was still visible then. IsAlive is asked first because a closing dialog may
            // be destroyed meanwhile.
            shownOver |= dialog.IsAlive && dialog.IsVisible && game.Sees("Thank you*");
        }
        Assert.True(game.Sees("Thank you*"), "The thanks never showed.");
        Assert.Equal(!leaving, shownOver);
    }

    // A screen full of small pictures leaves the line no place: it waits unseen, and shows once room opens, or goes unshown.
    [Theory]
    [InlineData(1f, true)]
    [InlineData(NativeToast.WaitSeconds + 1, false)]
    public void The_thanks_waits_a_little_for_a_place_and_never_covers(float roomAfter, bool shows)
    {
        using var game = GameDriver.Bare();
        var full = game.Show(Grid(8, new Vector2(120), new Vector2(16), Enumerable.Range(0, 8 * 15).Select(_ => Picture(Icons.Die, 120))));
        Bridge.ShowRateToast();
        game.Until(() => Scene.Current.Root.GetComponentInChildren<NativeToast>() is not null);
        var toast = Scene.Current.Root.GetComponentInChildren<NativeToast>()!.Node;
        var (covered, shown) = (new HashSet<string>(), false);
        // Time is counted in stepped frames and not by the clock, so a slow computer does not
        // change when the room opens.
        for (float waited = 0; toast.IsAlive; waited += GameDriver.FrameSeconds)
        {
            if (waited >= roomAfter) full.Node.SetActive(false);
            covered.UnionWith(Overlays.Covered(toast));
            shown |= game.Sees("Thank you*");
            game.Step();
        }
        Assert.Empty(covered);
        Assert.Equal(shows, shown);
    }

    [Fact]
    public void The_gift_hint_plays_and_hides_itself_each_time()
    {
        using var game = GameDriver.Bare();
        // The second round finds the overlay already used and hidden, so it passes only if
        // ShowGift starts it afresh.
        for (int i = 0; i < 2; i++)
        {
            UIRoot.ShowGift();
            game.Until("BOX READY!", seconds: 1);
            game.Until(() => !UIRoot.Instance.Overlay<GiftTips>().Node.ActiveSelf, seconds: 3);
        }
    }
}
