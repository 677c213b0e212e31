namespace Brovani.Services;

/// <summary>File checksums, and the side files that remember them.</summary>
public sealed class MD5Manager : Singleton<MD5Manager>
{
    private const string Suffix = "_md5.dat";

    // A checksum in hexadecimal, with room to spare.
    private const int MaxFileBytes = 1 << 10;

    private MD5Manager() { }

    public string? BuildFileMd5(string path) => MD5Utils.BuildFileMD5(path);

    public void SaveMd5(string path) => FileUtility.SafeWriteAllText(path + Suffix, BuildFileMd5(path) ?? "");

    public string GetMd5(string path) => FileUtility.SafeReadAllText(path + Suffix, MaxFileBytes) ?? "";
}
