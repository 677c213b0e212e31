using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brovani.Engine;

/// <summary>
/// How many names a file has. A file with more than one is shared with whatever the other names are, which may lie outside the
/// folder: writing into it in place writes there too. The runtime does not tell, so each system is asked in its own words.
/// </summary>
public static partial class HardLinks
{
    /// <summary>The names of the file at <paramref name="path"/>, a link itself and not what it leads to; 1 where the system cannot tell.</summary>
    public static long Count(string path)
    {
        try
        {
            if (OperatingSystem.IsLinux()) return Linux(path);
            if (OperatingSystem.IsMacOS()) return Mac(path);
            if (OperatingSystem.IsWindows()) return Windows(path);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException or IOException or UnauthorizedAccessException)
        {
            // An older system without the call, or a file that is gone.
        }

        return 1;
    }

    private static unsafe long Linux(string path)
    {
        const int CurrentFolder = -100, NoFollow = 0x100, LinkCount = 0x4;
        byte* status = stackalloc byte[256];
        if (StatX(CurrentFolder, path, NoFollow, LinkCount, status) != 0 || (*(uint*)status & LinkCount) == 0) return 1;
        return *(uint*)(status + 16);
    }

    private static unsafe long Mac(string path)
    {
        byte* status = stackalloc byte[256];
        var answer = RuntimeInformation.ProcessArchitecture == Architecture.X64 ? LStatX64(path, status) : LStat(path, status);
        return answer == 0 ? *(ushort*)(status + 6) : 1;
    }

    // Asks only for the file's attributes, which another program's open cannot refuse, and opens a link as itself.
    private static unsafe long Windows(string path)
    {
        const uint ReadAttributes = 0x80, ShareAll = 0x7, OpenExisting = 3, OpenLinkItself = 0x00200000, OpenFolderToo = 0x02000000;
        using SafeFileHandle file = CreateFile(Path.GetFullPath(path), ReadAttributes, ShareAll, 0, OpenExisting, OpenLinkItself | OpenFolderToo, 0);
        if (file.IsInvalid) return 1;
        byte* information = stackalloc byte[52];
        return GetFileInformationByHandle(file, information) ? *(uint*)(information + 40) : 1;
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int StatX(int folder, string path, int flags, uint mask, byte* status);

    [LibraryImport("/usr/lib/libSystem.dylib", EntryPoint = "lstat", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int LStat(string path, byte* status);

    // On Intel Macs the plain name keeps the old layout with short inode numbers.
    [LibraryImport("/usr/lib/libSystem.dylib", EntryPoint = "lstat$INODE64", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int LStatX64(string path, byte* status);

    [LibraryImport("kernel32", EntryPoint = "CreateFileW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    private static partial SafeFileHandle CreateFile(string path, uint access, uint share, nint security, uint disposition, uint flags, nint template);

    [LibraryImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static unsafe partial bool GetFileInformationByHandle(SafeFileHandle file, byte* information);
}
