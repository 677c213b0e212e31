namespace Brovani.Services;

/// <summary>One queued file, and the length that it may reach.</summary>
public readonly record struct DownloadTask(
    long DownloadID, string DownloadURL, string DownloadPath, long DownloadByteOffset, bool DownloadAppend, long MaxLength);

/// <summary>How far one file has come. Two are equal when they fetch the same address into the same file.</summary>
public readonly record struct DownloadInfo(
    long DownloadID, string DownloadURL, string DownloadPath, ulong DownloadedLength, float DownloadProgress, TimeSpan DownloadTimeSpan)
{
    public bool Equals(DownloadInfo other) => DownloadURL == other.DownloadURL && DownloadPath == other.DownloadPath;

    public override int GetHashCode() => HashCode.Combine(DownloadURL, DownloadPath);

    public override string ToString() => $"DownloadId:{DownloadID} ;URL: {DownloadURL}; DownloadPath: {DownloadPath}; "
        + $"DownloadedLength: {DownloadedLength};DownloadProgress: {DownloadProgress} ; DownloadTimeSpan: {DownloadTimeSpan}";
}
