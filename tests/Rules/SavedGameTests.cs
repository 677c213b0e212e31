/*
 * Plays games on a test table, restarts the program at awkward moments and checks that the resumed
 * game matches the state noted beforehand. Begin opens a table and then sets the archive slot,
 * Save sends an explicit GameArchive event, and RestartAndResume restarts, requires the slot to be
 * offered and opens the table from it. RestartAndResume sends no save of its own, so tests that
 * use it rely on the game having stored itself. Cards and Stored read live state on each call, so
 * a value to compare must be copied to a local before the restart.
 */
namespace Brovani.Tests;

public sealed class SavedGameTests : RulesGame
{
    public static TheoryData<ArchiveType> Slots => [ArchiveType.SoloGame, ArchiveType.BotGame, ArchiveType.TournamentGame];

    /// <summary>
    /// Joins the boxes of all players into one string, so a single comparison catches a change in
    /// any box.
    /// </summary>
    private static string Cards => string.Join(" / ", Game.Players.Select(player => string.Join(' ', player.ScoreCardMap.Values)));

    private static string Stored => Run.Current.Store.GetString(GameModel.StorageKey);

    [Theory]
    [MemberData(nameof(Slots))]
    public void A_game_closed_in_every_round_goes_on_where_it_was(ArchiveType slot)
    {
        Begin(slot);
        for (var round = 0; round < 13; round++)
        {
            // The roll is counted by hand on the next line, which is why the resumed game must
            // report one used roll.
            Rolls.Roll(isBonus: false);
            Rolls.SectionRollCount.Value++;
            // The lock is set only to be lost: after resuming, no die may be locked or hidden,
            // while the faces must be the same.
            Dice[0].IsLocked.Value = true;
            var (cards, faces, luck) = (Cards, Dice.Faces(), Game.Players[^1].Luckiness);

            RestartAndResume(slot);

            Assert.Equal((cards, luck, round, 1), (Cards, Game.Players[^1].Luckiness, Rolls.SectionIndex, Rolls.SectionRollCount.Value));
            Assert.Equal(faces, Dice.Faces());
            Assert.DoesNotContain(Dice, die => die.IsLocked.Value || die.NoDisplay.Value);
            // One turn for each player completes the round, so the loop counter keeps matching
            // SectionIndex.
            Game.Players.ForEach(_ => Table.PlayTurn());
        }

        Assert.True(Score.AllFilled());
        Assert.False(Game.CheckArchive(slot));
    }

    [Fact]
    public void A_championship_match_with_a_full_card_is_saved_only_while_its_last_dice_fly()
    {
        Begin(ArchiveType.TournamentGame);
        LeaveOpen(0, "Chance");
        // The bonus box is filled by hand so that booking the user's hand leaves no box open.
        Game.Players[0].ScoreCardMap[CombinationType.Bonus].Value = GameManager.Instance.config.game.bonusScore;
        Table.BookUserHand();
        Save(ArchiveType.TournamentGame);
        var inFlight = Stored;
        Assert.Contains("TournamentGame", inFlight);

        // The first save falls between booking and the end of the turn. The second comes after it
        // and must leave the stored text exactly as it was.
        Table.EndTurn();
        Save(ArchiveType.TournamentGame);
        Assert.Equal(inFlight, Stored);
    }

    [Theory]
    [MemberData(nameof(Slots))]
    public void A_roll_saved_while_its_dice_fly_is_booked_only_once(ArchiveType slot)
    {
        Begin(slot);
        for (var round = 0; round < 13; round++)
        {
            // Noted before the booking, because a restart before EndTurn must bring back the card
            // without it. The same round is then played again, so the hand counts once.
            var cards = Cards;
            Table.BookUserHand();

            RestartAndResume(slot);

            Assert.Equal((cards, round), (Cards, Rolls.SectionIndex));
            Game.Players.ForEach(_ => Table.PlayTurn());
        }
    }

    [Fact]
    public void A_booking_that_is_taken_back_takes_its_bonus_and_its_five_of_a_kind_with_it()
    {
        Begin(ArchiveType.SoloGame);
        var card = Game.Players[0].ScoreCardMap;
        (card[CombinationType.Brovani].Value, card[CombinationType.Sixes].Value, Game.Players[0].brovaniCount) = (50, 18, 1);
        Rolls.BeginUserTurn(round: 2, rollsUsed: 1);
        var cards = Cards;
        Show("11111");
        Score.PlayScore(0, CombinationType.Aces, 50);
        Score.PlayBrovaniCount(0, CombinationType.Aces, 50);
        // Set after the snapshot, so the equal cards at the end prove that the bonus went away
        // together with the 50 in Aces.
        card[CombinationType.Bonus].Value = GameManager.Instance.config.game.bonusScore;

        RestartAndResume(ArchiveType.SoloGame);

        Assert.Equal((cards, 1), (Cards, Game.Players[0].brovaniCount));
    }

