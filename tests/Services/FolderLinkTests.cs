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

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(_outside, recursive: true);
    }

    private string Plant(string link, string text)
    {
        var target = Path.Combine(_outside, Path.GetFileName(link));
        File.WriteAllText(target, text);
        Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        File.CreateSymbolicLink(link, target);
        return target;
    }
}
