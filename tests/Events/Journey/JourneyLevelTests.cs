/*
 * Checks how journey levels are generated, validated, stored and balanced. Some tests call the
 * generator directly and look at cards, multipliers and locks; others load a level, which makes
 * one of its stages the model's current Player, read here through Stage. The last test plays whole
 * levels with WinsStage, which picks boxes by a sensible strategy and scores them with the game's
 * own rules. The services and the dice come from the RulesGame base.
 */
using static Brovani.Core.CombinationType;

namespace Brovani.Tests;

public sealed class JourneyLevelTests(Xunit.Abstractions.ITestOutputHelper output) : RulesGame
{
    private static JourneySystem Journey => (JourneySystem)GetSystem<IJourneySystem>();
    /// <summary>
    /// Fetched on each use, because switching stage or restarting the game can put another object
    /// in its place.
    /// </summary>
    private static MiniGamePlayerData Stage => GetModel<IMiniGameModel>().Player;

    [Fact]
    public void Targets_follow_the_cards_their_multipliers_and_the_left_column()
    {
        // The left column is the cards with an even sort, here Threes at 0 and Fives at 2.
        var stage = new MiniGamePlayerData
        {
            cards = [new(Threes, 0), new(Chance, 1), new(Fives, 2), new(Odd, 3), Constant.BonusCombinationStruct],
            multipleList = [2, 3, 0, 1, 1, 1, 3, 1],
        };

        Journey.CalculateTarget(stage, new MiniGameArguments { RequireRatio = 90 });

        Assert.Equal((128, 24, 13), (stage.targetScore, stage.bonusTarget, stage.bonusScore));
    }

    [Theory]
    [InlineData(MiniGameType.OneOdd, MultipleType.None, "Odd", 0, false)]
    [InlineData(MiniGameType.TwoMultipleAndEven, MultipleType.FourFiveSix, "Even", 2, false)]
    [InlineData(MiniGameType.LockMultiple, MultipleType.None, "", 2, true)]
    [InlineData(MiniGameType.LockMultipleOddEven, MultipleType.Straight, "Odd Even", 2, true)]
    public void Every_stage_of_a_kind_has_its_cards_multipliers_and_lock(
        MiniGameType kind, MultipleType family, string fixedCards, int multipliers, bool locked)
    {
        var stages = Enumerable.Range(0, 400)
            .Select(_ => Journey.GenerateLevelStageByMultipleType(default, kind, family, 5, true)).ToList();

        // A Brovani card must turn up, but rarely: 2 to 22 of 400 stages is 0.5 to 5.5 percent,
        // wide enough for a random draw.
        Assert.InRange(stages.Count(stage => Journey.GetCombinations(stage).Contains(CombinationType.Brovani)), 2, 22);
        Assert.All(stages, stage =>
        {
            var types = Journey.GetCombinations(stage);
            var multiplied = stage.cards.FindAll(card => stage.multipleList.MultipleAt(card.sort) > 1);
            Assert.Equal(5, types.Count);
            Assert.Empty(Boxes(fixedCards).Except(types));
            Assert.All(types.CountBy(type => type), count => Assert.InRange(count.Value, 1, 2));
            // Counts different multipliers, not cards, since two cards may share one. Values of 0
            // and 1 do not count as multiplied.
            Assert.Equal(multipliers, multiplied.DistinctBy(card => stage.multipleList.MultipleAt(card.sort)).Count());
            if (family == MultipleType.FourFiveSix) Assert.All(multiplied, card => Assert.InRange(card.type, Fours, Sixes));
            // The bonus card in the lock field means that the stage has no lock.
            Assert.Equal(locked, stage.multipleLock != Constant.BonusCombinationStruct);
            Assert.DoesNotContain(stage.multipleLock, multiplied);
            Assert.NotEqual(CombinationType.Brovani, stage.multipleLock.type);
        });
    }

    /// <summary>
    /// Asking for more types than can be handed out must end with a shorter list of 23, not search
    /// on for the missing ones.
    /// </summary>
    [Fact]
    public void The_fill_ends_when_every_type_is_used_up() => Assert.Equal(23, JourneySystem.GenerateRandomTypes(30, [Aces]).Count);

