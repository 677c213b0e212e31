/*
 * Checks labels whose text a component writes, on a loaded home screen because the texts and the
 * calendar come from the game's own manager and models.
 */
namespace Brovani.Tests;

public sealed class TextDescTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Home();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_lock_text_counts_games_and_changes_only_when_activated()
    {
        var text = new Locked { Left = 2, Config = GameManager.Instance.textContent.commonLock };
        var label = _game.Show(new Label().With(text));
        text.Left = 1;
        _game.Wait(1);
        // The trailing space matters: it keeps the singular below from matching a plural.
        Assert.Contains("2 more games ", label.Text);
        label.Inactive().Node.SetActive(true);
        Assert.Contains("1 more game ", label.Text);
    }

    [Fact]
    public void A_countdown_follows_the_clock_and_rests_at_zero()
    {
        var time = _game.Utility<ITimeUtility>();
        _game.Model<ICalendarModel>().Data.unlockTimestamp = time.GetCurrentTimestamp() + 3;
        var label = _game.Show(new Label().With(new TextCalendarCD { Config = new TextConfiguration { text = "in {0}" } }));
        Assert.Equal($"in {time.FormatTime(TimeSpan.FromSeconds(3))}", label.Text);
        // Six seconds run well past the three that were left, so a countdown that went below zero
        // would show here.
        _game.Wait(6);
        Assert.Equal($"in {time.FormatTime(TimeSpan.Zero)}", label.Text);
    }

    /// <summary>
    /// Lets a test set the number of games left directly, without playing any.
    /// </summary>
    private sealed class Locked : TextLocked
    {
        public int Left { get; set; }

        protected override int GamesLeft => Left;
    }
}
