/*
 * Walks between the home screen and the places that open from it, and checks that the way back is
 * free and that dialogs, toasts and video cards keep out of each other's way. A test starts its
 * own game, as a settled, new or advanced player, and disposes of it at the end. Where something
 * must not show, the test steps frame by frame, since a longer wait would miss a short appearance.
 */
namespace Brovani.Tests;

/// <summary>The home screen and what lies round it, by clicks.</summary>
public sealed class HomeJourneys
{
    [Fact]
    public void A_shop_left_behind_a_table_does_not_cover_the_home_screen_afterwards()
    {
        using var game = GameDriver.Home();
        game.GoHome();
        game.OpenTable();
        // The shop is opened by code on the Common level while the table is up, so leaving the
        // table does not pass through the shop's own tab.
        var shop = game.Open<UIShopPanel>(new UIShopPanelData(), UILevel.Common);
        game.Tap("Back");
        game.Until<UIHomePanel>();
        // The extra second catches a shop that returns after the home screen has come up.
        game.Wait(1);
        Assert.False(shop.IsVisible);
    }

    // The player opened the rules over the settings; a notice that a timer opens meanwhile waits until both have gone.
    [Fact]
    public void A_notice_that_the_player_did_not_open_waits_for_the_dialogs_that_stay()
    {
        using var game = GameDriver.Home(user => user.analyzingData.gamesPlayed = 20);
        game.UntilGone<Toast>();
        game.Tap("Settings");
        game.Tap("HOW TO PLAY");
        var rules = game.Until<UITutorialPanel>();
        // The notice is triggered after half a second, well inside the 120 frames watched below,
        // so it is waiting while the rules are still open.
        Tween.After(.5f, SimpleEvent.ShowNetworkError.Trigger);
        for (int frame = 0; frame < 120; frame++)
        {
            game.Step();
            Assert.False(game.Sees<UINetPanel>(), $"The notice came in over the rules at frame {frame}.");
        }

        // The first Back closes the rules and the second the settings. The notice may come only
        // after both.
        game.Back();
        game.UntilGone<UITutorialPanel>();
        game.Back();
        game.Until<UINetPanel>();
        // The rules may still exist as long as they are hidden, so being alive alone does not fail
        // the check.
        Assert.False(game.Sees<UISettingPanel>() || rules.IsAlive && rules.IsVisible);
    }

    // A task finished while the player watches a video waits for the card, which the director counts as a moment.
    [Fact]
    public void A_toast_waits_for_the_video_card_that_the_player_asked_for()
    {
        using var game = GameDriver.Home(user => user.analyzingData.gamesPlayed = 20);
        // The day's login toast has come and gone, also when it went out of sight a while on its way.
        game.UntilGone<Toast>();
        game.Wait(5);
        Input.Answer(() => Platform.Instance.ShowVideo(() => { }));
        game.Until<AdCard>();
        // A goal of one matches the TargetTimes below, so a single step takes the task from fresh
        // to finished.
        var task = GameManager.Instance.config.task.dailyTaskPool.First(task => task.Goal == 1);
        ToastManager.Instance.ShowToast(task, new TaskProgress { Progress = TaskProgress.Finished, TargetTimes = 1 }, new TaskProgress());
        while (game.Sees<AdCard>())
        {
            Assert.False(game.Sees<Toast>(), "The toast came in over the card.");
            game.Step();
        }
        // The toast must have been kept, not dropped, while the card was up.
        game.Until<Toast>();
    }

    // A toast still on its way in as the player asks for a video goes out of sight where the card comes over it, and stays
    // so while the card is on show: it does not fade back in over the card that took the turn.
    [Fact]
    public void A_toast_that_went_out_of_sight_under_the_video_card_stays_so_while_the_card_is_shown()
    {
        using var game = GameDriver.Home(user => user.analyzingData.gamesPlayed = 20);
        game.UntilGone<Toast>();
        game.Wait(5);
        var task = GameManager.Instance.config.task.dailyTaskPool.First(task => task.Goal == 1);
        ToastManager.Instance.ShowToast(task, new TaskProgress { Progress = TaskProgress.Finished, TargetTimes = 1 }, new TaskProgress());
        game.Until<Toast>();
        Input.Answer(() => Platform.Instance.ShowVideo(() => { }));
        game.Until<AdCard>();

        // Remembers that the toast has been out of sight once; from then on, any frame that shows
        // it again fails.
        bool went = false;
        while (game.Sees<AdCard>())
        {
            if (!game.Sees<Toast>()) went = true;
            else Assert.False(went, "The toast came back over the card.");
            game.Step();
        }
        // Without this check, a toast that stayed in view all along would pass the loop.
        Assert.True(went, "The toast stayed in sight under the card.");
    }

