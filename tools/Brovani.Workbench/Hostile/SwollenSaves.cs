using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brovani.Workbench;

/// <summary>
/// Saves that the player's own records fill to the store's bound, each with entries that do not fit their place, written as
/// the game writes them, so that as many entries as it holds fit in the file.
/// </summary>
internal static class SwollenSaves
{
    /// <summary>A count of levels cleared that the swollen records never hold, so that a check can find the player's own.</summary>
    public const int Cleared = 7;

    /// <summary>The target of the player's own first stage, found in the same way.</summary>
    public const int Target = 4321;

    private static readonly JsonSerializerOptions Relaxed = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Changes one record of the planted store, and fails the case unless the store stays within the game's bound.</summary>
    public static Action<ContentSet, string> Swollen(string key, Action<JsonObject> change) => (_, folder) =>
    {
        var path = Path.Combine(folder, SavedGame.FileName);
        var store = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        var record = JsonNode.Parse(store[key]!.GetValue<string>())!.AsObject();
        change(record);
        store[key] = record.ToJsonString(Relaxed);
        File.WriteAllText(path, store.ToJsonString(Relaxed));
        Within(path);
    };

    /// <summary>
    /// Fills a member of one record of the planted store, found by its path of names, with a text of JSON far longer than a JSON
    /// node holds with ease; the record is made if the store has none.
    /// </summary>
    public static Action<ContentSet, string> Swollen(string key, string[] path, string json) => (_, folder) =>
    {
        const string Here = "SWOLLEN-HERE";
        var file = Path.Combine(folder, SavedGame.FileName);
        var store = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        var record = store[key] is { } text ? JsonNode.Parse(text.GetValue<string>())!.AsObject() : [];
        var place = path[..^1].Aggregate(record, (outer, name) => outer[name] as JsonObject ?? (JsonObject)(outer[name] = new JsonObject()));
        place[path[^1]] = Here;
        store[key] = record.ToJsonString(Relaxed);
        // Within the store, the record is a text whose quotes are escaped.
        File.WriteAllText(file, store.ToJsonString(Relaxed).Replace($"\\\"{Here}\\\"", json.Replace("\"", "\\\""), StringComparison.Ordinal));
        Within(file);
    };

    /// <summary>A JSON array of this many copies of one entry.</summary>
    public static string Repeated(string entry, int count) => $"[{string.Join(',', Enumerable.Repeat(entry, count))}]";

    /// <summary>A JSON object of this many entries, each a key from <paramref name="first"/> on, and its value.</summary>
    public static string Keyed(int first, int count, string value) =>
        $"{{{string.Join(',', Enumerable.Range(first, count).Select(key => $"\"{key}\":{value}"))}}}";

    /// <summary>The running week of the journey holds this many levels, each of one stage, the first of them the player's own.</summary>
    public static Action<JsonObject> Levels(int count) => journey =>
    {
        int week = journey["journeyId"]?.GetValue<int>() ?? 0;
        var levels = new JsonObject();
        for (int level = 1; level <= count; level++) levels[$"{level}"] = new JsonArray(Stage(level));
        journey["LevelData"] = new JsonObject { [$"{week}"] = levels };
        Counts(journey)[$"{week}"] = Cleared;
    };

    /// <summary>
    /// The journey holds counts of levels cleared for this many weeks about the running one, which has the player's own, as its
    /// first level has its stage.
    /// </summary>
    public static Action<JsonObject> Weeks(int count) => journey =>
    {
        int week = journey["journeyId"]?.GetValue<int>() ?? 0;
        journey["LevelData"] = new JsonObject { [$"{week}"] = new JsonObject { ["1"] = new JsonArray(Stage(1)) } };
        var counts = Counts(journey);
        for (long other = week - count / 2; other < week + count / 2; other++) counts[$"{other}"] = 1 + (int)(other & 3);
        counts[$"{week}"] = Cleared;
    };

    /// <summary>The journey's counts still hold the player's own for the running week, and its first level its stage.</summary>
    public static string? KeptJourney(Evidence evidence)
    {
        var journey = evidence.Saved.Record("JOURNEY-DATA");
        if (journey["CompletedCountDictionary"]?.AsObject().Any(count => count.Value?.GetValue<int>() == Cleared) != true)
            return "the levels cleared in the running week are gone";
        bool staged = journey["LevelData"]?.AsObject().Any(week =>
            week.Value?["1"]?[0]?["targetScore"]?.GetValue<int>() == Target) == true;
        return staged ? null : "the stages of the running week's first level are gone";
    }

    /// <summary>
    /// As <see cref="KeptJourney"/>, and no count is left for a week that the journey cannot reach: the calendar holds no more weeks
    /// than the game keeps counts of, on both sides of the running one together.
    /// </summary>
    public static string? KeptReachableWeeks(Evidence evidence)
    {
        var journey = evidence.Saved.Record("JOURNEY-DATA");
        long week = journey["journeyId"]?.GetValue<long>() ?? 0;
        var beyond = journey["CompletedCountDictionary"]?.AsObject()
            .Select(count => (long?)long.Parse(count.Key)).FirstOrDefault(other => Math.Abs(other!.Value - week) > LocalTime.CalendarWeeks);
        return KeptJourney(evidence) ?? (beyond is null ? null : $"the count of week {beyond} is kept, which no clock can reach");
    }

    /// <summary>A case whose save lies far below the bound, or beyond it, would not test what it says.</summary>
    private static void Within(string file)
    {
        long length = new FileInfo(file).Length;
        if (length is < KeyValueStore.MaxBytes * 3 / 4 or > KeyValueStore.MaxBytes)
            throw new InvalidOperationException($"The swollen save weighs {WatchedProcess.Megabytes(length)}, not near the bound.");
    }

    private static JsonObject Counts(JsonObject journey) =>
        journey["CompletedCountDictionary"] as JsonObject ?? (JsonObject)(journey["CompletedCountDictionary"] = new JsonObject());

    /// <summary>A stage as the journey draws one: four cards and the bonus, two of them multiplied.</summary>
    private static JsonObject Stage(int level) => new()
    {
        ["levelIndex"] = level - 1,
        ["luckiness"] = 0.5,
        ["aggressiveness"] = 0.25,
        ["cards"] = new JsonArray([.. new[] { 1, 4, 9, 12, 13 }.Select((type, sort) => new JsonObject { ["type"] = type, ["sort"] = sort })]),
        ["targetScore"] = level == 1 ? Target : 120 + level % 100,
        ["bonusTarget"] = 12,
        ["bonusScore"] = 6,
        ["multipleList"] = new JsonArray(0, 2, 1, 1, 2, 1, 3, 3),
        ["isLast"] = true,
    };
}
