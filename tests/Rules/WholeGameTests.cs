/*
 * Plays complete games and series and checks the order of events, the state left behind and the
 * win rate. Listeners must be registered before the table opens, so that no event is missed.
 */
namespace Brovani.Tests;

public sealed class WholeGameTests : RulesGame
{
    [Theory]
    [InlineData(GameModeType.Solo, "0")]
    [InlineData(GameModeType.FakePlayer, "10")]
    public void A_game_takes_thirteen_rounds_and_settles_before_the_last_turn_change(GameModeType mode, string round)
    {
        var story = "";
        TypeEventSystem.Global.Register<TogglePlayerEvent>(turn => story += turn.PlayerIndex);
        TypeEventSystem.Global.Register<OnSettlement>(end => story += end.Mode);
        Table.Open(mode);
        Table.PlayToEnd();

        // TogglePlayerEvent adds the index of the player now on turn. Against the bot, 13 times
        // "10" without its last character ends in 1; then come the settlement and the final 0.
        Assert.Equal(string.Concat(Enumerable.Repeat(round, 13))[..^1] + "Normal0", story);
        Assert.Equal((13, 0), (Rolls.SectionIndex, Rolls.SectionRollCount.Value));
    }

    [Fact]
    public void A_journey_stage_settles_with_its_total_while_its_bonus_is_open()
    {
        var stage = OpenStage("Chance Odd");
        stage.isLast = true;
        var ends = Listen<OnSettlement>();
        foreach (var cell in stage.cards)
        {
            // Runs before each booking, so a settlement after the first cell would fail here. The
            // total is 11 + 11 = 22.
            Assert.Empty(ends);
            Score.PlayScoreMini(cell, 11);
            Rolls.TogglePlayer();
        }

        Assert.Equal([new OnSettlement(SpecialGameMode.MiniGame, true, 22)], ends);
    }

    [Fact]
    public void A_new_game_frees_the_dice_and_the_rolls_but_keeps_the_round()
    {
        Table.Open(GameModeType.Solo);
        Show("12345", "xx...");
        Rolls.BeginUserTurn(round: 4, rollsUsed: 2);
        SimpleEvent.OnNewGame.Trigger();

        Assert.DoesNotContain(Dice, die => die.IsLocked.Value);
        Assert.Equal((4, 0), (Rolls.SectionIndex, Rolls.SectionRollCount.Value));
    }

    [Fact]
    public void One_seed_replays_one_series()
    {
        var first = Table.PlaySeries(GameModeType.FakePlayer, Enumerable.Range(0, 10));
        // The running game is disposed before the second one starts, so the replay cannot lean on
        // its state.
        Driver.Dispose();
        using var again = CoreGame.Start();
        User.novice = false;

        Assert.Equal(first, Table.PlaySeries(GameModeType.FakePlayer, Enumerable.Range(0, 10)));
    }

    [Theory]
    [InlineData(0, 5, 0.66, 0.74)]
    [InlineData(19, 100, 0.50, 0.60)]
    public void A_sensible_player_wins_most_of_the_first_games_and_later_just_over_half(
        int firstPlayed, int span, double least, double most)
    {
        // Cycles the number of games already played: 0 to 4 come up 800 times each, 19 to 118 come
        // up 40 times each.
        var series = Table.PlaySeries(GameModeType.FakePlayer, Enumerable.Range(0, 4000).Select(game => firstPlayed + game % span));
        Assert.InRange(series.WinRate, least, most);
    }
}
