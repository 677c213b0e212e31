/*
 * Queues novice guides and notices on the home screen and checks their order, what they block and
 * what moves them on. Guides are announced by DiscoverNewGuideTask events, cover the screen while
 * MaskVariable is true, and give way when OnBackNetPanel fires. Notices depend on flags in the
 * user's save, appear as text and leave after a tap. Both kinds share the screen with the back key
 * and the network pop-up, so the tests try these too.
 */
namespace Brovani.Tests;

public class HomeGuideTests
{
    private static void Discover(params NoviceTaskType[] guides)
    {
        foreach (var guide in guides) TypeEventSystem.Global.Send(new DiscoverNewGuideTask(guide));
    }

    [Fact]
    public void Guides_wait_for_the_opening_and_then_come_once_each_in_their_own_order()
    {
        using var game = GameDriver.Home();
        var home = PanelHub.GetPanel<UIHomePanel>()!;
        // The order is deliberately wrong and one guide is doubled: the leaderboard must still
        // come first, and the championship once.
        Discover(NoviceTaskType.Championship, NoviceTaskType.Leaderboard, NoviceTaskType.Championship);
        Assert.False(home.MaskVariable.Value);

        game.Until(() => home.MaskVariable.Value);
        Assert.Equal((true, false), (Constant.NoviceLeaderboardShowed, Constant.NoviceChampionshipShowed));

        // Ending the first guide brings the next at once, so the mask stays on without a frame in
        // between.
        SimpleEvent.OnBackNetPanel.Trigger();
        Assert.True(Constant.NoviceChampionshipShowed && home.MaskVariable.Value);

        // A duplicate left in the queue would keep the mask on here.
        SimpleEvent.OnBackNetPanel.Trigger();
        Assert.False(home.MaskVariable.Value);
    }

    [Fact]
    public void A_guide_holds_the_buttons_the_bars_the_die_and_the_back_key()
    {
        using var game = GameDriver.Home();
        var home = game.Until<UIHomePanel>();
        Discover(NoviceTaskType.Journey);
        game.Wait(2);

        // With no guide in the way this key brings up the exit dialog.
        game.Back();
        game.Wait(1);

        Assert.False(game.Sees<UIExitPanel>());
        Assert.False(home.diceRoller.controllable);
        Assert.DoesNotContain((string[])["PLAY", "Shop", "Settings"], game.CanTap);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_guide_that_was_shown_comes_again_only_online(bool offline, bool comesAgain)
    {
        using var game = GameDriver.Home();
        game.Wait(1);
        // The guide counts as shown already, so the connection alone decides: the mask stays off
        // when ForceDisconnect is true and comes on when it is false.
        Constant.NovicePuzzleShowed = true;
        game.Utility<INetUtility>().ForceDisconnect = offline;

        Discover(NoviceTaskType.JigsawPuzzle);

        Assert.Equal(comesAgain, game.Until<UIHomePanel>().MaskVariable.Value);
    }

    [Fact]
    public void Only_the_network_pop_ups_button_moves_the_guides_on()
    {
        using var game = GameDriver.Home();
        var home = game.Until<UIHomePanel>();
        Discover(NoviceTaskType.Leaderboard);
        game.Wait(1);

        game.Open<UINetPanel>();
        game.Back();
        game.UntilGone<UINetPanel>();
        // The back key closed the pop-up without firing the signal, so the guide still holds the
        // screen.
        Assert.True(home.MaskVariable.Value);

        game.Open<UINetPanel>();
        game.Tap("Close");
        Assert.False(home.MaskVariable.Value);
    }

    [Fact]
    public void Notices_follow_each_other_and_give_the_back_key_back()
    {
        using var game = GameDriver.Home(user =>
        {
            user.specialNovice.sessionSystemData.firstWaitRewardNoviceGuide = GuideFlag.Due;
            user.specialNovice.piggyBankNoviceData.firstReachMinValueNoviceGuide = GuideFlag.Due;
        });
        var texts = GameManager.Instance.config.guide;

        foreach (string notice in (string[])[texts.sessionNotifyContents[1], texts.piggyBankNotifyContents[0]])
        {
            game.Until(notice);
            game.Wait(1);
            game.Tap(new Vector2(540, 1000));
            game.UntilGone(notice);
        }

        game.Wait(1);
        game.Back();
        game.Until<UIExitPanel>();
        var flags = game.User.specialNovice;
        // Only the wait-reward flag was made due, yet its notice must settle this flag as well.
        Assert.Equal(GuideFlag.Shown, flags.sessionSystemData.firstChangeNoviceGuide);
        Assert.Equal(GuideFlag.Shown, flags.piggyBankNoviceData.firstReachMinValueNoviceGuide);
        // This notice was never due, so showing the minimum one must not use it up.
        Assert.Equal(GuideFlag.NotYet, flags.piggyBankNoviceData.firstReachMaxValueNoviceGuide);
    }

    [Fact]
    public void A_notice_spoken_by_a_bubble_already_there_still_moves_the_queue_on()
    {
        using var game = Settled.Home();
        game.Wait(2);
        var (texts, flags) = (GameManager.Instance.config.guide, game.User.specialNovice);
        // With a bubble already up, the first notice only changes its words. The queue must not
        // depend on a new bubble opening.
        TypeEventSystem.Global.Send(new ShowGuideBubble("Welcome", GuidePositionType.Base));
        game.Until("Welcome");

        flags.sessionSystemData.firstChangeNoviceGuide = flags.piggyBankNoviceData.firstReachMinValueNoviceGuide = GuideFlag.Due;
        Discover(NoviceTaskType.SessionGift, NoviceTaskType.PiggyBank);
        game.Until(texts.sessionNotifyContents[0]);
        game.Wait(1);
        game.Tap(new Vector2(540, 1000));

        // The piggy bank's text can come only once the tap has ended the session notice.
        game.Until(texts.piggyBankNotifyContents[0]);
    }
}
