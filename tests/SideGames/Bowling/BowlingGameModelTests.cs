/*
 * Tests the rules of the bowling mode on the models alone, without a screen. Begin writes lanes
 * and rules into the config and has the model deal them, after which scores are played into cells
 * and the state of the lane or the settlement event is read back.
 */
namespace Brovani.Tests;

public sealed class BowlingGameModelTests : RulesGame
{
    private static IBowlingGameModel Bowling => GetModel<IBowlingGameModel>();

    [Fact]
    public void A_rule_that_does_not_repeat_fills_one_lane_and_cells_of_one_type_stay_apart()
    {
        // Three lanes from two rules: the first is used up by lane one, so the second fills the
        // other two. Its four equal cells get the sort numbers 0 to 3 across both lanes, which
        // keeps them apart as keys of ScoreCardMap.
        Begin(3,
            Rule(cups: 10, repeat: false, BowlingGenRule.Zorvi),
            Rule(cups: 5, repeat: true, BowlingGenRule.Only3X, BowlingGenRule.Only3X));

        Assert.Equal([10, 5, 5], Bowling.Player.CupCountList);
        Assert.Equal([0, 0, 1, 2, 3], Bowling.Player.Cards.SelectMany(lane => lane).Select(card => card.sort));
        Assert.Equal(5, Bowling.Player.ScoreCardMap.Count);
    }

    /// <summary>
    /// A score of -1 leaves the cell open and 0 spoils the lane, so 0 with -1 has already failed
    /// although a cell is still to play.
    /// </summary>
    [Theory]
    [InlineData(12, -1, BowlingWayState.Unfinish)]
    [InlineData(12, 25, BowlingWayState.Completed)]
    [InlineData(0, 25, BowlingWayState.FinishFailed)]
    [InlineData(0, -1, BowlingWayState.UnfinishFailed)]
    public void A_lane_is_decided_once(int first, int second, BowlingWayState expected)
    {
        Begin(1, Rule(cups: 7, repeat: true, BowlingGenRule.AnyOne456, BowlingGenRule.FullHouse));
        Score.PlayScoreBowling(Bowling.Player.Cards[0][0], first);
        Score.PlayScoreBowling(Bowling.Player.Cards[0][1], second);
        var decided = expected != BowlingWayState.Unfinish;

        Assert.Equal((decided, expected), (Bowling.ValidateWayState(0, out var state), state));
        // Asking again reports a decided lane as None, so its result cannot be handled twice,
        // while an open lane stays Unfinish.
        Assert.Equal((false, decided ? BowlingWayState.None : expected), (Bowling.ValidateWayState(0, out state), state));
    }

    [Fact]
    public void A_game_on_the_shipped_rules_settles_with_its_last_cell()
    {
        var ends = Listen<OnSettlement>();
        Bowling.InitializeData(Rolls);
        foreach (var cell in Bowling.Player.ScoreCardMap.Keys)
        {
            // Checked before each cell, so the settlement may come only with the turn that fills
            // the last one.
            Assert.Empty(ends);
            Table.RollUserHand([cell.type]);
            Score.PlayScoreBowling(cell, Score.CalculateScoreBowling(cell));
            Table.EndTurn();
        }

        Assert.Equal([new OnSettlement(SpecialGameMode.BowlingGame)], ends);
    }

    // With no weights every lane takes the first rule still in the pool.
    private static BowlingRuleData Rule(int cups, bool repeat, params BowlingGenRule[] cards) =>
        new() { count = cups, repeat = repeat, options = [new() { genRules = [.. cards] }] };

    private static void Begin(int lanes, params BowlingRuleData[] rules)
    {
        // InitializeData deals from this config, so the rules have to be in place before it is
        // called.
        var config = GameManager.Instance.config.bowling;
        (config.wayCount, config.rules) = (lanes, rules);
        Bowling.InitializeData(Rolls);
    }
}
