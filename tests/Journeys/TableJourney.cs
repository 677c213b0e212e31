/*
 * Plays whole games at the solo table and checks what is booked, bought, multiplied and settled.
 * The tests build on the TableGame base, which opens the table, scores given faces and listens for
 * events. Listeners are set up before the game they count, so one event too many shows as a wrong
 * count. Expected scores come from the faces handed in, while limits and bonus sizes are read from
 * the configuration.
 */
using static Brovani.Core.CombinationType;

namespace Brovani.Tests;

public sealed class TableJourney : TableGame
{
    [Fact]
    public void A_solo_game_earns_the_upper_bonus_once_and_is_settled_once()
    {
        var (settlements, flyIns) = (Hear<OnSettlement>(), Hear<OnGameBonusFlyIconEvent>());
        Open();
        Score(Sixes, 6, 6, 6, 6, 1);
        Score(Fives, 5, 5, 5, 5, 1);
        Score(Fours, 4, 4, 4, 4, 1);
        var rules = GameManager.Instance.config.game;
        // 24 + 20 + 16 makes 60 in the upper boxes, still short of the limit, so the bonus box has
        // to be open.
        Assert.Equal((ScoreCard.Open, true), (Booked(Bonus), Game.Sees($"60/{rules.bonusLimitScore}")));

        // A single three adds 3 points and lifts the upper total from 60 to 63. Nothing else is
        // booked yet, so the player's score is 63 plus the bonus.
        Score(Threes, 3, 1, 1, 2, 6);
        Game.Until("BonusEarned");
        Assert.Equal((rules.bonusScore, $"{63 + rules.bonusScore}"), (Booked(Bonus), Table.GameTopBar.Single.PlayerScore.Text));

        Game.Play();
        Game.Until<UIMVPPanel>();
        // Counted after the rest of the game is played, so a bonus or settlement repeated in a
        // later turn would show here.
        Assert.Equal((1, 1, 0), (settlements.Count, flyIns.Count, Player.ScoreCardMap.OpenBoxes().Count));
        Assert.Equal((1, ArchiveType.None), (Game.User.analyzingData.gamesPlayed, GameManager.Instance.ArchiveType));
    }

    [Fact]
    public void Bonus_rolls_are_bought_with_the_last_prop_and_then_with_a_video()
    {
        // One prop pays for just one extra roll, which leaves the video as the way to the second.
        Game.System<IPropSystem>().AddProp(RewardData.DiceId, 1);
        Open();
        UseUpRolls();
        Assert.False(Game.Sees("RollButton") || Game.Sees("AdsButton"));

        Game.Tap("PropButton");
        Game.Wait(.9f);
        // At this moment the dice have come to rest but the table does not yet answer clicks. The
        // next tap falls into that gap.
        Assert.False(Table.CanClickResponse() || Dice.Any(die => die.Data.IsRolling.Value));

        Game.Tap("AdsButton");
        // Five rolls in the turn are the three ordinary ones, one for the prop and one for the
        // video.
        Game.Until(() => Rolls.SectionRollCount.Value == 5 && Buttons.CanRoll, what: "the video's roll");
        Assert.Equal((2, 2), (Player.bonusRollCount, Table.PropUsed));
        // The faces on screen must match the stored roll, or the player would be scored on other
        // dice than those shown.
        Assert.Equal(Rolls.GetDiceDataList(0).Faces(), Dice.Select(die => die.Dice.Die.Face));
    }

    [Fact]
    public void A_skipped_video_rolls_nothing_and_leaves_the_picked_box_playable()
    {
        Open();
        UseUpRolls();
        Game.Tap("ChanceBox");
        Game.Tap("AdsButton");
        Game.Tap("SKIP");
        Game.Tap("PlayButton");

        // Chance books the plain sum of the dice, so the picked box has kept its roll although the
        // video was broken off.
        Assert.Equal((Rolls.GetDiceDataList(0).Faces().Sum(), 0), (Booked(Chance), Player.bonusRollCount));
    }

    [Fact]
    public void With_single_taps_a_box_is_booked_at_once_and_the_whole_game_needs_no_play_button()
    {
        Game.User.settingData.nextGameUseNoPlay = true;
        Open();
        Assert.Equal("ROLL123", Shown(Buttons));

        Game.RollTo(1, 2, 2, 4, 6);
        Game.Tap("TwosBox");
        // The second tap goes to a screen position straight after the first. Twos gets 2 + 2 = 4
        // and Sixes must stay open, so one roll cannot fill two boxes.
        Game.Tap(Cell(Sixes).Node.Position);
        Assert.Equal((4, ScoreCard.Open, "ROLL12"), (Booked(Twos), Booked(Sixes), Shown(Buttons)));

        Game.Play();
        Assert.Empty(Player.ScoreCardMap.OpenBoxes());
    }

