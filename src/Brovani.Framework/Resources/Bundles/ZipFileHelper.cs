namespace Brovani.Framework;

/// <summary>Reads files of the application's package.</summary>
public interface IZipFileHelper
{
    void GetFileInInner(string fileName, List<string> outResult);
    Stream? OpenReadStream(string path);
}

/// <summary>On the desktop the package is not an archive but the content folder beside the program.</summary>
public sealed class ZipFileHelper : IZipFileHelper
{
    public void GetFileInInner(string fileName, List<string> outResult) =>
        AssetBundlePathHelper.GetFileInFolder(AssetBundlePathHelper.StreamingAssetsPath, "*" + fileName, outResult);

    public bool FileExists(string name) => File.Exists(AssetBundlePathHelper.GetResPathInPersistentOrStream(name));

    /// <summary>The whole of a plain file of at most <see cref="ResDatas.MaxBytes"/>, as <see cref="DataFiles.Read"/> takes it.</summary>
    public Stream? OpenReadStream(string path)
    {
        try
        {
            if (DataFiles.ReadStream(path, ResDatas.MaxBytes) is { } stream) return stream;
        }
        catch (Exception e) when (e.IsFileError())
        {
            // Told below, as a file that is missing.
        }

        Log.Error("Can't Find File " + path);
        return null;
    }
}
