/*
 * Follows the bot's turn as the opponent's dice holder presents it: dice uncovered, move named,
 * score booked after a pause. TogglePlayer hands the turn to the bot and Driver.Wait moves the
 * clock, while _bookings records each booking event. The constructor sets a five-of-a-kind limit
 * of 0, so that an ordinary turn does not have to wait for a celebration.
 */
namespace Brovani.Tests;

public sealed class OpponentDiceHolderTests : RulesGame
{
    private readonly OpponentDiceHolder _holder;
    private readonly List<BotPlayScoreEvent> _bookings;

    public OpponentDiceHolderTests()
    {
        Table.Open(GameModeType.FakePlayer);
        Rolls.SetBrovaniLimitCount(0, 0);
        Game.SetOpponentPlayerInfo(new() { name = "Ines" });
        _holder = Driver.Show(new OpponentDiceHolder());
        _bookings = Listen<BotPlayScoreEvent>();
    }

    [Fact]
    public void The_bot_shows_only_its_final_dice_names_its_move_and_books_it_after_a_pause()
    {
        List<int> shown = [];
        foreach (var die in Game.DiceData[1])
        {
            // Notes a die's value at the moment it is uncovered, so the list matches the final
            // faces only if each die is shown once, in order, and not before its last roll.
            die.NoDisplay.Register(hidden => shown.AddRange(hidden ? [] : [die.DiceValue.Value]));
        }

        Rolls.TogglePlayer();
        Driver.Wait(1.4f);
        // The line has to be read now, since it is empty again once the move is booked.
        var line = _holder.OpponentText.Text;
        Assert.Equal(Dice.Faces(), shown);
        Assert.Empty(_bookings);

        // The two waits place the booking between 1.4 and 1.6 after the turn began.
        Driver.Wait(0.2f);
        var (_, type, score) = Assert.Single(_bookings);
        Assert.Equal(($"Ines scores {score} in {type.Name()}", ""), (line, _holder.OpponentText.Text));
        Assert.Equal(score, Game.Players[1].ScoreCardMap[type].Value);

        Rolls.TogglePlayer();
        Driver.Wait(2);
        Assert.Single(_bookings);
    }

    [Fact]
    public void Five_of_a_kind_is_booked_when_its_celebration_has_closed()
    {
        RollCheater.BotRollZorvi = true;
        var celebrations = Listen<BotNeedBrovaniAnimation>();
        Rolls.TogglePlayer();
        Driver.Wait(3);
        // A wait of 3 is well past the usual pause, so the booking really depends on the callback.
        Assert.Empty(_bookings);

        Assert.Single(celebrations).Callback();

        Assert.Equal([new BotPlayScoreEvent(1, CombinationType.Brovani, 50)], _bookings);
        Assert.Equal(1, Game.Players[1].brovaniCount);
    }

    [Fact]
    public void Leaving_the_table_drops_the_booking_and_the_next_game_starts_clean()
    {
        Rolls.TogglePlayer();
        Driver.Wait(1);
        // Hiding at 1 falls inside the pause, before the booking is due.
        _holder.Hide();
        _holder.Show();
        Driver.Wait(2);
        Assert.Empty(_bookings);
        Assert.Equal(("", 0f), (_holder.OpponentText.Text, _holder.Indicator.FillAmount));

        Table.Open(GameModeType.FakePlayer);
        Rolls.SetBrovaniLimitCount(0, 0);
        Rolls.TogglePlayer();
        Driver.Wait(2);
        // The list spans both games, so a single entry also shows that the dropped booking never
        // arrived.
        Assert.Single(_bookings);
    }
}
