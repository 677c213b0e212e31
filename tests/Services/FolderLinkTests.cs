namespace Brovani.Tests;

/// <summary>A link in the data folder in the place of a file that the game writes leads nothing out of the folder.</summary>
public sealed class FolderLinkTests : LoopbackTest
{
    private const string Skin = "marble";

    private readonly string _outside = Directory.CreateTempSubdirectory("brovani-outside-").FullName;

    [Fact]
    public void What_the_game_writes_stays_in_its_folder_and_a_link_in_a_file_s_place_gives_way()
    {
        Game.Step();
        string[] written = [EventJournal.FileName, AppVersion.FileName + ".tmp", Constant.DownloadPath + Skin];
        var targets = written.Select((file, i) => Plant(Path.Combine(Game.DataFolder, file), $"precious {i}")).ToList();

        Assert.True(FetchTable() && Fetch(Skin));
        new EventJournal().Write("test", "line", null);

        Assert.All(targets, target => Assert.Equal($"precious {targets.IndexOf(target)}", File.ReadAllText(target)));
        Assert.Contains("\"line\"", File.ReadAllText(Path.Combine(Game.DataFolder, EventJournal.FileName)));
        Assert.Contains(Skin, File.ReadAllText(Path.Combine(Game.DataFolder, AppVersion.FileName)));
    }

    [Fact]
    public void A_jigsaw_picture_is_fetched_past_links_in_the_place_of_its_download_and_of_its_saved_copy()
    {
        Game.Step();
        var targets = new[] { Constant.DownloadPath, Constant.ResPath }
            .Select(folder => Plant(folder + "puzzle/meadow.jpg", "precious")).ToList();
        File.SetAttributes(targets[1], FileAttributes.ReadOnly);
        string? answer = null;
        AssetManager.Instance.LoadPuzzle(NewHost(), ResLoader.Allocate(), "meadow",
            (success, res) => answer = success ? $"{((Sprite)res!.Asset!).Size.X}" : "failed");
        Until(() => answer is not null);

        Assert.Equal("2048", answer);
        Assert.All(targets, target => Assert.Equal("precious", File.ReadAllText(target)));
        Assert.Equal(FileAttributes.ReadOnly, File.GetAttributes(targets[1]) & FileAttributes.ReadOnly);
        File.SetAttributes(targets[1], FileAttributes.Normal);
    }

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(_outside, recursive: true);
    }

    private string Plant(string link, string text)
    {
        var target = Path.Combine(_outside, $"{Directory.GetFiles(_outside).Length}-{Path.GetFileName(link)}");
        File.WriteAllText(target, text);
        Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        File.CreateSymbolicLink(link, target);
        return target;
    }
}
