/*
 * Plays whole turns of the bot and checks when it stops rolling, what it books and when it catches
 * up with the user. The constructor opens a two-player table and makes player 1 current, since
 * Dice and the rolls follow the current player. Tests then narrow the open boxes or set luck and
 * limits before they call PlayTurn. The last two theories call the analyst's catching-up methods
 * directly and repeat them 200 times because the results are random.
 */
using static Brovani.Core.CombinationType;

namespace Brovani.Tests;

public sealed class BotTests : RulesGame
{
    private readonly BotPlayer _bot;

    public BotTests()
    {
        _bot = new();
        Table.Open(GameModeType.FakePlayer);
        Rolls.CurrentPlayerIndex = 1;
    }

    [Fact]
    public void With_only_chance_open_the_bot_rolls_three_times_and_holds_nothing()
    {
        LeaveOpen(1, "Chance");
        // A limit of 0 keeps five of a kind out of the rolls.
        Rolls.SetBrovaniLimitCount(0, 0);
        var move = _bot.PlayTurn(1);

        Assert.Equal((new BotMove(1, Chance, Dice.Faces().Sum()), 3), (move, Rolls.SectionRollCount.Value));
        Assert.DoesNotContain(Dice, die => die.IsLocked.Value);
    }

    [Theory]
    [InlineData("Sixes Brovani", CombinationType.Brovani)]
    [InlineData("LargeStraight", LargeStraight)]
    public void A_finished_hand_is_not_rolled_again(string open, CombinationType booked)
    {
        LeaveOpen(1, open);
        Game.Players[1].Luckiness = 1;

        // The tuple is evaluated from left to right, so the roll count is read after the turn has
        // been played.
        Assert.Equal((booked, 1), (_bot.PlayTurn(1).Type, Rolls.SectionRollCount.Value));
    }

    [Fact]
    public void The_second_five_of_a_kind_goes_into_the_lowest_box()
    {
        RollCheater.BotRollZorvi = true;
        LeaveOpen(1, "Twos Sixes Brovani Chance");
        _bot.Book(_bot.PlayTurn(1));

        // The first turn has filled Brovani, which leaves Twos, Sixes and Chance. Twos gets the
        // full 50, not the sum of its dice.
        Assert.Equal(new BotMove(1, Twos, 50), _bot.PlayTurn(1));
    }

    /// <summary>
    /// The first two rows meet all the conditions, and each later row breaks just one. The round is
    /// counted from 0, so 8 and 11 are the 9th and 12th rounds, the two ends of the range, and a
    /// lead of 60 is not yet enough.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 8, 61, true)]
    [InlineData(3, 2, 11, 61, true)]
    [InlineData(2, 0, 8, 61, false)]
    [InlineData(3, 3, 8, 61, false)]
    [InlineData(3, 0, 7, 61, false)]
    [InlineData(3, 0, 12, 61, false)]
    [InlineData(3, 0, 8, 60, false)]
    public void The_bot_catches_up_only_late_and_far_behind_a_user_on_an_easy_streak(
        int wins, int propsUsed, int round, int lead, bool catchesUp)
    {
        GameManager.Instance.config.arguments.catchingUpData = new()
        {
            repeatWinCount = 3,
            propCountLimit = 2,
            data = [new() { roundRange = new(9, 12), scoreDiff = 60 }],
        };
        (User.repeatedWin, User.closedTwoPropCount, Rolls.SectionIndex) = (wins, [9, 0, propsUsed, 0], round);
        // Chance can never bring 61 points with dice; it is booked directly just to set the lead.
        Score.PlayScore(0, Chance, lead);

        var move = _bot.PlayTurn(1);

        // A roll count of 0 is the sign of catching up: the bot takes a made-up result without
        // rolling. The dice must still add up to the score it reports, which the next check
        // recalculates.
        Assert.Equal(catchesUp, Rolls.SectionRollCount.Value == 0);
        Assert.Equal(Score.CalculationScore(1, move.Type), move.Score);
    }

    /// <summary>
    /// A need of 60 is beyond both Aces and Sixes, so either may be drawn. At 21, Chance is passed
    /// over beside ThreeOfAKind and FourOfAKind but is taken when only Aces is open with it.
    /// </summary>
    [Theory]
    [InlineData("Fives Sixes FullHouse", 20, null, "Sixes FullHouse")]
    [InlineData("Aces Sixes", 60, null, "Aces Sixes")]
    [InlineData("Aces ThreeOfAKind FourOfAKind Chance", 21, null, "ThreeOfAKind FourOfAKind")]
    [InlineData("Aces Chance", 21, null, "Chance")]
    [InlineData("Fives Sixes LargeStraight", 45, 24, "Sixes")]
    [InlineData("Sixes FullHouse SmallStraight", 25, 25, "SmallStraight")]
    [InlineData("Fives Sixes FullHouse", 24, 25, "Sixes FullHouse")]
    public void A_catching_up_box_is_worth_the_points_needed_when_any_is(string open, int needScore, int? needBonus, string drawn)
    {
        var draws = Enumerable.Range(0, 200).Select(_ => needBonus is { } need
            ? Analyst.GetCatchingUpWithBonusAvailableType(Boxes(open), needScore, need)
            : Analyst.GetCatchingUpAvailableType(Boxes(open), needScore));

        Assert.Equal(Boxes(drawn), draws.Distinct().Order());
    }

    [Theory]
    [InlineData(Fives, 15, 20)]
    [InlineData(FourOfAKind, 21, 29)]
    [InlineData(FullHouse, 25, 25)]
    [InlineData(SmallStraight, 30, 30)]
    [InlineData(LargeStraight, 40, 40)]
    [InlineData(CombinationType.Brovani, 50, 50)]
    [InlineData(Odd, 0, 0)]
    public void Catching_up_dice_fit_their_box(CombinationType type, int least, int most)
    {
        var scores = Enumerable.Range(0, 200).Select(_ =>
        {
            Assert.Equal(5, Analyst.GetRollResultByCatchingUpType(type, out var score).Count(face => face is >= 1 and <= 6));
            return score;
        }).ToList();

        // Both ends must turn up within the 200 draws. For FourOfAKind the top is 29, four sixes
        // and a five, because a fifth six would be five of a kind.
        Assert.Equal((least, most), (scores.Min(), scores.Max()));
    }
}
