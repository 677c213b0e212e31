using System.Diagnostics.CodeAnalysis;

namespace Brovani.Services;

/// <summary>The file rules that every download shares.</summary>
public static class DownloadFiles
{
    /// <summary>Whether a name from a server is one plain path segment, and so cannot lead out of its folder on any system.</summary>
    public static bool IsPlainName([NotNullWhen(true)] string? name) =>
        name is [.., not ('.' or ' ')] && !name.Any(c => char.IsControl(c) || "/\\:*?\"<>|".Contains(c));

    /// <summary>
    /// Puts a finished download in its place with one rename, past whatever stands there (see <see cref="DataFiles.Clear"/>); if that
    /// fails, the old file stays.
    /// </summary>
    public static bool Install(string downloaded, string target)
    {
        try
        {
            File.Move(downloaded, DataFiles.Clear(target), overwrite: true);
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error($"Cannot install {target}: {error.Message}");
            return false;
        }
    }
}
