/*
 * Plays six saves with the monkey, then runs the asked number of trials against them. A trial
 * picks a save and a record, spoils the record's text, starts a game on the result and compares
 * its landmarks with those noted when the save was taken. If the game reaches home, the trial goes
 * on to open each door that can be tapped. The trial's number seeds its random draws, so the same
 * trial repeats the same damage. The trials share two tallies, which Run prints at the end.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brovani.Workbench;

/// <summary>
/// Damages one record of a well-played save at a time, in its form or in its meaning, and checks that the game starts, keeps
/// the other records and what the damage did not touch, and opens every feature from home without a fault.
/// </summary>
internal static class DamageVerb
{
    private const int Saves = 6, StepsToPlay = 1200;

    /// <summary>What each draw of the damage does.</summary>
    private static readonly string[] Kinds =
    [
        "cut", "zeroed", "missing", "missing", "missing", "of the wrong kind", "of the wrong kind", "a number out of range",
        "a number out of range", "a state, id or avatar", "a state, id or avatar", "a state, id or avatar",
    ];

    /// <summary>
    /// Tallies by door and by kind of damage, added to from within the trials; concurrent
    /// dictionaries let trials on different threads add to the same entry.
    /// </summary>
    private static readonly ConcurrentDictionary<string, int> Opened = [], Done = [];

    public static int Run(int count)
    {
        var saves = new PlayedSave[Saves];
        // Each seed fills only its own slot of the array, so the trials here need no lock.
        int failures = Trials.CountFailures([.. Enumerable.Range(0, Saves)], seed => saves[seed] = PlayedSave.From(seed));
        // A save that failed to play leaves its slot null, so damage is tried only when all six
        // are there. Trial 8 uses save 2, as 8 % 6 is 2.
        if (failures == 0)
            failures = Trials.CountFailures([.. Enumerable.Range(0, count)], trial => Try(saves[trial % Saves], new Random(trial)));
        Console.WriteLine($"Damage: {string.Join(", ", Kinds.Distinct().Select(kind => $"{kind} {Done.GetValueOrDefault(kind)}"))}");
        Console.WriteLine($"Opened: {string.Join(", ", HomeDoors.All.Select(door => $"{door} {Opened.GetValueOrDefault(door)}"))}");
        Console.WriteLine($"damage: {count - failures} passed, {failures} failed");
        return failures == 0 ? 0 : 1;
    }

    private static void Try(PlayedSave save, Random random)
    {
        // Sorted first, so that the draw depends on the seed alone and not on the order in which
        // the dictionary lists its keys.
        string key = save.Records.Keys.Order().ElementAt(random.Next(save.Records.Count));
        var damage = Damage(save.Records[key], random);
        // Counted before the game starts, so trials that go on to fail are in the tally too.
        Done.AddOrUpdate(damage.Kind, 1, (_, count) => count + 1);
        try
        {
            using var game = GameDriver.NewPlayer(new DriverOptions { Now = save.Now, Prepare = Fill });
            game.Wait(3);
            // Either screen will do, since damage may cost the player the record that tells a
            // newcomer from an old hand. The doors are tried only from home.
            game.Until(() => game.Sees<UIHomePanel>() || game.Sees<UIGamePanel>(), what: "the home screen or the tutorial");
            Renderer.Current.Snapshot(90, 160).Dispose();
            // Must come before the landmarks are read: the piggy bank's is taken from the store's
            // text, not from the running game.
            GameManager.Instance.TriggerStorage(true);

            var kept = PlayedSave.Landmarks(game);
            foreach (string other in save.Records.Keys)
            {
                // Text that is still JSON keeps its record: only the member that was damaged may change.
                bool damaged = other == key;
                // Only the damaged record may be set aside, and only when its text was cut, zeroed
                // or replaced as a whole.
                if (game.Run.Store.HasKey(other + StorageUtilityExtensions.DamagedSuffix) && !(damaged && damage.Unreadable))
                    throw new DriverException($"{other} was set aside.");
                // An undamaged record must keep its landmark. The damaged one must too if the
                // damage lay elsewhere: in the PropData record, a path that starts with "$.Props"
                // is excused and another is not. Without an entry in LandmarkPaths the prefix is
                // "$", which excuses the whole record, and so does a null Path. Records with no
                // landmark compare null with null and pass.
                if ((!damaged || damage.Path is { } path && !path.StartsWith(PlayedSave.LandmarkPaths.GetValueOrDefault(other, "$")))
                    && kept.GetValueOrDefault(other) != save.Facts.GetValueOrDefault(other))
                {
                    throw new DriverException($"{other} was whole there, and was not kept.");
                }
            }
            if (game.Sees<UIHomePanel>()) HomeDoors.OpenEach(game).ForEach(door => Opened.AddOrUpdate(door, 1, (_, count) => count + 1));
        }
        catch (Exception error)
        {
            // Puts the record and the exact damage in front of the fault, which by itself would
            // not tell what led to it.
            throw new DriverException($"{key}, {damage.How}: {Failure.Describe(error)}");
        }

        void Fill()
        {
            foreach (var (name, text) in save.Records) Engine.Run.Current.Store.SetString(name, name == key ? damage.Text : text);
        }
    }

    /// <summary>A stored text after the damage; the member that it touched, while it is still JSON.</summary>
    private sealed record Damaged(string Kind, string Text, string How, string? Path = null)
    {
        public bool Unreadable => Path is null;
    }

    private static Damaged Damage(string json, Random random)
    {
        // The kind is also an index into Kinds, which repeats names so that both agree: of twelve
        // draws, one cuts, one zeroes, three remove a member, two change its type, two its number
        // and three a state, id or avatar. A new kind must keep the bounds below in step with that
        // list.
        int at = random.Next(json.Length), kind = random.Next(12);
        if (kind == 0) return new(Kinds[kind], json[..at], $"cut at {at}");
        // Keeps the length: 100 characters zeroed from 40 leave 40 as they were and 60 NULs.
        if (kind == 1) return new(Kinds[kind], json[..at] + new string('\0', json.Length - at), $"zeroed from {at}");

        var root = JsonNode.Parse(json)!;
        var members = Descendants(root).Where(kind switch
        {
            < 7 => _ => true,
            < 9 => IsNumber,
            _ => node => IsNumber(node) && (IsState(node) || IsId(node)) || IsAvatar(node),
        }).ToList();
        // With no member of the wanted sort, the whole text becomes null. No path is given, so the
        // record counts as unreadable.
        if (members.Count == 0) return new(Kinds[kind], "null", "null");
        var member = members[random.Next(members.Count)];
        // Read while the member is still in the tree, since removing or replacing it detaches it
        // from its parent.
        string path = member.GetPath();
        if (kind < 5)
        {
            (member.Parent as JsonArray)?.Remove(member);
            (member.Parent as JsonObject)?.Remove(member.GetPropertyName());
            return new(Kinds[kind], root.ToJsonString(), $"{path} missing", path);
        }

        // The order of the cases matters: the avatar and state tests come before the last case,
        // which is left with the ids.
        string[] values = kind switch
        {
            < 7 => ["null", "[]", "{}", "\"x\"", "true", "7"],
            < 9 => ["-1", "-70", "99", "100000", "2147483647", "3000000000", "1e14", "9000000000000000000", "-1e300", "7.5"],
            _ when IsAvatar(member) => ["\"image_100000\"", "\"image_-1\"", "\"\"", "\"../../x\""],
            // A state that names nothing, or one that the rest of the record does not bear out.
            _ when IsState(member) => ["-1", "99", .. Enumerable.Range(0, 11).Select(state => $"{state}")],
            _ => ["-1", "99", "100000", "2147483647"],
        };
        string value = values[random.Next(values.Length)];
        member.ReplaceWith(JsonNode.Parse(value));
        return new(Kinds[kind], root.ToJsonString(), $"{path} = {value}", path);

        static bool IsNumber(JsonNode node) => node.GetValueKind() == JsonValueKind.Number;
        static bool IsState(JsonNode node) => Name(node).EndsWith("state", StringComparison.OrdinalIgnoreCase);
        static bool IsId(JsonNode node) =>
            Name(node).EndsWith("id", StringComparison.OrdinalIgnoreCase) || Name(node).Contains("index", StringComparison.OrdinalIgnoreCase)
            || Name(node).Contains("Skin") || Name(node) is "round" or "CurrentDay" || node.Parent is JsonArray { Parent: { } list }
            && Name(list).EndsWith("Ids", StringComparison.OrdinalIgnoreCase);
        static bool IsAvatar(JsonNode node) => Name(node) == "avatar" && node.GetValueKind() == JsonValueKind.String;
        // Elements of an array and the root have no name, and GetPropertyName throws for them,
        // hence the empty one.
        static string Name(JsonNode node) => node.Parent is JsonObject ? node.GetPropertyName() : "";
    }

    /// <summary>
    /// Lists each member before its own members and leaves out the node it starts from. JSON nulls
    /// appear as null references, which OfType drops, so they are never picked for damage.
    /// </summary>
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
            // Half of the saves have a championship in its bracket, where play alone seldom leaves one.
            if (seed % 2 == 0 && game.Tournament.State.Value.IsClosed) game.ReachStage(TournamentStage.QuarterFinals);
            // Brings the store up to date, so that the records copied from it and the landmarks
            // describe the same moment.
            GameManager.Instance.TriggerStorage(true);
            var store = game.Run.Store;
            var records = store.Keys.Where(key => key.EndsWith("-DATA")).ToDictionary(key => key, key => store.GetString(key));
            return new PlayedSave(records, Landmarks(game), game.Clock.Now);
        }

        /// <summary>Where in its record each landmark lies; a damaged record need keep only a landmark that was not damaged.</summary>
        public static readonly Dictionary<string, string> LandmarkPaths = new()
        {
            [UserModel.Key] = "$.analyzingData",
            [PropData.Key] = "$.Props",
        };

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
