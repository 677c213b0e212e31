/*
 * Checks the dice themselves: fairness without luck, the pull of luck towards a target, the limits
 * on five of a kind, the scripted tutorial rolls and the cases in which a roll is refused. Most
 * tests open a table, place faces and held dice with Show, roll through the roll system and read
 * Dice again. Luck of 0 or 1 makes the lucky path certain one way or the other, so exact faces can
 * be expected. Tests that depend on chance repeat the roll often enough to make a false result
 * very unlikely.
 */
using static Brovani.Core.CombinationType;

namespace Brovani.Tests;

public sealed class RollingTests : RulesGame
{
    [Fact]
    public void Without_luck_every_die_is_fair()
    {
        const int rolls = 12_000;
        Table.Open(GameModeType.Solo);
        Game.Players[0].Luckiness = 0;
        var counts = new int[5, 6];
        for (var i = 0; i < rolls; i++)
        {
            Rolls.Roll(isBonus: false);
            foreach (var die in Dice) counts[die.DiceIndex, die.DiceValue.Value - 1]++;
        }

        // Fair dice stay below 52.6 in 999 of 1000 such runs (25 degrees of freedom).
        const double expected = rolls / 6.0;
        // Each of the 30 counters, 5 dice by 6 faces, should be near 2000. Each die's six counts
        // add up to 12,000, which leaves 5 free per die and so 25 in all.
        Assert.InRange(counts.Cast<int>().Sum(count => Math.Pow(count - expected, 2) / expected), 0, 52.6);
    }

    /// <summary>
    /// 0.005 is half a percent and counts as none, so it never succeeds. At 0.25 about 2500 hits
    /// are expected with a spread of about 43, and the bounds allow some three and a half times
    /// that.
    /// </summary>
    [Theory]
    [InlineData(0.005f, 0, 0)]
    [InlineData(0.25f, 2350, 2650)]
    [InlineData(1f, 10_000, 10_000)]
    public void Luck_is_a_chance_in_whole_percent(float luckiness, int least, int most) =>
        Assert.InRange(Enumerable.Range(0, 10_000).Count(_ => GetUtility<ILuckUtility>().CheckLuck(luckiness)), least, most);

    /// <summary>
    /// Held dice stay and the others turn to what the target needs: with 2, 4 and 4 held, Brovani
    /// goes for fours. When 2 and 4 are held once each, the 2 wins at 0.5. With nothing held,
    /// aggressiveness alone picks the face, from 1 at 0.1 to 5 at 0.7 and above.
    /// </summary>
    [Theory]
    [InlineData(Twos, "13456", "x....", 0.5f, "12222")]
    [InlineData(Chance, "11111", ".....", 0.5f, "66666")]
    [InlineData(Odd, "12111", ".x...", 0.5f, "52555")]
    [InlineData(LargeStraight, "11153", "...xx", 0.5f, "64253")]
    [InlineData(FullHouse, "33511", "xxx..", 0.5f, "33555")]
    [InlineData(CombinationType.Brovani, "24411", "xxx..", 0.5f, "24444")]
    [InlineData(CombinationType.Brovani, "12141", ".x.x.", 0.5f, "22242")]
    [InlineData(CombinationType.Brovani, "12345", ".....", 0.5f, "33333")]
    [InlineData(CombinationType.Brovani, "12345", ".....", 0.7f, "55555")]
    [InlineData(CombinationType.Brovani, "12345", ".....", 0.9f, "55555")]
    [InlineData(CombinationType.Brovani, "12345", ".....", 0.1f, "11111")]
    public void Lucky_dice_help_towards_the_target(CombinationType target, string faces, string held, float aggressiveness, string result)
    {
        Table.Open(GameModeType.Solo);
        Show(faces, held);
        Rolls.DiceRoll(target, luckiness: 1, aggressiveness);

        Assert.Equal(Faces(result), Dice.Faces());
    }

    /// <summary>
    /// 335 and 533 hold the same faces, yet a lucky roll gives 5 for the first and 3 for the
    /// second, the last known die in both. Sorting the known dice before the call would therefore
    /// change the result.
    /// </summary>
    [Theory]
    [InlineData("", 0f, 0.5f, 3)]
    [InlineData("2", 1f, 1f, 6)]
    [InlineData("22", 0f, 1f, 2)]
    [InlineData("25", 0f, 0.5f, 2)]
    [InlineData("25", 0f, 0.7f, 5)]
    [InlineData("335", 1f, 0.5f, 5)]
    [InlineData("335", 0f, 0.5f, 3)]
    [InlineData("533", 1f, 0.5f, 3)]
    [InlineData("2226", 0f, 0.5f, 6)]
    [InlineData("6222", 0f, 0.5f, 2)]
    [InlineData("1155", 0f, 0.4f, 5)]
    [InlineData("1155", 0f, 0.1f, 1)]
    [InlineData("2526", 0f, 1f, 2)]
    public void The_face_for_a_full_house_depends_on_the_order_of_the_known_dice(
        string known, float luckiness, float aggressiveness, int face) =>
        Assert.Equal(face, new DiceGeneratorUtility().FullHouseDieRoll(Faces(known), luckiness, aggressiveness, new LuckUtility()));

