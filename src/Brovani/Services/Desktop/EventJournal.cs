using System.Text.Json.Nodes;

namespace Brovani.Services;

/// <summary>Where the desktop's analytics, warehouse and attribution events end: JSON lines in the data folder, and nowhere else.</summary>
public sealed class EventJournal : IAnalyticsSdk
{
    public const string FileName = "events.jsonl";
    public const int MaxBytes = 256 * 1024;

    private const string AnalyticsChannel = "analytics";

    /// <summary>A journal in the data folder.</summary>
    public EventJournal() : this(Path.Combine(Run.Current.DataFolder, FileName))
    {
    }

    /// <summary>A journal in <paramref name="filePath"/>; null keeps none, for a run that is not the player's own.</summary>
    public EventJournal(string? filePath) => FilePath = filePath;

    public string? FilePath { get; }

    public void CheckDependencies(Action<bool> onChecked) => onChecked(true);

    public void StartCollecting() => Log.Received += RecordCrash;

    public void LogEvent(string name, IReadOnlyList<(string Key, string Value)> parameters) =>
        Write(AnalyticsChannel, name, new JsonObject(parameters.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value))));

    public void SetUserProperty(string key, string value) => LogEvent("user_property", [(key, value)]);

    public void SetUserId(string id) => LogEvent("user_id", [("id", id)]);

    /// <summary>Appends one line. A disk that refuses it costs the line and nothing more.</summary>
    public void Write(string channel, string name, JsonNode? data)
    {
        if (FilePath is not { } path) return;
        var line = new JsonObject { ["time"] = Run.Current.Clock.GetUtcNow(), ["channel"] = channel, ["name"] = name, ["data"] = data };
        try
        {
            File.AppendAllText(DataFiles.Clear(path), line.ToJsonString() + "\n");
            if (new FileInfo(path).Length > MaxBytes)
                DropOlderHalf(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            this.W($"could not record {name}: {exception.Message}");
        }
    }

    // Only the kept half is read, however large the file has grown.
    private static void DropOlderHalf(string path)
    {
        var newer = new byte[MaxBytes / 2];
        using (var file = File.OpenRead(path))
        {
            file.Seek(-newer.Length, SeekOrigin.End);
            file.ReadExactly(newer);
        }

        File.WriteAllBytes(path, newer[(newer.AsSpan().IndexOf((byte)'\n') + 1)..]);
    }

    private void RecordCrash(LogMessage message)
    {
        if (message.Kind == LogKind.Exception)
            Write("crash", "fatal", message.Text);
    }
}
