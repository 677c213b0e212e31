using System.Globalization;

namespace Brovani.Engine;

/// <summary>The settings store: texts and numbers under fixed keys, written to disk within a second of any change.</summary>
public sealed class KeyValueStore : IDisposable
{
    /// <summary>
    /// The most that the file may weigh, read or written. Random play from an advanced save leaves 30 KB; the journey keeps the stages
    /// of three weeks at most, about 100 KB. A larger file is set aside like a damaged one, and a larger store is not written: its
    /// writing stops at the bound.
    /// </summary>
    public const long MaxBytes = 32 << 20;

    private const float FlushDelay = 0.75f;
    private const float RetryDelay = 5f;

    private readonly StoreFile? _file;
    private readonly Dictionary<string, string> _values;
    private readonly HashSet<string> _failuresLogged = [];
    private float? _secondsToFlush;

    /// <summary>A store that lives in memory only.</summary>
    public KeyValueStore() => _values = [];

    private KeyValueStore(StoreFile file, Dictionary<string, string> values) => (_file, _values) = (file, values);

    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>Opens the store in <paramref name="folder"/> and keeps other instances out of it until disposed.</summary>
    /// <param name="syncToDisk">False skips waiting for the disk, for throw-away data.</param>
    /// <param name="create">Opens a new file for writing in place of the disk, to make writing fail.</param>
    /// <exception cref="IOException">The folder is in use, or cannot be read or written.</exception>
    public static KeyValueStore Open(string folder, bool syncToDisk = true, Func<string, Stream>? create = null)
    {
        StoreFile? file = null;
        try
        {
            file = new StoreFile(folder, syncToDisk, create);
            return new KeyValueStore(file, file.Read());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            file?.Dispose();
            throw new IOException($"Cannot use the data folder {folder}: {StoreFile.Refusal(error)}.", error);
        }
    }

    /// <summary>Where damaged files found at opening were moved to.</summary>
    public IReadOnlyList<string> DamagedFiles => _file?.SetAside ?? [];

    /// <summary>The folder of the file, or null for a store in memory.</summary>
    public string? Folder => _file?.Folder;

    /// <summary>Why the last write failed, in a few words for the player; null once a write succeeds.</summary>
    public string? WriteFailure { get; private set; }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public void SetString(string key, string value)
    {
        if (_values.TryGetValue(key, out string? old) && old == value) return;
        _values[key] = value;
        MarkChanged();
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) MarkChanged();
    }

    public void DeleteAll()
    {
        _values.Clear();
        MarkChanged();
    }

    /// <summary>
    /// Writes pending changes now. A write that fails, whatever the cause, leaves the old file whole, is logged and is tried again
    /// later; it never throws, so that quitting with a save that cannot be written loses only what was not saved.
    /// </summary>
    public bool Flush()
    {
        if (_secondsToFlush is null) return true;
        try
        {
            _file?.Write(_values);
            _secondsToFlush = null;
            WriteFailure = null;
            _failuresLogged.Clear();
            return true;
        }
        catch (Exception error)
        {
            // A fault of the game's own fails the same way as a full disk, so each kind is logged with where it arose.
            if (_failuresLogged.Add($"{error.GetType()}: {error.Message}\n{error.StackTrace}"))
                Log.Error($"The game could not be saved: {error.Message}", error);
            WriteFailure = StoreFile.Reason(error);
            _secondsToFlush = RetryDelay;
            return false;
        }
    }

    /// <summary>Counts down to the automatic flush; called once a frame.</summary>
    public void Advance(float seconds)
    {
        _secondsToFlush -= seconds;
        if (_secondsToFlush <= 0) Flush();
    }

    public void Dispose()
    {
        Flush();
        _file?.Dispose();
    }

    private void MarkChanged() => _secondsToFlush ??= FlushDelay;

    private T Parse<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(_values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out T? value) ? value : fallback;
}
