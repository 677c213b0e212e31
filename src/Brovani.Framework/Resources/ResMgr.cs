/*
 * Keeps the table of live records, makes missing ones through ResFactory and runs queued loads in
 * at most eight routines. Init or InitAsync prepares the pools and reads the bundle table; once
 * either has done so, later calls in the run do nothing. PushLoadTask queues a load, and each
 * finished load starts the next. A record without holders stays in the table until something marks
 * it dirty and the next update sweeps.
 */
namespace Brovani.Framework;

/// <summary>Owns the live resource records, runs their loads a few at a time and sweeps away what nobody holds.</summary>
[SingletonPath("[Framework]/ResMgr")]
public sealed class ResMgr : SceneSingleton<ResMgr>
{
    private const int MaxRoutineCount = 8;
    private const int PoolLimit = 40, PoolReserve = 20;

    private readonly ResTable _table = [];
    private readonly Queue<IEnumeratorTask> _waiting = new();
    private int _running;
    private bool _dirty;

    public static bool ResMgrInited => S.Inited;

    public static bool IsApplicationQuit => Run.Current.IsQuitting;

    public int Count => _table.Count();

    private static State S => Run.Get<State>();

    private static string SavedTable => AssetBundleSettings.SavedBundles + ResDatas.FileName;

    public static void Init()
    {
        if (!SetUp()) return;
        var files = new List<string>();
        if (AssetBundleSettings.LoadAssetResFromStreamingAssetsPath) ResourceHub.Get.Files.GetFileInInner(ResDatas.FileName, files);
        // The saved table has one place, as it has for the loading in steps: no value in the save widens where the game reads.
        else if (DataFiles.IsPlain(SavedTable)) files.Add(SavedTable);
        files.ForEach(AssetBundleSettings.AssetBundleConfigFile.LoadFromFile);
    }

    public static IEnumerator InitAsync()
    {
        // Being an iterator, this does nothing, not even the set-up, until its first step is run.
        if (!SetUp()) yield break;
        var packaged = AssetBundleSettings.LoadAssetResFromStreamingAssetsPath;
        var folder = packaged ? AssetBundleSettings.PackagedBundles : AssetBundleSettings.SavedBundles;
        yield return AssetBundleSettings.AssetBundleConfigFile.LoadFromFileAsync(folder + ResDatas.FileName);
    }

    public IRes? GetRes(ResSearchKeys resSearchKeys, bool createNew = false)
    {
        if (_table.GetResBySearchKeys(resSearchKeys) is { } known) return known;
        if (!createNew)
        {
            Log.Info($"createNew:{createNew}");
            return null;
        }

        var res = ResFactory.Create(resSearchKeys);
        // Enters the table before it is loaded, so a second request for the address shares this
        // record.
        if (res is not null) _table.Add(res);
        return res;
    }

    public T? GetRes<T>(ResSearchKeys resSearchKeys) where T : class, IRes => GetRes(resSearchKeys) as T;

    /// <summary>
    /// Only marks the table. A record that is dropped and retained again before the next update
    /// keeps its place.
    /// </summary>
    public void ClearOnUpdate() => _dirty = true;

    public void PushLoadTask(IEnumeratorTask task)
    {
        _waiting.Enqueue(task);
        TryStartNext();
    }

    protected override void OnUpdate()
    {
        if (_dirty) Sweep();
    }

    private void Sweep()
    {
        _dirty = false;
        // The holder count is tested first because ReleaseRes drops the asset. A record still
        // loading refuses and stays; the end of its load marks the table again. The copy allows
        // removal during the loop.
        foreach (var res in _table.ToList().Where(res => res.RefCount <= 0 && res.ReleaseRes()))
        {
            // Must precede recycling, which clears the AssetName that the index finds the record
            // by.
            _table.Remove(res);
            res.Recycle2Cache();
        }
    }

    private void TryStartNext()
    {
        // The limit is tested first, so a task leaves the queue only when a slot is free. Of ten
        // tasks pushed together, eight start and two wait; the first finish lowers _running to 7
        // and starts the ninth.
        if (_running >= MaxRoutineCount || !_waiting.TryDequeue(out var task)) return;
        _running++;
        StartRoutine(task.DoLoadAsync(() =>
        {
            _running--;
            _dirty = true; // The record may have lost its last holder while it was loading.
            TryStartNext();
        }));
    }

    private static bool SetUp()
    {
        if (S.Inited) return false;
        S.Inited = true;
        SafeObjectPool<AssetBundleRes>.Instance.Init(PoolLimit, PoolReserve);
        SafeObjectPool<AssetRes>.Instance.Init(PoolLimit, PoolReserve);
        SafeObjectPool<ResourcesRes>.Instance.Init(PoolLimit, PoolReserve);
        SafeObjectPool<NetImageRes>.Instance.Init(PoolLimit, PoolReserve);
        SafeObjectPool<ResSearchKeys>.Instance.Init(PoolLimit, PoolReserve);
        SafeObjectPool<ResLoader>.Instance.Init(PoolLimit, PoolReserve);
        AssetBundleSettings.AssetBundleConfigFile.Reset();
        return true;
    }

    private sealed class State
    {
        public bool Inited;
    }
}
