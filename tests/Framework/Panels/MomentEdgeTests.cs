/*
 * Pins down the edge cases of the rule that pop-ups, rewards and hints take turns.
 * WaitingRewardTests runs on the game from CoreGame and compares wallet totals and close
 * callbacks; MomentEdgeTests runs on a bare driver with probe panels. A test asks for something
 * while something else is showing or leaving, moves time on through the driver, then reads the
 * outcome. PanelHub, Moments, UIRoot and Input are reached statically, so each test gets its own
 * driver and disposes it.
 */
namespace Brovani.Tests;

/// <summary>Rewards that wait for their turn are each paid once and each shown.</summary>
public sealed class WaitingRewardTests : IDisposable
{
    private readonly GameDriver _game = CoreGame.Start();

    public WaitingRewardTests()
    {
        _game.Show(new UIBackButtonHandler(loadingFinished: () => true));
        // The reward panel is opened hidden before any payment, and three frames pass so that both
        // openings are behind the test when it starts.
        PanelHub.OpenPanel<UICommonRewardPanel>(UILevel.PopUI, new UICommonRewardPanelData { IsPreHook = true }, hideImmediately: true);
        _game.Step(3);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Two_rewards_that_wait_are_each_paid_once_and_each_closes()
    {
        var result = PanelHub.OpenPanel<ProbePanel>(UILevel.PopUI);
        _game.Wait(1);
        // The probe takes half a second to leave, so both rewards are asked for while another
        // pop-up is still on screen.
        result.CloseSelf();

        var closed = new List<string>();
        UICommonRewardPanel.Pay(new() { RewardDatas = [Goods.Coins(50)], CanDouble = false, CanClaim = false, OnClose = () => closed.Add("A") });
        UICommonRewardPanel.Pay(new() { RewardDatas = [Goods.Dice(2)], CanDouble = false, CanClaim = false, OnClose = () => closed.Add("B") });

        _game.Wait(8);
        // The totals show a double payment as 100 coins or 4 dice, and the joined names show a
        // missing, repeated or swapped close.
        Assert.Equal(((50, 2), "A B"), (_game.Wallet(), string.Join(" ", closed)));
    }

    [Fact]
    public void A_reward_asked_for_while_the_reward_dialog_leaves_is_paid_and_closes()
    {
        var closed = new List<string>();
        var first = UICommonRewardPanel.Pay(new() { RewardDatas = [Goods.Coins(50)], CanDouble = false, OnClose = () => closed.Add("A") });
        _game.Wait(2);
        first.CloseSelf();
        _game.Step(1);
        // Proves the dialog is still visible while closing; without it the second payment might
        // miss the moment under test.
        Assert.True(first.IsVisible && first.BeginClose);

        UICommonRewardPanel.Pay(new() { RewardDatas = [Goods.Dice(2)], CanDouble = false, CanClaim = false, OnClose = () => closed.Add("B") });
        _game.Wait(8);
        Assert.Equal(((50, 2), "A B"), (_game.Wallet(), string.Join(" ", closed)));
    }
}

/// <summary>What waits for a turn never sticks, never lies under a hint, and costs nothing a frame.</summary>
public sealed class MomentEdgeTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();

    public void Dispose() => _game.Dispose();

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
        // Both readings use the same resting dialog, so what an ordinary frame allocates cancels
        // out and only the waiting turn's cost could differ.
        long whileWaiting = PerFrame();
        waiting.End();
        _game.Step(2);
        Assert.Equal(PerFrame(), whileWaiting);

        long PerFrame()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            _game.Step(60);
            return (GC.GetAllocatedBytesForCurrentThread() - before) / 60;
        }
    }

    [Fact]
    public void A_pop_up_waits_while_a_hint_laid_above_the_pop_ups_is_on_show()
    {
        var chest = new Node();
        UIRoot.Instance.Overlays.Add(chest);
        Moments.Ask("BOX READY!", turn => turn.HeldBy(chest), MomentRank.Follow);
        _game.Wait(Moments.StillSeconds * 2);
        Assert.True(chest.IsShown && Moments.OnShow);

        var dialog = PanelHub.OpenPanel<StillProbePanel>(UILevel.PopUI);
        // Fails only if both are on show together; a dialog that came in after the hint had gone
        // would pass.
        Assert.False(dialog.IsVisible && chest.IsShown, "The dialog came in under the box hint.");
        chest.Hidden = true;
        _game.Until(() => dialog.IsVisible, seconds: 1);
    }

    [Fact]
    public void A_pop_up_dismissed_while_it_waits_does_not_show_later()
    {
        var result = PanelHub.OpenPanel<ProbePanel>(UILevel.PopUI);
        _game.Wait(1);
        result.CloseSelf();
        var bubble = PanelHub.OpenPanel<StillProbePanel>(UILevel.PopUI);
        Assert.False(bubble.IsVisible);

        PanelHub.Hide(bubble);
        // Two seconds outlast the half-second exit of the first panel, so a turn that survived the
        // hide would have come by then.
        _game.Wait(2);
        Assert.False(bubble.IsVisible, "The dismissed pop-up showed after all.");
    }

    [Fact]
    public void Input_comes_back_after_a_fade_that_another_fade_cut_short()
    {
        UIHelper.PlayBlackPanel<StillProbePanel>();
        _game.Wait(.1f);
        // Starts 0.1 seconds into the first fade, so input must return even though that fade was
        // interrupted.
        UIHelper.PlayBlackPanel<LayerProbePanel>();
        _game.Wait(2);
        Assert.False(UIRoot.IsFading);
        Assert.True(Input.Enabled, "Input stays off.");
    }
}
