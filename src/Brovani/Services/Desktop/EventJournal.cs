using System.Text;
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

    /// <summary>
    /// Appends one line, whole or not at all: a disk that refuses part of it costs the line and nothing more, and the next line
    /// starts on a line of its own.
    /// </summary>
    public void Write(string channel, string name, JsonNode? data)
    {
        if (FilePath is not { } path) return;
        var line = new JsonObject { ["time"] = Run.Current.Clock.GetUtcNow(), ["channel"] = channel, ["name"] = name, ["data"] = data };
        try
        {
            long length;
            using (var file = new FileStream(DataFiles.Clear(path), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0))
            {
                // The start of a line that an earlier failure left goes first, and then whatever part of this one did not fit.
                long end = EndOfWholeLines(file);
                if (end < file.Length) file.SetLength(end);
                file.Position = end;
                try
                {
                    file.Write(Encoding.UTF8.GetBytes(line.ToJsonString() + "\n"));
                }
                catch
                {
                    file.SetLength(end);
                    throw;
                }
                length = file.Length;
            }
            if (length > MaxBytes) DropOlderHalf(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            this.W($"could not record {name}: {exception.Message}");
        }
    }

    /// <summary>Where the last whole line ends: past the end of a file that a full disk or a crash left with half a line.</summary>
    private static long EndOfWholeLines(FileStream file)
    {
        var tail = new byte[4096];
        // A line longer than the journal keeps is no line of its own.
        for (long end = file.Length; end > 0 && file.Length - end < MaxBytes; end -= tail.Length)
        {
            int size = (int)Math.Min(tail.Length, end);
            file.Position = end - size;
            file.ReadExactly(tail, 0, size);
            int last = tail.AsSpan(0, size).LastIndexOf((byte)'\n');
            if (last >= 0) return end - size + last + 1;
        }
        return 0;
    }

    // Only the kept half is read, however large the file has grown, and it replaces the file in one step.
    private static void DropOlderHalf(string path)
    {
        var newer = new byte[MaxBytes / 2];
        using (var file = DataFiles.Open(path) ?? throw new IOException($"{path} is no plain file."))
        {
            file.Seek(-newer.Length, SeekOrigin.End);
            file.ReadExactly(newer);
        }

        var draft = DataFiles.Clear(path + ".tmp");
        try
        {
            File.WriteAllBytes(draft, newer[(newer.AsSpan().IndexOf((byte)'\n') + 1)..]);
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            File.Delete(draft);
            throw;
        }
    }

    private void RecordCrash(LogMessage message)
    {
        if (message.Kind == LogKind.Exception)
            Write("crash", "fatal", message.Text);
    }
}
