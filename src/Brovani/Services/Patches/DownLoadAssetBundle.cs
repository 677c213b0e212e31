namespace Brovani.Services;

/// <summary>Downloads a patch's file under the name that it is verified by.</summary>
public sealed class DownLoadAssetBundle(Patch patch, string savePath)
    : DownloadItem(patch.Url, savePath, patch.Name, HotPatchManager.Timeout, patch.MaxLength)
{
    public Patch Patch => patch;

    protected override void LogFailure(string? error) => Log.Error("Download Error" + error);
}
