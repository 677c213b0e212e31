/*
 * Follows the leaderboard race from its guide over the wheel to the result, the claim and the next
 * race. Tests start at home with twenty games played and move the clock, either with Skip in the
 * running game or with Reload, which restarts it. Scores are read and set through Sessions, so a
 * test can win a race without playing for it. StartGuide brings up the guide's first line for the
 * tests that need it.
 */
namespace Brovani.Tests;

public sealed class LeaderboardJourney : IDisposable
{
    private readonly GameDriver _game = GameDriver.Home(user => user.analyzingData.gamesPlayed = 20);

    private static LeaderBoardConfiguration Config => GameManager.Instance.config.leaderBoard;
    private static string[] GuideLines => GameManager.Instance.config.guide.leaderBoardChatQueue;
    private LeaderBoardData Race => _game.Model<ILeaderBoardModel>().LeaderBoardData;
    private LeaderBoardNoviceData Guide => _game.User.specialNovice.leaderBoardNoviceData;
    /// <summary>
    /// Returns a reference into the race's array, so that an assignment such as Sessions = 40
    /// changes the player's score itself. Race is looked up anew on each use, which keeps this
    /// right after a reload.
    /// </summary>
    private ref int Sessions => ref Race.playersSessions[LeaderBoardData.UserSlot];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_race_runs_from_its_guide_through_the_wheel_to_the_podium_and_the_next_race()
    {
        StartGuide();
        _game.Back();
        _game.Until(GuideLines[1]);
        _game.Wait(1);
        _game.Back();
        Assert.False(_game.CanTap("Back"));
        _game.Tap("BOOST");
        _game.Until(GuideLines[2]);
        // The guide's free turn of the wheel is worth two sessions.
        Assert.Equal(2, Sessions);
        _game.Tap("ClickRange");
        Assert.False(Guide.noviceGuide);
        _game.Tap("Box1");
        _game.Until<UIRewardsPreviewPanel>();
        _game.Wait(1);
        _game.Back();
        _game.Tap("Back");
        _game.Until("1st");

        // Forty sessions secure first place. The race then ends while the game is closed, so the
        // result has to be found at the next launch.
        Sessions = 40;
        _game.Reload(TimeSpan.FromDays(Config.duration));
        // Fails on no shown dot as well as on two.
        Assert.Single(_game.Until<UILeaderboardBoard>().Node.SelfAndDescendants(), node => node is { Name: "RedDot", IsShown: true });
        _game.Tap("Leaderboard");
        _game.Until("CONGRATULATIONS!");

        // Quitting before the claim loses nothing, and quitting during its show pays nothing twice.
        _game.Reload();
        var before = _game.Wallet();
        _game.Tap("Leaderboard");
        _game.Tap("CLAIM");
        _game.Reload();
        Config.cfg[0].championRewards.rewards.GetRewardInfo(out int coins, out int dice, out int skin);
        // The reload cut the reward's show short, yet the prize must be in the wallet exactly
        // once.
        Assert.Equal((before.Coins + coins, before.Dice + dice), _game.Wallet());
        Assert.True(_game.System<IPropSystem>().GetSkinStatus(skin));

        _game.Tap("Leaderboard");
        _game.Until("The next race starts in 23h*");
        _game.Tap("OK");
        _game.Skip(TimeSpan.FromDays(Config.cooldown));
        _game.Tap(_game.Until("Join now!"));
        _game.Until("BOOST");
        // The index counts from 0, so 1 is the second race, and it starts without the old score.
        Assert.Equal((1, 0), (Race.index, Sessions));
    }

    [Fact]
    public void A_game_played_from_home_scores_a_session()
    {
        _game.Tap("Leaderboard");
        _game.Tap("Back");
        _game.Tap("SOLO");
        _game.Until<UIGamePanel>();
        _game.Play();

        _game.Until(() => Sessions == 1);
    }

