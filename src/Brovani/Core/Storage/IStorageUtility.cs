using System.Text.Json;

namespace Brovani.Core;

/// <summary>The path between the models and the key-value store.</summary>
public interface IStorageUtility : IUtility
{
    void SaveInt(string key, int value);

    void SaveFloat(string key, float value);

    void SaveString(string key, string value);

    void SaveData<T>(string key, T model) where T : class;

    /// <summary>The record under the key, or null without one.</summary>
    /// <exception cref="JsonException">The stored text is not such a record.</exception>
    T? ReadData<T>(string key) where T : class;

    string? ReadString(string key);

    /// <summary>Flushes the store to disk.</summary>
    void Save();
}

/// <summary>How owners read their records.</summary>
public static class StorageUtilityExtensions
{
    /// <summary>Follows a record's key to name the place where its unreadable text is kept.</summary>
    public const string DamagedSuffix = "-DAMAGED";

    /// <summary>Reads a record. An unreadable one counts as absent, and its text is kept safe from the next save.</summary>
    public static T? ReadOrSetAside<T>(this IStorageUtility storage, string key) where T : class
    {
        try
        {
            return storage.ReadData<T>(key);
        }
        catch (JsonException failure)
        {
            Log.Warning($"{key} cannot be read and starts afresh; its text is kept as {key}{DamagedSuffix}. {failure.Message}");
            storage.SaveString(key + DamagedSuffix, storage.ReadString(key) ?? "");
            return null;
        }
    }
}
