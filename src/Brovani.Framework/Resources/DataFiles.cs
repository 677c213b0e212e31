using System.Text;

namespace Brovani.Framework;

/// <summary>
/// The files that the game keeps in its data folder are its own plain files, and anything found in the place of one is outside
/// input: a link may lead out of the folder, and a pipe or a device shows as empty and may never let an open or a read return.
/// </summary>
public static class DataFiles
{
    /// <summary>
    /// Whether a file is there that is no link and holds something, on a way of real folders: a link in the place of a folder on
    /// the way is removed first, as it is for writing (see <see cref="Folder"/>), so that nothing is read from outside through it.
    /// </summary>
    public static bool IsPlain(string path) =>
        OnRealFolders(path) && FileEntry.KindOf(path) == EntryKind.File && new FileInfo(path).Length > 0;

    /// <summary>
    /// The plain file, open for reading a piece at a time, as a checksum does; null when it is missing or no plain file (see
    /// <see cref="IsPlain"/>), which is never opened, so that nothing waits on a pipe.
    /// </summary>
    public static FileStream? Open(string path)
    {
        if (!IsPlain(path)) return null;
        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The file's bytes; null when it is missing, no plain file, or longer than <paramref name="maxBytes"/>.</summary>
    public static byte[]? Read(string path, long maxBytes)
    {
        if (!IsPlain(path)) return null;
        long length = new FileInfo(path).Length;
        if (length > maxBytes) return null;
        using var file = Open(path);
        if (file is null) return null;
        // One byte more tells a file that grew after it was measured, which is read as unreadable.
        var bytes = new byte[length + 1];
        int read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return read <= length ? bytes[..read] : null;
    }

    /// <inheritdoc cref="Read"/>
    public static string? ReadText(string path, long maxBytes) =>
        Read(path, maxBytes) is { } bytes ? new StreamReader(new MemoryStream(bytes), Encoding.UTF8).ReadToEnd() : null;

    /// <inheritdoc cref="Read"/>
    public static Stream? ReadStream(string path, long maxBytes) => Read(path, maxBytes) is { } bytes ? new MemoryStream(bytes, writable: false) : null;

    /// <summary>
    /// Makes way for writing the file: the folders on its way are made real (see <see cref="Folder"/>), a link, a pipe or a
    /// device, a file that shares its contents under another name, or an empty entry in its place is removed, so that what is
    /// written stays in the folder and opening it cannot hang, and a folder in its place, which would refuse every write, is set
    /// aside as <c>*.damaged-N</c> with what it holds. Each but the empty entry is said once in the log, as it goes. A plain file of
    /// its own stays, to be appended to or replaced. Returns the path.
    /// </summary>
    public static string Clear(string path)
    {
        Folder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        switch (FileEntry.KindOf(path))
        {
            case EntryKind.Folder:
                Log.Warning($"A folder stood in the place of the file {path}, and was set aside as {FileEntry.SetAside(path)}");
                break;
            case EntryKind.Link:
                FileEntry.RemoveLink(path);
                Log.Warning($"A link stood in the place of the file {path}, and was removed");
                break;
            case EntryKind.Other:
                File.Delete(path);
                Log.Warning($"A pipe or a device stood in the place of the file {path}, and was removed");
                break;
            case EntryKind.File when FileEntry.Names(path) > 1:
                File.Delete(path);
                Log.Warning($"The file {path} had another name, which may lie outside the folder, and was replaced");
                break;
            case EntryKind.File when new FileInfo(path).Length == 0:
                File.Delete(path);
                break;
        }
        return path;
    }

    /// <summary>
    /// Makes the folder, as a real one: within the data folder, a link that stands in the place of a folder on the way, which may
    /// lead out of it, is removed first. Returns the folder.
    /// </summary>
    public static string Folder(string folder)
    {
        RemoveLinksOnTheWay(folder);
        Directory.CreateDirectory(folder);
        return folder;
    }

    private static bool OnRealFolders(string path)
    {
        try
        {
            RemoveLinksOnTheWay(Path.GetDirectoryName(Path.GetFullPath(path))!);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A link that stays would be read through.
            return false;
        }
    }

    private static void RemoveLinksOnTheWay(string folder)
    {
        var full = Path.GetFullPath(folder);
        var root = Run.Exists ? Path.GetFullPath(Run.Current.DataFolder) : full;
        var inside = Path.GetRelativePath(root, full);
        if (inside is "." or ".." || inside.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal) || Path.IsPathRooted(inside))
            inside = "";
        var step = root;
        foreach (var name in inside.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            step = Path.Combine(step, name);
            // Looked at as itself: asking whether a link is a folder would look through it.
            if (FileEntry.KindOf(step) == EntryKind.Link) FileEntry.RemoveLink(step);
        }
    }
}
