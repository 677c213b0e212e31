namespace Brovani.Tests;

public sealed class BoxHintTests
{
    public static TheoryData<string, int, int> Places => ScreenShapes.Each("home", "bowling");

    // At home it lands beside the session box, clear of the box, its dot and the bar's end; on the bowling league, among the
    // rungs' prizes; in every frame until it has gone, as it pops up and its chest hops.
    [Theory]
    [MemberData(nameof(Places))]
    public void The_box_hint_covers_no_word_or_small_picture_of_the_screen(string place, int width, int height)
    {
        using var game = GameDriver.Home(user => user.analyzingData.gamesPlayed = 20);
        game.User.specialNovice.bowlingNoviceData.noviceGuide = false;
        var session = game.Model<ISessionModel>().SessionData;
        (session.currentSession, session.sessionState) = (GameManager.Instance.config.session.sessionCount, SessionState.WaitReward);
        PanelHub.GetPanel<UIHomePanel>()!.SessionBlock.Refresh();
        game.Resize(width, height);
        if (place == "bowling")
        {
            game.Tap("Bowling");
            game.Until<UIBowlingPanel>();
        }
        game.Wait(1);

        UIRoot.ShowGift();
        game.Until<GiftTips>();

        // All the while it shows, as its chest rattles.
        var hint = UIRoot.Instance.Overlay<GiftTips>().Node;
        var covered = new HashSet<string>();
        while (hint.IsShown)
        {
            covered.UnionWith(Overlays.Covered(hint));
            game.Step();
        }
        Assert.Empty(covered);
        var box = PanelHub.GetPanel<UIHomePanel>()!.SessionBlock.Box.Node;
        if (place == "home") Assert.True(box.WorldRect.Inflate(200 * hint.Parent!.WorldScale.X).Contains(hint.Position), $"The hint at {hint.Position} is far from the box at {box.WorldRect}.");
    }

    // At a journey level's table there is no box to rest by: it shows where it covers none of the card's words or badges, once
    // found no such place and never showed, and before that lay on the card.
    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void The_box_hint_at_a_journey_levels_table_shows_clear_of_the_card(int width, int height)
    {
        using var game = ScreenShapes.Home(width, height, user => user.analyzingData.gamesPlayed = 20);
        game.User.specialNovice.puzzleNoviceData.multipleLockGuideShowed = true;
        var session = game.Model<ISessionModel>().SessionData;
        (session.currentSession, session.sessionState) = (GameManager.Instance.config.session.sessionCount, SessionState.WaitReward);
        game.Model<IJourneyModel>().PassALevel(3);
        TypeEventSystem.Global.Send(new CallHome(Visible: false));
        game.Open<UIJourneyPanel>(level: UILevel.Generic);
        game.Tap("PLAY");
        game.Until<UIMiniGamePanel>();
        game.Wait(1);

        UIRoot.ShowGift();
        var hint = UIRoot.Instance.Overlay<GiftTips>().Node;
        int shown = 0;
        var covered = new HashSet<string>();
        for (int frame = 0; frame < 4 * 60; frame++, game.Step())
        {
            if (!hint.IsShown) continue;
            shown++;
            covered.UnionWith(Overlays.Covered(hint));
        }
        Assert.True(shown > 60, $"The hint showed in {shown} frames.");
        Assert.Empty(covered);
    }

    [Fact]
    public void The_box_hint_after_a_journey_level_waits_for_its_result()
    {
        using var game = GameDriver.Home(user => user.analyzingData.gamesPlayed = 60);
        game.Model<ISessionModel>().SessionData.currentSession = GameManager.Instance.config.session.sessionCount;
        game.Open<UIMiniMVPPanel>(new UIMiniMVPPanelData { CurrentScore = 128, TargetScore = 95 });
        game.Until("LEVEL COMPLETE*");
        for (int frame = 0; frame < 3 * 60; frame++)
        {
            game.Step();
            Assert.False(game.Sees<GiftTips>(), "The hint lies over the level's result.");
        }

        game.Tap("OK");
        game.Until<GiftTips>();
        Assert.False(game.Sees<UIMiniMVPPanel>());
    }

    [Fact]
    public void The_box_hint_gives_way_at_once_to_the_settings_that_the_player_opens()
    {
        using var game = ReadyBox();
        game.Tap("Settings");
        game.Step(GraceFrames);
        Assert.True(game.Sees<UISettingPanel>(), "The settings wait for the hint.");
        Assert.False(game.Sees<GiftTips>(), "The hint stays over the settings.");
    }

    // The player asked for the settings as a dialog left, and pressed Escape while they waited for it to go: they never come.
    [Fact]
    public void Escape_withdraws_the_settings_while_they_wait_for_their_turn()
    {
        using var game = GameDriver.Home(user => user.analyzingData.gamesPlayed = 20);
        var dialog = game.Open<UIRatePanel>();
        game.Wait(1);
        dialog.HideSelf();
        Input.Answer(() => PanelHub.OpenPanel<UISettingPanel>(UILevel.PopUI));
        Assert.NotNull(PanelHub.Waiting<UISettingPanel>());

        game.PressBack();
        game.Wait(2);
        Assert.False(game.Sees<UISettingPanel>(), "The settings came after Escape.");
        Assert.True(Input.Enabled);
    }

    // Where the screen refuses Escape, as while an advertisement's wait holds the key or the screen fades, the key does
    // nothing at all: the settings that the player asked for still come.
    [Theory]
    [InlineData("banned")]
    [InlineData("fading")]
    public void Escape_that_the_screen_refuses_leaves_the_waiting_settings_to_come(string refusal)
    {
        using var game = GameDriver.Home(user => user.analyzingData.gamesPlayed = 20);
        var dialog = game.Open<UIRatePanel>();
        game.Wait(1);
        dialog.HideSelf();
        Input.Answer(() => PanelHub.OpenPanel<UISettingPanel>(UILevel.PopUI));
        UIBackButtonHandler.BanBack = refusal == "banned";
        UIRoot.Instance.Black.TakesHits = refusal == "fading";

        game.PressBack();
        (UIBackButtonHandler.BanBack, UIRoot.Instance.Black.TakesHits) = (false, false);
        Assert.NotNull(PanelHub.Waiting<UISettingPanel>());
        game.Until<UISettingPanel>(seconds: 2);
    }

    private const int GraceFrames = 3;

    private static GameDriver ReadyBox()
    {
        var game = GameDriver.Home(user => user.analyzingData.gamesPlayed = 20);
        game.Wait(1);
        UIRoot.ShowGift();
        game.Until<GiftTips>();
        game.Wait(.3f);
        return game;
    }
}
