/*
 * Passes numbers and text to the current run's store, and takes records through the same string
 * methods as JSON, so a record and a string share one set of keys.
 */
namespace Brovani.Core;

/// <summary>Keeps records as JSON in the run's key-value store.</summary>
public sealed class KeyValueStorageUtility : IStorageUtility
{
    private static KeyValueStore Store => Run.Current.Store;

    public void SaveInt(string key, int value) => Store.SetInt(key, value);

    public void SaveFloat(string key, float value) => Store.SetFloat(key, value);

    public void SaveString(string key, string value) => Store.SetString(key, value);

    public void SaveData<T>(string key, T model) where T : class => SaveString(key, RecordJson.WriteStored(model));

    public T? ReadData<T>(string key) where T : class => ReadString(key) is { } json ? RecordJson.ReadStored<T>(json) : null;

    /// <summary>
    /// Asks HasKey first, so an absent key gives null, which ReadData returns without parsing.
    /// </summary>
    public string? ReadString(string key) => Store.HasKey(key) ? Store.GetString(key) : null;

    public void Save() => Store.Flush();
}
