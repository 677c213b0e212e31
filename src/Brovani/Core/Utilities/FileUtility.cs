using System.Security.Cryptography;

namespace Brovani.Core;

/// <summary>File operations on full paths. The "safe" ones log a failure and answer false or null instead of throwing.</summary>
public static class FileUtility
{
    private const string Tag = "file";

    public static void CreateFile(string filePath, byte[] bytes)
    {
        File.Delete(filePath);
        File.WriteAllBytes(filePath, bytes);
    }

    public static void CheckFileAndCreateDirWhenNeeded(string? filePath) => CheckOrCreateDir(Path.GetDirectoryName(filePath));

    /// <summary>Makes the folder if it is missing; within the data folder, as a real one (see <see cref="DataFiles.Folder"/>).</summary>
    public static void CheckOrCreateDir(string? folderPath)
    {
        if (!string.IsNullOrEmpty(folderPath))
            DataFiles.Folder(folderPath);
    }

    public static bool SafeCopyFile(string? fromFile, string toFile) => File.Exists(fromFile) && Try(
        () =>
        {
            // Deleting the target first would destroy a file that is copied onto itself.
            if (Path.GetRelativePath(fromFile, toFile) == ".")
                return;
            CheckFileAndCreateDirWhenNeeded(toFile);
            SafeDeleteFile(toFile);
            File.Copy(fromFile, toFile, overwrite: true);
        },
        error => Trace.D(typeof(FileUtility), $"SafeCopyFile failed! formFile = {fromFile}, toFile = {toFile}, with err = {error}", Tag));

    public static bool SafeDeleteFile(string? filePath) => !File.Exists(filePath) || Try(
        () => File.Delete(Unprotect(filePath)),
        error => Log.Error($"SafeDeleteFile failed! path = {filePath} with err: {error}"));

    /// <summary>The text of a plain file of at most <paramref name="maxBytes"/>, or null (see <see cref="DataFiles.Read"/>).</summary>
    public static string? SafeReadAllText(string? file, long maxBytes)
    {
        string? text = null;
        if (!string.IsNullOrEmpty(file))
            Try(() => text = DataFiles.ReadText(file, maxBytes), error => TraceError($"ReadAllText Failed: {file}, error: {error}"));
        return text;
    }

    /// <summary>Replaces the file in one step, so that a crash leaves the old text or the new one.</summary>
    public static bool SafeWriteAllText(string? outFile, string text) => !string.IsNullOrEmpty(outFile) && Try(
        () =>
        {
            CheckFileAndCreateDirWhenNeeded(outFile);
            File.WriteAllText(DataFiles.Clear(outFile + ".tmp"), text);
            File.Move(outFile + ".tmp", Unprotect(outFile), overwrite: true);
        },
        error => Log.Error($"SafeWriteAllText failed! path = {outFile} with err = {error}"));

    public static bool SafeClearDir(string? folderPath, string[]? excludeName = null) => string.IsNullOrEmpty(folderPath) || Try(
        () =>
        {
            DeleteDirectory(folderPath, excludeName);
            Directory.CreateDirectory(folderPath);
        },
        error => TraceError($"SafeClearDir failed! path = {folderPath} with err = {error}"));

    public static bool SafeDeleteDir(string? folderPath, string[]? excludeName = null) => Try(
        () => DeleteDirectory(folderPath, excludeName),
        error => Log.Error($"SafeDeleteDir failed! path = {folderPath} with err: {error}"));

    /// <summary>Deletes a folder, except for the files whose names end with an excluded text and the folders that hold them.</summary>
    public static void DeleteDirectory(string? dirPath, string[]? excludeName = null)
    {
        if (!Directory.Exists(dirPath))
            return;
        foreach (string file in FilesOf(dirPath, excludeName))
            File.Delete(Unprotect(file));
        foreach (string folder in Directory.GetDirectories(dirPath))
            DeleteDirectory(folder, excludeName);
        if (!Directory.EnumerateFileSystemEntries(dirPath).Any())
            Directory.Delete(dirPath);
    }

    /// <summary>Copies a folder; the exclusions apply to its own files only.</summary>
    public static bool SafeCopyDirectory(string sourceDirName, string destDirName, bool copySubDirs, string[]? excludeName = null) => Try(
        () => CopyDirectory(sourceDirName, destDirName, copySubDirs, excludeName),
        error => TraceError($"SafeCopyDirectory failed! sourceDirName = {sourceDirName}, destDirName = {destDirName}, with err = {error}"));

    public static string FormatToForwardSlashPath(string path) => path.Replace('\\', '/');

    public static string TruncatePath(string fullPath, int levels)
    {
        for (int i = 0; i < levels && fullPath != ""; i++)
            fullPath = Path.GetDirectoryName(fullPath) ?? "";
        return fullPath;
    }

    /// <summary>The file's MD5 in lowercase hexadecimal; empty when it cannot be read.</summary>
    public static string CreateMD5ForFile(string filename)
    {
        string hash = "";
        Try(() => hash = Convert.ToHexStringLower(MD5.HashData(File.ReadAllBytes(filename))), Log.Error);
        return hash;
    }

    public static long GetFileSize(string filePath) => File.Exists(filePath) ? new FileInfo(filePath).Length : 0;

    private static void CopyDirectory(string source, string destination, bool copySubDirs, string[]? excludeName)
    {
        if (!Directory.Exists(source))
            throw new DirectoryNotFoundException("Source directory does not exist or could not be found: " + source);
        string[] folders = copySubDirs ? Directory.GetDirectories(source) : [];
        Directory.CreateDirectory(destination);
        foreach (string file in FilesOf(source, excludeName))
            File.Copy(file, Path.Combine(destination, Path.GetFileName(file)), overwrite: true);
        foreach (string folder in folders)
            CopyDirectory(folder, Path.Combine(destination, Path.GetFileName(folder)), copySubDirs: true, excludeName: null);
    }

    private static IEnumerable<string> FilesOf(string folder, string[]? excludeName) =>
        Directory.GetFiles(folder).Where(file => excludeName?.Any(ending => file.EndsWith(ending, StringComparison.Ordinal)) != true);

    // A link is removed as it is: its target, which may lie outside the folder, keeps its attributes.
    private static string Unprotect(string file)
    {
        if (File.Exists(file) && new FileInfo(file).LinkTarget is null)
            File.SetAttributes(file, FileAttributes.Normal);
        return file;
    }

    private static void TraceError(string message) => Trace.E(typeof(FileUtility), message, Tag);

    private static bool Try(Action operation, Action<string> report)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            report(failure.Message);
            return false;
        }
    }
}
