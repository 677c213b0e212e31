using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brovani.Engine;

/// <summary>The store on disk: one JSON file replaced atomically, the previous good copy beside it, and a lock.</summary>
internal sealed class StoreFile : IDisposable
{
    private readonly string _path;
    private readonly string _backupPath;
    private readonly bool _syncToDisk;
    private readonly Func<string, Stream> _create;
    private readonly FileStream _lock;
    private readonly List<string> _setAside = [];

    /// <param name="create">Opens the new file for writing; a stand-in for the disk can make it fail.</param>
    public StoreFile(string folder, bool syncToDisk, Func<string, Stream>? create = null)
    {
        Directory.CreateDirectory(folder);
        Folder = folder;
        _create = create ?? (path => new FileStream(path, FileMode.CreateNew, FileAccess.Write));
        _path = Path.Combine(folder, "store.json");
        _backupPath = Path.Combine(folder, "store.backup.json");
        _syncToDisk = syncToDisk;

        // The lock file of an earlier run still opens in a folder that takes no new file, where every save would fail. Whatever
        // stands in the probe's place, a link out of the folder among others, goes first, so that nothing outside is emptied.
        string probe = Path.Combine(folder, "store.probe");
        DeleteIfThere(probe);
        new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        _lock = Lock(Path.Combine(folder, "store.lock"));
    }

    public string Folder { get; }

    public IReadOnlyList<string> SetAside => _setAside;

    public Dictionary<string, string> Read() => ReadOrSetAside(_path) ?? ReadOrSetAside(_backupPath) ?? [];

    /// <summary>Replaces the file with <paramref name="values"/>. A failure leaves the file and its backup as they were, and nothing beside them.</summary>
    public void Write(Dictionary<string, string> values)
    {
        string temporary = _path + ".tmp";
        // Every character takes a byte at least, so a store of more characters is refused before anything is written.
        if (values.Sum(pair => (long)pair.Key.Length + pair.Value.Length) > KeyValueStore.MaxBytes) throw TooLarge();
        try
        {
            // A new file, never one that stands there: a link in its place would carry the store out of the folder.
            DeleteIfThere(temporary);
            using (var stream = _create(temporary))
            {
                var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
                using var writer = new Utf8JsonWriter(stream, options);
                writer.WriteStartObject();
                foreach (var (key, value) in values) writer.WriteString(key, value);
                writer.WriteEndObject();
                writer.Flush();
                if (writer.BytesCommitted > KeyValueStore.MaxBytes) throw TooLarge();
                if (stream is FileStream file) file.Flush(_syncToDisk);
                else stream.Flush();
            }

            // A damaged file was moved away on reading, so what becomes the backup here is always a good copy.
            if (File.Exists(_path)) File.Replace(temporary, _path, _backupPath);
            else File.Move(temporary, _path);
        }
        catch
        {
            DeleteIfThere(temporary);
            throw;
        }
    }

    /// <summary>The few words that tell a player why the store could not be written.</summary>
    public static string Reason(Exception error) => error switch
    {
        UnauthorizedAccessException => "The game may not write to its data folder",
        IOException when IsDiskFull(error) => "The disk is full",
        _ => error.Message,
    };

    public void Dispose() => _lock.Dispose();

    private static IOException TooLarge() => new($"The save has grown beyond {KeyValueStore.MaxBytes >> 20} MB");

    private static FileStream Lock(string path)
    {
        try
        {
            // Opened where it stands, or made anew, never made through a link: one in its place, which may lead out of the folder, goes.
            if (new FileInfo(path).LinkTarget is not null) File.Delete(path);
            return new FileStream(path, File.Exists(path) ? FileMode.Open : FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsSharingViolation(error))
        {
            throw new IOException("another copy of the game is using it.", error);
        }
    }

    private static void DeleteIfThere(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What could not be deleted is overwritten by the next attempt, and never read.
        }
    }

    // Out of space, or over the quota: the numbers of Windows, Linux and the others.
    private static bool IsDiskFull(Exception error) => OperatingSystem.IsWindows()
        ? error.HResult is unchecked((int)0x80070070) or unchecked((int)0x80070027)
        : error.HResult is 28 || error.HResult == (OperatingSystem.IsLinux() ? 122 : 69);

    // Windows reports a sharing violation; the others report their own number for "would block".
    private static bool IsSharingViolation(IOException error) =>
        error.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);

    private Dictionary<string, string>? ReadOrSetAside(string path)
    {
        var info = new FileInfo(path);
        if (!info.Exists) return null;

        // A link may lead out of the folder, a pipe or a device shows as empty and may never let a read return, and a file beyond
        // the bound would fill the memory: none is read.
        if (info is { LinkTarget: null, Length: > 0 and <= KeyValueStore.MaxBytes } && Parse(File.ReadAllBytes(path)) is { } values) return values;

        int number = 1;
        while (File.Exists($"{path}.damaged-{number}")) number++;
        _setAside.Add($"{path}.damaged-{number}");
        File.Move(path, _setAside[^1]);
        return null;
    }

    private static Dictionary<string, string>? Parse(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var values = new Dictionary<string, string>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.GetString() is { } text) values[member.Name] = text;
            }
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
