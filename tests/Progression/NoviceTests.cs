/*
 * Plays the tutorial through a running game and checks the order of its steps, the scripted rolls
 * against the dice the player must hold, and how the later feature guides are stored and started.
 * xUnit builds a new instance for each test case, so each case gets its own game from
 * CoreGame.Start and Dispose ends it. Listeners go on the global event bus and must be registered
 * before the first step is taken, or the early steps are missed.
 */
namespace Brovani.Tests;

public sealed class NoviceTests : IDisposable
{
    private readonly GameDriver _game = CoreGame.Start();

    private INoviceSystem Novice => _game.System<INoviceSystem>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Steps_run_in_order_to_the_last_and_a_hold_follows_its_step()
    {
        List<int> steps = [], holdSteps = [];
        TypeEventSystem.Global.Register<OnNoviceGuideStep>(e => steps.Add(e.Step));
        // Logs the step announced last, so a hold sent ahead of its own step would be booked under
        // the step before, or fail on an empty list.
        TypeEventSystem.Global.Register<OnGuideClickDice>(_ => holdSteps.Add(steps[^1]));

        while (Novice.TryNextStep()) _game.Step();

        Assert.Equal(Enumerable.Range(0, 63), steps);
        Assert.Equal([1, 3, 10, 20, 23, 34, 36, 45, 48, 57], holdSteps);
    }

    [Theory]
    [InlineData(0, 1, 3)]
    [InlineData(1, 10, -1)]
    [InlineData(2, 20, 23)]
    [InlineData(3, 34, 36)]
    [InlineData(4, 45, 48)]
    [InlineData(5, 57, -1)]
    public void The_scripted_rolls_keep_the_dice_that_the_player_is_told_to_hold(int round, int firstHold, int secondHold)
    {
        var script = GameManager.Instance.config.guide.diceResultDatas[round];
        // Drops the rolls that a round does not have. A round left with two rolls runs the loop
        // once and never looks up its second hold.
        var rolls = Array.FindAll([script.firstRollResult, script.secondRollResult, script.thirdRollResult], roll => roll.Length > 0);
        List<int> held = [];

        for (var roll = 1; roll < rolls.Length; roll++)
        {
            if (TutorialScript.HoldAt(roll == 1 ? firstHold : secondHold) is { } hold)
            {
                // Holds add up over the round, because dice locked after the first roll stay
                // locked after the second. Distinct keeps a die named in both lists from counting
                // twice against TotalLock.
                held.AddRange(hold.LockList);
                Assert.Equal(hold.TotalLock, held.Distinct().Count());
            }

            // A held die must show the same value in the roll before and the roll after; otherwise
            // a locked die would seem to change.
            Assert.All(held, die => Assert.Equal(rolls[roll - 1][die], rolls[roll][die]));
        }

        // A celebration in any other round would advance the tutorial out of turn.
        Assert.Equal(round == 2, rolls.Any(roll => roll.Distinct().Count() == 1));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void A_feature_guide_is_stored_step_by_step_and_ends_after_its_last(int step, bool pending)
    {
        _game.User.specialNovice.championshipNoviceData.noviceGuide = true;

        // This assignment is the only change before the restart. Step 5 must come back with the
        // guide still pending, step 6 with the guide ended.
        Novice.TournamentNoviceStep.Value = step;
        _game.Restart();

        Assert.Equal((step, pending), (Novice.TournamentNoviceStep.Value, _game.User.specialNovice.championshipNoviceData.noviceGuide));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_result_screen_leads_to_the_puzzle_only_after_the_game_that_unlocked_it(int gamesSince, bool guided)
    {
        _game.User.specialNovice.puzzleNoviceData.noviceGuide = true;
        // The guide belongs to one exact count: at lockPlayed games it starts, and one game later
        // it no longer does.
        _game.User.analyzingData.gamesPlayed = GameManager.Instance.config.jigsaw.lockPlayed + gamesSince;

        Assert.Equal(guided, Novice.SettlementInterfaceGuide());
    }
}
