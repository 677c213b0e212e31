/*
 * Checks that faulty configuration is refused with a message naming the file, the field and the
 * reason, and that lookups pick the right row. The refusals go through ConfigurationFolder.Parse
 * with a small piece of JSON. The lookup tests build their objects directly and so skip the
 * parsing and its checks.
 */
namespace Brovani.Tests;

public class ConfigurationTests
{
    /// <summary>
    /// Covers all counts from 0 to the largest int, so the row added after it is the one at fault.
    /// </summary>
    private const string Row = """{ "playedCount": [0, 2147483647] }""";

    [Theory]
    [InlineData("""{ "playedCount": [1, 5] }, { "playedCount": [7, 2147483647] }""", "soloData.data has no row for 6 games played")]
    [InlineData("""{ "playedCount": 1 }, { "playedCount": [2, 500] }""", "soloData.data has no row for 501 games played")]
    [InlineData(Row + """, { "userLuckiness": [0.5, 1.5] }""", "soloData.data[1].userLuckiness must lie between 0.5 and 1, but is 1.5")]
    [InlineData("""{ "botZorviFreakness": 0.5 }""", "soloData.data[0].botZorviFreakness must lie between 0 and 0.01")]
    [InlineData("""{ "userLuckiness": [1, 2, 3] }""", "soloData.data[0].userLuckiness cannot be read: Expected a number or [min, max]")]
    [InlineData("""{ "userLuck": 1 }""", "soloData.data[0].userLuck cannot be read")]
    public void A_bad_value_is_refused_with_its_file_field_and_reason(string rows, string complaint)
    {
        var failure = Assert.Throws<ConfigurationException>(() =>
            ConfigurationFolder.Parse<ArgumentsConfiguration>("arguments.json", $$"""{ "soloData": { "data": [{{rows}}] } }"""));

        // Compares the beginning alone, so a complaint may stop before the offending value or the
        // parser's own words.
        Assert.StartsWith("arguments.json: " + complaint, failure.Message);
    }

    [Fact]
    public void A_missing_file_stops_the_start()
    {
        using var game = GameDriver.Bare();

        var failure = Assert.Throws<ConfigurationException>(() => new GameContent(new ConfigurationFolder(game.DataFolder)));

        Assert.StartsWith("game.json: the file cannot be read", failure.Message);
    }

    [Fact]
    public void Rows_are_found_by_games_played()
    {
        ArgumentData third = new() { playedCount = new(0, 0, 3) }, early = new() { playedCount = new(1, 5, 0) };
        CatchingUpData first = new() { gameCountRange = new(0, 10) }, last = new() { gameCountRange = new(11, 20) };
        var arguments = new ArgumentsConfiguration { botData = { data = [third, early] }, catchingUpData = { data = [first, last] } };

        // A count of 3 fits both rows and gets the first in the list. A count of 0 gets null, so
        // the 0 to 0 range of that row does not match it.
        Assert.Equal([null, early, early, third, early, early, null],
            Enumerable.Range(0, 7).Select(played => arguments.FindArgument(GameModeType.FakePlayer, played)));
        Assert.Null(arguments.FindArgument(GameModeType.Solo, 3));
        // Both ends of a range belong to it, and 25, past the last range, still gets the last row.
        Assert.Equal([first, last, last], new[] { 10, 11, 25 }.Select(arguments.FindCatchingUp));
    }

    [Fact]
    public void Skins_are_sorted_by_price_and_then_by_id()
    {
        var album = new CollectionsConfiguration { cfg = [new() { id = 7, price = 100 }, new() { id = 3, price = 100 }, new() { id = 9 }] };

        // Sorted is read after OnLoad, which is called by hand because nothing was loaded from a
        // folder.
        album.OnLoad();

        Assert.Equal([9, 3, 7], album.Sorted.Select(skin => skin.id));
    }
}
