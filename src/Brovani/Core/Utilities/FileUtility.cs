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
            SafeDeleteFile(DataFiles.Clear(toFile));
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

    /// <summary>
    /// Replaces the file in one step, so that a crash leaves the old text or the new one. Whatever stands in its place is made way
    /// for (see <see cref="DataFiles.Clear"/>), a failure leaves nothing beside it, and each distinct failure is logged once a run.
    /// </summary>
    public static bool SafeWriteAllText(string? outFile, string text)
    {
        if (string.IsNullOrEmpty(outFile)) return false;
        string draft = outFile + ".tmp";
        bool written = Try(
            () =>
            {
                File.WriteAllText(DataFiles.Clear(draft), text);
                File.Move(draft, Unprotect(DataFiles.Clear(outFile)), overwrite: true);
            },
            error =>
            {
                if (!Run.Exists || Run.Get<LoggedFailures>().Add($"{outFile}: {error}")) Log.Error($"SafeWriteAllText failed! path = {outFile} with err = {error}");
            });
        if (!written) Try(() => File.Delete(draft), _ => { });
        return written;
    }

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
        Try(
            () =>
            {
                using var file = DataFiles.Open(filename);
                hash = file is null ? "" : Convert.ToHexStringLower(MD5.HashData(file));
            },
            Log.Error);
        return hash;
    }

    public static long GetFileSize(string filePath) => File.Exists(filePath) ? new FileInfo(filePath).Length : 0;

    // A link is removed as it is: its target, which may lie outside the folder, keeps its attributes.
    private static string Unprotect(string file)
    {
        if (File.Exists(file) && new FileInfo(file).LinkTarget is null)
            File.SetAttributes(file, FileAttributes.Normal);
        return file;
    }

    private sealed class LoggedFailures : HashSet<string>;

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
