/*
 * Checks the scoring rules against values worked out by hand, on full cards and on generated stage
 * cards. The constructor opens a solo table, and xUnit builds a new instance for each case, so
 * bookings are made on a newly opened table. Tests set the dice with Show or Rolls.Roll, book
 * boxes directly through Score without playing turns, and read the results back. Methods ending in
 * Mini take a cell of a stage where the others take a player index and a box.
 */
using static Brovani.Core.CombinationType;

namespace Brovani.Tests;

public sealed class ScoringTests : RulesGame
{
    public ScoringTests() => Table.Open(GameModeType.Solo);

    // Counted by hand. A face is missing from 5^5 hands and shows on 5 * 6^4 dice. Three alike: 6 * (10 * 25 + 5 * 5 + 1) hands,
    // whose mean sum is 17.5 by symmetry. Small straights: 3 * 480 - 2 * 120 by inclusion and exclusion.
    [Theory]
    [InlineData(Aces, 7776 - 3125, 1 * 6480)]
    [InlineData(Twos, 7776 - 3125, 2 * 6480)]
    [InlineData(Threes, 7776 - 3125, 3 * 6480)]
    [InlineData(Fours, 7776 - 3125, 4 * 6480)]
    [InlineData(Fives, 7776 - 3125, 5 * 6480)]
    [InlineData(Sixes, 7776 - 3125, 6 * 6480)]
    [InlineData(ThreeOfAKind, 1656, 1656 * 35 / 2)]
    [InlineData(FourOfAKind, 6 * 26, 6 * 26 * 35 / 2)]
    [InlineData(FullHouse, 6 * 5 * 10, 300 * 25)]
    [InlineData(SmallStraight, 1200, 1200 * 30)]
    [InlineData(LargeStraight, 2 * 120, 240 * 40)]
    [InlineData(CombinationType.Brovani, 6, 6 * 50)]
    [InlineData(Chance, 7776, 21 * 6480)]
    [InlineData(Odd, 7776 - 243, 9 * 6480)]
    [InlineData(Even, 7776 - 243, 12 * 6480)]
    [InlineData(Bonus, 0, 0)]
    public void All_hands_together_score_as_counted(CombinationType type, int scoringHands, int points)
    {
        // Place values of a five-digit number in base 6, one digit for each die. Hand 0 is 1 1 1 1
        // 1, hand 7 is 2 2 1 1 1 and hand 7775 is 6 6 6 6 6, so the range covers each ordered hand
        // once.
        int[] places = [1, 6, 36, 216, 1296];
        var scores = Enumerable.Range(0, 7776).Select(hand =>
        {
            Rolls.Roll([.. places.Select(place => hand / place % 6 + 1)], checkLock: false);
            return Score.CalculationScore(0, type);
        }).ToList();

        // Compares the number of hands that score above zero and the sum of their points. For Odd,
        // 3^5 = 243 hands have no odd face, and the faces 1 + 3 + 5 = 9 each show on 6480 dice.
        // Bonus gets nothing from any hand.
        Assert.Equal((scoringHands, points), (scores.Count(score => score > 0), scores.Sum()));
    }

    [Fact]
    public void The_joker_pays_everywhere_once_its_box_is_booked_even_with_nothing()
    {
        Show("44444");
        // While the five of a kind box is open, 44444 is an ordinary hand: no aces, 4 * 5 = 20 in
        // Fours, and no full house.
        Assert.Equal([0, 20, 0], Boxes("Aces Fours FullHouse").Select(type => Score.CalculationScore(0, type)));

        // Zero points still fill the box, and it is the filled box, not its score, that turns on
        // the joker.
        Score.PlayScore(0, CombinationType.Brovani, 0);
        Assert.All(AllBoxes(), type => Assert.Equal(50, Score.CalculationScore(0, type)));

        Show("44441");
        Assert.Equal(1, Score.CalculationScore(0, Aces));
    }

    [Theory]
    [InlineData("Aces Chance", false, 50)]
    [InlineData("Aces Brovani", false, 0)]
    [InlineData("Aces Brovani Brovani", true, 50)]
    public void On_a_generated_card_the_joker_waits_only_for_the_first_five_of_a_kind_cell(string cells, bool bookSecondCell, int aces)
    {
        var stage = OpenStage(cells);
        // Index 1 is the first of the two five of a kind cells. Booking it, even with 0, is enough
        // for the joker, although the cell at index 2 stays open.
        if (bookSecondCell) Score.PlayScoreMini(stage.cards[1], 0);
        Show("66666");

        Assert.Equal(aces, Score.CalculateScoreMini(stage.cards[0]));
    }