    [Fact]
    public void Reaching_the_target_offers_skip_which_settles_once_and_leads_back_to_the_calendar()
    {
        var settlements = Hear<OnSettlement>();
        Open(new UIGamePanelData { TargetScore = 50 });
        Score(LargeStraight, 1, 2, 3, 4, 5);
        Game.Wait(1);
        Assert.Equal((true, false), (Game.Sees("40/50"), Game.Sees("SKIP")));

        // The straight gave 40 of 50; two fives bring the missing 10, and only then does SKIP
        // appear.
        Score(Fives, 5, 5, 1, 2, 2);
        Game.Tap("SKIP");
        // Taps the same spot again by position, as an impatient player would; the count of
        // settlements below must still be 1.
        Game.Tap(Table.Toolbar.SkipBtn.Node.Position);
        Game.Until<UICalendarPanel>();
        Assert.Equal((1, 1), (settlements.Count, Game.User.analyzingData.gamesPlayed));
    }

    [Theory]
    [InlineData(new[] { 1, 1, 2, 4, 6 }, 2)]
    [InlineData(new[] { 2, 2, 3, 4, 6 }, 1)]
    public void Locked_multipliers_pay_only_after_their_lock_is_booked_with_points(int[] lockFaces, int multiple)
    {
        // The list holds pairs of box and factor: Sixes pay double and Fives triple once Aces has
        // been booked with points.
        var locked = new UIGamePanelData { MultipleList = [(int)Sixes, 2, (int)Fives, 3], UnlockMultipleCombination = Aces };
        Open(locked);
        Game.Until("Submit score here to unlock multipliers!");
        Game.Tap("ClickBlocker");
        Assert.Equal("×2×3", Shown(Table.GameArea.IconOf(Aces)));

        Score(Fives, 5, 5, 1, 2, 2);
        Score(Aces, lockFaces);
        Score(Sixes, 6, 6, 1, 2, 2);
        // Fives are booked before the lock opens and stay at 10. Faces with two ones book 2 in
        // Aces, so Sixes give 12 × 2 = 24; faces without a one book 0 there and Sixes stay at 12.
        Assert.Equal((10, 12 * multiple), (Booked(Fives), Booked(Sixes)));
        Assert.Equal(multiple > 1 ? "×2" : "", Shown(Table.GameArea.IconOf(Sixes)));

        PanelHub.HidePanel(Table);
        Open(locked);
        // The explanation of the lock comes up only the first time, while the locked factors are
        // shown again.
        Assert.Equal((false, "×2×3"), (Game.Sees("ClickBlocker"), Shown(Table.GameArea.IconOf(Aces))));
    }

    [Theory]
    [InlineData(GameModeType.Solo, false)]
    [InlineData(GameModeType.FakePlayer, false)]
    [InlineData(GameModeType.Solo, true)]
    public void Frantic_tapping_books_one_box_a_turn_and_leaves_a_game_that_can_be_finished(GameModeType mode, bool singleTap)
    {
        Game.User.settingData.nextGameUseNoPlay = singleTap;
        Game.System<IPropSystem>().AddProp(RewardData.DiceId, 500);
        Open(new UIGamePanelData { GameModeType = mode });
        // The fixed seed repeats the same choice of targets on every run, so a failure can be
        // replayed.
        var random = new Random(7);
        var targets = Table.GetComponentsInChildren<Button>(includeInactive: true)
            .FindAll(button => button.GetComponentInParent<TableToolbar>() is null);

        // Stops after eight turns, or at 20,000 taps should the table get stuck. One box a turn
        // leaves 13 - 8 = 5 open for each player.
        for (int taps = 0; taps < 20_000 && Rolls.SectionIndex < 8; taps++)
            Game.Tap(targets[random.Next(targets.Count)].Node.WorldRect.Center);
        Assert.All(Game.Model<IGameModel>().Players, player => Assert.Equal(5, player.ScoreCardMap.OpenBoxes().Count));

        Game.Play();
        Assert.Empty(Player.ScoreCardMap.OpenBoxes());
    }

    private void UseUpRolls()
    {
        for (int roll = 0; roll < Rolls.MaxRolls; roll++) Game.Roll();
    }
}
