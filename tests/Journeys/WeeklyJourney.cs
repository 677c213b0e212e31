/*
 * Follows the weekly journey from its lock on the home screen through levels, rewards, failures
 * and the change of week. Most tests first call OpenMap to set the progress, may then arrange a
 * stage with Deal, and call StartLevel, which sets the targets before the level is entered. That
 * order matters, as the stages are changed in the model before the table shows them. Levels count
 * from 0 in the model but from 1 on screen, so level 3 appears as \"Level: 4\".
 */
namespace Brovani.Tests;

/// <summary>The journey event, played by clicks from the home screen.</summary>
public sealed class WeeklyJourney : IDisposable
{
    /// <summary>
    /// Far above what a stage here can score, so as a target it makes a loss certain, and as a
    /// bonus target it keeps the bonus away.
    /// </summary>
    private const int Unreachable = 999;
    private const string Tip = "A new journey begins!*";

    // With no games played the other events stay locked, and their guides out of the way.
    private readonly GameDriver _game =
        GameDriver.Home(user => user.specialNovice.sessionSystemData.firstChangeNoviceGuide = GuideFlag.Shown);

    private IJourneySystem Journey => _game.System<IJourneySystem>();
    /// <summary>
    /// Looked up at each read, so after a stage ends it gives the next one and not the one a test
    /// began with.
    /// </summary>
    private MiniGamePlayerData Stage => _game.Model<IMiniGameModel>().Player;
    private int Coins => Owned(RewardData.CoinId);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void It_is_locked_at_first_and_a_finger_leads_to_the_map_once_it_opens()
    {
        _game.Until("5 to unlock");
        _game.Tap("Journey");
        Assert.Equal("JOURNEY", _game.Until<UILockTipsPanel>().TitleText.Text);

        // The number of games is changed in the model, and the reload lets the home screen start
        // with the journey open.
        _game.User.analyzingData.gamesPlayed = 5;
        _game.Reload();
        _game.Until("Finger");
        _game.Tap("Journey");
        _game.Until(Tip);
        _game.Tap(Screen.Size / 2); // the tip's veil takes the first tap, which sends the tip away
        _game.UntilGone(Tip);
        _game.Tap("Back");
        _game.Until("Lv:1");
        _game.Tap("Journey");
        _game.Wait(2);

        // The tip belongs to the first visit; on the second, the map shows the level without it.
        Assert.Equal((true, false), (_game.Sees("Level: 1"), _game.Sees(Tip)));
    }

    [Fact]
    public void A_won_level_pays_and_leads_on_but_pays_nothing_when_it_is_won_again()
    {
        OpenMap(cleared: 3);
        // Both amounts are taken before the level is played, so that the two wins can be measured
        // against the same start.
        var (dice, reward) = (Owned(RewardData.DiceId), Journey.GetReward(3)!.count);
        StartLevel(3, targets: 1);
        _game.Play();
        _game.Tap("OK");
        _game.Tap("CLAIM");
        _game.Until("Level: 5");
        Assert.Equal(dice + reward, Owned(RewardData.DiceId));

        // The item is found by its index once and used for both taps: the first turns the map to
        // the passed level, the second enters it.
        var passed = _game.All<JourneyLevelItem>().Single(level => level.Index == 3).GetComponentInChildren<Button>()!;
        _game.Tap(passed);
        _game.Until("Level: 4");
        _game.Tap(passed);
        _game.Play();
        _game.Tap("OK");
        _game.Until<UIDailyPanel>(); // what follows anyone's second game
        _game.Tap("Close");
        _game.Until("Level: 5");
        _game.Tap("Back");
        _game.Until("Lv:5");
        // The same total as after the first win, so the replay has paid nothing.
        Assert.Equal(dice + reward, Owned(RewardData.DiceId));
    }

