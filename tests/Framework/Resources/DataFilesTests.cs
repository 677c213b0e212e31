namespace Brovani.Tests;

/// <summary>A link in the place of a folder on the way to a file that the game reads is no way out of the data folder.</summary>
public sealed class DataFilesTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Bare();
    private readonly string _outside = Directory.CreateTempSubdirectory("brovani-outside-").FullName;

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_outside, recursive: true);
    }

    [Theory]
    [InlineData("Avatar", "avatar.png")]
    [InlineData("AssetBundles/Linux", "remote_players.json")]
    [InlineData("AssetBundles/Linux/puzzle", "meadow.jpg")]
    public void A_file_behind_a_linked_folder_is_not_read_and_the_link_goes(string folder, string file)
    {
        var place = Path.Combine(_game.DataFolder, folder);
        Directory.CreateDirectory(Path.GetDirectoryName(place)!);
        File.WriteAllText(Path.Combine(_outside, file), "outside");
        Directory.CreateSymbolicLink(place, _outside);

        Assert.Null(DataFiles.Read(Path.Combine(place, file), maxBytes: 100));
        Assert.False(Path.Exists(place));
        Assert.Equal("outside", File.ReadAllText(Path.Combine(_outside, file)));
    }
}
