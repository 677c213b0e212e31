namespace Brovani.Framework;

/// <summary>A picture file on this computer.</summary>
public sealed class LocalImageRes() : ImageRes(LocalImageResUtil.Prefix)
{
    public const string FileScheme = "file://";

    /// <summary>The pictures that the game keeps, the player's photo and the downloaded jigsaw pictures, are no larger than those it downloads.</summary>
    public const long MaxBytes = NetImageRes.MaxBytes;

    public override void Recycle2Cache() => SafeObjectPool<LocalImageRes>.Instance.Recycle(this);

    protected override object? Read()
    {
        try
        {
            var path = Url.StartsWith(FileScheme, StringComparison.Ordinal) ? Url[FileScheme.Length..] : Url;
            return DataFiles.Read(path, MaxBytes) is { } bytes ? Decode(bytes) : Failed("no plain file, or too large");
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
