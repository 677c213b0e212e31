/*
 * Checks which open panel gets the back key and what makes the key be refused. The constructor
 * shows the key handler, which asks _loaded whether the game is ready, and the tests open probe
 * panels that note each call in Hooks. The private PressBack presses once and returns the panel
 * that took the key, or null, while the driver's Back waits for a panel to be ready and throws
 * with a reason if the key stays refused.
 */
namespace Brovani.Tests;

public sealed class BackKeyTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();
    private bool _loaded = true;

    public BackKeyTests() => _game.Show(new UIBackButtonHandler(() => _loaded));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_key_reaches_the_top_panel_but_not_during_an_animation()
    {
        var home = PanelHub.OpenPanel<StillProbePanel>(UILevel.Home);
        var popUp = PanelHub.OpenPanel<ProbePanel>(UILevel.PopUI);
        // The pop-up is still opening, and the key is not passed on to the home panel beneath it.
        Assert.Null(PressBack());

        _game.Wait(1);
        PanelHub.OpenPanel<BarProbePanel>(UILevel.Generic);
        // The panel opened last does not get the key, because its level ranks below that of the
        // pop-up.
        Assert.Same(popUp, PressBack());

        // This kind of hiding leaves input on, so only the running tween refuses the key.
        popUp.HideSelf();
        Assert.Null(PressBack());
        _game.Wait(1);
        Assert.Same(home, PressBack());
    }

    [Fact]
    public void A_guide_keeps_the_key_and_pop_ups_rank_above_later_screens()
    {
        var guide = PanelHub.OpenPanel<GuideProbePanel>(UILevel.PopUI);
        var popUp = PanelHub.OpenPanel<StillProbePanel>(UILevel.PopUI);
        var screen = PanelHub.OpenPanel<LayerProbePanel>(UILevel.Game);

        // The expected order differs from the order of opening: the guide goes before the pop-up
        // opened after it, and the screen opened last comes last.
        foreach (var top in new UIPanel[] { guide, popUp, screen })
        {
            Assert.Same(top, PressBack());
            top.HideSelf();
        }

        // With the stack empty the last target keeps the key, until it is closed.
        Assert.Same(screen, PressBack());
        screen.ForceCloseSelf();
        _game.PressBack();
        // The helper searches just the panels in the table, so the closed screen is asked for its
        // own notes.
        Assert.DoesNotContain("back", screen.Hooks);
    }

    [Fact]
    public void The_driver_waits_for_a_panel_to_finish_opening_before_it_presses_the_key()
    {
        var popUp = PanelHub.OpenPanel<ProbePanel>(UILevel.PopUI);

        _game.Back();

        Assert.Contains("back", popUp.Hooks);
    }

    [Theory]
    [InlineData("loading", "no open panel takes it")]
    [InlineData("input off", "input is off")]
    [InlineData("fading", "the screen is fading")]
    [InlineData("banned", "an overlay holds the back key")]
    public void The_key_is_refused(string reason, string said)
    {
        // Each row sets one obstacle and leaves the others clear, so the message has to name that
        // one.
        _loaded = reason != "loading";
        PanelHub.OpenPanel<StillProbePanel>();
        if (reason == "input off") Input.Hold(this);
        UIRoot.Instance.Black.TakesHits = reason == "fading";
        UIBackButtonHandler.BanBack = reason == "banned";

        Assert.Null(PressBack());
        Assert.Contains($"stays refused: {said}", Assert.Throws<DriverException>(_game.Back).Message);
    }

    private ProbePanel? PressBack()
    {
        _game.PressBack();
        // Removing the note while reading it readies the panel for the next press. ToList lets
        // this happen for every panel first, and SingleOrDefault then throws if two of them took
        // the same key.
        return PanelHub.Table.OfType<ProbePanel>().Where(panel => panel.Hooks.Remove("back")).ToList().SingleOrDefault();
    }
}
