/*
 * Drives the whole game from launch to the home screen and checks what the start shows, stores and
 * holds back. The tests differ in how far the start has gone: Launch stops at the splash,
 * NewPlayer and Home go further, and Restart and Reload start again on the same store. Later tests
 * send global events and watch the banner or the callback.
 */
namespace Brovani.Tests;

public class BootTests
{
    /// <summary>
    /// Searched for afresh on each use, so it turns null once the panel is gone.
    /// </summary>
    private static UILoadingPanel? LoadingPanel => Scene.Current.Root.GetComponentInChildren<UILoadingPanel>();

    [Fact]
    public void The_bar_goes_on_from_the_splash_and_fills_before_the_game_begins()
    {
        using var game = GameDriver.Launch();
        game.Until(() => LoadingPanel is not null);
        var panel = LoadingPanel!;
        Assert.InRange(panel.BarPercent, .15f, .17f);
        Assert.False(game.Sees<FakeLoading>());

        List<float> shown = [];
        game.Until(() =>
        {
            // The bar is noted before the flag is read, so the last reading belongs to the poll
            // that saw the loading finish and has to be 1.
            shown.Add(panel.BarPercent);
            return GameManager.Instance.LoadingFinish;
        });
        game.Step();

        Assert.Equal(shown.Order(), shown);
        Assert.Equal(1, shown[^1]);
        Assert.Null(LoadingPanel);
        Assert.Contains(ResRef.Instance.bgm, game.Sounds);
    }

    [Fact]
    public void The_session_box_starts_with_the_first_visit_home()
    {
        using var game = GameDriver.NewPlayer();
        Assert.Equal(SessionState.Idle, game.Model<ISessionModel>().SessionData.sessionState);

        game.User.novice = false;
        game.Reload();

        Assert.Equal(SessionState.InProgress, game.Model<ISessionModel>().SessionData.sessionState);
    }

    [Fact]
    public void Leaving_before_the_records_are_read_loses_nothing()
    {
        using var game = GameDriver.Home(user => user.playerInfo.name = "Ada");
        game.Model<ISessionModel>().SessionData.currentSession = 3;
        game.Restart();
        game.Until(() => LoadingPanel is not null);
        // The records are still unread here. Reloading now must not store the empty models over
        // Ada and her 3 games.
        Assert.False(game.Model<ISessionModel>().Setuped);

        game.Reload();

        Assert.Equal(("Ada", 3), (game.User.playerInfo.name, game.Model<ISessionModel>().SessionData.currentSession));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_banner_waits_for_the_first_finished_game(int played, bool shown)
    {
        using var game = GameDriver.Home(user => user.analyzingData.gamesPlayed = played);

        TypeEventSystem.Global.Send(new CallBanner(true));

        Assert.Equal(shown, Platform.Instance.IsBannerShowing());
    }

    [Fact]
    public void Going_home_waits_out_its_delay_even_while_time_stands_still()
    {
        using var game = GameDriver.Home();
        bool home = false;
        // With the scale at 0 the delay must run on unscaled time: .4 s is short of the .5 s, .6 s
        // is past it.
        Time.Scale = 0;

        TypeEventSystem.Global.Send(new CallHome(Visible: true, OnlyHome: true, () => home = true, Delay: .5f));

        game.Wait(.4f);
        Assert.False(home);
        game.Wait(.2f);
        Assert.True(home);
    }
}
