/*
 * Checks the choices and texts that follow from the scoring rules, using fixed hands instead of
 * random rolls. The theories hand the combination analyst or the bot a set of faces and open
 * boxes, then compare the target, rating, booking or kept dice that comes back. LooseDice is
 * enough where no game is running, while the booking test opens a table and uses Show because the
 * score system is asked about a player's dice. The last two facts cover stage bonuses and the rule
 * texts filled from the configuration.
 */
using static Brovani.Core.CombinationType;

namespace Brovani.Tests;

public sealed class AnalysisTests : RulesGame
{
    [Theory]
    [InlineData(1f, "", CombinationType.Brovani)]
    [InlineData(0.75f, "", FourOfAKind)]
    [InlineData(0.5f, "", FullHouse)]
    [InlineData(0.25f, "", Threes)]
    [InlineData(0f, "", Aces)]
    [InlineData(0.5f, "Brovani", Fives)]
    public void Aggressiveness_picks_the_first_target(float aggressiveness, string booked, CombinationType target)
    {
        // Booked boxes leave the list before the call, so the last row differs from the third,
        // also at 0.5, only because Brovani is closed.
        var open = AllBoxes().Except(Boxes(booked)).ToList();
        Assert.Equal(target, Analyst.GetFirstCombinationToPlay(Constant.BasicCombinationWeights, open, aggressiveness));
    }

    [Theory]
    [InlineData("12346", 1f, ThreeOfAKind, 13.33f)]
    [InlineData("12346", 1f, LargeStraight, 8.4f)]
    [InlineData("12346", 1f, Sixes, 6.84f)]
    [InlineData("12346", 1f, CombinationType.Brovani, 4.84f)]
    [InlineData("12346", 0.5f, CombinationType.Brovani, 225.17f)]
    [InlineData("66623", 1f, LargeStraight, 48f)]
    [InlineData("44441", 1f, FullHouse, 2.77f)]
    public void Ratings_weigh_score_against_chance(string faces, float wiseness, CombinationType type, float rating) =>
        Assert.Equal(rating, new TargetRatings(new(LooseDice(faces)), 0.5f, wiseness, 0).Of(type), 0.01f);

    /// <summary>
    /// The choice follows the ratings above: for 12346 at wiseness 1, ThreeOfAKind leads with 13.33
    /// against 4.84 for Brovani, while at 0.5 Brovani reaches 225.17. A freakness of 0.005 is
    /// enough to turn the first choice to Brovani.
    /// </summary>
    [Theory]
    [InlineData("12346", 1f, 0f, ThreeOfAKind)]
    [InlineData("12346", 0.5f, 0f, CombinationType.Brovani)]
    [InlineData("12346", 1f, 0.005f, CombinationType.Brovani)]
    [InlineData("66623", 1f, 0f, LargeStraight)]
    public void The_best_rated_box_is_the_next_target(string faces, float wiseness, float freakness, CombinationType target)
    {
        Assert.Equal(target, Analyst.CalculateNextCombinationToPlay(LooseDice(faces), AllBoxes(), 0.5f, wiseness, freakness));
        // With only Odd open the answer is Chance, which is not in the list, so a caller cannot
        // take the result to be an open box.
        Assert.Equal(Chance, Analyst.CalculateNextCombinationToPlay(LooseDice(faces), [Odd], 0.5f, wiseness, freakness));
    }

