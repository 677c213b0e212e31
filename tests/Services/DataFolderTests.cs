/*
 * Puts pipes, folders and oversized files where the game expects its own files, then starts it or
 * calls its readers directly. Opening a named pipe for reading normally blocks until a writer
 * appears, so one careless open could hang the game; the pipe tests end by requiring that Rescued
 * is still false. The using declarations are disposed in reverse order, so the game goes first and
 * the folder last.
 */
namespace Brovani.Tests;

/// <summary>What stands in the data folder in the place of the game's own files is outside input.</summary>
public sealed class DataFolderTests
{
    [Theory]
    [InlineData("AppVersion.json")]
    [InlineData("AssetBundles/Linux/HotUpdate_1/remote_players.json")]
    [InlineData("Avatar/avatar.png")]
    [InlineData(EventJournal.FileName)]
    public void A_pipe_in_the_place_of_a_file_holds_up_nothing(string file)
    {
        using var folder = new Folder();
        using var pipe = new Pipe(folder.At(file));
        using var game = GameDriver.Home(options: new DriverOptions { DataFolder = folder.Path });
        // Tapping a button after the start shows that the game came up and still reacts.
        game.Tap("SHOP");
        Assert.False(pipe.Rescued);
    }

    [Theory]
    [InlineData("AppVersion.json")]
    [InlineData("AssetBundles/Linux/HotUpdate_1/remote_players.json")]
    [InlineData("Avatar/avatar.png")]
    [InlineData(EventJournal.FileName)]
    [InlineData("Download/marble")]
    public void A_folder_in_the_place_of_a_file_holds_up_nothing(string file)
    {
        using var folder = new Folder();
        // Creating a folder below the file's name makes that name a folder with something in it,
        // so the check can follow its content wherever it goes.
        Directory.CreateDirectory(folder.At(file + "/kept"));
        using var game = GameDriver.Home(options: new DriverOptions { DataFolder = folder.Path });
        game.Tap("SHOP");
        // Where the game writes the file the folder is set aside whole; where it only reads, it stays.
        Assert.True(Directory.Exists(folder.At(file + "/kept")) || Directory.Exists(folder.At(file + ".damaged-1/kept")));
    }

    [Fact]
    public void No_reader_of_the_data_folder_opens_a_pipe()
    {
        using var folder = new Folder();
        using var game = GameDriver.Bare(new DriverOptions { DataFolder = folder.Path });
        var path = folder.At("AssetBundles/Linux/" + ResDatas.FileName);
        using var pipe = new Pipe(path);

        // Each reader must give its own answer for "no file" (null, false or an empty string)
        // without waiting on the pipe.
        Assert.Null(new ZipFileHelper().OpenReadStream(path));
        Assert.Null(new BinarySerializer().DeserializeBinary(path));
        Assert.Null(BinarySerializeOpt.XmlDeserialize<ServerInfo>(path));
        Assert.Null(MD5Utils.BuildFileMD5(path));
        Assert.False(MD5Utils.Matches(path, ""));
        Assert.Equal("", FileUtility.CreateMD5ForFile(path));
        Assert.False(pipe.Rescued);
    }

    [Fact]
    public void A_bundle_that_is_a_pipe_is_no_bundle()
    {
        using var folder = new Folder();
        using var pipe = new Pipe(folder.At("skin"));
        Assert.Null(AssetBundle.LoadFromFile(folder.At("skin")));
        Assert.False(pipe.Rescued);
    }

    [Theory]
    [InlineData("AppVersion.json")]
    [InlineData("AssetBundles/Linux/HotUpdate_1/remote_players.json")]
    [InlineData(EventJournal.FileName)]
    public void A_file_far_larger_than_its_kind_is_not_read_whole(string file)
    {
        using var folder = new Folder();
        Directory.CreateDirectory(Path.GetDirectoryName(folder.At(file))!);
        // SetLength gives the file 64 MiB without writing any content, and the using block closes
        // it before the game starts.
        using (var huge = File.Create(folder.At(file))) huge.SetLength(64 << 20);
        using var game = GameDriver.Bare(new DriverOptions { DataFolder = folder.Path });

        // The counter only grows, even when memory is collected, so the difference is what this
        // thread allocated in the three calls. The limit of 32 MiB is half the file, so reading it
        // whole into memory would exceed it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        // All three readers run in every case, though only one of them meets the huge file.
        HotUpdateManager.Instance.InitializeLocalVersion();
        AvatarManager.Instance.InitializeLocalAvatarVersion();
        new EventJournal().Write("test", "line", null);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 32 << 20);

        // The table is replaced by the packaged one, and the journal keeps its newer half.
        Assert.InRange(new FileInfo(folder.At(file)).Length, 0, file == "AppVersion.json" ? 1 << 20 : 64 << 20);
        // FileInfo.Length throws for a missing file, so this also proves that the journal was
        // written in each case.
        Assert.InRange(new FileInfo(folder.At(EventJournal.FileName)).Length, 0, EventJournal.MaxBytes);
    }

    private sealed class Folder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("brovani-folder-").FullName;

        /// <summary>
        /// The property Path hides the class of the same name inside this type, hence the full
        /// name.
        /// </summary>
        public string At(string file) => System.IO.Path.Combine(Path, file);

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
