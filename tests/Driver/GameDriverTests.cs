/*
 * Tests the driver itself on a bare screen with one button, whose clicks are counted. The test
 * framework makes a new instance for each case, so the game, the button and a count of zero are
 * fresh every time. A tap either reaches the button or throws a DriverException that tells why.
 */
namespace Brovani.Tests;

/// <summary>Every other test trusts the driver to fail when a player would be stuck.</summary>
public sealed class GameDriverTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();
    private readonly Button _button;
    private int _clicks;

    /// <summary>
    /// The label carries markup, while the taps below name it by its plain text, in either case or
    /// by its beginning with a star.
    /// </summary>
    public GameDriverTests() => _button = _game.Show(new Button().OnClick(() => _clicks++).Size(300, 120).Add(new Label("<b>GO</b> ON")));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tap_finds_its_target_by_text_class_or_reference_and_waits_for_it()
    {
        _game.Tap("go on");
        _game.Tap("GO*");
        _game.Tap<Button>();
        var cover = _game.Show(new Image().Blocking().Fill());
        // The cover blocks the button until it is destroyed, so the last tap succeeds only by
        // waiting. The scheduler keeps the destruction on the game's own context.
        Time.Delay(2).ContinueWith(_ => cover.Node.Destroy(), TaskScheduler.FromCurrentSynchronizationContext());
        _game.Tap(_button);

        Assert.Equal(4, _clicks);
        Assert.Equal(["GO ON"], _game.Texts);
    }

    [Theory]
    [InlineData("would land on")]
    [InlineData("disabled")]
    [InlineData("off the screen")]
    [InlineData("switched off")]
    [InlineData("not there")]
    public void A_target_out_of_reach_is_an_error_that_says_why(string reason)
    {
        // One obstacle is set up per case; the assignments without an if leave the button enabled
        // and visible in the others.
        if (reason == "would land on") _game.Show(new Image().Blocking().Fill());
        if (reason == "off the screen") _button.Node.AnchoredPosition = new Vector2(2000, 0);
        _button.Interactable = reason != "disabled";
        _button.Node.Hidden = reason == "not there";
        if (reason == "switched off") Input.Hold(this);

        Assert.Contains(reason, Assert.Throws<DriverException>(() => _game.Tap("GO ON")).Message);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void A_logged_exception_fails_the_step()
    {
        _button.Clicked += () => throw new InvalidOperationException("broken");

        // The handler's exception is kept as the inner one, so a failed step still shows its
        // cause.
        Assert.Equal("broken", Assert.Throws<DriverException>(() => _game.Tap(_button)).InnerException?.Message);
    }
}