    [Fact]
    public void A_first_launch_leads_through_the_tutorial_and_a_match_to_the_home_screen()
    {
        using var game = GameDriver.NewPlayer();
        game.Play();
        GoHome();
        game.Tap("PLAY");
        // The tutorial starts at the table, while an ordinary match goes through the search for a
        // rival first.
        game.Until<UISearchPanel>();
        game.Play();
        GoHome();

        // Two games were played but only one is counted, as the tutorial does not add to the
        // total.
        Assert.Equal((false, 1), (game.User.novice, game.User.analyzingData.gamesPlayed));
        game.Tap<UISessionBlock>();
        game.Until<UISessionInfoPanel>();

        // Offers and guides may stand in the way; each of them gives way to a tap.
        void GoHome()
        {
            game.Until<UIMVPPanel>();
            // The order is the priority: if several can be tapped, the earliest in the list is
            // taken, so a dialog is closed before the result screen is left.
            string[] waysOn = ["Close", "HomeButton", "SessionButton", "Notice"];
            for (int taps = 0; !game.CanTap("SOLO"); taps++)
            {
                // Eight taps are the limit, so a dialog that keeps coming back fails with the
                // texts on screen instead of looping for ever.
                Assert.True(taps < 8, string.Join(" | ", game.Texts));
                game.Until(() => waysOn.Any(game.CanTap));
                game.Tap(waysOn.First(game.CanTap));
                game.Wait(2);
            }
        }
    }

    [Theory]
    [InlineData(nameof(UIDailyBlock), nameof(UIDailyPanel))]
    [InlineData(nameof(UITaskBlock), nameof(UITaskPanel))]
    [InlineData(nameof(UIOnlineBlock), nameof(UIOnlinePanel))]
    [InlineData(nameof(UICalendarBlock), nameof(UICalendarPanel))]
    [InlineData(nameof(UISessionBlock), nameof(UISessionInfoPanel))]
    [InlineData(nameof(UILeaderboardBoard), nameof(UILockTipsPanel))]
    [InlineData("Profile", nameof(UIStatisticsPanel))]
    [InlineData("Settings", nameof(UISettingPanel))]
    [InlineData("Collections", nameof(UICollectionsPanel))]
    public void Every_door_opens_its_screen_twice_and_the_back_key_leads_home_again(string door, string screen)
    {
        // The personal page's guide would lie over the page on the first visit, so it is marked as
        // done, and the calendar is unlocked so that its tile opens. The leaderboard stays locked,
        // which is why its tile leads to the tips panel.
        using var game = GameDriver.Home(user => user.specialNovice.personalCenterData.noviceGuide = false);
        game.Model<ICalendarModel>().Data.unlock = true;

        // The second visit finds what the first one left behind, such as a panel that did not
        // close properly.
        for (int visit = 0; visit < 2; visit++)
        {
            game.Tap(door);
            game.Until(screen);
            game.Wait(2);
            game.Back();
            game.UntilGone(screen, seconds: 2);
            // Both the page and the tab bar must take taps again, so an invisible panel left over
            // either of them is noticed.
            game.Until(() => game.CanTap("SOLO") && game.CanTap("Shop"), seconds: 2);
        }
    }

