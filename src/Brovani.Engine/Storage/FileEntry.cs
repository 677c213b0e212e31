using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brovani.Engine;

/// <summary>What a name in a folder stands for, looked at as itself: a link is a link, never what it leads to.</summary>
public enum EntryKind { None, File, Folder, Link, Other }

/// <summary>
/// What stands at a path, and how many names it has. A file with more than one is shared with whatever the other names are, which
/// may lie outside the folder: writing into it in place writes there too. A pipe, a device or a socket is no file: opening one may
/// never return. The runtime does not tell these apart, so each system is asked in its own words.
/// </summary>
public static partial class FileEntry
{
    private const int TypeBits = 0xF000, RegularFile = 0x8000, FolderType = 0x4000, LinkType = 0xA000;

    /// <summary>The names of the file at <paramref name="path"/>, a link itself and not what it leads to; 1 where the system cannot tell.</summary>
    public static long Names(string path) => Status(path)?.Names ?? 1;

    /// <summary>What stands at <paramref name="path"/>, without following a link in its place.</summary>
    public static EntryKind KindOf(string path)
    {
        if (Status(path) is { } status)
        {
            return (status.Mode & TypeBits) switch
            {
                0 => EntryKind.None,
                RegularFile => EntryKind.File,
                FolderType => EntryKind.Folder,
                LinkType => EntryKind.Link,
                _ => EntryKind.Other,
            };
        }

        var info = new FileInfo(path);
        return info.LinkTarget is not null ? EntryKind.Link
            : Directory.Exists(path) ? EntryKind.Folder
            : info.Exists ? EntryKind.File
            : EntryKind.None;
    }

    /// <summary>
    /// Moves whatever stands at <paramref name="path"/> to the first free <c>*.damaged-N</c> beside it, a folder with all it holds,
    /// and returns that name.
    /// </summary>
    public static string SetAside(string path)
    {
        int number = 1;
        while (KindOf($"{path}.damaged-{number}") != EntryKind.None) number++;
        string aside = $"{path}.damaged-{number}";
        // A link is moved as itself; one to a folder only by the folders' call.
        if (KindOf(path) == EntryKind.Folder || Directory.Exists(path)) Directory.Move(path, aside);
        else File.Move(path, aside);
        return aside;
    }

    /// <summary>Removes a link, to a file or to a folder, as itself: what it leads to stays as it is.</summary>
    public static void RemoveLink(string path)
    {
        if (OperatingSystem.IsWindows() && File.GetAttributes(path).HasFlag(FileAttributes.Directory)) Directory.Delete(path);
        else File.Delete(path);
    }

    private readonly record struct Entry(uint Mode, long Names);

    // The mode and the count of names, or null where the system cannot tell; a missing entry has mode 0.
    private static Entry? Status(string path)
    {
        try
        {
            if (OperatingSystem.IsLinux()) return Linux(path);
            if (OperatingSystem.IsMacOS()) return Mac(path);
            if (OperatingSystem.IsWindows()) return Windows(path);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException or IOException or UnauthorizedAccessException)
        {
            // An older system without the call.
        }

        return null;
    }

    private static unsafe Entry? Linux(string path)
    {
        const int CurrentFolder = -100, NoFollow = 0x100, Type = 0x1, LinkCount = 0x4, Missing = 2, NotAFolder = 20;
        byte* status = stackalloc byte[256];
        if (StatX(CurrentFolder, path, NoFollow, Type | LinkCount, status) != 0)
            return Marshal.GetLastPInvokeError() is Missing or NotAFolder ? new Entry(0, 0) : null;
        uint mask = *(uint*)status;
        if ((mask & Type) == 0) return null;
        return new Entry(*(ushort*)(status + 28), (mask & LinkCount) != 0 ? *(uint*)(status + 16) : 1);
    }

    private static unsafe Entry? Mac(string path)
    {
        const int Missing = 2, NotAFolder = 20;
        byte* status = stackalloc byte[256];
        var answer = RuntimeInformation.ProcessArchitecture == Architecture.X64 ? LStatX64(path, status) : LStat(path, status);
        if (answer != 0) return Marshal.GetLastPInvokeError() is Missing or NotAFolder ? new Entry(0, 0) : null;
        return new Entry(*(ushort*)(status + 4), *(ushort*)(status + 6));
    }

    // Asks only for the file's attributes, which another program's open cannot refuse, and opens a link as itself.
    private static unsafe Entry? Windows(string path)
    {
        const uint ReadAttributes = 0x80, ShareAll = 0x7, OpenExisting = 3, OpenLinkItself = 0x00200000, OpenFolderToo = 0x02000000;
        const uint FolderAttribute = 0x10, ReparsePoint = 0x400;
        if (!Path.Exists(path) && new FileInfo(path).LinkTarget is null) return new Entry(0, 0);
        using SafeFileHandle file = CreateFile(Path.GetFullPath(path), ReadAttributes, ShareAll, 0, OpenExisting, OpenLinkItself | OpenFolderToo, 0);
        if (file.IsInvalid) return null;
        byte* information = stackalloc byte[52];
        if (!GetFileInformationByHandle(file, information)) return null;
        uint attributes = *(uint*)information;
        uint mode = (uint)((attributes & ReparsePoint) != 0 ? LinkType : (attributes & FolderAttribute) != 0 ? FolderType : RegularFile);
        return new Entry(mode, *(uint*)(information + 40));
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int StatX(int folder, string path, int flags, uint mask, byte* status);

    [LibraryImport("/usr/lib/libSystem.dylib", EntryPoint = "lstat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int LStat(string path, byte* status);

    // On Intel Macs the plain name keeps the old layout with short inode numbers.
    [LibraryImport("/usr/lib/libSystem.dylib", EntryPoint = "lstat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int LStatX64(string path, byte* status);

    [LibraryImport("kernel32", EntryPoint = "CreateFileW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    private static partial SafeFileHandle CreateFile(string path, uint access, uint share, nint security, uint disposition, uint flags, nint template);

    [LibraryImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static unsafe partial bool GetFileInformationByHandle(SafeFileHandle file, byte* information);
}
