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

    public Stream? OpenReadStream(string path)
    {
        try
        {
            return File.OpenRead(path);
        }
        catch (Exception e) when (e.IsFileError())
        {
            Log.Error("Can't Find File " + path);
            return null;
        }
    }
}
