using System.Text.Json.Nodes;

namespace Brovani.Tests;

/// <summary>A feature that is under way, with one member of its record changed to what no version wrote. Each of these once threw.</summary>
public sealed class RunningFeatureDamageTests
{
    [Theory]
    [InlineData("playerIndex", "99")]
    [InlineData("playerIndex", "-1")]
    [InlineData("round", "99")]
    [InlineData("round", "-3")]
    [InlineData("matchesPlayed", "[99,99,99,99,99,99,99,99]")]
    public void A_championship_under_way(string member, string value) => Open(
        TournamentData.Key, member, value, nameof(UIChampionshipBoard), game => game.ReachStage(TournamentStage.QuarterFinals));

    private static void Open(string key, string member, string value, string door, Action<GameDriver> begin)
    {
        Dictionary<string, string> records;
        using (var played = GameDriver.Home(user => user.analyzingData.gamesPlayed = 60))
        {
            begin(played);
            GameManager.Instance.TriggerStorage(true);
            var store = played.Run.Store;
            records = store.Keys.Where(name => name.EndsWith("-DATA")).ToDictionary(name => name, name => store.GetString(name));
        }
        var record = JsonNode.Parse(records[key])!.AsObject();
        record[member] = JsonNode.Parse(value);
        records[key] = record.ToJsonString();

        using var game = GameDriver.NewPlayer(new() { Prepare = () => Fill(records) });
        game.GoHome();
        game.Tap(door);
        game.Wait(3);
        Renderer.Current.Snapshot(90, 160).Dispose();
        game.GoHome();
        Assert.Equal("", game.Run.Store.GetString(key + StorageUtilityExtensions.DamagedSuffix));
    }

    private static void Fill(Dictionary<string, string> records)
    {
        foreach (var (name, text) in records) Run.Current.Store.SetString(name, text);
    }
}