    /// <summary>
    /// A score counts as a share of the most its box can bring. For 44412, Fours has 12 of 20 and
    /// beats Chance with 15 of 30, although Chance would add more points.
    /// </summary>
    [Theory]
    [InlineData("44412", "Aces Fours Chance", Fours, 12)]
    [InlineData("33661", "Threes Sixes", Threes, 6)]
    [InlineData("11111", "Aces Brovani", CombinationType.Brovani, 50)]
    [InlineData("12356", "FullHouse Chance", Chance, 17)]
    [InlineData("12356", "FullHouse LargeStraight", FullHouse, 0)]
    [InlineData("12345", "SmallStraight LargeStraight", LargeStraight, 40)]
    [InlineData("22233", "Twos FullHouse Chance", FullHouse, 25)]
    [InlineData("66666", "Sixes FourOfAKind", Sixes, 30)]
    [InlineData("12356", "Chance", Chance, 17)]
    public void The_bot_books_the_highest_share_of_a_top_score(string faces, string open, CombinationType type, int score)
    {
        Table.Open(GameModeType.Solo);
        Show(faces);

        Assert.Equal((type, score), Analyst.GetMaximumScore(Boxes(open), Score, 0));
    }

    [Theory]
    [InlineData("31323", Threes, "", "x.x.x")]
    [InlineData("22551", FourOfAKind, "", "..xx.")]
    [InlineData("31246", CombinationType.Brovani, "", "x....")]
    [InlineData("12346", SmallStraight, "", ".xxxx")]
    [InlineData("11234", LargeStraight, "", "x.xxx")]
    [InlineData("52531", FullHouse, "", "x.x..")]
    [InlineData("52521", FullHouse, "", "xxxx.")]
    [InlineData("22226", FullHouse, "Twos Sixes", "xxxxx")]
    [InlineData("12346", FullHouse, "Twos Threes Sixes", "x.x.x")]
    [InlineData("12346", FullHouse, "Sixes", ".....")]
    [InlineData("66666", Chance, "", ".....")]
    public void The_bot_keeps_the_dice_that_serve_its_target(string faces, CombinationType target, string open, string kept)
    {
        var dice = LooseDice(faces);
        var keep = BotPlayer.GetLockingDice(dice, target, Boxes(open));

        // Marks go by die and not by face: 11234 has to give x.xxx, with just one of its two aces
        // kept.
        Assert.Equal(kept, string.Concat(dice.Select(die => keep.Contains(die) ? 'x' : '.')));
    }

    [Fact]
    public void A_stage_bonus_is_in_proportion_to_the_classic_one()
    {
        Assert.Equal([15, 24, 15, 0], Boxes("Fives LargeStraight Odd Bonus").Select(type => Analyst.GetPartialScore(type, 60)));
        Assert.Equal(GameManager.Instance.config.game.bonusLimitScore, Analyst.GetBonusTarget(ScoreCard.UpperBoxes));
        Assert.Equal(16, Analyst.GetBonusScore([], 30));
    }

    [Fact]
    public void The_rule_texts_say_the_configured_numbers()
    {
        // The four box scores set here are one above the 25, 30, 40 and 50 that the booking test
        // expects, so a number written into a text instead of read from the configuration would
        // fail.
        var (rules, guide) = (GameManager.Instance.config.game, GameManager.Instance.config.guide);
        (rules.bonusLimitScore, rules.bonusScore) = (70, 40);
        (rules.fullHouseScore, rules.smallStraightScore, rules.largeStraightScore, rules.brovaniScore) = (26, 31, 41, 51);

        Assert.Equal(("Score 70 in the number boxes", "40 points"), (CombinationType.Bonus.Rule(), CombinationType.Bonus.ScoreText()));
        Assert.Equal(["26 points", "31 points", "41 points", "51 points"],
            Boxes("FullHouse SmallStraight LargeStraight Brovani").Select(type => type.ScoreText()));
        var lines = guide.chatQueue.Select(line => RuleNumbers.Fill(line, rules, upperTotal: 60)).ToList();
        // The 10 is the limit of 70 less the upper total of 60 given to Fill.
        Assert.Contains("70 in the left column earns a 40-point bonus. Only 10 to go!", lines);
        Assert.Contains("Tap PLAY for a huge 51 points.", lines);
        Assert.Contains("41 points! On to the next turn.", lines);
        Assert.DoesNotContain(lines, line => line.Contains('{'));
    }
}
