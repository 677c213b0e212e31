namespace Brovani.Tests;

public sealed class CelebrationTests
{
    [Fact]
    public void The_celebration_shows_the_rolled_face_and_outlasts_the_back_key()
    {
        using var game = Settled.Home();
        new HeadlessTable().Open(GameModeType.Solo);
        game.System<IRollDiceSystem>().Roll([4, 4, 4, 4, 4], checkLock: false);
        int continued = 0;
        var panel = game.Open<UIBrovaniPanel>(new UIBrovaniPanelData { CloseCallback = () => continued++ });
        game.Back();
        game.Wait(.6f);
        Assert.Equal([4, 4, 4, 4, 4], panel.GetComponentsInChildren<Die>().Select(die => die.Face));
        Assert.Equal(0, continued);

        game.UntilGone<UIBrovaniPanel>(seconds: .5f);
        Assert.Equal(1, continued);
    }

    [Theory]
    [InlineData(0, .2, 1)]
    [InlineData(120, 10, 130)]
    public void The_match_clock_rounds_up_from_its_start_value(float start, double passed, int shown)
    {
        using var game = Settled.Home();
        var timer = new GameTimer();
        timer.Start(start);
        game.Skip(TimeSpan.FromSeconds(passed));
        Assert.Equal(shown, timer.Get());
    }
}
