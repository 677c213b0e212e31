using System.Text.Json.Nodes;

namespace Brovani.Tests;

/// <summary>Reads back the events that the run has recorded.</summary>
internal static class Journal
{
    private static IEnumerable<JsonNode> Lines =>
        Run.Get<EventJournal>().FilePath is var path && File.Exists(path) ? File.ReadLines(path).Select(line => JsonNode.Parse(line)!) : [];

    public static string[] Names() => [.. Lines.Select(line => (string)line["name"]!)];

    /// <summary>Each event as its name, a blank and its data.</summary>
    public static string[] Entries() => [.. Lines.Select(line => $"{line["name"]} {line["data"]?.ToJsonString()}")];
}
