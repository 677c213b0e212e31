using System.Security.Cryptography;

namespace Brovani.Services;

/// <summary>Checksums as the version table and the patch list write them.</summary>
public static class MD5Utils
{
    public static string FormatMD5(byte[] digest) => Convert.ToHexStringLower(digest);

    /// <summary>A file's checksum; null when it cannot be read.</summary>
    public static string? BuildFileMD5(string filePath)
    {
        try
        {
            // Read a piece at a time, and only from a plain file: a pipe would never end.
            using var file = DataFiles.Open(filePath) ?? throw new FileNotFoundException("No plain file.", filePath);
            return FormatMD5(MD5.HashData(file));
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error(error.Message);
            return null;
        }
    }

    public static bool Matches(string filePath, string? md5) =>
        DataFiles.IsPlain(filePath) && BuildFileMD5(filePath) is { } actual && actual.Equals(md5, StringComparison.OrdinalIgnoreCase);
}
