/*
 * Checks the queue that lets one pop-up, hint or toast show at a time. Tests fill it through
 * PanelHub.OpenPanel, OpenQueuePopPanel or Moments.Ask, then advance frames and watch who shows
 * and when. A turn passes on when its callback holds nothing or throws, or when the node or panel
 * it is held by goes away. Panels without tweens serve where a pop-up should vanish at once, and
 * ProbePanel where it needs time to leave. The hub, the queue and the input holds are static, so
 * every test starts and disposes its own driver.
 */
namespace Brovani.Tests;

/// <summary>One moment at a time: each shows only when the one before it has fully gone, and none can keep the others waiting.</summary>
public sealed class MomentsTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pop_up_opened_while_another_leaves_waits_until_it_has_fully_gone()
    {
        var (result, reward) = OpenedWhileOneLeaves();
        // The limit of 120 frames keeps a reward that never shows from looping forever. In each
        // frame where the reward is still waiting, the result must still be visible, so even one
        // empty frame between the two fails.
        for (int frame = 0; frame < 120 && !reward.IsVisible; frame++)
        {
            Assert.True(result.IsAlive && result.IsVisible, "The reward was held back after the result had gone.");
            _game.Step(1);
        }

        // The loop also ends when its frames run out, so the reward's arrival needs its own check.
        Assert.True(reward.IsVisible);
        Assert.False(result.IsAlive && result.IsVisible);
    }

    [Fact]
    public void What_follows_the_moments_waits_for_them_and_for_a_still_screen()
    {
        var moment = PanelHub.OpenPanel<StillProbePanel>(UILevel.PopUI);
        bool shown = false;
        Moments.Ask("offer", _ => shown = true, MomentRank.Follow);
        // Gives the offer a second reason to wait. The two are then lifted one at a time, which
        // shows that closing the dialog alone is not enough.
        UIRoot.CallBlockRaycast(canClick: false, this);
        _game.Wait(2);
        Assert.False(shown);

        moment.CloseSelf();
        _game.Wait(1);
        Assert.False(shown);

        UIRoot.CallBlockRaycast(canClick: true, this);
        // The still time counts from the unblocking, not from the close a second earlier. Half of
        // it must be too short; the next wait brings the total to one and a half times
        // StillSeconds.
        _game.Wait(Moments.StillSeconds / 2);
        Assert.False(shown);
        _game.Wait(Moments.StillSeconds);
        Assert.True(shown);
    }

    [Fact]
    public void Moments_come_in_the_order_asked_and_before_what_follows_them()
    {
        var shown = new List<string>();
        var first = PanelHub.OpenPanel<StillProbePanel>(UILevel.PopUI);
        // Asked for in the wrong order on purpose. The two asked without a rank come first, in the
        // order asked, then the Follow offer, then the toast, although the offer and toast were
        // asked for earlier.
        Moments.Ask("offer", _ => shown.Add("offer"), MomentRank.Follow);
        Moments.Ask("toast", _ => shown.Add("toast"), MomentRank.Toast);
        Moments.Ask("guide", _ => shown.Add("guide"));
        Moments.Ask("reward", _ => shown.Add("reward"));
        _game.Wait(1);
        Assert.Empty(shown);

        first.CloseSelf();
        _game.Wait(3);
        Assert.Equal(["guide", "reward", "offer", "toast"], shown);
    }

    [Theory]
    [InlineData("never opens")]
    [InlineData("fails")]
    [InlineData("is removed")]
    [InlineData("is hidden")]
    public void A_moment_that_ends_any_way_gives_its_turn_back(string how)
    {
        var node = _game.Show(new Node());
        bool second = false;
        var logged = _game.ExpectExceptions(() =>
        {
            Moments.Ask("first", turn =>
            {
                // A throw ends the turn before anything holds it, and a callback that returns
                // without HeldBy gives it back as well. In the other two cases the node keeps the
                // turn until it is destroyed or hidden below.
                if (how == "fails") throw new InvalidOperationException("a fault in the moment");
                if (how != "never opens") turn.HeldBy(node);
            });
            Moments.Ask("second", _ => second = true);
            _game.Step(3);
        });
        // Only the throwing callback may log, and just once; a moment that never opens is no
        // error.
        Assert.Equal(how == "fails" ? 1 : 0, logged.Count);
        if (how == "is removed") node.Destroy();
        if (how == "is hidden") node.Hidden = true;

        _game.Step(5);
        Assert.True(second);
    }

    [Fact]
    public void A_queued_pop_up_taken_out_before_its_turn_lets_the_one_behind_it_show()
    {
        var moment = PanelHub.OpenPanel<StillProbePanel>(UILevel.PopUI);
        var head = PanelHub.OpenQueuePopPanel<StillProbePanel>();
        var behind = PanelHub.OpenQueuePopPanel<StillProbePanel>();
        _game.Wait(1);

        PanelHub.ClosePanel(head);
        // Both queued panels have the same class name, so it is the single entry that shows the
        // head has left the queue. The director must drop it now, while the first pop-up still
        // holds the turn.
        Assert.Equal([nameof(StillProbePanel)], Moments.Director.Waiting.Select(turn => turn.Name));
        moment.CloseSelf();
        _game.Until(() => behind.IsVisible, seconds: 1);
        Assert.False(head.IsAlive);
        Assert.DoesNotContain(head, PanelHub.Table);
    }

    [Fact]
    public void A_queued_pop_up_hidden_instead_of_closed_lets_the_one_behind_it_show()
    {
        var head = PanelHub.OpenQueuePopPanel<StillProbePanel>();
        var behind = PanelHub.OpenQueuePopPanel<StillProbePanel>();
        _game.Until(() => head.IsVisible, seconds: 1);

        // Switches the node off directly, without a hide or close through PanelHub, so the turn
        // has to end because the panel is no longer on show.
        head.Node.SetActive(false);
        _game.Until(() => behind.IsVisible, seconds: 1);
    }

    [Fact]
    public void The_player_opens_a_moment_over_one_that_stays_at_once()
    {
        var dialog = PanelHub.OpenPanel<StillProbePanel>(UILevel.PopUI);
        _game.Wait(1);

        UIPanel? confirm = null;
        // Opening inside Input.Answer counts as the player's own act, so the dialog shows over the
        // resting one with no frame in between. The same call made from code while a pop-up is
        // leaving has to wait.
        Input.Answer(() => confirm = PanelHub.OpenPanel<LayerProbePanel>(UILevel.PopUI));
        Assert.True(confirm!.IsVisible && dialog.IsVisible);
    }

    [Fact]
    public void A_page_is_no_moment()
    {
        // Opened on the pop-up layer, yet IPagePanel keeps it from taking a turn, so the toast
        // passes within two frames while the page stays up.
        var page = PanelHub.OpenPanel<PageProbePanel>(UILevel.PopUI);
        bool toast = false;
        Moments.Ask("toast", _ => toast = true, MomentRank.Toast);
        _game.Step(2);

        Assert.True(page.IsVisible && toast && !Moments.OnShow);
    }

    [Fact]
    public void Input_comes_back_only_when_every_holder_has_given_its_hold_back_in_any_order()
    {
        object first = new(), second = new();
        var holder = _game.Show(new Node());
        Input.Hold(first);
        Input.Hold(second);
        // The second hold by the same object must not add up: one Release clears it. Input then
        // stays off only because of the node, whose hold ends when it is destroyed, with no
        // Release call.
        Input.Hold(second);
        Input.Hold(holder);
        Input.Release(first);
        Assert.False(Input.Enabled);
        Input.Release(second);
        Assert.False(Input.Enabled);

        holder.Destroy();
        _game.Step(1);
        Assert.True(Input.Enabled);
    }

    [Theory]
    [InlineData(MomentRank.Moment)]
    [InlineData(MomentRank.Follow)]
    [InlineData(MomentRank.Toast)]
    public void A_resting_dialog_with_a_moment_waiting_behind_it_allocates_nothing_a_frame(MomentRank rank)
    {
        PanelHub.OpenPanel<ProbePanel>(UILevel.PopUI);
        _game.Wait(1);
        var waiting = Moments.Ask("offer", _ => { }, rank);
        _game.Wait(2);
        long whileWaiting = PerFrame();
        waiting.End();
        _game.Step(2);
        // The expected value is measured after the waiting turn has ended, and whileWaiting
        // before. Equality is asked for rather than zero, because the frame itself may allocate.
        Assert.Equal(PerFrame(), whileWaiting);

        long PerFrame()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            _game.Step(60);
            // The division drops remainders: 59 stray bytes over 60 frames still count as 0 a
            // frame.
            return (GC.GetAllocatedBytesForCurrentThread() - before) / 60;
        }
    }

    [Fact]
    public void A_pop_up_waits_while_a_hint_laid_above_the_pop_ups_is_on_show()
    {
        var chest = new Node();
        UIRoot.Instance.Overlays.Add(chest);
        Moments.Ask("BOX READY!", turn => turn.HeldBy(chest), MomentRank.Follow);
        // A Follow turn comes only after StillSeconds of quiet, so twice that leaves room for the
        // hint to appear.
        _game.Wait(Moments.StillSeconds * 2);
        Assert.True(chest.IsShown && Moments.OnShow);

        var dialog = PanelHub.OpenPanel<StillProbePanel>(UILevel.PopUI);
        Assert.False(dialog.IsVisible && chest.IsShown, "The dialog came in under the box hint.");
        // Hiding the held node is what ends the hint's turn; the dialog then has one second to
        // come in.
        chest.Hidden = true;
        _game.Until(() => dialog.IsVisible, seconds: 1);
    }

    [Fact]
    public void A_pop_up_dismissed_while_it_waits_does_not_show_later()
    {
        var (_, bubble) = OpenedWhileOneLeaves();
        Assert.False(bubble.IsVisible);

        // The bubble has not been visible yet, so hiding it must also give up its place in the
        // queue, or it would show once the first panel is gone.
        PanelHub.Hide(bubble);
        _game.Wait(2);
        Assert.False(bubble.IsVisible, "The dismissed pop-up showed after all.");
    }

    [Fact]
    public void Input_comes_back_after_a_fade_that_another_fade_cut_short()
    {
        UIHelper.PlayBlackPanel<StillProbePanel>();
        _game.Wait(.1f);
        UIHelper.PlayBlackPanel<LayerProbePanel>();
        // Long enough for the second fade to finish, so input that is still off would be a hold
        // left behind by one of the two.
        _game.Wait(2);
        Assert.False(UIRoot.IsFading);
        Assert.True(Input.Enabled, "Input stays off.");
    }

    // A pop-up on show closes, and another is opened from code while it is on its way out.
    private (ProbePanel Leaving, StillProbePanel Next) OpenedWhileOneLeaves()
    {
        // Has to be ProbePanel: a StillProbePanel has no out-animation and would be gone before
        // the next panel is opened.
        var leaving = PanelHub.OpenPanel<ProbePanel>(UILevel.PopUI);
        _game.Wait(1);
        leaving.CloseSelf();
        return (leaving, PanelHub.OpenPanel<StillProbePanel>(UILevel.PopUI));
    }
}

public sealed class PageProbePanel : StillProbePanel, IPagePanel;
