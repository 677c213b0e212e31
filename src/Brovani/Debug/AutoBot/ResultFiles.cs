using System.Text;

namespace Brovani.Debug;

/// <summary>The self-play results: one row a game.</summary>
public static class CsvWriter
{
    private const string Header =
        "Game Played,Player Luckiness,Bot Luckiness,Bot Aggressiveness,Bot Wiseness,Player Score,Bot Score,State,";

    public static string filePath => ResultFile.PathOf("ZorviAutoResult.csv");

    public static void WriteCSV(IEnumerable<string[]> rows)
    {
        if (!DataFiles.IsPlain(filePath)) ResultFile.Append(filePath, [Header]);
        ResultFile.Append(filePath, rows.Select(row => string.Join(',', row)));
    }
}

/// <summary>The self-play log of every roll and booking.</summary>
public static class TxtWriter
{
    public static string filePath => ResultFile.PathOf("ZorviAutoLog.txt");

    public static void WriteTXT(params IEnumerable<string> lines) => ResultFile.Append(filePath, lines);
}

file static class ResultFile
{
    public static string PathOf(string name) => Path.Combine(Run.Current.DataFolder, "AUTO", name);

    // This encoding starts a new file with a byte-order mark, by which spreadsheets know it as UTF-8.
    public static void Append(string path, IEnumerable<string> lines)
    {
        using var writer = new StreamWriter(DataFiles.Clear(path), append: true, Encoding.UTF8) { NewLine = "\n" };
        foreach (string line in lines) writer.WriteLine(line);
    }
}