    /// <summary>
    /// Five alike earn grade 4 even in Aces without a single ace. Some cases sit on either side of
    /// a step: in Chance, 66553 adds up to 25 for grade 3 and 66552 to 24 for grade 2; in Odd,
    /// 55512 has 16 odd points for grade 3 and 55522 has 15 for grade 2.
    /// </summary>
    [Theory]
    [InlineData("22222", Aces, 4)]
    [InlineData("22221", Twos, 2)]
    [InlineData("22211", Twos, 1)]
    [InlineData("22211", Aces, 0)]
    [InlineData("66553", Chance, 3)]
    [InlineData("66552", Chance, 2)]
    [InlineData("44462", ThreeOfAKind, 1)]
    [InlineData("33333", FourOfAKind, 4)]
    [InlineData("33324", ThreeOfAKind, 0)]
    [InlineData("33355", FullHouse, 3)]
    [InlineData("12345", LargeStraight, 4)]
    [InlineData("55512", Odd, 3)]
    [InlineData("55522", Odd, 2)]
    [InlineData("66413", Even, 1)]
    [InlineData("66641", Even, 3)]
    public void Praise_rises_with_the_hand(string faces, CombinationType type, int grade)
    {
        Show(faces);
        Assert.Equal(grade, Score.GetEvaluate(type));
    }

    [Theory]
    [InlineData(CombinationType.Brovani, 50, 1, 1)]
    [InlineData(CombinationType.Brovani, 0, 1, 0)]
    [InlineData(Chance, 100, 2, 1)]
    [InlineData(FullHouse, 50, 2, 0)]
    public void Only_a_scored_five_of_a_kind_or_a_joker_is_counted(CombinationType type, int score, int multiple, int count)
    {
        // The multiplier has to be taken out before judging the score: 100 at double is a joker's
        // 50 and counts, while 50 at double is a plain full house of 25 and does not.
        Score.PlayBrovaniCount(0, type, score, multiple);
        Assert.Equal(count, Game.Players[0].brovaniCount);
    }

    [Fact]
    public void Open_boxes_count_as_nothing_except_in_a_specific_total()
    {
        Score.PlayScore(0, Aces, 3);
        Score.PlayScore(0, Chance, 22);

        Assert.Equal(25, Score.CalculationTotalScore(0));
        // The specific total takes each open box as -1: 3 for Aces and five open upper boxes give
        // 3 - 5 = -2. The full total above leaves open boxes out, 3 + 22 = 25.
        Assert.Equal(-2, Score.CalculateSpecificTotalScore(0, ScoreCard.UpperBoxes));
        Assert.Equal((true, false, true), (Score.IsFilled(0, Aces), Score.IsFilled(0, Twos), Score.IsFilled(1, Twos)));
        Assert.False(Score.IsBonus(0) || Score.IsBonus(1));
    }

    [Fact]
    public void A_multiplier_lock_opens_only_with_points()
    {
        Score.PlayScore(0, Aces, 0);
        Score.PlayScore(0, Twos, 2);
        // Bonus is open from the start, Aces was booked with 0 and stays locked, Twos has points,
        // and Threes is not booked.
        Assert.Equal([true, false, true, false], Boxes("Bonus Aces Twos Threes").Select(Score.ValidateMultipleLock));

        var cell = OpenStage("Aces", next: OpenStage("Aces")).cards[0];
        Score.PlayScoreMini(cell, 2);
        Assert.True(Score.ValidateMultipleLockMini(cell));
        // With nextStage the points in this stage's cell do not count, and nothing was booked in
        // the following stage.
        Assert.False(Score.ValidateMultipleLockMini(cell, nextStage: true));
    }

    [Fact]
    public void An_escaped_line_break_in_a_name_becomes_a_real_one()
    {
        // The verbatim string holds a backslash and the letter n as two characters, which
        // NameWithWrap must turn into one line feed.
        GameManager.Instance.config.combination.dic[FullHouse].nameWithWrap = @"Full\nHouse";
        Assert.Equal("Full\nHouse", FullHouse.NameWithWrap());
    }
}
