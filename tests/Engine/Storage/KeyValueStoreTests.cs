/*
 * Checks that the key-value store keeps its data through restarts, damaged files, obstacles in its
 * folder and failing writes. Some tests go through the game's own store and restart the game to
 * read the files again; others open a store on a temporary folder of their own, where they can
 * prepare the files first. Two saves in a row leave the newer value in store.json and the older in
 * store.backup.json, so the value read afterwards tells which file was used.
 */
namespace Brovani.Tests;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();

    /// <summary>
    /// Looked up at each use, because after a restart the run's current store is wanted and not the
    /// one from before.
    /// </summary>
    private KeyValueStore Store => _game.Run.Store;

    private string StorePath => Path.Combine(_game.DataFolder, "store.json");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Values_survive_a_restart()
    {
        Store.SetString("text", "{\"name\":\"Zoë 骰\"}\n");
        // Long enough to be written in pieces, which split its pairs of surrogates.
        var record = "abc" + string.Concat(Enumerable.Repeat("😀\"é", 20_000));
        Store.SetString("record", record);
        Store.SetInt("int", -7);
        // The sum has no short decimal form, so it comes back equal only if the file holds enough
        // digits.
        Store.SetFloat("float", 0.1f + 0.2f);
        Store.SetInt("gone", 1);
        Store.DeleteKey("gone");

        _game.Restart();

        Assert.Equal(("{\"name\":\"Zoë 骰\"}\n", record), (Store.GetString("text"), Store.GetString("record")));
        Assert.Equal((-7, 0.1f + 0.2f), (Store.GetInt("int"), Store.GetFloat("float")));
        // The fallback is returned for a deleted key and also for a text that is no number.
        Assert.Equal((5, 6), (Store.GetInt("gone", 5), Store.GetInt("text", 6)));
    }

    [Fact]
    public void Changes_reach_the_disk_within_a_second_even_when_they_never_stop()
    {
        // Sixty frames are one second with a change in each, so a store that waited for a quiet
        // moment would not have written yet.
        for (int frame = 0; frame < 60; frame++)
        {
            Store.SetInt("frame", frame);
            _game.Step();
        }

        Assert.Contains("frame", File.ReadAllText(StorePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": \"2")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"coins\": {} }")]
    public void A_damaged_file_is_set_aside_and_never_becomes_the_backup(string damage)
    {
        Save(1);
        // Now the file holds 2 and the backup 1, so reading 1 below proves that the backup was
        // used.
        Save(2);

        // The second round finds 1 again although 3 was saved in between: with the damaged file
        // set aside, that save had no good file to turn into a backup.
        for (int round = 1; round <= 2; round++)
        {
            File.WriteAllText(StorePath, damage);
            _game.Restart();

            Assert.Equal(1, Store.GetInt("coins"));
            // The damaged content is kept to the letter, and the list names just the file from
            // this start, while the folder gathers one more in each round.
            Assert.Equal(damage, File.ReadAllText(Assert.Single(Store.DamagedFiles)));
            Assert.Equal(round, Directory.GetFiles(_game.DataFolder, "*.damaged-*").Length);
            Save(3);
        }
    }

    [Theory]
    [InlineData("store.backup.json", "a folder")]
    [InlineData("store.backup.json", "a pipe")]
    [InlineData("store.lock", "a folder")]
    [InlineData("store.lock", "a pipe")]
    [InlineData("store.probe", "a folder")]
    [InlineData("store.json.tmp", "a folder")]
    public void Whatever_stands_in_the_place_of_the_store_s_other_files_is_set_aside_and_saving_goes_on(string file, string standing)
    {
        string folder = Directory.CreateTempSubdirectory("brovani-store-").FullName, place = Path.Combine(folder, file);
        // Each pass opens, changes and disposes a store, which saves it: afterwards the file holds
        // 2 and the backup 1.
        for (int coins = 1; coins <= 2; coins++)
        {
            using var earlier = KeyValueStore.Open(folder, syncToDisk: false);
            earlier.SetInt("coins", coins);
        }
        // Makes room for the obstacle. File.Delete does not mind if there is no such file.
        File.Delete(place);
        using var pipe = standing == "a pipe" ? new Pipe(place) : null;
        // The folder gets something inside, so it is not empty, and the check below can tell that
        // it was moved whole.
        if (pipe is null) Directory.CreateDirectory(Path.Combine(place, "kept"));

        using (var store = KeyValueStore.Open(folder, syncToDisk: false))
        {
            Assert.Equal(2, store.GetInt("coins"));
            store.SetInt("coins", 3);
            Assert.True(store.Flush());
            // Nothing has changed since the first flush, so this one must still succeed, set
            // nothing more aside and leave the 2 in the backup.
            Assert.True(store.Flush());
            Assert.Equal([place + ".damaged-1"], store.DamagedFiles);
        }

        if (pipe is null) Assert.True(Directory.Exists(Path.Combine(place + ".damaged-1", "kept")));
        else Assert.False(pipe.Rescued);
        Assert.Contains("\"3\"", File.ReadAllText(Path.Combine(folder, "store.json")));
        Assert.Contains("\"2\"", File.ReadAllText(Path.Combine(folder, "store.backup.json")));
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Linux paths under which no folder can be made: /dev/null is not a folder, and /proc takes no
    /// new ones.
    /// </summary>
    [Theory]
    [InlineData("/dev/null/data")]
    [InlineData("/proc/1/brovani/data")]
    public void A_data_folder_that_cannot_be_made_is_refused_in_the_game_s_words(string folder)
    {
        var refusal = Assert.Throws<IOException>(() => KeyValueStore.Open(folder)).Message;
        Assert.Equal($"Cannot use the data folder {folder}: a folder on its way is missing or is a file, so it cannot be made.", refusal);
    }

    [Fact]
    public void A_pipe_or_a_link_in_the_store_s_place_is_set_aside_unread()
    {
        // The file outside is a readable save with 9 coins, so following the link would show 9
        // instead of the 0 of an empty store.
        string folder = Directory.CreateTempSubdirectory("brovani-store-").FullName, outside = Outside("{ \"coins\": \"9\" }");
        File.CreateSymbolicLink(Path.Combine(folder, "store.backup.json"), outside);
        using (var pipe = new Pipe(Path.Combine(folder, "store.json")))
        using (var store = KeyValueStore.Open(folder, syncToDisk: false))
        {
            // Both the pipe and the link are set aside, hence two files.
            Assert.Equal((0, 2, false), (store.GetInt("coins"), store.DamagedFiles.Count, pipe.Rescued));
        }
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_link_in_the_place_of_the_files_that_the_store_writes_leads_nothing_out_of_its_folder()
    {
        string folder = Directory.CreateTempSubdirectory("brovani-store-").FullName, outside = Outside("precious");
        foreach (var file in (string[])["store.json.tmp", "store.probe"]) File.CreateSymbolicLink(Path.Combine(folder, file), outside);
        // This target does not exist, so a lock file that was opened through the link would create
        // it, which the check below would find.
        string nowhere = Path.Combine(Path.GetDirectoryName(outside)!, "lock");
        File.CreateSymbolicLink(Path.Combine(folder, "store.lock"), nowhere);

        using (var store = KeyValueStore.Open(folder, syncToDisk: false))
        {
            store.SetInt("coins", 2);
            Assert.True(store.Flush());
            Assert.True(store.Flush());
        }

        Assert.Equal("precious", File.ReadAllText(outside));
        Assert.False(File.Exists(nowhere));
        Assert.Contains("\"2\"", File.ReadAllText(Path.Combine(folder, "store.json")));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_save_beyond_the_bound_is_set_aside_unread_and_the_backup_used()
    {
        Save(1);
        Save(2);
        // The padding alone is as long as the bound, so the whole is over it. The coins in it are
        // readable, and a store that read it after all would give 9.
        var huge = $"{{ \"coins\": \"9\", \"padding\": \"{new string('x', (int)KeyValueStore.MaxBytes)}\" }}";
        File.WriteAllText(StorePath, huge);
        _game.Restart();

        Assert.Equal(1, Store.GetInt("coins"));
        // The text is plain ASCII, so its characters and the file's bytes are equal in number.
        Assert.Equal(huge.Length, new FileInfo(Assert.Single(Store.DamagedFiles)).Length);
    }

    /// <summary>
    /// The empty text picks the stream that breaks down; the others fail by size. An é takes two
    /// bytes in UTF-8: with a bound of 100, 51 of them stay below it as characters and exceed it as
    /// 102 bytes.
    /// </summary>
    public static readonly TheoryData<string, string> Failures = new()
    {
        { "a disk that fails in a way of its own", "" },
        { "a save larger than the bound", new string('x', (int)KeyValueStore.MaxBytes + 1) },
        { "a save whose characters outweigh the bound", new string('é', (int)KeyValueStore.MaxBytes / 2 + 1) },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_save_that_fails_for_any_reason_is_reported_keeps_the_old_file_and_leaves_nothing_beside_it(string cause, string text)
    {
        string folder = Directory.CreateTempSubdirectory("brovani-store-").FullName, store = Path.Combine(folder, "store.json");
        using (var first = KeyValueStore.Open(folder, syncToDisk: false))
        {
            first.SetInt("coins", 1);
        }

        var before = File.ReadAllText(store);
        long written = 0;
        // Both streams stand in for the file that the store would open, one to fail and one to
        // report how many bytes arrived.
        Func<string, Stream> disk = text == "" ? path => new FailingStream(path) : path => new CountingStream(path, count => written = count);
        var saving = KeyValueStore.Open(folder, syncToDisk: false, disk);
        // In a few records, as a large save is.
        for (int part = 0; part < 4; part++) saving.SetString($"text{part}", text[(text.Length * part / 4)..(text.Length * (part + 1) / 4)]);

        Assert.False(saving.Flush(), cause);
        Assert.NotNull(saving.WriteFailure);
        // The store is closed before the folder is looked at, so whatever closing writes or
        // removes is covered by the checks as well.
        saving.Dispose();
        // Refused before it was written whole: no more than the bound reached the disk.
        Assert.InRange(written, 0, KeyValueStore.MaxBytes);
        Assert.Equal(before, File.ReadAllText(store));
        // No temporary file may be left, and no backup may have been made for a save that failed.
        Assert.Equal(["store.json", "store.lock"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Directory.Delete(folder, recursive: true);
    }

    private static string Outside(string text)
    {
        string path = Path.Combine(Directory.CreateTempSubdirectory("brovani-outside-").FullName, "precious.json");
        File.WriteAllText(path, text);
        return path;
    }

    /// <summary>
    /// The game's own store is open on this folder, so opening it a second time has to fail.
    /// </summary>
    [Fact]
    public void A_second_instance_is_refused() =>
        Assert.Contains("another copy", Assert.Throws<IOException>(() => KeyValueStore.Open(_game.DataFolder)).Message);

    [Theory]
    [InlineData("a folder")]
    [InlineData("a link to a folder")]
    public void A_folder_in_the_store_s_place_is_set_aside_and_saving_goes_on(string standing)
    {
        Save(1);
        Save(2);
        File.Delete(StorePath);
        if (standing == "a folder") Directory.CreateDirectory(Path.Combine(StorePath, "inside"));
        else Directory.CreateSymbolicLink(StorePath, Directory.CreateTempSubdirectory("brovani-outside-").FullName);

        _game.Restart();
        // With a folder where the file was, the value comes from the backup, which still holds 1.
        Assert.Equal(1, Store.GetInt("coins"));
        Assert.StartsWith(StorePath + ".damaged-", Assert.Single(Store.DamagedFiles));
        Assert.True(Save(3));

        // Starting again proves that 3 went into a real file at this path.
        _game.Restart();
        Assert.Equal(3, Store.GetInt("coins"));
    }

    [Fact]
    public void A_large_save_is_read_and_written_with_little_memory_beyond_its_text()
    {
        // Records are JSON within JSON, so nearly every other character of a large one is escaped in the file.
        var record = string.Concat(Enumerable.Repeat("{\"a\":\"é\"},", 1 << 19));
        Store.SetString("record", record);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.True(Store.Flush());
        // The record has 5,242,880 characters, about 10 MB in memory, so a limit of 1 MB leaves no
        // room for a copy of it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);

        long bytes = new FileInfo(StorePath).Length;
        // The counter runs on through the restart, so the new baseline keeps the flush out of the
        // limit for reading. In that limit a character takes two bytes, and 8 MB are leeway.
        before = GC.GetAllocatedBytesForCurrentThread();
        _game.Restart();
        // The file's bytes, once more as they are unescaped, and the text.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2 * bytes + 2L * record.Length + (8 << 20));
        Assert.Equal(record, Store.GetString("record"));
    }

    /// <summary>A file that tells how many bytes reached it so far.</summary>
    private sealed class CountingStream(string path, Action<long> written) : FileStream(path, FileMode.CreateNew, FileAccess.Write)
    {
        private long _count;

        /// <summary>
        /// Sends writes from a span through the array overload, so that both kinds are counted in
        /// one place.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer) => Write(buffer.ToArray(), 0, buffer.Length);

        public override void Write(byte[] buffer, int offset, int count)
        {
            base.Write(buffer, offset, count);
            written(_count += count);
        }
    }

    /// <summary>A file that takes its first bytes and then throws what no disk would.</summary>
    private sealed class FailingStream(string path) : FileStream(path, FileMode.CreateNew, FileAccess.Write)
    {
        public override void Write(ReadOnlySpan<byte> buffer) => Write(buffer.ToArray(), 0, buffer.Length);

        public override void Write(byte[] buffer, int offset, int count)
        {
            // One byte goes through, so there is a begun file on the disk that the store has to
            // clear away.
            base.Write(buffer, offset, 1);
            // Not an IOException, so handling disk errors alone would let it escape from Flush.
            throw new InvalidOperationException("The writer broke down.");
        }
    }

    /// <summary>
    /// Writes at once rather than waiting for the store to do so by itself; the result tells
    /// whether the write succeeded.
    /// </summary>
    private bool Save(int coins)
    {
        Store.SetInt("coins", coins);
        return Store.Flush();
    }
}