    [Theory]
    [InlineData("[4, 6]", "[4, 30]", "scoreCardCountRange")]
    [InlineData("\"id\": 7,", "\"id\": 8,", "levels[6].id")]
    [InlineData("\"stageCount\": 1", "\"stageCount\": 2", "levels[0].gameTypes")]
    public void Levels_that_cannot_be_generated_are_refused_at_load(string authored, string broken, string field)
    {
        // Replace changes every match and the error names the first faulty entry. List positions
        // start at 0, so the level with id 7 is levels[6].
        var text = ContentFiles.ReadText("config/journey.json").Replace(authored, broken);

        var failure = Assert.Throws<ConfigurationException>(() => ConfigurationFolder.Parse<JourneyConfiguration>("journey.json", text));

        Assert.StartsWith($"journey.json: {field} must", failure.Message);
    }

    [Fact]
    public void A_replay_meets_the_same_stages_with_nothing_left_of_the_last_attempt_even_after_a_restart()
    {
        var first = Journey.GetGameData(19);
        // Leaves traces of an attempt on the stored stage. Saving and restarting then show that a
        // replay clears them even when they come from storage.
        Stage.ScoreCardMap[Stage.cards[0]].Value = 9;
        (Stage.brovaniCount, Stage.bonusRollCount) = (1, 2);
        GameManager.Instance.TriggerStorage();
        Driver.Restart();

        var again = Journey.GetGameData(19);

        Assert.Equal(first.StageCombinations, again.StageCombinations);
        Assert.Equal(first.MultipleList, again.MultipleList);
        Assert.Equal(first.UnlockMultipleCombination, again.UnlockMultipleCombination);
        Assert.Equal((0, 0, 0), (Stage.ScoreCardMap.Total(), Stage.brovaniCount, Stage.bonusRollCount));
        Assert.Equal([false, false, true], Journey.GetLevel(19).Select(stage => stage.isLast));
    }

    [Theory]
    [InlineData(0, .85, 1)]
    [InlineData(10, .7, 1)]
    [InlineData(20, .55, .9)]
    [InlineData(30, .4, .8)]
    [InlineData(40, .22, .45)]
    public void A_sensible_player_wins_most_early_levels_and_about_a_third_of_the_last(int firstLevel, double least, double most)
    {
        const int Weeks = 40;
        Rolls.SetWeights(Constant.MiniCombinationWeights);
        var won = 0;
        for (var week = 0; week < Weeks; week++)
        {
            // The week selects the stages, so the 40 weeks give 400 level attempts per case.
            GetModel<IJourneyModel>().Data.journeyId = week;
            for (var level = firstLevel; level < firstLevel + 10; level++)
            {
                // Keeps the number of games played in step with the level, as for a player who has
                // just come that far.
                User.analyzingData.gamesPlayed = GameManager.Instance.config.journey.lockPlayed + level;
                // All goes through the stages in order and stops at the first one lost, so a level
                // counts only if none is lost.
                if (Enumerable.Range(0, Journey.GetLevel(level).Count).All(stage => WinsStage(level, stage))) won++;
            }
        }

        output.WriteLine($"Levels {firstLevel + 1}-{firstLevel + 10}: {won / (Weeks * 10.0):P0} won");
        Assert.InRange(won / (Weeks * 10.0), least, most);
    }

    private static bool WinsStage(int level, int stageIndex)
    {
        Journey.SwitchToLevelNextStageData(level, stageIndex);
        var cells = Stage.ScoreCardMap;
        while (!Score.AllFilledMini())
        {
            Table.RollUserHand(cells.OpenBoxes());
            // The bonus box is the last card and is filled by reaching its target, so it is not
            // offered as a choice.
            var cell = SensibleStrategy.ChooseBox(Stage.cards.SkipLast(1).Where(card => !cells.IsBooked(card)), Potential);
            cells[cell].Value = Potential(cell);
            // Sums the left column, the even sorts. Negative values are raised to 0 so that they
            // cannot lower the sum.
            if (cells.Where(pair => pair.Key.sort % 2 == 0).Sum(pair => Math.Max(pair.Value.Value, 0)) >= Stage.bonusTarget)
                cells[Constant.BonusCombinationStruct].Value = Stage.bonusScore;
            // The turn is ended by hand: without these two lines the next one would begin with
            // held dice and used rolls. The score has to be taken before this point, as it depends
            // on the dice.
            Dice.ReleaseAll();
            Rolls.SectionRollCount.Value = 0;
        }

        return cells.Total() >= Stage.targetScore;

        // The multiplier applies only while the dice satisfy the stage's lock: a box worth 20 with
        // a multiplier of 3 gives 60, or 20 if they do not.
        static int Potential(CombinationStruct card) => Score.CalculateScoreMini(card)
            * (Score.ValidateMultipleLockMini(Stage.multipleLock) ? Stage.multipleList.MultipleAt(card.sort) : 1);
    }
}
