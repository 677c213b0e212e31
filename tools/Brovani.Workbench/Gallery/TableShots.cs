/*
 * Stages the classic table. Table opens it through Open and hands the game and the panel to a
 * stage, which rolls, books or taps until the wanted state is reached; the settle time then picks
 * the moment of the animation. Changes to the user data come before the table opens, since Open
 * chooses the rival by the user's name. The tutorial pictures go round Table and start as a new
 * player.
 */
namespace Brovani.Workbench;

/// <summary>The classic table in its notable states, some of them in mid-animation.</summary>
internal sealed class TableShots : Shots
{
    private static readonly UIGamePanelData Match = new() { GameModeType = GameModeType.FakePlayer };

    /// <summary>
    /// MultipleList is flat, each combination followed by its number: sixes with 2, full house with
    /// 3, twos with 5.
    /// </summary>
    private static readonly UIGamePanelData Locked = new()
    {
        TargetScore = 60,
        JigsawPieceCompleteEvent = new(0, 0),
        MultipleList = [(int)CombinationType.Sixes, 2, (int)CombinationType.FullHouse, 3, (int)CombinationType.Twos, 5],
        UnlockMultipleCombination = CombinationType.Chance,
    };

    public TableShots()
    {
        Table("solo", (_, _) => { });
        Table("throw", (game, table) => game.Tap(table.ButtonHolder.FirstRollButton), settle: .2f);
        Table("match", (game, table) => Pick(game, table, turns: 7), Match);
        Table("full-long-names", (game, table) => Pick(game, table, turns: 12), Match, player: LongName);
        Table("solo-long-name", (game, _) => game.Roll(), player: LongName);
        Table("flight", Book, settle: .45f);
        Table("praise", Book, settle: 1.25f);
        // The same booking as in flight and praise, but in a match and with a longer wait, so that
        // the rival's turn has begun.
        Table("bot", Book, Match, settle: 2.3f);
        Table("help", (game, table) => game.Tap(table.GameArea.IconOf(CombinationType.FullHouse)));
        Table("help-below", (game, table) => game.Tap(table.GameArea.IconOf(CombinationType.ThreeOfAKind)));
        Table("help-left", (game, table) => game.Tap(table.GameArea.IconOf(CombinationType.Sixes)));
        Table("skip-offer", (_, table) => table.Toolbar.OfferSkip(), settle: 1.2f);
        Table("bonus-roll", BuyRoll, settle: .6f);
        Table("single-tap", (game, _) => game.Roll(), player: user => user.settingData.nextGameUseNoPlay = true);
        Table("upper-bonus", EarnBonus, settle: 2.2f);
        Table("lock-guide", (_, _) => { }, Locked);
        Table("unlocked", Unlock, Locked, settle: 2.4f);

        // Each step is reached in a game of its own, so no picture builds on the one before.
        foreach (int step in (int[])[0, 1, 6, 27, 31, 54, 60])
            Add($"UIGamePanel-tutorial-{step}", GameDriver.NewPlayer, game => game.FollowTutorial(step), settle: 2);
    }

    /// <summary>As long as a name can be typed, in wide letters.</summary>
    private const string LongestName = "MAXIMILIANA WOLF";

    private static void LongName(UserData user) => user.playerInfo.name = LongestName;

    private void Table(string state, Action<GameDriver, UIGamePanel> stage,
        UIGamePanelData? data = null, float settle = 1, Action<UserData>? player = null) =>
        Game($"UIGamePanel-{state}", game => stage(game, Open(game, data)), player, settle);

    // The opponent is Marisol, or Valentina beside the long name.
    private static UIGamePanel Open(GameDriver game, UIGamePanelData? data) =>
        game.OpenTable(data, rival: game.User.playerInfo.name == LongestName ? 81 : 1);

    /// <summary>
    /// Plays the given number of turns and then stops within the next one: rolled, two dice tapped,
    /// and the open cell with the highest potential chosen. At least one cell must still be open,
    /// as MaxBy gives null for none.
    /// </summary>
    private static void Pick(GameDriver game, UIGamePanel table, int turns)
    {
        game.PlayTurns(turns);
        game.Roll();
        game.Tap("Die1");
        game.Tap("Die4");
        game.Tap(table.GetComponentsInChildren<UIScoreCard>().Where(cell => cell.IsOpen).MaxBy(cell => cell.Potential)!);
    }

    private static void Book(GameDriver game, UIGamePanel table)
    {
        game.RollTo(2, 3, 4, 5, 6);
        game.Book(table.GameArea.CellOf(CombinationType.LargeStraight));
    }

    private static void Unlock(GameDriver game, UIGamePanel table)
    {
        // The lock guide lies over the table at first and has to be tapped away before the dice
        // can be played.
        game.Tap("ClickBlocker");
        Book(game, table);
        // Chance is the combination that Locked names for the unlocking, so the second booking
        // goes there, with dice that add up to 26.
        game.RollTo(6, 6, 5, 5, 4);
        game.Book(table.GameArea.CellOf(CombinationType.Chance));
    }

    private static void BuyRoll(GameDriver game, UIGamePanel table)
    {
        game.System<IPropSystem>().AddProp(RewardData.DiceId, 3);
        // Uses up the turn's three rolls, so that the button for the dice prop, stocked above, can
        // offer one more.
        for (int roll = 0; roll < 3; roll++) game.Roll();
        game.Tap(table.ButtonHolder.PropButton);
    }

    private static void EarnBonus(GameDriver game, UIGamePanel table)
    {
        // Books four of a kind from sixes down to threes: 24 + 20 + 16 + 12 = 72, where the usual
        // rules ask for 63. The sum is 60 before the threes, so the last booking earns the bonus
        // and the settle time counts from there. The fifth die is a 1 and adds nothing to these
        // boxes.
        for (int face = 6; face >= 3; face--)
        {
            game.RollTo(face, face, face, face, 1);
            game.Book(table.GameArea.CellOf(CombinationTypeExtensions.UpperBoxOf(face)));
        }
    }
}
