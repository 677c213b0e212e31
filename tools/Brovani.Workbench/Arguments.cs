/*
 * Reads the words after a verb into a table of option names and values, and turns some of them
 * into typed settings. The constructor accepts only names the caller lists; the indexer then gives
 * null for an absent option and an empty string for one given without a value. Code that reads an
 * option relies on that difference.
 */
namespace Brovani.Workbench;

/// <summary>The <c>--name value</c> options that follow a verb.</summary>
internal sealed class Arguments
{
    private readonly Dictionary<string, string> _values = [];

    public Arguments(string[] words, params string[] known)
    {
        for (int i = 0; i < words.Length; i++)
        {
            string name = words[i];
            if (!known.Contains(name)) throw new FormatException($"Unknown option {name}; known are {string.Join(", ", known)}.");
            // A word starting with -- is never taken as a value: "--debug --seed 5" stores "" and
            // "5", while "--seed -3" stores "-3". A repeated name keeps its last value.
            _values[name] = i + 1 < words.Length && !words[i + 1].StartsWith("--") ? words[++i] : "";
        }
    }

    public string? this[string name] => _values.GetValueOrDefault(name);

    /// <summary>The options that every driven run understands.</summary>
    public DriverOptions ToDriverOptions()
    {
        var options = new DriverOptions { Debug = this["--debug"] is not null };
        if (this["--data"] is { Length: > 0 } folder) options = options with { DataFolder = Path.GetFullPath(folder) };
        // A bare --seed arrives as an empty string, which int.Parse rejects, whereas a bare --data
        // is passed over.
        if (this["--seed"] is { } seed) options = options with { Seed = int.Parse(seed) };
        if (this["--size"] is { } size) options = options with { Size = ParseSize(size) };
        return options;
    }

    /// <summary>
    /// Both ends are included, so "3..5" gives 3, 4 and 5.
    /// </summary>
    public static List<int> ParseRange(string text) =>
        text.Split("..") is [var from, var to] && int.TryParse(from, out int first) && int.TryParse(to, out int last) && first <= last
            ? [.. Enumerable.Range(first, last - first + 1)]
            : throw new FormatException($"\"{text}\" is not a range such as 1..200.");

    public static (int Width, int Height) ParseSize(string text) =>
        text.Split('x') is [var x, var y] && int.TryParse(x, out int width) && int.TryParse(y, out int height) && width > 0 && height > 0
            ? (width, height)
            : throw new FormatException($"\"{text}\" is not a size such as 720x1280.");
}
