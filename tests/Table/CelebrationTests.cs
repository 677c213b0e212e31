/*
 * Checks the celebration of five equal dice, both opened directly and reached through a bot's
 * turn, and the rounding of the match clock. Times are taken from the game's own clock, so they
 * don't depend on the speed of the machine.
 */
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
        // Pressed right after opening. The panel must still stand .6 seconds later, and its
        // callback may run only once it goes by itself.
        game.Back();
        game.Wait(.6f);
        Assert.Equal([4, 4, 4, 4, 4], panel.GetComponentsInChildren<Die>().Select(die => die.Face));
        Assert.Equal(0, continued);

        game.UntilGone<UIBrovaniPanel>(seconds: .5f);
        Assert.Equal(1, continued);
    }

    [Fact]
    public void The_bots_five_of_a_kind_is_celebrated_half_a_second_into_its_turn()
    {
        using var game = Settled.Home();
        RollCheater.BotRollZorvi = true;
        game.OpenTable(new UIGamePanelData { GameModeType = GameModeType.FakePlayer });
        DateTimeOffset? turn = null, celebration = null;
        // The assignment keeps the first time found: null for other players leaves it open, and
        // later turns of player 1 don't move it.
        TypeEventSystem.Global.Register<TogglePlayerEvent>(toggle => turn ??= toggle.PlayerIndex == 1 ? game.Clock.Now : null);
        game.FrameEnded += () => celebration ??= PanelHub.GetPanel<UIBrovaniPanel>() is { IsVisible: true } ? game.Clock.Now : null;

        game.PlayTurns(1);

        Assert.InRange((celebration - turn)!.Value.TotalSeconds, .45, .55);
    }

    /// <summary>
    /// A fraction counts as a full second, so .2 shows 1, while an exact 130 isn't raised to 131.
    /// </summary>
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
