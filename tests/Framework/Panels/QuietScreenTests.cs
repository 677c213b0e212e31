/*
 * Checks that what is handed to QuietScreen.Then, or queued as a pop-up, waits until the screen is
 * quiet. Each test sets up one kind of business, confirms that nothing shows, then clears it and
 * expects the waiting thing, unless it is no longer due.
 */
namespace Brovani.Tests;

public sealed class QuietScreenTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();
    private bool _shown;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("a moment's pop-up")]
    [InlineData("the blocker")]
    [InlineData("input off")]
    [InlineData("a queued pop-up")]
    public void What_follows_a_moment_waits_until_its_pop_ups_and_celebrations_are_done(string busy)
    {
        var result = PanelHub.OpenPanel<StillProbePanel>(UILevel.PopUI);
        _game.Wait(1);
        QuietScreen.Then(() => _shown = true);
        // Null for the blocker and for input off, which have no panel to close later.
        UIPanel? popUp = busy switch
        {
            "a moment's pop-up" => PanelHub.OpenPanel<MomentProbePanel>(UILevel.PopUI),
            "a queued pop-up" => PanelHub.OpenQueuePopPanel<StillProbePanel>(),
            _ => null,
        };
        if (busy == "the blocker") UIRoot.CallBlockRaycast(canClick: false);
        if (busy == "input off") Input.Enabled = false;

        _game.Wait(3);
        Assert.False(_shown);

        // Clears every kind of business whatever the case, so one ending serves all four.
        popUp?.CloseSelf();
        (UIRoot.Instance.BlockRaycaster.TakesHits, Input.Enabled) = (false, true);
        _game.Wait(.3f);
        // Quiet for 0.3 seconds is still too short, while 1.3 must be enough. The result dialog
        // stays open throughout, so a resting dialog does not count as business.
        Assert.False(_shown);
        _game.Wait(1);
        Assert.True(_shown && result.IsVisible);
    }

    [Fact]
    public void A_queued_pop_up_waits_until_the_moment_on_show_has_gone()
    {
        var moment = PanelHub.OpenPanel<MomentProbePanel>(UILevel.PopUI);
        var queued = PanelHub.OpenQueuePopPanel<StillProbePanel>();
        _game.Wait(2);
        Assert.False(queued.IsVisible);

        moment.CloseSelf();
        _game.Until(() => queued.IsVisible, seconds: 1);
    }

    [Fact]
    public void Nothing_is_shown_once_its_moment_has_passed()
    {
        bool due = true;
        QuietScreen.Then(() => _shown = true, stillDue: () => due);
        // The condition held when the request was made, so it must be asked again when the turn
        // comes.
        due = false;
        _game.Wait(2);

        Assert.False(_shown);
    }
}

public sealed class MomentProbePanel : StillProbePanel, IMomentPanel;
