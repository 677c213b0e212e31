using System.Text;

namespace Brovani.Framework;

/// <summary>
/// The files that the game keeps in its data folder are its own plain files, and anything found in the place of one is outside
/// input: a link may lead out of the folder, and a pipe or a device shows as empty and may never let an open or a read return.
/// </summary>
public static class DataFiles
{
    /// <summary>Whether a file is there that is no link and holds something.</summary>
    public static bool IsPlain(string path) => new FileInfo(path) is { Exists: true, LinkTarget: null, Length: > 0 };

    /// <summary>The file's bytes; null when it is missing, no plain file, or longer than <paramref name="maxBytes"/>.</summary>
    public static byte[]? Read(string path, long maxBytes)
    {
        if (!IsPlain(path)) return null;
        long length = new FileInfo(path).Length;
        if (length > maxBytes) return null;
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        // One byte more tells a file that grew after it was measured, which is read as unreadable.
        var bytes = new byte[length + 1];
        int read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return read <= length ? bytes[..read] : null;
    }

    /// <inheritdoc cref="Read"/>
    public static string? ReadText(string path, long maxBytes) =>
        Read(path, maxBytes) is { } bytes ? new StreamReader(new MemoryStream(bytes), Encoding.UTF8).ReadToEnd() : null;

    /// <summary>
    /// Makes way for writing the file: a link or an empty entry in its place is removed, so that what is written stays in the
    /// folder and opening it cannot hang. A plain file stays, to be appended to or replaced. Returns the path.
    /// </summary>
    public static string Clear(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is not null || info is { Exists: true, Length: 0 }) File.Delete(path);
        return path;
    }
}
