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

    // The numbers of the Unix systems for a name on the way that is no folder, and for a system of files that takes no writes.
    private const int NotAFolder = 20, ReadOnly = 30;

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
        MakeWay(probe);
        DeleteIfThere(probe);
        new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        _lock = Lock(Path.Combine(folder, "store.lock"));
    }

    public string Folder { get; }

    public IReadOnlyList<string> SetAside => _setAside;

    public Dictionary<string, string> Read()
    {
        var values = ReadOrSetAside(_path) ?? ReadOrSetAside(_backupPath) ?? [];
        // The store becomes the backup by a rename, which a folder in the backup's place would refuse at every save.
        MakeWay(_backupPath);
        return values;
    }

    /// <summary>Replaces the file with <paramref name="values"/>. A failure leaves the file and its backup as they were, and nothing beside them.</summary>
    public void Write(Dictionary<string, string> values)
    {
        string temporary = _path + ".tmp";
        int setAside = _setAside.Count;
        // Every character takes a byte at least, so a store of more characters is refused before anything is written.
        if (values.Sum(pair => (long)pair.Key.Length + pair.Value.Length) > KeyValueStore.MaxBytes) throw TooLarge();
        try
        {
            // A new file, never one that stands there: a link in its place would carry the store out of the folder.
            MakeWay(temporary);
            DeleteIfThere(temporary);
            // What would take the file past the bound is refused as it comes, so a store too large is never written whole.
            using (var stream = new CappedStream(_create(temporary), KeyValueStore.MaxBytes, TooLarge))
            {
                var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
                using var writer = new Utf8JsonWriter(stream, options);
                writer.WriteStartObject();
                foreach (var (key, value) in values)
                {
                    writer.WritePropertyName(key);
                    WriteInPieces(writer, value);
                }
                writer.WriteEndObject();
                writer.Flush();
                if (stream.Inner is FileStream file) file.Flush(_syncToDisk);
                else stream.Flush();
            }

            // A damaged file was moved away on reading, so what becomes the backup here is always a good copy.
            MakeWay(_backupPath);
            if (File.Exists(_path)) File.Replace(temporary, _path, _backupPath);
            else File.Move(temporary, _path);
        }
        catch
        {
            DeleteIfThere(temporary);
            throw;
        }
        finally
        {
            // What stood in the way since the store was opened is told here; what stood there at opening, by the one who opened it.
            foreach (var file in _setAside.Skip(setAside)) Log.Warning($"What stood in the place of one of the save's files was set aside as {file}");
        }
    }

    /// <summary>
    /// Writes a text a piece at a time, each passed on to the file before the next: whole, a large record would be escaped into a
    /// buffer several times its size.
    /// </summary>
    private static void WriteInPieces(Utf8JsonWriter writer, string value)
    {
        const int Piece = 16 << 10;
        if (value.Length <= Piece)
        {
            writer.WriteStringValue(value);
            return;
        }
        for (int start = 0; start < value.Length; start += Piece)
        {
            writer.WriteStringValueSegment(value.AsSpan(start, Math.Min(Piece, value.Length - start)), start + Piece >= value.Length);
            writer.Flush();
        }
    }

    /// <summary>The few words that tell a player why the store could not be written.</summary>
    public static string Reason(Exception error) => error switch
    {
        UnauthorizedAccessException => "The game may not write to its data folder",
        IOException when IsDiskFull(error) => "The disk is full",
        _ => error.Message,
    };

    /// <summary>Why the folder cannot be used at all, in the game's words, after "Cannot use the data folder ...:".</summary>
    public static string Refusal(Exception error) => error switch
    {
        DirectoryNotFoundException or FileNotFoundException or IOException { HResult: NotAFolder } =>
            "a folder on its way is missing or is a file, so it cannot be made",
        UnauthorizedAccessException or IOException { HResult: ReadOnly } => "the game may not write there",
        IOException when IsDiskFull(error) => "the disk is full",
        _ => error.Message.TrimEnd('.'),
    };

    public void Dispose() => _lock.Dispose();

    private static IOException TooLarge() => new($"The save has grown beyond {KeyValueStore.MaxBytes >> 20} MB");

    private FileStream Lock(string path)
    {
        try
        {
            // Opened where it stands, or made anew, never made through a link: one in its place, which may lead out of the folder,
            // goes, and a folder or a pipe, which would refuse the open or hold it up, is set aside.
            if (FileEntry.KindOf(path) == EntryKind.Link) FileEntry.RemoveLink(path);
            MakeWay(path);
            return new FileStream(path, File.Exists(path) ? FileMode.Open : FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsSharingViolation(error))
        {
            throw new IOException("another copy of the game is using it", error);
        }
    }

    /// <summary>
    /// Sets aside whatever stands at <paramref name="path"/> but a file or a link, which the store replaces or removes: a folder
    /// refuses both, and a pipe or a device may hold up an open.
    /// </summary>
    private void MakeWay(string path)
    {
        if (FileEntry.KindOf(path) is not (EntryKind.None or EntryKind.File or EntryKind.Link)) _setAside.Add(FileEntry.SetAside(path));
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
        // A folder in the file's place, or a link, even to a folder or to nothing, reads as no file and would refuse every write:
        // it is set aside too.
        bool standing = info.LinkTarget is not null || Directory.Exists(path);
        if (!info.Exists && !standing) return null;

        // A link may lead out of the folder, a pipe or a device shows as empty and may never let a read return, and a file beyond
        // the bound would fill the memory: none is read.
        if (info is { Exists: true, LinkTarget: null, Length: > 0 and <= KeyValueStore.MaxBytes } && Parse(File.ReadAllBytes(path)) is { } values)
            return values;

        _setAside.Add(FileEntry.SetAside(path));
        return null;
    }

    /// <summary>The store's texts, read straight from the file's bytes; null unless it is one object of texts.</summary>
    private static Dictionary<string, string>? Parse(byte[] bytes)
    {
        try
        {
            var reader = new Utf8JsonReader(bytes);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return null;
            var values = new Dictionary<string, string>();
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string name = reader.GetString()!;
                reader.Read();
                if (reader.TokenType == JsonTokenType.String) values[name] = reader.GetString()!;
                else if (reader.TokenType != JsonTokenType.Null) return null;
            }
            // Anything after the object's end is refused by the reader itself.
            return reader.TokenType == JsonTokenType.EndObject && !reader.Read() ? values : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
