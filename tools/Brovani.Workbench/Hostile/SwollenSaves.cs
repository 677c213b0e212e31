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
        long length = new FileInfo(path).Length;
        if (length is < KeyValueStore.MaxBytes * 3 / 4 or > KeyValueStore.MaxBytes)
            throw new InvalidOperationException($"The swollen save weighs {WatchedProcess.Megabytes(length)}, not near the bound.");
    };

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
