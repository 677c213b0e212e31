/*
 * Plays bowling at the table as a user would, from the league's PLAY button through rolls and
 * booked cards back to the league. SitDown replaces the lanes in the config, opens the table and
 * returns its cards, so a test knows in advance which rolls win. The results are read from the
 * league score, the league's clock, the guide and the mixed sound.
 */
namespace Brovani.Tests;

public sealed class BowlingTableTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Home(user => user.analyzingData.gamesPlayed = 20);

    private int LeagueScore => _game.System<IBowlingSystem>().QueryBowlingScore();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_lane_whose_cards_all_score_counts_and_the_score_is_stored_even_in_a_new_week(bool weekEnds)
    {
        // The roll 2, 2, 2, 4, 6 has three of a kind but not four. Both cards of the first lane
        // score and the Only4X card of the second does not, so the league gets 7 cups and not 16.
        var cards = SitDown(Lane(7, BowlingGenRule.Only3X, BowlingGenRule.Only3X), Lane(9, BowlingGenRule.Only4X, BowlingGenRule.Only3X));
        foreach (var card in cards)
        {
            // The week changes just before the last card, so the game begins in one week and ends
            // in the next.
            if (weekEnds && card == cards[^1]) _game.Skip(TimeSpan.FromDays(7));
            _game.RollTo(2, 2, 2, 4, 6);
            _game.Book(card);
            _game.Wait(1);
        }

        _game.Until<UIBowlingPanel>();
        Assert.Equal(7, LeagueScore);
        // Reading the score again after a reload shows that it was saved and not just held in
        // memory.
        _game.Reload();
        Assert.Equal(7, LeagueScore);
    }

    [Fact]
    public void Quitting_adds_nothing_and_the_next_game_can_be_played_to_its_end()
    {
        // The first card alone completes the lane of 5 cups, so there is something to lose when
        // the player quits. The second lane keeps the game from ending by itself.
        var cards = SitDown(Lane(5, BowlingGenRule.Only3X), Lane(3, BowlingGenRule.AnyOneUpper));
        _game.RollTo(2, 2, 2, 4, 6);
        _game.Book(cards[0]);
        _game.Wait(4);
        _game.Tap("Back");
        _game.Tap("QUIT");
        _game.Until<UIBowlingPanel>();
        // Quitting also leaves the number of games played at the 20 that the user started with.
        Assert.Equal((0, 20), (LeagueScore, _game.User.analyzingData.gamesPlayed));

        _game.Wait(2);
        _game.Tap("PLAY");
        _game.Play();
        _game.Until<UIBowlingPanel>();
        var player = _game.Model<IBowlingGameModel>().Player;
        // The dice of this game are not fixed, so the expected score is worked out from the final
        // cards: a lane gives its cups only if each of its cards scored above 0. Winning just the
        // first lane would make 5.
        var won = player.Cards.Zip(player.CupCountList).Where(lane => lane.First.All(card => player.ScoreCardMap[card].Value > 0));
        Assert.Equal(won.Sum(lane => lane.Second), LeagueScore);
    }

    [Fact]
    public void Back_from_a_game_the_league_shows_the_time_left_now_from_its_first_frame()
    {
        SitDown(Lane(5, BowlingGenRule.Only3X));
        var league = PanelHub.GetPanel<UIBowlingPanel>()!;
        // The league's clock is out of sight for these 40 seconds. If it came back with its old
        // text, it would show some 40 seconds too many.
        _game.Wait(40);
        _game.Tap("Back");
        _game.Tap("QUIT");

        _game.Until(() => league.IsVisible);
        // The check comes before the first step, so the frame in which the league becomes visible
        // is tested as well.
        for (int frame = 0; frame < 60; frame++, _game.Step())
        {
            long left = _game.Model<IBowlingModel>().Data.bowlingEndTimestamp - _game.Utility<ITimeUtility>().GetCurrentTimestamp();
            // The clock may be up to one second ahead, which leaves room for rounding up.
            Assert.InRange(Shown(league), left, left + 1);
        }

        // The league's clock: the digits of days, hours, minutes and seconds, each before its unit.
        static long Shown(UIBowlingPanel league)
        {
            // The number before "d" is the days, and hours, minutes and seconds follow at every
            // second label. Labels of 6, 23, 59 and 20 become "6.23:59:20", which is 604760
            // seconds; 24 hours or 60 minutes would make Parse throw.
            var texts = league.GetComponentsInChildren<Label>().ConvertAll(label => label.Text);
            int days = texts.IndexOf("d");
            return TimeSpan.Parse($"{texts[days - 1]}.{texts[days + 1]}:{texts[days + 3]}:{texts[days + 5]}").Ticks / TimeSpan.TicksPerSecond;
        }
    }

    [Fact]
    public void The_first_visits_guide_ends_with_a_touch_on_the_table()
    {
        _game.GoHome();
        // SitDown turns the guide off, so this test walks to the table by itself.
        _game.User.specialNovice.bowlingNoviceData.noviceGuide = true;
        var lines = GameManager.Instance.config.guide.bowlingContents;
        _game.Tap("Bowling");
        _game.Until(lines[0]);
        _game.Wait(1);
        _game.Tap(Screen.Size / 2);
        _game.Tap("PLAY");
        _game.Until(lines[2]);
        // The table's line lies over the veiled buttons and leaves the lanes that it speaks of in sight.
        var table = _game.Until<UIBowlingGamePanel>();
        Assert.Contains(table.GetComponentsInChildren<HoleMask>(), veil => veil.Node.IsShown);
        _game.Wait(1);
        _game.Tap(Screen.Size / 2);
        // The touch has to end the guide for good: the panel goes, the flag is cleared so that it
        // does not start again, and the veils are lifted.
        _game.UntilGone<UIGuidePanel>();
        Assert.False(_game.User.specialNovice.bowlingNoviceData.noviceGuide);
        Assert.DoesNotContain(table.GetComponentsInChildren<HoleMask>(), veil => veil.Node.IsShown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_roll_and_the_hit_fall_silent_when_sound_is_switched_off(bool roll)
    {
        var cards = SitDown(Lane(5, BowlingGenRule.Only3X));
        var clip = roll ? ResRef.Instance.bowlingRoll : ResRef.Instance.bowlingHit;
        // Music is stopped first, since the silence measured at the end would otherwise depend on
        // it as well.
        AudioManager.Instance.StopMusic();
        _game.RollTo(2, 2, 2, 4, 6);
        _game.Book(cards[0]);
        // Sound is switched off only once the clip has started, so the test covers a sound cut
        // short and not one that was never begun.
        _game.Until(() => _game.Sounds.Contains(clip));

        _game.User.settingData.sound.Value = false;

        // Whatever else was playing has ended a second later; a sound left playing has not.
        foreach (var started in _game.Sounds) _ = started.Samples.Length;
        // The same buffer goes through four calls, so the assertion judges what the last one left
        // in it.
        var samples = new float[AudioClip.SampleRate / 4];
        for (int quarter = 0; quarter < 4; quarter++) Run.Current.Audio.Mix(samples);
        Assert.All(samples, sample => Assert.Equal(0, sample));
    }

    // Without weights the rules are drawn in their order.
    private static BowlingRuleData Lane(int cups, params BowlingGenRule[] cards) =>
        new() { count = cups, options = [new() { genRules = [.. cards] }] };

    private List<DiceCard> SitDown(params BowlingRuleData[] lanes)
    {
        // There are as many lanes as rules and repeat stays false, so each rule fills one lane.
        // The config must be changed before PLAY, because the table is dealt when it opens.
        var config = GameManager.Instance.config.bowling;
        (config.wayCount, config.rules) = (lanes.Length, lanes);
        _game.GoHome();
        _game.User.specialNovice.bowlingNoviceData.noviceGuide = false;
        _game.Tap("Bowling");
        _game.Until<UIBowlingPanel>();
        _game.Tap("PLAY");
        return _game.Until<UIBowlingGamePanel>().GetComponentsInChildren<DiceCard>();
    }
}
