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
    [InlineData("OpponentPlayTimes.3", "null")]
    public void A_championship_under_way(string member, string value) => Open(
        TournamentData.Key, member, value, nameof(UIChampionshipBoard), game => game.ReachStage(TournamentStage.QuarterFinals));

    [Fact]
    public void A_jigsaw_under_way_with_a_count_of_parts_below_zero() =>
        Open(JigsawData.Key, "rewardTimes", "-1", nameof(UIJigsawBlock), game => game.System<IJigsawSystem>().StartNewJigsaw());

    // A saved game with a die or a box that play cannot make is not resumed: the table starts afresh.
    [Theory]
    [InlineData("Dices.0.0.diceValue", "99")]
    [InlineData("Dices.0.0.diceValue", "-1")]
    [InlineData("Dices.0.0.diceIndex", "99")]
    [InlineData("players.0.ScoreCardMap.Aces.Value", "2147483647")]
    public void A_saved_game(string member, string value) => Open(GameModel.StorageKey, $"Data.SoloGame.{member}", value, "SOLO", game =>
    {
        game.OpenTable();
        game.PlayTurns(2);
        TypeEventSystem.Global.Send(new GameArchive(ArchiveType.SoloGame, 30));
    }, game =>
    {
        Assert.False(game.CanTap("CONTINUE"));
        Assert.All(game.Model<IGameModel>().DiceData.SelectMany(dice => dice), die => Assert.InRange(die.DiceValue.Value, 0, 6));
    });

    private static void Open(
        string key, string member, string value, string door, Action<GameDriver> begin, Action<GameDriver>? check = null)
    {
        Dictionary<string, string> records;
        using (var played = GameDriver.Home(user => user.analyzingData.gamesPlayed = 60))
        {
            begin(played);
            GameManager.Instance.TriggerStorage(true);
            var store = played.Run.Store;
            records = store.Keys.Where(name => name.EndsWith("-DATA")).ToDictionary(name => name, name => store.GetString(name));
        }
        var record = JsonNode.Parse(records[key])!;
        var path = member.Split('.');
        var parent = path[..^1].Aggregate(record, (node, step) => int.TryParse(step, out int index) ? node[index]! : node[step]!);
        if (parent is JsonArray items) items[int.Parse(path[^1])] = JsonNode.Parse(value);
        else parent[path[^1]] = JsonNode.Parse(value);
        records[key] = record.ToJsonString();

        using var game = GameDriver.NewPlayer(new() { Prepare = () => Fill(records) });
        game.GoHome();
        game.Tap(door);
        game.Wait(3);
        Renderer.Current.Snapshot(90, 160).Dispose();
        check?.Invoke(game);
        game.GoHome();
        Assert.Equal("", game.Run.Store.GetString(key + StorageUtilityExtensions.DamagedSuffix));
    }

    private static void Fill(Dictionary<string, string> records)
    {
        foreach (var (name, text) in records) Run.Current.Store.SetString(name, text);
    }
}
