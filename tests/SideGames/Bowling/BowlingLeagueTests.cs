/*
 * Plays the weekly bowling league through its screen: points move the player up a ladder of rungs,
 * and a reached rung pays its reward once. ComeBackFromGame stands for a finished game: it books
 * the score, opens the panel and waits until the reward popup has come and gone. The tests then
 * read the track's bars and bubbles, the wallet and the league's index, partly after a reload or a
 * jump of seven days.
 */
namespace Brovani.Tests;

public sealed class BowlingLeagueTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Home(user => user.analyzingData.gamesPlayed = 20);

    public BowlingLeagueTests()
    {
        _game.GoHome();
        // The guide would cover the buttons that the tests tap, so it is off unless a test turns
        // it on again.
        _game.User.specialNovice.bowlingNoviceData.noviceGuide = false;
    }

    private static BowlingTargetReward[] Ladder => GameManager.Instance.config.bowling.require;
    private IBowlingSystem League => _game.System<IBowlingSystem>();
    private IBowlingModel Model => _game.Model<IBowlingModel>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_game_that_passes_two_rungs_fills_both_bars_and_pays_only_the_first_once()
    {
        // Five points beyond the second rung fill two bars, and the third shows 5 divided by the
        // distance between rungs two and three. Only the first rung is paid and the index stops at
        // 1, although two were passed.
        var track = ComeBackFromGame(Ladder[1].target + 5).Track;
        Assert.Equal((Coins(rung: 0), 1), (_game.Wallet().Coins, League.QueryCurrentIndex()));
        Assert.Equal([1, 1, 5f / (Ladder[2].target - Ladder[1].target), 0], track.Fills.Take(4));

        // After a reload the screen opens afresh, and the first rung must not be paid a second
        // time.
        _game.Reload();
        _game.GoHome();
        _game.Tap("Bowling");
        _game.Wait(5);
        Assert.Equal(Coins(rung: 0), _game.Wallet().Coins);
    }

    [Fact]
    public void A_reward_interrupted_by_quitting_is_paid_next_week_without_using_up_that_weeks_rung()
    {
        Model.AddScore(Ladder[0].target);
        UIBowlingPanel.OpenFromHome(Ladder[0].target);
        _game.Until<UIBowlingPanel>();
        // The game is reloaded seven days later, before the reward popup has been waited for, so
        // the claim is still open when the new week begins.
        _game.Reload(TimeSpan.FromDays(7));
        _game.GoHome();
        int before = _game.Wallet().Coins;

        _game.Tap("Bowling");
        _game.Until<UICommonRewardPanel>();
        // The old reward arrives, but index and score are 0, so the first rung of the new week can
        // still be earned.
        Assert.Equal((before + Coins(rung: 0), 0, 0), (_game.Wallet().Coins, League.QueryCurrentIndex(), League.QueryBowlingScore()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_week_brings_the_claimed_bubbles_back_whether_the_screen_is_open_or_hidden(bool open)
    {
        var track = ComeBackFromGame(Ladder[0].target).Track;
        Assert.False(track.Items[0].ShowsReward);
        if (!open) _game.GoHome();

        _game.Skip(TimeSpan.FromDays(7));
        _game.Wait(2);
        if (!open) _game.GoHome();
        if (!open) _game.Tap("Bowling");
        _game.Wait(1);
        // The track is the object taken before the jump, so the same screen has to refresh itself,
        // open or hidden.
        Assert.Equal((true, 0f, 1), (track.Items[0].ShowsReward, track.Fills.Sum(), Model.Data.bowlingId));
    }

    [Fact]
    public void Claimed_rungs_keep_their_prizes_ticked_and_the_last_claim_says_the_week_is_done()
    {
        // Marks all rungs but the last as claimed. The score starts 50 short of the last target,
        // and the game below adds exactly those 50.
        Model.Data.ClaimedCountDictionary[Model.Data.bowlingId] = Ladder.Length - 1;
        Model.AddScore(Ladder[^1].target - 50);
        var track = ComeBackFromGame(50).Track;
        _game.Wait(1);

        Assert.Equal(Ladder.Length, League.QueryCurrentIndex());
        Assert.All(track.Items, rung => Assert.False(rung.ShowsReward));
        Assert.All(track.Items.SelectMany(rung => rung.GetComponentsInChildren<PrizeIcon>()), prize => Assert.True(prize.Node.IsShown));
        Assert.True(_game.Sees("ALL DONE!"));

        _game.Skip(TimeSpan.FromDays(7));
        _game.Wait(2);
        Assert.False(_game.Sees("ALL DONE!"));
    }

    [Fact]
    public void The_first_visit_clears_the_red_dot_and_its_guide_leads_to_play()
    {
        _game.User.specialNovice.bowlingNoviceData.noviceGuide = true;
        Assert.True(Model.Data.redDotShowing);
        _game.Tap("Bowling");
        _game.Until(GameManager.Instance.config.guide.bowlingContents[0]);
        _game.Wait(1);
        // While the guide speaks its first line PLAY is blocked; the touch below moves it on, and
        // then PLAY is the way forward and Back stays blocked.
        Assert.False(Model.Data.redDotShowing || _game.CanTap("PLAY"));

        _game.Tap(Screen.Size / 2);
        _game.Wait(2);
        Assert.True(_game.CanTap("PLAY") && !_game.CanTap("Back"));
    }

    /// <summary>
    /// Expects a coin reward on the rung; without one the lookup gives null and the test fails
    /// here.
    /// </summary>
    private static int Coins(int rung) => Ladder[rung].rewards.FindProp(RewardData.CoinId)!.count;

    // As the table does it: the score reaches the screen both as its data and through the record.
    private UIBowlingPanel ComeBackFromGame(int score)
    {
        Model.AddScore(score);
        Model.Data.lastScore = score;
        UIBowlingPanel.OpenFromHome(score);
        // The popup must appear before its end can be awaited, so this helper suits only scores
        // that reach an unclaimed rung.
        _game.Until<UICommonRewardPanel>();
        _game.UntilGone<UICommonRewardPanel>();
        return _game.Until<UIBowlingPanel>();
    }
}