    [Fact]
    public void Redrawing_a_resumed_card_is_no_booking()
    {
        Begin(ArchiveType.SoloGame);
        var box = Table.BookUserHand();
        Table.EndTurn();
        RestartAndResume(ArchiveType.SoloGame);

        // Writes the value that the box already holds. If this passed for a fresh booking, the
        // next resume would take it back and leave the box open.
        Score.PlayScore(0, box, Game.Players[0].ScoreCardMap[box].Value);
        RestartAndResume(ArchiveType.SoloGame);

        Assert.True(Score.IsFilled(0, box));
    }

    [Fact]
    public void A_game_saved_in_the_bots_turn_books_its_move_and_goes_on_with_the_user()
    {
        Begin(ArchiveType.BotGame);
        var usersBox = Table.BookUserHand();
        Table.EndTurn();
        var move = new BotPlayer().PlayTurn(1);

        RestartAndResume(ArchiveType.BotGame);

        // The bot was on turn in round 0. Resuming completes that turn, so the user, index 0,
        // stands in round 1 with no roll used.
        Assert.Equal((0, 1, 0), (Rolls.CurrentPlayerIndex, Rolls.SectionIndex, Rolls.SectionRollCount.Value));
        Assert.Equal(move.Score, Game.Players[1].ScoreCardMap[move.Type].Value);
        Assert.True(Score.IsFilled(0, usersBox));
        Assert.All(Game.DiceData[1], die => Assert.True(die.NoDisplay.Value));
    }

    [Fact]
    public void A_game_is_resumable_from_its_first_roll_until_its_slot_is_cleared()
    {
        Table.Open(GameModeType.Solo);
        // Nothing has been rolled yet, so this save must not make the slot resumable.
        Save(ArchiveType.TournamentGame);
        Assert.False(Game.CheckArchive(ArchiveType.TournamentGame));

        Table.PlayTurn();
        Save(ArchiveType.TournamentGame);
        Save(ArchiveType.SoloGame, seconds: 95);
        Save(ArchiveType.None);
        Game.CleanTournamentArchiveData();
        Driver.Restart();

        // Goes through every ArchiveType value: the tournament slot was cleaned, and the save
        // under None must not show up as a game.
        Assert.Equal([ArchiveType.SoloGame], Enum.GetValues<ArchiveType>().Where(Game.CheckArchive));
        Assert.Equal(95, Game.GetGameTime(ArchiveType.SoloGame));
    }

    [Theory]
    [InlineData("{\"Data\"", "[\"Data\"")]
    [InlineData("\"Data\"", "\"Other\"")]
    [InlineData("\"players\"", "\"other\"")]
    [InlineData("\"Dices\"", "\"other\"")]
    [InlineData("\"Chance\"", "\"Odd\"")]
    [InlineData("\"sectionIndex\"", "\"turnID\"")]
    public void A_damaged_save_is_not_offered(string sound, string damaged)
    {
        Table.Open(GameModeType.Solo);
        Table.PlayTurn();
        Save(ArchiveType.SoloGame);
        // Replace returns the text unchanged if the token is absent. The save would then still be
        // offered and the test would fail, so a renamed key in the format is noticed here.
        Run.Current.Store.SetString(GameModel.StorageKey, Stored.Replace(sound, damaged));
        Driver.Restart();

        Assert.False(Game.CheckArchive(ArchiveType.SoloGame));
    }

    private static void Save(ArchiveType slot, int seconds = 0) => TypeEventSystem.Global.Send(new GameArchive(slot, seconds));

    /// <summary>
    /// Only the bot slot opens against FakePlayer. Solo and tournament share the Solo mode, so a
    /// fresh game is told apart by the ArchiveType set after opening.
    /// </summary>
    private static void Begin(ArchiveType slot, bool resume = false)
    {
        Table.Open(slot == ArchiveType.BotGame ? GameModeType.FakePlayer : GameModeType.Solo, 3, resume ? slot : ArchiveType.None);
        GameManager.Instance.ArchiveType = slot;
    }

    private void RestartAndResume(ArchiveType slot)
    {
        Driver.Restart();
        // Checked before reopening, so that a lost save fails here and not as a puzzling
        // difference in the cards.
        Assert.True(Game.CheckArchive(slot));
        Begin(slot, resume: true);
    }
}
