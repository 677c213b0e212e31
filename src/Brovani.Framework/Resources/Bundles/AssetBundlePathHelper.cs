/*
 * Builds the root folders that bundle and resource code puts in front of relative file names: the
 * run's data folder for downloaded files, the content folder for packaged ones. The properties for
 * Res and Photos pass through DataFiles.Folder, so merely reading them makes the folder. Where a
 * file may be in either place, the copy in Res wins over the packaged one.
 */
namespace Brovani.Framework;

/// <summary>The folders that packed and downloaded files live in. Every folder's path ends with a separator.</summary>
public static class AssetBundlePathHelper
{
    public const string PathPrefix = "";
    public const bool SimulationMode = false;

    public static string PersistentDataPath => Run.Current.DataFolder + "/";

    public static string StreamingAssetsPath => ContentFiles.Root + "/";

    public static string PersistentDataPath4Res => Created(PersistentDataPath + "Res/");

    public static string PersistentDataPath4Photo => Created(PersistentDataPath + "Photos" + Path.DirectorySeparatorChar);

    public static string? GetPlatformName() =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "OSX"
        : OperatingSystem.IsLinux() ? "Linux"
        : OperatingSystem.IsAndroid() ? "Android"
        : OperatingSystem.IsIOS() ? "iOS"
        : OperatingSystem.IsBrowser() ? "WebGL"
        : null;

    public static string GetResPathInPersistentOrStream(string relativePath) =>
        (File.Exists(PersistentDataPath4Res + relativePath) ? PersistentDataPath4Res : StreamingAssetsPath) + relativePath;

    /// <summary>Adds the files of that name under a folder and its sub-folders, leaving out the system's own.</summary>
    public static void GetFileInFolder(string dirName, string fileName, List<string> outResult)
    {
        if (!Directory.Exists(dirName)) return;
        // Setting AttributesToSkip replaces the default, which skips hidden files too, so hidden
        // files are found here. The ordinal sort keeps the result independent of the file system's
        // order.
        var options = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.System };
        outResult.AddRange(Directory.EnumerateFiles(dirName, fileName, options).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Cuts from the last slash once per floor: "a/b/c" gives "a/b" for 1 and "a" for 2 or more,
    /// since a path without a slash is left alone.
    /// </summary>
    public static string GetParentDir(string dir, int floor = 1)
    {
        for (; floor > 0 && dir.Contains('/'); floor--) dir = dir[..dir.LastIndexOf('/')];
        return dir;
    }

    private static string Created(string folder) => DataFiles.Folder(folder);
}
