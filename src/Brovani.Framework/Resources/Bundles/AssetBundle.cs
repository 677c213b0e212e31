using System.IO.Compression;
using System.Text;

namespace Brovani.Framework;

/// <summary>A zip archive of plain data, nothing executable: pictures (.svg, .png, .jpg) load as sprites, all else as text.</summary>
public sealed class AssetBundle
{
    // A bundle is a download, opened whole into memory, so what it may hold is bounded. The shipped bundles hold up to 4 files
    // and 4 KB, stored without packing; the game's own text packs at most ten times.
    public const int MaxEntries = 256;

    public const int MaxInflated = 8 << 20;

    /// <summary>How many times its packed size a file larger than 64 KB may inflate to.</summary>
    public const int MaxRatio = 100;

    private const int SteepFloor = 64 << 10;

    // Room for the headers of the most files.
    private const int MaxFile = MaxInflated + (1 << 20);

    // A fixed date and no compression give the same bytes, and so the same checksum, on every run.
    private static readonly DateTime EntryDate = new(2020, 1, 1);

    private readonly OrderedDictionary<string, byte[]> _files = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, object?> _loaded = [];

    public AssetBundle(IEnumerable<(string Name, byte[] Bytes)> files)
    {
        foreach (var (name, bytes) in files) _files[name] = bytes;
    }

    public IEnumerable<string> FileNames => _files.Keys;

    /// <summary>Opens a bundle file; null when it is missing, is no bundle, or holds more than a bundle may.</summary>
    public static AssetBundle? LoadFromFile(string path)
    {
        try
        {
            if (!DataFiles.IsPlain(path) || new FileInfo(path).Length > MaxFile) return null;
            using var zip = ZipFile.OpenRead(path);
            if (zip.Entries.Count > MaxEntries) return null;
            List<(string, byte[])> files = [];
            long inflated = 0;
            foreach (var entry in zip.Entries)
            {
                inflated += entry.Length;
                if (inflated > MaxInflated || entry.Length > Math.Max(SteepFloor, (long)MaxRatio * entry.CompressedLength)) return null;
                if (Read(entry) is not { } bytes) return null;
                files.Add((entry.FullName, bytes));
            }

            return new AssetBundle(files);
        }
        catch (Exception e) when (e.IsFileError() || e is ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The content of the bundle's file.</summary>
    public byte[] ToBytes()
    {
        var packed = new MemoryStream();
        using (var zip = new ZipArchive(packed, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in _files)
            {
                var entry = zip.CreateEntry(name, CompressionLevel.NoCompression);
                entry.LastWriteTime = EntryDate;
                using var stream = entry.Open();
                stream.Write(bytes);
            }
        }

        return packed.ToArray();
    }

    /// <summary>The text of a file in the bundle, whatever its kind.</summary>
    public string? ReadText(string fileName) => _files.TryGetValue(fileName, out var bytes) ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>The asset of that name, with or without its extension, and of that type when one is given.</summary>
    public object? LoadAsset(string name, Type? type = null) => _files.Keys
        .Where(file => name.Equals(file, StringComparison.OrdinalIgnoreCase)
            || name.Equals(Path.GetFileNameWithoutExtension(file), StringComparison.OrdinalIgnoreCase))
        .Select(Load)
        .FirstOrDefault(asset => (type ?? typeof(object)).IsInstanceOfType(asset));

    public T? LoadAsset<T>(string name) where T : class => (T?)LoadAsset(name, typeof(T));

    public IEnumerable<object> LoadAllAssets() => _files.Keys.Select(Load).OfType<object>();

    /// <summary>Empties the bundle; what was taken from it stays usable.</summary>
    public void Unload()
    {
        _loaded.Clear();
        _files.Clear();
    }

    private object? Load(string file)
    {
        if (!_loaded.TryGetValue(file, out var asset)) _loaded[file] = asset = Assets.Decode(file, _files[file]);
        return asset;
    }

    /// <summary>
    /// The file's bytes; null when they are fewer than its header declares. The archive stops a file at that size, which is the
    /// size that was checked.
    /// </summary>
    private static byte[]? Read(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        var bytes = new byte[entry.Length];
        return stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) == bytes.Length ? bytes : null;
    }
}
