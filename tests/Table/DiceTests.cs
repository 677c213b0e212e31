/*
 * Plays on an open table and checks dice, roll button and booking against the time that their
 * animations take. The table, its dice and its buttons come from the TableGame base, and a test
 * opens the table before it touches them. Rolls are made through the buttons or set to known faces
 * through the roll system, and waits are chosen to fall just before or after a step of an
 * animation.
 */
using static Brovani.Core.CombinationType;

namespace Brovani.Tests;

public sealed class DiceTests : TableGame
{
    [Fact]
    public void The_face_drawn_is_the_face_scored_and_it_lies_square()
    {
        Open();
        Game.Roll();
        for (int shift = 0; shift < 6; shift++)
        {
            // Wraps after six, so shift 3 gives 4, 5, 6, 1, 2. Over the six shifts each die shows
            // each face once.
            int[] faces = [.. Enumerable.Range(shift, 5).Select(each => each % 6 + 1)];
            Rolls.Roll(faces, checkLock: false);
            Game.Wait(1);

            Assert.Equal(faces, Dice.Select(die => die.Dice.Die.Face));
            // A quaternion and its negative describe the same rotation, hence the absolute value.
            // A result of 1 means that the die has no tilt or twist left.
            Assert.All(Dice, die =>
                Assert.Equal(1, Math.Abs(Quaternion.Dot(die.Dice.Die.Orientation, DieFaces.Showing(die.Data.DiceValue.Value))), 4));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_roll_button_shrinks_while_held_and_bounces_back_unless_rolling_is_barred(bool barred)
    {
        Open();
        Game.Roll();
        var roll = Buttons.RollButton.Node;
        var point = Sight.TapPoint(roll)!.Value;
        if (barred) Buttons.CanRoll = false;

        Input.PointerDown(point);
        Game.Wait(.12f);
        float held = roll.Scale.X;
        Input.PointerUp(point);
        Game.Wait(.12f);
        float released = roll.Scale.X;
        Game.Wait(.12f);

        Assert.Equal(barred ? 1 : .9f, held, .001f);
        // The middle sample catches the bounce above full size. A barred button must stay at
        // exactly 1 all along.
        Assert.True(barred ? released == 1 : released > 1, $"The release {(barred ? "moves" : "does not overshoot")}: {released}.");
        Assert.Equal(1, roll.Scale.X, .001f);
    }

    [Fact]
    public void A_roll_blocks_taps_ends_once_and_leaves_held_dice_still()
    {
        Open();
        // Before the first roll there is nothing to hold, so this tap must not lock the die. The
        // same tap after the roll does.
        Game.Tap("Die1");
        Assert.False(Dice[0].Data.IsLocked.Value);

        Game.Roll();
        Game.Tap("Die1");
        var (ends, held) = (Hear<AllDiceRollAnimationFinish>(), Dice[0].Dice.Die.Orientation);
        Game.Tap(Buttons.RollButton);
        Game.Wait(.8f);
        // At .8 seconds the roll still runs and blocks taps. By .9 it has ended, and reported so
        // just once.
        Assert.Equal((0, false, held), (ends.Count, Game.CanTap("Die2"), Dice[0].Dice.Die.Orientation));

        Game.Wait(.1f);
        Assert.Equal((1, true), (ends.Count, Game.CanTap("Die2")));
    }

    [Fact]
    public void With_every_die_held_a_roll_is_refused_and_costs_nothing()
    {
        Open();
        Game.RollTo(1, 2, 2, 4, 6);
        foreach (var die in Dice) Game.Tap(die);
        Game.Tap(Buttons.RollButton);

        // The count stays at the 1 of the first roll, and the button remains usable for when a die
        // is let go.
        Assert.Equal((1, true), (Rolls.SectionRollCount.Value, Buttons.CanRoll));
        Assert.Contains(ResRef.Instance.errorSound, Game.Sounds);
    }

    [Fact]
    public void Booked_dice_land_in_their_box_one_after_another_and_are_freed()
    {
        Open();
        Game.RollTo(1, 2, 2, 4, 6);
        // One die is held on purpose, so that the last check can tell that booking releases it.
        Game.Tap("Die2");
        double start = 0;
        List<double> landings = [];
        SimpleEvent.OnClickPlayButton.Register(() => start = Time.Now);
        SimpleEvent.OnADiceRollToScoreCardCompleted.Register(() => landings.Add(Time.Now - start));

        Game.Book(Cell(Twos));
        Game.Wait(.75f);
        Assert.True(Vector2.Distance(Cell(Twos).Node.Position, Dice[0].Dice.Node.Position) < 1);

        Game.Wait(.5f);
        // The first landing comes .85 seconds after the play button and the others follow at .075
        // each, with .02 allowed for the length of a frame.
        Assert.Equal([.85, .925, 1, 1.075, 1.15], landings, (expected, actual) => Math.Abs(expected - actual) < .02);
        Assert.All(Dice, die => Assert.False(die.Data.IsLocked.Value || Sight.IsVisible(die.Dice.Node)));
    }

    [Fact]
    public void A_table_hidden_in_mid_roll_gives_the_screen_back_and_the_next_game_starts_clean()
    {
        Open();
        Game.Tap(Buttons.FirstRollButton);
        // Hidden while the roll blocks the screen. The block must go with the table, or nothing
        // could be tapped afterwards.
        PanelHub.HidePanel(Table);
        Assert.True(UIRoot.CanClickByBlockRaycast());

        Open();
        Game.PlayTurns(1);
        // Twelve open boxes mean that only the one turn just played has been booked.
        Assert.Equal(12, Player.ScoreCardMap.OpenBoxes().Count);
    }
}
