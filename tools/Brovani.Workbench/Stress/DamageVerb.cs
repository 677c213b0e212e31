using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brovani.Workbench;

/// <summary>Damages one record of a well-played save at a time, and checks that the game starts and keeps the others.</summary>
internal static class DamageVerb
{
    private const int Saves = 6, StepsToPlay = 1200;

    public static int Run(int count)
    {
        var saves = new PlayedSave[Saves];
        int failures = Trials.CountFailures([.. Enumerable.Range(0, Saves)], seed => saves[seed] = PlayedSave.From(seed));
        if (failures == 0)
            failures = Trials.CountFailures([.. Enumerable.Range(0, count)], trial => Try(saves[trial % Saves], new Random(trial)));
        Console.WriteLine($"damage: {count - failures} passed, {failures} failed");
        return failures == 0 ? 0 : 1;
    }

    private static void Try(PlayedSave save, Random random)
    {
        string key = save.Records.Keys.Order().ElementAt(random.Next(save.Records.Count));
        var (damaged, how) = Damage(save.Records[key], random);
        try
        {
            using var game = GameDriver.NewPlayer(new DriverOptions { Now = save.Now, Prepare = Fill });
            game.Wait(3);
            game.Until(() => game.Sees<UIHomePanel>() || game.Sees<UIGamePanel>(), what: "the home screen or the tutorial");
            Renderer.Current.Snapshot(90, 160).Dispose();
            GameManager.Instance.TriggerStorage(true);

            var kept = PlayedSave.Landmarks(game);
            foreach (string other in save.Records.Keys.Where(other => other != key))
            {
                if (game.Run.Store.HasKey(other + StorageUtilityExtensions.DamagedSuffix)
                    || kept.GetValueOrDefault(other) != save.Facts.GetValueOrDefault(other))
                {
                    throw new DriverException($"{other} was whole, and was not kept.");
                }
            }
        }
        catch (Exception error)
        {
            throw new DriverException($"{key}, {how}: {Failure.Describe(error)}");
        }

        void Fill()
        {
            foreach (var (name, text) in save.Records) Engine.Run.Current.Store.SetString(name, name == key ? damaged : text);
        }
    }

    private static (string Text, string How) Damage(string json, Random random)
    {
        int at = random.Next(json.Length), kind = random.Next(10);
        if (kind == 0) return (json[..at], $"cut at {at}");
        if (kind == 1) return (json[..at] + new string('\0', json.Length - at), $"zeroed from {at}");

        var root = JsonNode.Parse(json)!;
        var members = Descendants(root).Where(node => kind < 7 || node.GetValueKind() == JsonValueKind.Number).ToList();
        if (members.Count == 0) return ("null", "null");
        var member = members[random.Next(members.Count)];
        string path = member.GetPath();
        if (kind < 5)
        {
            (member.Parent as JsonArray)?.Remove(member);
            (member.Parent as JsonObject)?.Remove(member.GetPropertyName());
            return (root.ToJsonString(), $"{path} missing");
        }

        string[] values = kind < 7
            ? ["null", "[]", "{}", "\"x\"", "true", "7"]
            : ["-1", "-70", "99", "100000", "2147483647", "9000000000000000000"];
        string value = values[random.Next(values.Length)];
        member.ReplaceWith(JsonNode.Parse(value));
        return (root.ToJsonString(), $"{path} = {value}");
    }

    private static IEnumerable<JsonNode> Descendants(JsonNode node) =>
        (node switch { JsonObject members => members.Select(pair => pair.Value), JsonArray items => items, _ => [] })
        .OfType<JsonNode>().SelectMany(child => Descendants(child).Prepend(child));

    private sealed record PlayedSave(Dictionary<string, string> Records, Dictionary<string, string> Facts, DateTimeOffset Now)
    {
        public static PlayedSave From(int seed)
        {
            using var game = GameDriver.Advanced(new DriverOptions { Seed = seed });
            new Monkey(game, seed).Play(StepsToPlay);
            game.Reload();
            GameManager.Instance.TriggerStorage(true);
            var store = game.Run.Store;
            var records = store.Keys.Where(key => key.EndsWith("-DATA")).ToDictionary(key => key, key => store.GetString(key));
            return new PlayedSave(records, Landmarks(game), game.Clock.Now);
        }

        /// <summary>Progress that a start leaves as it is, by the record that holds it.</summary>
        public static Dictionary<string, string> Landmarks(GameDriver game) => new()
        {
            [UserModel.Key] = RecordJson.Write(game.User.analyzingData),
            [PropData.Key] = RecordJson.Write(game.Model<IPropModel>().Data.Props),
            [DailyData.Key] = RecordJson.Write(game.Model<IDailyModel>().Data),
            [PiggyBankData.Key] = game.Run.Store.GetString(PiggyBankData.Key),
        };
    }
}
