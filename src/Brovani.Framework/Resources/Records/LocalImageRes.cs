namespace Brovani.Framework;

/// <summary>A picture file on this computer.</summary>
public sealed class LocalImageRes() : ImageRes(LocalImageResUtil.Prefix)
{
    public const string FileScheme = "file://";

    public override void Recycle2Cache() => SafeObjectPool<LocalImageRes>.Instance.Recycle(this);

    protected override object? Read()
    {
        try
        {
            return Decode(File.ReadAllBytes(Url.StartsWith(FileScheme, StringComparison.Ordinal) ? Url[FileScheme.Length..] : Url));
        }
        catch (Exception e) when (e.IsFileError() || e is ArgumentException)
        {
            return Failed(e.Message);
        }
    }
}

/// <summary>Forms the address of a picture file.</summary>
public static class LocalImageResUtil
{
    public const string Prefix = "LocalImage:";

    public static string ToLocalImageResName(this string url) => Prefix + url;

    public static string ForFile(string path) => Prefix + LocalImageRes.FileScheme + path;
}
