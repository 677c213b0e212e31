/*
 * Plants symbolic or hard links in the data folder that lead to files in a separate outside
 * folder, lets the game download, log and load pictures, and checks that the outside files are
 * unchanged. Plant and HardLink create the outside file together with its link and return the path
 * of the outside file. The tests also check that the game's own files got the new content, because
 * a game that wrote nothing would leave the outside untouched too. Dispose removes the outside
 * folder after the base class has shut down.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brovani.Tests;

/// <summary>A link in the data folder in the place of a file or a folder that the game writes leads nothing out of the folder.</summary>
public sealed class FolderLinkTests : LoopbackTest
{
    private const string Skin = "marble";

    private readonly string _outside = Directory.CreateTempSubdirectory("brovani-outside-").FullName;

    [Fact]
    public void What_the_game_writes_stays_in_its_folder_and_a_link_in_a_file_s_place_gives_way()
    {
        Game.Step();
        // Three kinds of writing: a log, the temporary file of the version table, and a bundle on
        // its way down.
        string[] written = [EventJournal.FileName, AppVersion.FileName + ".tmp", Constant.DownloadPath + Skin];
        // ToList plants the links now and only once. Left lazy, the query would run again on each
        // use and try to create links that exist.
        var targets = written.Select((file, i) => Plant(Path.Combine(Game.DataFolder, file), $"precious {i}")).ToList();

        Assert.True(FetchTable() && Fetch(Skin));
        new EventJournal().Write("test", "line", null);

        Assert.All(targets, target => Assert.Equal($"precious {targets.IndexOf(target)}", File.ReadAllText(target)));
        // The new content must stand in the data folder itself, so simply refusing to write is not
        // enough.
        Assert.Contains("\"line\"", File.ReadAllText(Path.Combine(Game.DataFolder, EventJournal.FileName)));
        Assert.Contains(Skin, File.ReadAllText(Path.Combine(Game.DataFolder, AppVersion.FileName)));
    }

    [Fact]
    public void A_jigsaw_picture_is_fetched_past_links_in_the_place_of_its_download_and_of_its_saved_copy()
    {
        Game.Step();
        var targets = new[] { Constant.DownloadPath, Constant.ResPath }
            .Select(folder => Plant(folder + "puzzle/meadow.jpg", "precious")).ToList();
        // Changing attributes usually follows a link to its target. A game that cleared the flag
        // to replace its saved copy would change the outside file, which the check below would
        // notice.
        File.SetAttributes(targets[1], FileAttributes.ReadOnly);

        Assert.Equal("2048", LoadPuzzle());
        Assert.All(targets, target => Assert.Equal("precious", File.ReadAllText(target)));
        Assert.Equal(FileAttributes.ReadOnly, File.GetAttributes(targets[1]) & FileAttributes.ReadOnly);
        // Cleared again before Dispose deletes the folder.
        File.SetAttributes(targets[1], FileAttributes.Normal);
    }

    [Theory]
    [InlineData("Download")]
    [InlineData("AssetBundles")]
    public void A_link_in_the_place_of_a_folder_that_downloads_go_to_gives_way(string folder)
    {
        Game.Step();
        var place = Path.Combine(Game.DataFolder, folder);
        // A link can only be created under a free name, so a folder already made by the game has
        // to go first.
        if (Directory.Exists(place)) Directory.Delete(place, recursive: true);
        Directory.CreateSymbolicLink(place, _outside);

        Assert.True(FetchTable() && Fetch(Skin) && Fetch(ShippedContent.RosterName));
        Assert.Equal("2048", LoadPuzzle());

        Assert.Empty(Directory.EnumerateFileSystemEntries(_outside));
        // LinkTarget is null for a real folder, so the link must have been replaced and not merely
        // avoided.
        Assert.Null(new DirectoryInfo(place).LinkTarget);
        Assert.True(File.Exists(HotUpdateManager.GetLocalSavePath(Table[Skin])));
    }

    /// <summary>A picture outside, behind a link in the place of a folder that the game reads from, is neither shown nor kept.</summary>
    [Fact]
    public void The_jigsaw_and_the_player_s_face_show_no_picture_from_behind_a_linked_folder()
    {
        Game.Step();
        foreach (var folder in (string[])[Constant.ResPath + "puzzle", Path.GetDirectoryName(AssetManager.PhotoPath)!])
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
            Directory.CreateDirectory(Path.GetDirectoryName(folder)!);
            // CreateDirectory makes the link's target in the same expression, under the outside
            // folder and with the same last name. The pictures below are written to these targets.
            Directory.CreateSymbolicLink(folder, Directory.CreateDirectory(Path.Combine(_outside, Path.GetFileName(folder))).FullName);
        }
        // The planted pictures are 16 by 16, so the width of 2048 expected from LoadPuzzle cannot
        // be theirs.
        using (var picture = SKImage.Create(new SKImageInfo(16, 16)))
        {
            File.WriteAllBytes(Path.Combine(_outside, "puzzle", "meadow.jpg"), picture.Encode(SKEncodedImageFormat.Jpeg, 80).ToArray());
            File.WriteAllBytes(Path.Combine(_outside, "Avatar", Path.GetFileName(AssetManager.PhotoPath)), Pictures.EncodePng(picture));
        }

        // Restarted after planting, so that the avatar is loaded anew with the links in place.
        Game.Restart();
        bool loaded = false;
        AssetManager.Instance.LoadGenericAsset(() => loaded = true);
        Until(() => loaded);
        Assert.Null(AssetManager.Instance.CustomAvatar);
        Assert.Equal("2048", LoadPuzzle());
        // Exactly the two planted pictures: a copy saved through the linked folder would be a
        // third file.
        Assert.Equal(2, Directory.GetFiles(_outside, "*", SearchOption.AllDirectories).Length);
    }

    /// <summary>A file shorter than the bundle is a part to resume, and appended to; a longer one is written over.</summary>
    [Theory]
    [InlineData(7)]
    [InlineData(100_000)]
    public void A_file_that_the_game_writes_in_place_is_its_own_and_one_shared_with_a_file_outside_gives_way(int length)
    {
        Game.Step();
        var text = new string('p', length);
        string[] written = [EventJournal.FileName, Constant.DownloadPath + Skin, Constant.DownloadPath + "puzzle/meadow.jpg"];
        // A hard link has no target to look up. Both names belong to the same file, so any write
        // or append in place would show in the outside text.
        var targets = written.Select(file => HardLink(Path.Combine(Game.DataFolder, file), text)).ToList();

        Assert.True(FetchTable() && Fetch(Skin));
        Assert.Equal("2048", LoadPuzzle());
        new EventJournal().Write("test", "line", null);

        Assert.All(targets, target => Assert.Equal(text, File.ReadAllText(target)));
        Assert.Contains("\"line\"", File.ReadAllText(Path.Combine(Game.DataFolder, EventJournal.FileName)));
    }

    /// <summary>A file fetched by name alone, not only a bundle of the table, is written past a link or a second name in its place.</summary>
    [Fact]
    public void A_download_to_a_named_file_writes_nothing_through_a_link_or_a_second_name_in_its_place()
    {
        Game.Step();
        var targets = new[] { Plant(Path.Combine(Game.DataFolder, "linked.txt"), "precious 0"), HardLink(Path.Combine(Game.DataFolder, "shared.txt"), "precious 1") };

        // The first name is a symbolic link, the second a hard link. Both downloads must succeed
        // and leave the version table, which mentions the skin, under that name.
        foreach (string name in new[] { "linked.txt", "shared.txt" })
        {
            bool? done = null;
            DownloadManager.Instance.SafeDownload(Server.Address + AppVersion.FileName, Path.Combine(Game.DataFolder, name), success => done = success);
            Until(() => done is not null);
            Assert.True(done);
            Assert.Contains(Skin, File.ReadAllText(Path.Combine(Game.DataFolder, name)));
        }

        Assert.All(targets, target => Assert.Equal($"precious {Array.IndexOf(targets, target)}", File.ReadAllText(target)));
    }

    public override void Dispose()
    {
        // The game is shut down first, so nothing is still using the links when their targets are
        // deleted.
        base.Dispose();
        Directory.Delete(_outside, recursive: true);
    }

    /// <summary>
    /// Gives the width of the loaded sprite as text, or "failed", so one comparison tells the
    /// served picture from a planted one and from an error. The answer comes by callback, so the
    /// method drives the game until it is set.
    /// </summary>
    private string LoadPuzzle()
    {
        string? answer = null;
        AssetManager.Instance.LoadPuzzle(NewHost(), ResLoader.Allocate(), "meadow",
            (success, res) => answer = success ? $"{((Sprite)res!.Asset!).Size.X}" : "failed");
        Until(() => answer is not null);
        return answer!;
    }

    /// <summary>A file outside that <paramref name="name"/> in the data folder is a second name of.</summary>
    private string HardLink(string name, string text)
    {
        // The number of files already outside goes in front, so two links with the same file name
        // get different targets, such as 0-marble and 1-marble.
        var target = Path.Combine(_outside, $"{Directory.GetFiles(_outside).Length}-{Path.GetFileName(name)}");
        File.WriteAllText(target, text);
        Directory.CreateDirectory(Path.GetDirectoryName(name)!);
        // The system call refuses a name that is taken, so an existing file is removed first. Hard
        // links cannot cross file systems either, so the data folder and the temporary folder must
        // lie on the same one.
        if (File.Exists(name)) File.Delete(name);
        Assert.Equal(0, Link(target, name));
        return target;
    }

    /// <summary>
    /// The C library's link call returns 0 on success and makes the second path another name of the
    /// first. It ties these tests to Unix-like systems.
    /// </summary>
    [DllImport("libc", EntryPoint = "link")]
    private static extern int Link(string existing, string name);

    /// <summary>
    /// Unlike HardLink it does not clear the place: CreateSymbolicLink throws if the name exists,
    /// so plant before the game writes there.
    /// </summary>
    private string Plant(string link, string text)
    {
        var target = Path.Combine(_outside, $"{Directory.GetFiles(_outside).Length}-{Path.GetFileName(link)}");
        File.WriteAllText(target, text);
        Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        File.CreateSymbolicLink(link, target);
        return target;
    }
}