    [Fact]
    public void The_last_level_pays_although_no_road_leads_on_and_leaves_the_whole_map_passed()
    {
        // Levels count from 0, so this is the index of the last one and also the number of levels
        // before it.
        var last = GameManager.Instance.config.journey.levelCount - 1;
        OpenMap(cleared: last);
        var reward = Journey.GetReward(last)!;
        // The kind of reward is read from the level and not assumed, and the sum is fixed before
        // it is paid.
        var expected = Owned(reward.id) + reward.count;
        StartLevel(last, targets: 1);
        _game.Play();
        _game.Tap("OK");
        _game.Tap("CLAIM");
        _game.Until(() => _game.CanTap("PLAY"));

        // With the whole map passed, no level is marked as the current one.
        Assert.Equal((expected, false), (Owned(reward.id), _game.Sees("Current")));
    }

    [Fact]
    public void The_advertisement_card_after_a_level_waits_until_its_reward_has_been_taken()
    {
        _game.User.analyzingData.gamesPlayed = 6; // the card follows a level from the fourth game on
        OpenMap(cleared: 3);
        StartLevel(3, targets: 1);
        _game.Play();
        _game.Tap("OK");
        _game.Until<UICommonRewardPanel>();
        _game.Wait(2);
        Assert.False(_game.Sees<AdCard>(), "The card covers the level's reward.");

        _game.Tap("CLAIM");
        // Steps on until the reward has closed and the map takes clicks again, with a limit of 600
        // frames. The card may not show in any of them, but must come afterwards.
        for (int frame = 0; frame < 600 && (_game.Sees<UICommonRewardPanel>() || !UIRoot.CanClickByBlockRaycast()); frame++)
        {
            Assert.False(_game.Sees<AdCard>(), $"The card covers the reward or the map's move at frame {frame}.");
            _game.Step();
        }
        _game.Until<AdCard>();
    }

    [Fact]
    public void A_lost_level_is_replayed_from_its_first_stage_and_quitting_returns_to_it()
    {
        List<OnGameEnd> results = [];
        TypeEventSystem.Global.Register<OnGameEnd>(results.Add);
        OpenMap(cleared: 2);
        // The first stage is won with a single point and the second cannot be won, so the level is
        // lost only after a change of stage.
        StartLevel(2, targets: [1, Unreachable]);
        _game.Play();
        _game.Until("LEVEL FAILED");
        _game.Tap("REPLAY");
        _game.PlayTurns(1);
        // Not being in the last stage shows that the replay began at the first. The one closed box
        // is the turn just played, so nothing was carried over.
        Assert.Equal((false, 1), (Stage.isLast, _game.All<UIScoreCard>().Count(cell => !cell.IsOpen)));

        _game.Back();
        _game.Tap("QUIT");
        _game.Until("Level: 3");
        _game.Tap("Back");
        _game.Until("Lv:3");
        // The loss, the replay and the quitting together raise just one end of game.
        Assert.Equal("journey", Assert.Single(results).GameType);
    }

    [Fact]
    public void Skip_ends_a_stage_early_and_a_picked_box_does_not_follow_into_the_next()
    {
        OpenMap(cleared: 2);
        // Two boxes of the same type make sure that a box is told apart by its position and not by
        // its type.
        Deal(2, [CombinationType.Chance, CombinationType.Chance, CombinationType.Aces, CombinationType.Twos]);
        StartLevel(2, targets: 1);
        _game.RollTo(1, 2, 2, 4, 6);
        _game.Tap("Box0");
        Book(1);
        _game.Roll();
        // 1 + 2 + 2 + 4 + 6 = 15 goes to box 1, although box 0 was picked first. An open box holds
        // -1, and the fifth value is the bonus.
        Assert.Equal([-1, 15, -1, -1, -1], Stage.ScoreCardMap.Values.Select(cell => cell.Value));

        // Picked but not played: if the pick survived the skip, PLAY would answer in the next
        // stage.
        _game.Tap("Box2");
        _game.Tap("SKIP");
        _game.Until(() => Stage.isLast);
        _game.Roll();

        Assert.Equal((false, false, true), (_game.CanTap("PLAY"), _game.Sees("SKIP"), _game.CanTap("Back")));
    }

