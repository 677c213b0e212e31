/*
 * Runs the self-play harness inside a driven game and checks the files it writes, its scores and
 * that the player's records stay as they were. Begin starts a run that goes on while the driver
 * advances the game, so a test waits for beginFlag to fall or for a file to appear. The last test
 * needs no run: it compares how the harness and the bot choose dice to lock.
 */
namespace Brovani.Tests;

public sealed class SelfPlayTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Home();
    /// <summary>
    /// Field initialisers run in textual order, so the game exists before the harness is added to
    /// its scene.
    /// </summary>
    private readonly DebugAutoBot _harness = Scene.Add(new DebugAutoBot());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Two_passes_write_one_header_and_six_rows_and_touch_no_record()
    {
        string before = Records();
        _harness.Begin(2, 0, 3);
        // Called while the first run is under way, this must change nothing: the rows below are
        // still two passes over games 0 to 2.
        _harness.Begin(9, 0, 9);
        _game.Until(() => !_harness.beginFlag, 120);

        // Eight bytes are the three of the UTF-8 byte order mark and the five of "Game ".
        Assert.Equal("\uFEFFGame "u8.ToArray(), File.ReadAllBytes(CsvWriter.filePath)[..8]);
        string[] lines = File.ReadAllLines(CsvWriter.filePath);
        Assert.EndsWith("State,", lines[0]);
        var rows = lines[1..].Select(line => line.Split(',')).ToList();
        Assert.Equal(["0", "1", "2", "0", "1", "2"], rows.Select(row => row[0]));
        // A tie goes to the player, as the comparison is strict.
        Assert.All(rows, row => Assert.Equal(int.Parse(row[5]) < int.Parse(row[6]) ? "Opponent" : "Player", row[^1]));
        Assert.All(_harness.Players, side => Assert.Equal(
            [CombinationType.Bonus], side.Record.ScoreCardMap.Where(cell => cell.Value.Value < 0).Select(cell => cell.Key)));
        // Six games with 26 such lines each make 156.
        Assert.Equal(6 * 26, File.ReadLines(TxtWriter.filePath).Count(line => line.StartsWith("Total Score: ")));
        Assert.Equal(before, Records());
    }

    [Fact]
    public void A_failed_run_is_logged_and_does_not_block_the_next()
    {
        // Another program holds the file open, shared with nothing: a folder in its place would only be set aside.
        Directory.CreateDirectory(Path.GetDirectoryName(TxtWriter.filePath)!);
        using (var held = new FileStream(TxtWriter.filePath, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            held.WriteByte((byte)'\n');
            held.Flush();
            // FileShare.None makes the harness fail to open the file; once the using block has
            // released it, the same run must succeed.
            Assert.Single(_game.ExpectExceptions(() => _harness.Begin(1, 0, 1)));
        }

        _harness.Begin(1, 0, 1);
        _game.Until(() => File.Exists(CsvWriter.filePath));
    }

    [Fact]
    public void Of_two_pairs_the_harness_keeps_the_first_where_the_bot_keeps_the_higher()
    {
        var side = new AutoPlayer(NewPlayers.NewUser(0), isPlayer: true, brovaniLimit: 1);
        // The dice hold two pairs, 2 and 5, in the order 2, 5, 2, 5, 3: the harness locks the pair
        // met first, the bot the one of higher value.
        foreach (var (die, face) in side.Dice.Zip([2, 5, 2, 5, 3])) die.DiceValue.Value = face;
        Assert.Equal([2, 2], side.GetLockingDice(CombinationType.ThreeOfAKind, []).Faces());
        Assert.Equal([5, 5], BotPlayer.GetLockingDice(side.Dice, CombinationType.ThreeOfAKind, []).Faces());
    }

    // The user record counts online seconds by itself, so its statistics stand for it.
    private string Records()
    {
        // Storage is triggered before the keys are read, so that changes not yet stored would show
        // in the comparison.
        GameManager.Instance.TriggerStorage(true);
        string[] keys = [PropData.Key, TaskData.Key, SessionData.Key, PiggyBankData.Key, "ARCHIVE-DATA"];
        return string.Concat(keys.Select(key => _game.Run.Store.GetString(key))) + _game.User.analyzingData.gamesPlayed;
    }
}
