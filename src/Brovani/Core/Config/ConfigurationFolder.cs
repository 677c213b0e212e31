using System.Text.Json;

namespace Brovani.Core;

/// <summary>A folder with one JSON file for each configuration record.</summary>
public sealed class ConfigurationFolder(string path)
{
    /// <exception cref="ConfigurationException">The file is missing or malformed, or a value breaks the record's limits.</exception>
    public T Load<T>(string name) where T : class, IConfiguration
    {
        string file = name + ".json";
        try
        {
            return Parse<T>(file, File.ReadAllText(Path.Combine(path, file)));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new ConfigurationException(file, "the file", $"cannot be read: {failure.Message}");
        }
    }

    /// <summary>Reads, checks and indexes one record; <paramref name="file"/> names it in complaints.</summary>
    public static T Parse<T>(string file, string json) where T : class, IConfiguration
    {
        T record;
        try
        {
            record = JsonSerializer.Deserialize<T>(json, ConfigurationJson.Options) ?? throw new JsonException("It holds no record.");
        }
        catch (JsonException failure)
        {
            string field = failure.Path is ['$', '.', .. var inner] ? inner : "the file";
            throw new ConfigurationException(file, field, $"cannot be read: {failure.Message}");
        }

        record.Check(new Limits(file));
        record.OnLoad();
        return record;
    }
}
