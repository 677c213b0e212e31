namespace Brovani.Services;

// Copies the files that ship with the application into a writable folder.
public sealed partial class HotPatchManager
{
    private List<ABMD5> _packed = [], _toUnpack = [];

    public bool StartUnPack { get; private set; }

    public float UnPackSumSize { get; private set; }

    public float AlreadyUnPackSize { get; private set; }

    private static string UnPackPath => AssetBundlePathHelper.PersistentDataPath + "Origin";

    /// <summary>Finds the packed files that are missing or changed, and says whether there are any.</summary>
    public bool ComputeUnPackFile()
    {
        FileUtility.CheckOrCreateDir(UnPackPath);
        _toUnpack = _packed.FindAll(file => !MD5Utils.Matches($"{UnPackPath}/{file.ABName}", file.MD5));
        (UnPackSumSize, AlreadyUnPackSize) = (_toUnpack.Sum(file => file.ABSize), 0);
        return _toUnpack.Count > 0;
    }

    /// <summary>Unpacks one file a frame; the callback hears whether all of them arrived.</summary>
    public void StartUnackFile(Action<bool>? callBack) => Host.StartRoutine(Unpack(callBack));

    public float GetUnpackProgress() => UnPackSumSize > 0 ? AlreadyUnPackSize / UnPackSumSize : 1;

    private void ReadPackedChecksums()
    {
        var list = BuiltInResources.Load<TextAsset>("ABMD5");
        if (list is null) Log.Error("未读取到本地MD5");
        _packed = RecordJson.Read<List<ABMD5>>(list?.Text ?? "[]") ?? [];
    }

    private IEnumerator Unpack(Action<bool>? callBack)
    {
        var complete = StartUnPack = true;
        try
        {
            foreach (var file in _toUnpack)
            {
                yield return null;
                var unpacked = FileUtility.SafeCopyFile(ContentFiles.PathOf(file.ABName), $"{UnPackPath}/{file.ABName}");
                if (unpacked) AlreadyUnPackSize += file.ABSize;
                else Log.Error("UnPack Error" + file.ABName);
                complete &= unpacked;
            }
        }
        finally
        {
            StartUnPack = false;
        }

        callBack?.Invoke(complete);
    }
}
