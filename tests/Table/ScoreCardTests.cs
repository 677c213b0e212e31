/*
 * Plays the table through its widgets and checks what the score card, dice, buttons, help and back
 * key then show. Open must come first in a test, since Cell, Dice and Buttons all read the Table
 * that it sets. Where a result hangs on the dice, RollTo or Score throws fixed faces, so the
 * expected points can be worked out by hand. Score also waits until the roll count is back at
 * zero, so a throw after it belongs to a new turn.
 */
using static Brovani.Core.CombinationType;

namespace Brovani.Tests;

public sealed class ScoreCardTests : TableGame
{
    [Fact]
    public void Only_the_last_picked_open_box_is_booked()
    {
        Open();
        Score(Aces, 1, 1, 2, 4, 6);
        Game.RollTo(5, 5, 6, 6, 1);
        // Aces holds its booked 1 + 1 = 2, while Fives offers 5 + 5 = 10 and Twos 0 for the
        // present throw; nothing is picked yet, so the play button is off.
        Assert.Equal(("2", "10", "0", false), (Shown(Cell(Aces)), Shown(Cell(Fives)), Shown(Cell(Twos)), Buttons.PlayButton.Interactable));

        Game.Tap(Cell(Sixes));
        Game.Tap(Cell(Fives));
        // Aces is booked already, so this tap must not take the pick away from Fives.
        Game.Tap(Cell(Aces).Node.Position);
        Game.Tap(Buttons.PlayButton);
        Game.Wait(2);

        Assert.Equal((2, 10, ScoreCard.Open), (Booked(Aces), Booked(Fives), Booked(Sixes)));
        // The next turn has no throw yet, so the open Sixes offers nothing; the total is 2 + 10 =
        // 12.
        Assert.Equal(("", "12"), (Shown(Cell(Sixes)), Table.GameTopBar.Single.PlayerScore.Text));
    }

    [Fact]
    public void A_roll_drops_the_pick()
    {
        Open();
        Game.RollTo(5, 5, 6, 6, 1);
        Game.Tap(Cell(Sixes));
        Game.RollTo(1, 2, 2, 3, 3);
        Assert.False(Buttons.PlayButton.Interactable);

        Game.Book(Cell(Twos));
        Assert.Equal((4, ScoreCard.Open), (Booked(Twos), Booked(Sixes)));
    }

    [Theory]
    [InlineData(LargeStraight, true)]
    [InlineData(FullHouse, false)]
    public void Only_a_booking_with_points_is_praised(CombinationType box, bool praised)
    {
        Open();
        Score(box, 2, 3, 4, 5, 6);
        // 2 to 6 is a large straight but no full house, so the second case books 0.
        Assert.Equal(praised, Game.Sees<UIEvaluate>());

        Game.Wait(1.5f);
        Assert.False(Game.Sees<UIEvaluate>());
    }

    [Fact]
    public void Help_opens_on_an_icon_holds_the_back_key_and_is_not_offered_while_the_dice_fly()
    {
        Open(new UIGamePanelData());
        Game.Tap("FullHouseIcon");
        Game.Until(FullHouse.Rule());
        Game.Wait(.5f);
        // The open help takes the back key, which would otherwise ask to quit.
        Game.Back();
        Assert.False(Game.Sees<UIQuitPanel>());
        Game.Tap(Table.FullScreenMask);
        Game.UntilGone<UIBubbleDialog>();

        Game.RollTo(1, 2, 2, 4, 6);
        Game.Book(Cell(Twos));
        Game.Tap("FullHouseIcon");
        Game.Wait(.3f);
        Assert.False(Game.Sees<UIBubbleDialog>());
    }

    [Theory]
    [InlineData(ArchiveType.SoloGame, false)]
    [InlineData(ArchiveType.TournamentGame, false)]
    [InlineData(ArchiveType.None, true)]
    public void The_back_key_leaves_a_saved_game_and_asks_to_quit_one_that_is_not(ArchiveType slot, bool asks)
    {
        Open(new UIGamePanelData { ArchiveType = slot });
        Game.Back();
        Game.Wait(1);

        // One flag answers for both: the table stays only where the quit panel asks.
        Assert.Equal((asks, asks), (Game.Sees<UIQuitPanel>(), Table.IsVisible));
    }

    [Fact]
    public void A_resumed_game_shows_its_boxes_dice_offers_and_the_rolls_left()
    {
        Open();
        Score(Threes, 3, 3, 3, 1, 2);
        Game.Roll();
        Game.RollTo(6, 6, 1, 2, 4);
        Game.Tap("Back");
        Game.UntilGone<UIGamePanel>();
        // Another game is opened and rolled in between, so the resumed one cannot pass by showing
        // what the widgets still held.
        Open(new UIGamePanelData());
        Game.Roll();
        PanelHub.HidePanel(Table);

        Open(new UIGamePanelData { ArchiveType = ArchiveType.SoloGame, NewGame = false });
        // Threes was booked at 9, the last throw offers 6 + 6 = 12, and two rolls are spent, which
        // leaves one.
        Assert.Equal(("9", "12", "ROLL1"), (Shown(Cell(Threes)), Shown(Cell(Sixes)), Shown(Buttons.RollButton)));
        Assert.Equal([6, 6, 1, 2, 4], Dice.Select(die => die.Dice.Die.Face));

        Game.Tap("Die1");
        Assert.True(Dice[0].Data.IsLocked.Value);
    }

    [Fact]
    public void The_bot_shows_its_dice_and_marks_its_last_box_while_the_user_can_do_nothing()
    {
        var moves = Hear<BotPlayScoreEvent>();
        Open(new UIGamePanelData { GameModeType = GameModeType.FakePlayer });
        Game.PlayTurns(1);
        Game.RollTo(1, 2, 2, 4, 6);
        Game.Book(Cell(Player.ScoreCardMap.OpenBoxes()[0]));
        Game.Until(() => Rolls.CurrentPlayerIndex == 1);
        Game.Wait(1);

        var botDice = Table.OpponentDiceHolder.GetComponentsInChildren<Die>();
        Assert.Equal(Rolls.GetDiceDataList(1).Faces(), botDice.Select(die => die.Face));
        Assert.Equal(("", false), (Shown(Buttons), Table.CanClickResponse()));

        Game.PlayTurns(0);
        Assert.All(moves, move => Assert.Equal($"{move.Score}", Shown(Cell(move.CombinationType, player: 1))));
        // The bot has moved twice by now, so its second move must carry the only mark.
        Assert.True(Sight.VisibleNodes().Single(node => node.Name == "LastMove").IsUnder(Cell(moves[1].CombinationType, player: 1)));
        Assert.Equal(moves.Sum(move => move.Score), Table.GameTopBar.Multi.GetScore(1));
    }

    [Fact]
    public void A_bonus_that_is_cut_off_in_flight_starts_from_its_place_next_time()
    {
        Open();
        var bonus = Table.GetComponentInChildren<UIBonusFlyIcon>()!;
        var points = bonus.GetComponentInChildren<Label>()!.Node;
        var place = points.Position;
        bonus.ActiveMe();
        // Stops the flight midway, when the points have risen but not yet arrived.
        Game.Wait(.8f);
        Assert.True(points.Position.Y > place.Y + 50);

        PanelHub.HidePanel(Table);
        Open();
        Assert.Equal((place, false), (points.Position, Sight.IsVisible(points)));
    }
}