    [Theory]
    [InlineData(0, 0f, "xxxx.")]
    [InlineData(0, 1f, ".xxx.")]
    [InlineData(1, 1f, "..x.x")]
    public void A_player_at_the_limit_never_completes_five_of_a_kind(int player, float luckiness, string held)
    {
        Table.Open(GameModeType.FakePlayer);
        Rolls.SetBrovaniLimitCount(playerLimit: 2, botLimit: 1);
        Rolls.CurrentPlayerIndex = player;

        // Starts each player one short of the limit: 1 of 2 for the user, 0 of 1 for the bot. Five
        // of a kind must still be possible here and impossible after the increment below.
        Game.Players[player].brovaniCount = 1 - player;
        Assert.Contains(true, TryOften());
        Game.Players[player].brovaniCount++;
        Assert.DoesNotContain(true, TryOften());

        // The sequence is lazy, so the rolls happen while the assertion reads it: the first check
        // stops at the first success, the second goes through all 200. Each try sets the dice
        // afresh.
        IEnumerable<bool> TryOften() => Enumerable.Range(0, 200).Select(_ =>
        {
            Show("55555", held);
            Rolls.DiceRoll(Fives, luckiness, 0.5f);
            return Rolls.IsCurrentBrovani(player);
        });
    }

    [Fact]
    public void A_journey_stage_played_before_any_classic_game_can_roll_five_of_a_kind()
    {
        // No table is opened and no limit is set first, so the stage must not rely on values left
        // by a classic game.
        OpenStage("Fives", luckiness: 1);
        Rolls.Roll(isBonus: false);

        Assert.Equal(Faces("55555"), Dice.Faces());
    }

    [Fact]
    public void The_tutorial_scripts_its_rolls_and_leaves_held_dice_alone()
    {
        User.novice = true;
        GameManager.Instance.config.guide.diceResultDatas =
            [new() { firstRollResult = [1, 2, 3, 4, 5], secondRollResult = [6, 6, 6, 6, 6] }];
        Table.Open(GameModeType.Solo);
        var drawn = Listen<DebugDiceLog>();

        Rolls.Roll(isBonus: false);
        // The roll count chooses the script, so the test raises it by hand between rolls: 0 takes
        // the first result, 1 the second, and 2 is drawn normally.
        Rolls.SectionRollCount.Value++;
        Dice[1].IsLocked.Value = true;
        Rolls.Roll(isBonus: false);
        // The second script is all sixes, but the held die keeps its 2.
        Assert.Equal(Faces("62666"), Dice.Faces());
        Assert.Empty(drawn);

        Rolls.SectionRollCount.Value++;
        Rolls.Roll(isBonus: false);
        Assert.Single(drawn);
    }

    [Fact]
    public void A_roll_is_refused_with_every_die_held_a_die_still_rolling_or_no_box_open()
    {
        Table.Open(GameModeType.Solo);
        var changes = Listen<ADiceWantChange>();

        Show("12345", "xxxxx");
        Assert.False(Rolls.Roll(0, 0.5f));
        // Placing the faces again also releases all the dice, so the next refusal can only come
        // from the die still rolling.
        Show("12345");
        Dice[2].IsRolling.Value = true;
        Assert.False(Rolls.Roll(0, 0.5f));
        Dice[2].IsRolling.Value = false;
        LeaveOpen(0, "");
        Rolls.Roll(isBonus: false);

        // Listening began before Show was called, so this also tells that placing faces raises no
        // change event.
        Assert.Empty(changes);
        Assert.Equal(Faces("12345"), Dice.Faces());
    }

    [Fact]
    public void A_roll_announces_held_dice_too_and_sounds_only_as_a_bonus_roll()
    {
        Table.Open(GameModeType.Solo);
        var changes = Listen<ADiceWantChange>();
        Show("12345", "x.x..");

        Rolls.SectionRollCount.Value = 2;
        Rolls.Roll(isBonus: false);
        // Dice 0 and 2 are held and still announced, so a listener cannot take the event to mean
        // that a die was rolled.
        Assert.Equal([0, 1, 2, 3, 4], changes.Select(change => change.Index));
        Assert.DoesNotContain(ResRef.Instance.bonusSound, Driver.Sounds);

        Rolls.SectionRollCount.Value = 3;
        Rolls.Roll(isBonus: true);
        Assert.Contains(ResRef.Instance.bonusSound, Driver.Sounds);
    }

    /// <summary>
    /// Five of a kind is shown off even with only Chance open. A full house needs its own box: an
    /// open ThreeOfAKind does not count for 22333.
    /// </summary>
    [Theory]
    [InlineData("22222", "Chance", true)]
    [InlineData("22333", "FullHouse", true)]
    [InlineData("22333", "SmallStraight ThreeOfAKind", false)]
    [InlineData("12345", "SmallStraight", true)]
    [InlineData("12345", "LargeStraight", true)]
    [InlineData("12346", "LargeStraight", false)]
    public void A_combination_is_shown_off_only_while_it_has_a_box(string faces, string open, bool shown)
    {
        Table.Open(GameModeType.Solo);
        LeaveOpen(0, open);
        Show(faces);

        Assert.Equal(shown, Rolls.CanPlayAnimationAfterRoll(0));
    }

    [Fact]
    public void A_draw_without_repetition_drops_duplicates_only_with_exceptions()
    {
        var random = GetUtility<IRandomUtility>();

        // Asking for 9 values returns all there are, both ones included. With 2 as an exception,
        // as in the next check, the second 1 is dropped as well.
        Assert.Equal([1, 1, 2], random.GetRandomValuesNoRepetition([1, 2, 1], 9).Order());
        Assert.Equal([1, 3], random.GetRandomValuesNoRepetition([1, 2, 1, 3], 9, [2]).Order());
        Assert.Equal(2, random.GetRandomValuesNoRepetition([1, 2, 3], 2).Distinct().Count());
    }
}
