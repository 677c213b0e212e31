namespace Brovani.Tests;

/// <summary>A data folder that fills up or turns read-only while the game runs.</summary>
public sealed class SaveFailureTests
{
    [Fact]
    public void Each_distinct_failure_to_save_is_logged_once_with_its_stack_trace()
    {
        Exception cause = new IOException("The disk went away.");
        using var game = GameDriver.Bare(new() { CreateStoreFile = _ => throw cause });
        foreach (var next in (Exception[])[cause, cause, new InvalidOperationException("A fault of the game's own."), cause])
        {
            cause = next;
            game.Run.Store.SetInt("coins", game.Run.Store.GetInt("coins") + 1);
            Assert.False(game.Run.Store.Flush());
        }

        Assert.Equal(
            ["The game could not be saved: The disk went away.", "The game could not be saved: A fault of the game's own."],
            game.Logs.Select(log => log.Text.Split('\n')[0]));
        Assert.All(game.Logs, log => Assert.Contains(nameof(Each_distinct_failure_to_save_is_logged_once_with_its_stack_trace), log.Text));
        Assert.Equal("The disk went away.", game.Run.Store.WriteFailure);
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_is_tried_again()
    {
        var disk = new StandInDisk();
        using var game = GameDriver.Bare(new() { CreateStoreFile = disk.Create });
        var store = Path.Combine(game.DataFolder, "store.json");
        game.Run.Store.SetInt("coins", 1);
        Assert.True(game.Run.Store.Flush());
        string before = File.ReadAllText(store);
        disk.State = DiskState.ReadOnly;

        game.Run.Store.SetInt("coins", 2);
        Assert.False(game.Run.Store.Flush());
        Assert.Equal(before, File.ReadAllText(store));
        Assert.Equal(LogKind.Error, Assert.Single(game.Logs).Kind);

        disk.State = DiskState.Fine;
        game.Wait(6);
        Assert.Contains("\"2\"", File.ReadAllText(store));
    }

    [Theory]
    [InlineData(DiskState.Full, "The disk is full")]
    [InlineData(DiskState.ReadOnly, "The game may not write to its data folder")]
    public void A_write_that_the_disk_refuses_leaves_both_files_as_they_were_and_nothing_beside_them(DiskState state, string reason)
    {
        var disk = new StandInDisk();
        using var game = GameDriver.Bare(new() { CreateStoreFile = disk.Create });
        string folder = game.DataFolder, store = Path.Combine(folder, "store.json"), backup = Path.Combine(folder, "store.backup.json");
        foreach (int coins in (int[])[1, 2]) game.Run.Store.SetInt("coins", coins);
        game.Run.Store.Flush();
        game.Run.Store.SetInt("coins", 3);
        game.Run.Store.Flush();
        var before = (File.ReadAllText(store), File.ReadAllText(backup));

        disk.State = state;
        game.Run.Store.SetInt("coins", 4);
        Assert.False(game.Run.Store.Flush());
        game.Wait(11);

        Assert.Equal(before, (File.ReadAllText(store), File.ReadAllText(backup)));
        Assert.Equal(["store.backup.json", "store.json", "store.lock"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.Equal(reason, game.Run.Store.WriteFailure);
        Assert.Equal(LogKind.Error, Assert.Single(game.Logs).Kind);

        disk.State = DiskState.Fine;
        game.Wait(6);
        Assert.Contains("\"4\"", File.ReadAllText(store));
        Assert.Null(game.Run.Store.WriteFailure);
    }

    [Theory]
    [InlineData(DiskState.Full, "The disk is full")]
    [InlineData(DiskState.ReadOnly, "The game may not write to its data folder")]
    public void The_player_is_told_while_saving_fails_and_loses_nothing_that_was_saved_before(DiskState state, string reason)
    {
        var disk = new StandInDisk();
        using var game = GameDriver.Home(options: new() { CreateStoreFile = disk.Create });
        AddCoins(250);
        Assert.False(game.Sees("PROGRESS NOT SAVED"));

        disk.State = state;
        AddCoins(100);
        Told();
        game.Tap("SOLO");
        game.Until<UIGamePanel>();

        game.Reload();
        game.System<IPropSystem>().TryGetProp(RewardData.CoinId, out int coins);
        Assert.Equal(250, coins);
        AddCoins(5);
        Told();

        disk.State = DiskState.Fine;
        AddCoins(1);
        game.Wait(1);
        Assert.False(game.Sees("PROGRESS NOT SAVED"));

        // Home has room for the short notice only, which keeps the reason and the folder for where it can show them whole.
        void Told()
        {
            game.Until("PROGRESS NOT SAVED", seconds: 1);
            var notice = game.Until<SaveNotice>().Node.SelfAndDescendants(includeInactive: true);
            Assert.Contains($"{reason}: {game.DataFolder}", notice.Select(node => node.GetComponent<Label>()?.Text));
        }

        void AddCoins(int count)
        {
            game.System<IPropSystem>().AddProp(RewardData.CoinId, count);
            GameManager.Instance.TriggerStorage(true);
        }
    }
}