    [Fact]
    public void A_guide_left_before_its_free_turn_pays_for_it_once()
    {
        StartGuide();

        // The first visit pays the two sessions of the missed turn. If the second paid again,
        // there would be four.
        for (int visit = 0; visit < 2; visit++)
        {
            _game.Reload();
            _game.Tap("Leaderboard");
            _game.Tap("Back");
            Assert.Equal(2, Sessions);
        }
    }

    [Fact]
    public void The_wheel_costs_a_video_pays_what_it_shows_and_rests_for_three_hours()
    {
        _game.Tap("Leaderboard");
        _game.Tap("BOOST");
        _game.Tap("SKIP");
        _game.Tap("BOOST");
        var wheel = _game.Until<LuckySpin>();
        _game.Until(() => Race.lastWheelTimestamp > 0);
        // The race began at 0, so the whole score is what this one turn paid and must match the
        // label under the pointer.
        Assert.Equal($"+{Sessions}", wheel.LabelAtPointer().Text);

        _game.Until("2h 59m");
        // Lands three seconds before the rest ends. With a turn at 1000 and the clock at 1010, it
        // skips 10787 seconds to 11797, and the rest ends at 11800. After the wait of 1.5 seconds
        // the button must still be closed, and the tap that follows waits for it to open.
        _game.Skip(TimeSpan.FromSeconds(Race.lastWheelTimestamp + 3 * 3600 - 3 - CoreGame.Clock.GetCurrentTimestamp()));
        _game.Wait(1.5f);
        Assert.False(_game.CanTap("BOOST"));
        _game.Tap("BOOST");

        // A turn that outlasts the race pays nothing.
        int final = Sessions;
        _game.Until<LuckySpin>();
        _game.Skip(TimeSpan.FromDays(Config.duration));
        _game.Until<UILeaderBoardSettlementPanel>();
        Assert.Equal(final, Sessions);
    }

    [Fact]
    public void A_lead_over_bots_that_were_not_counted_while_offline_wins_nothing()
    {
        _game.Tap("Leaderboard");
        _game.Until("BOOST");
        (Sessions, var before) = (1, _game.Wallet());
        ((NetUtility)_game.Utility<INetUtility>()).ForceDisconnect = true;

        // One session leads only because the bots' scores stood still without a connection. The
        // result must count them after all, and seventh place goes straight to the cooldown with
        // nothing to claim.
        _game.Skip(TimeSpan.FromDays(Config.duration));
        _game.Until("You finished in 7th place.");
        Assert.Equal(LeaderBoardState.Cooldown, Race.leaderBoardState);
        _game.Tap("OK");

        _game.Until<UIHomePanel>();
        Assert.Equal(before, _game.Wallet());
    }

    [Fact]
    public void Opening_the_screen_again_under_its_result_queues_no_second_one()
    {
        _game.Tap("Leaderboard");
        _game.Until("BOOST");
        Sessions = 40;
        _game.Skip(TimeSpan.FromDays(Config.duration));
        _game.Until("CLAIM");
        // Called directly, since the result covers the button that leads here.
        UILeaderBoardPanel.Enter();
        _game.Wait(1);

        _game.Tap("CLAIM");
        _game.Until<UIHomePanel>();

        Assert.Equal(0, PanelHub.PopQueue.Count);
        Assert.False(_game.Sees<UILeaderBoardPanel>());
        // Compares all the coins with a single prize, which works because this player starts with
        // none; a second payment would double them.
        Assert.Equal(Config.cfg[0].championRewards.rewards[0].count, _game.Wallet().Coins);
    }

    /// <summary>
    /// The flag is set before the reload because the guide begins with the launch. Leaves the
    /// guide's first line on show, with the free turn not yet taken.
    /// </summary>
    private void StartGuide()
    {
        Guide.noviceGuide = true;
        _game.Reload();
        _game.Until("Finger");
        _game.Tap("Leaderboard");
        _game.Until(GuideLines[0]);
        _game.Wait(1);
    }
}