    [Theory]
    [InlineData(nameof(UIJourneyBoard), nameof(UIJourneyPanel))]
    [InlineData(nameof(UIChampionshipBoard), nameof(UITournamentPanel))]
    [InlineData(nameof(UILeaderboardBoard), nameof(UILeaderBoardPanel))]
    [InlineData(nameof(UIJigsawBlock), nameof(UIJigsawPanel))]
    [InlineData(nameof(UIBowlingBoard), nameof(UIBowlingPanel))]
    public void An_unlocked_event_opens_from_its_tile_and_leads_back_to_a_home_with_working_tabs(string tile, string screen)
    {
        using var game = GameDriver.Advanced();
        game.User.specialNovice.bowlingNoviceData.noviceGuide = false; // it would insist on a game
        game.GoHome();

        game.Tap(tile);
        game.Until(screen);
        game.GoHome();

        Assert.False(game.Sees(screen));
        // A tab that works shows that nothing of the event is left over the bar.
        game.Tap("Collections");
        game.Until<UICollectionsPanel>();
    }

    [Fact]
    public void The_tabs_lead_from_every_page_to_every_other_and_the_marker_follows()
    {
        using var game = GameDriver.Home();
        var bar = game.Until<UICommonBottomPanel>();
        var pages = new Dictionary<string, string>
        {
            ["Collections"] = nameof(UICollectionsPanel),
            ["Home"] = nameof(UIHomePanel),
            ["Shop"] = nameof(UIShopPanel),
        };

        // The order covers all six changes between two different pages, and also taps the tab of
        // the page already open, for Home and for Shop.
        foreach (string tab in (string[])["Home", "Shop", "Shop", "Collections", "Home", "Collections", "Shop", "Home"])
        {
            var icon = bar.GetComponentsInChildren<UIBottomIcon>().Single(icon => icon.Node.Name == tab);
            game.Tap(icon);
            game.Wait(1.5f);
            // A change of page can bring up the free-dice offer, which would cover the next tab.
            if (game.Sees<UIFreeDicePanel>())
            {
                game.Back();
                game.UntilGone<UIFreeDicePanel>();
            }

            // Keeps the names of all pages in sight, so a page left showing under the new one
            // fails as well as a missing one.
            Assert.Equal([pages[tab]], pages.Values.Where(game.Sees));
            // The marker may be off by half a unit, which allows for the end of its movement.
            Assert.Equal(icon.Node.Position.X, bar.Selected.Position.X, .5f);
        }
    }

    [Fact]
    public void Settings_name_and_picture_are_on_disk_once_exit_is_chosen()
    {
        using var game = GameDriver.Home();
        game.Tap("Settings");
        foreach (string toggle in (string[])["SoundSwitch", "MusicSwitch", "VibrationSwitch", "ConfirmSwitch"]) game.Tap(toggle);
        game.Tap("Close");

        // The picture is wider than high on purpose: the portrait must come out as a square of
        // 200, its shorter side.
        PersonalPageTests.WritePicture(game.Device.ImageToPick = Path.Combine(game.DataFolder, "me.png"), 300, 200);
        game.Tap("Profile");
        // This page's guide is still due for this player and has to be tapped away before the edit
        // buttons can be reached.
        game.Tap<UIPersonalGuideMask>();
        game.Tap("EditAvatar");
        game.Tap("EditName");
        game.Type("!");
        game.Tap("Close");
        game.UntilGone<UIStatisticsPanel>();
        string name = game.User.playerInfo.name;
        Assert.EndsWith("!", name);
        Assert.Equal(new Vector2(200), TopBarPortrait().Size);

        game.Back();
        game.Tap("STAY");
        game.UntilGone<UIExitPanel>();
        // STAY must only close the dialog, so the later request to quit can come from EXIT alone.
        Assert.False(game.Run.QuitRequested);
        game.Back();
        game.Tap("EXIT");

        // Before the application's own shutdown has had a chance to save.
        Assert.True(game.Run.QuitRequested);
        Assert.Contains(name, File.ReadAllText(Path.Combine(game.DataFolder, "store.json")));

        game.Reload();
        var settings = game.User.settingData;
        // Three of the switches go off, while the fourth turns nextGameUseNoPlay on.
        Assert.False(settings.sound.Value || settings.music.Value || settings.vibration.Value || !settings.nextGameUseNoPlay);
        Assert.Equal(new Vector2(200), TopBarPortrait().Size);
        game.Tap("Profile");
        game.Until(name);

        // Looks the panel up on every call, because the one from before the restart is gone after
        // it.
        Sprite TopBarPortrait() => game.Until<UICommonTopPanel>().GetComponentInChildren<PortraitFrame>()!.Portrait.Sprite!;
    }
}
