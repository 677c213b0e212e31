/*
 * Swaps a data folder's file system for as long as an instance is held. Apply mounts over the
 * folder according to the requested state, and Dispose copies out what is visible there, unmounts,
 * and replaces the contents underneath with that copy. Both go through Stash and CopyAll for the
 * files and Mount for the external commands, so a failed command surfaces as an IOException.
 */
using System.Diagnostics;

namespace Brovani.Workbench;

/// <summary>
/// Makes a data folder full or read-only for as long as it is held, by mounting over it (which needs root), and puts back what the
/// game left in it afterwards, so that the next start and the checks see it.
/// </summary>
internal sealed class DataFolderState : IDisposable
{
    private const string Ballast = "ballast";
    private readonly string _folder;
    /// <summary>
    /// Set to Normal by the first Dispose, so that a second call neither unmounts nor copies again.
    /// </summary>
    private Folder _state;

    private DataFolderState(Folder state, string folder) => (_state, _folder) = (state, folder);

    public static DataFolderState Apply(Folder state, string folder)
    {
        var held = new DataFolderState(state, folder);
        if (state == Folder.Full)
        {
            // The new mount hides the folder's files, so they are copied out first and put back
            // before the ballast takes up the remaining space.
            var kept = Stash(folder);
            Mount("-t", "tmpfs", "-o", "size=1m", "tmpfs", folder);
            CopyAll(kept, folder);
            Directory.Delete(kept, recursive: true);
            Fill(Path.Combine(folder, Ballast));
        }
        else if (state == Folder.ReadOnlyWhilePlaying)
        {
            // The bind makes the folder a mount point of its own, so the remount can make just
            // this folder read-only and not the file system that holds it.
            Mount("--bind", folder, folder);
            Mount("-o", "remount,bind,ro", folder);
        }
        return held;
    }

    public void Dispose()
    {
        if (_state == Folder.Normal) return;
        _state = Folder.Normal;
        // Must come before the unmount: what was written to the tmpfs is gone once it is
        // unmounted.
        var left = Stash(_folder);
        try
        {
            Mount("-u", _folder);
            foreach (var file in Directory.EnumerateFileSystemEntries(_folder))
            {
                if (Directory.Exists(file)) Directory.Delete(file, recursive: true);
                else File.Delete(file);
            }
            CopyAll(left, _folder);
            // The ballast was stashed with everything else. In the read-only case there is none,
            // and File.Delete accepts a missing file.
            File.Delete(Path.Combine(_folder, Ballast));
        }
        finally
        {
            Directory.Delete(left, recursive: true);
        }
    }

    private static string Stash(string folder)
    {
        var stash = Directory.CreateTempSubdirectory("brovani-stash-").FullName;
        CopyAll(folder, stash);
        return stash;
    }

    private static void CopyAll(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
        foreach (var folder in Directory.EnumerateDirectories(from))
        {
            var target = Directory.CreateDirectory(Path.Combine(to, Path.GetFileName(folder))).FullName;
            CopyAll(folder, target);
        }
    }

    /// <summary>Writes until the disk says that it is full.</summary>
    private static void Fill(string file)
    {
        // With no buffer each block goes straight to the file system, so the full disk raises its
        // IOException inside the loop's try.
        using var stream = new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true) stream.Write(block);
        }
        catch (IOException)
        {
        }
    }

    private static void Mount(params string[] arguments)
    {
        var program = arguments[0] == "-u" ? "umount" : "mount";
        using var mount = Process.Start(new ProcessStartInfo(program, arguments[0] == "-u" ? arguments[1..] : arguments)
        {
            RedirectStandardError = true,
        })!;
        // Read to the end before waiting, since a child that fills the error pipe would otherwise
        // block and never exit.
        var error = mount.StandardError.ReadToEnd();
        mount.WaitForExit();
        if (mount.ExitCode != 0) throw new IOException($"{program} {string.Join(' ', arguments)} failed (it needs root): {error.Trim()}");
    }
}