    [Fact]
    public void The_lock_frees_the_multipliers_and_a_bonus_on_the_last_card_still_lets_the_next_stage_in()
    {
        OpenMap(cleared: 2);
        // The list holds pairs of position and factor: box 0 pays triple, the other two pay
        // single. Box 1 is the lock that has to be booked first. The bonus of 20 comes at 60
        // points.
        var stage = Deal(2, [CombinationType.Sixes, CombinationType.Chance, CombinationType.Fives]);
        (stage.multipleList, stage.multipleLock) = ([0, 3, 1, 1, 2, 1], stage.cards[1]);
        (stage.bonusTarget, stage.bonusScore) = (60, 20);
        // The three boxes bring 54 + 21 + 10 = 85, so the target of 100 is reached only with the
        // bonus, at 105.
        StartLevel(2, targets: 100);
        _game.Until("Submit score here to unlock multipliers!");
        _game.Tap("ClickBlocker");

        _game.RollTo(6, 6, 6, 1, 2);
        // Three sixes are still worth 18 here; once Chance is booked, the same dice give 18 × 3 =
        // 54.
        Assert.Equal(18, Cell(0).Potential);
        Book(1);
        _game.RollTo(6, 6, 6, 1, 2);
        Book(0);
        _game.RollTo(5, 5, 6, 1, 2);
        // Sixes alone stand at 54, below 60. These 10 points bring the bonus with the last open
        // box.
        Book(2);

        Assert.Equal([54, 21, 10, 20], Stage.ScoreCardMap.Values.Select(cell => cell.Value));
        _game.Until("BonusEarned");
        _game.Until(() => Stage.isLast);
        // A roll succeeds only if the bonus display has given way to the next stage.
        _game.Roll();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_restart_before_the_claim_pays_exactly_once(bool dialogWasOpen)
    {
        OpenMap(cleared: 0);
        StartLevel(0, targets: 1);
        _game.Play();
        // Fixed before the restart, so a payment lost or made twice on either side of it shows in
        // the final sum.
        var expected = Coins + Journey.GetReward(0)!.count;
        if (dialogWasOpen)
        {
            _game.Tap("OK");
            _game.Until("CLAIM");
        }

        _game.Reload();
        _game.Tap("Journey");
        // If the dialog had already been open, the reward must be there without another claim;
        // otherwise the map offers it again.
        if (!dialogWasOpen) _game.Tap("CLAIM");
        _game.Tap("Back");
        // The map is opened a second time to show that the reward is not paid anew on each visit.
        _game.Tap("Journey");
        _game.Wait(2);

        Assert.Equal((expected, true), (Coins, _game.Sees("Level: 2")));
    }

    [Theory]
    [InlineData("home")]
    [InlineData("map")]
    [InlineData("table")]
    public void A_new_week_starts_at_the_first_level_with_a_tip(string whereabouts)
    {
        OpenMap(cleared: 12);
        var week = TimeSpan.FromDays(7);
        if (whereabouts == "home")
        {
            _game.Tap("Back");
            _game.Until("Lv:13");
            // The week changes while the home screen is open, and the level shown there has to
            // follow without a restart.
            _game.Clock.Now += week;
            _game.Until("Lv:1");
            _game.Tap("Journey");
        }
        else if (whereabouts == "map")
        {
            _game.Clock.Now += week;
        }
        else
        {
            // The level is begun in the old week and won in the new one. It must neither pay nor
            // count as progress, as the zeros at the end require.
            StartLevel(12, targets: 1);
            _game.Clock.Now += week;
            _game.Play();
            _game.Tap("OK");
        }

        _game.Until(Tip);
        _game.Until("Level: 1");
        _game.Tap("Current");
        _game.Until<UIMiniGamePanel>();
        Assert.Equal((0, 0, 0), (Stage.levelIndex, _game.Model<IJourneyModel>().Data.CompletedCount(), Coins));
    }

    [Fact]
    public void The_lucky_buttons_answer_only_while_the_player_has_a_spin_or_a_card()
    {
        // A single spin and no scratch card, so one button must answer and the other must not.
        _game.System<IRewardSystem>().Put([new() { id = RewardData.WheelSpinId, count = 1 }]);
        OpenMap(cleared: 0);
        Assert.False(_game.CanTap("Scratch"));

        _game.Tap("Wheel");
        _game.Tap("SPIN");
        _game.Until("CLAIM");
        _game.Tap("CLAIM");
        _game.UntilGone<UIWheelPanel>();
        _game.Until(() => _game.CanTap("PLAY"));

        // The only spin has been used, and the button must stop answering without the map being
        // opened again.
        Assert.False(_game.CanTap("Wheel"));
    }

    private int Owned(int prop)
    {
        _game.System<IPropSystem>().TryGetProp(prop, out var count);
        return count;
    }

    private void OpenMap(int cleared)
    {
        // Call it from the home screen. PassALevel takes the index of the last level passed: for
        // three cleared levels that is 2, and the map then shows \"Level: 4\". With none cleared
        // it is given -1.
        _game.Model<IJourneyModel>().Data.unlocked = true;
        _game.Model<IJourneyModel>().PassALevel(cleared - 1);
        _game.Tap("Journey");
        _game.Until($"Level: {cleared + 1}");
        _game.Wait(1);
    }

    // A save that lost a stage, a level or a week to null: each is drawn again where the journey finds it missing.
    [Fact]
    public void Stages_saved_as_null_are_drawn_again()
    {
        var journey = _game.Model<IJourneyModel>().Data;
        journey.unlocked = true;
        // Level 1 has only a null stage, level 2 a good one followed by a null, and level 3 no
        // list at all. The good stage is taken from the old data before this replaces it.
        journey.LevelData[journey.journeyId] = new() { [1] = [null!], [2] = [Journey.GetLevel(1)[0], null!], [3] = null! };
        journey.LevelData[journey.journeyId + 1] = null!;
        _game.Reload();

        // Level 0 is missing altogether, so the three cover an absent level, a lost stage and a
        // partly lost level.
        foreach (int level in (int[])[0, 1, 2])
            Assert.All(Journey.GetLevel(level), stage => Assert.NotNull(stage?.cards));
        OpenMap(cleared: 1);
        StartLevel(1, targets: 1);
        _game.Until<UIMiniGamePanel>();
    }

    /// <summary>Replaces the cards of a level's first stage.</summary>
    private MiniGamePlayerData Deal(int level, CombinationType[] types)
    {
        // Changes the stage in place, so it must run before StartLevel. Each card's position is
        // its index in the given types, which Cell and Book rely on. Multipliers are emptied and
        // the bonus put out of reach, so a test that wants them sets them afterwards.
        var stage = Journey.GetLevel(level)[0];
        stage.cards = [.. types.Select((type, position) => new CombinationStruct(type, position)), Constant.BonusCombinationStruct];
        (stage.multipleList, stage.bonusTarget) = ([], Unreachable);
        return stage;
    }

    /// <param name="targets">One for each stage; the last serves for any further ones.</param>
    private void StartLevel(int level, params int[] targets)
    {
        // Targets 1 and 999 for three stages give 1, 999 and 999. At least one target is needed,
        // or the index would be -1.
        foreach (var (i, stage) in Journey.GetLevel(level).Index()) stage.targetScore = targets[Math.Min(i, targets.Length - 1)];
        _game.Tap("PLAY");
        _game.UntilGone<UIJourneyPanel>();
    }

    /// <summary>
    /// Finds the box by position, since a stage may hold the same type twice. Single fails if the
    /// position is missing or appears on more than one box.
    /// </summary>
    private UIScoreCard Cell(int position) => _game.All<UIScoreCard>().Single(cell => cell.MiniCombinationStruct.sort == position);

    private void Book(int position) => _game.Book(Cell(position));
}
