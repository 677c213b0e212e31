/*
 * Holds one reference to each record that its owner asks for, and loads the queued ones as a
 * batch. Add2Load finds or creates a record, retains it and queues it along with the bundles it
 * needs. LoadAsync starts whatever can start and continues at each finish; LoadSync empties the
 * queue from the front. A started record moves from _queued to _inFlight but stays in _held until
 * it is let go, and the manager later sweeps records without holders.
 */
namespace Brovani.Framework;

/// <summary>The unit of ownership: a feature allocates one, queues addresses on it, and recycles it to release all it holds.</summary>
public sealed class ResLoader : IResLoader, IPoolable, IDisposable
{
    /// <summary>
    /// A record is here at most once, for one Retain that LetGo pays back with one Release.
    /// </summary>
    private readonly List<IRes> _held = [];
    private readonly List<IRes> _queued = [];
    private readonly List<IRes> _inFlight = [];
    /// <summary>
    /// Remembered so that listeners can be taken off their records when the loader lets go.
    /// </summary>
    private readonly List<(IRes Res, Action<bool, IRes> Listener)> _callbacks = [];
    private readonly List<Node> _objectsToDestroy = [];
    private Action? _listener, _everyAction;
    private int _asyncTotal;

    public bool IsRecycled { get; set; }

    /// <summary>Changes at every recycling, so that a late answer can tell that the loader has another owner by now.</summary>
    public int Lease { get; private set; }

    public float Progress => _queued.Count == 0 ? 1 : (_held.Count - LoadingCount + _queued.Sum(res => res.Progress)) / _held.Count;

    private int LoadingCount => _queued.Count + _inFlight.Count;

    public static ResLoader Allocate() => SafeObjectPool<ResLoader>.Instance.Allocate();

    /// <summary>
    /// With a batch of 4, one record queued and one in flight, this is (4 - 2) / 4 = 0.5. Records
    /// queued after LoadAsync can push the difference below zero, hence the clamp.
    /// </summary>
    public float GetPercent() => _asyncTotal == 0 ? 1 : Math.Clamp((_asyncTotal - LoadingCount) / (float)_asyncTotal, 0, 1);

    public void Add2Load(ResSearchKeys resSearchKeys, Action<bool, IRes>? listener = null, bool lastOrder = true)
    {
        var res = _held.FindLast(resSearchKeys.Match) ?? ResMgr.Instance.GetRes(resSearchKeys, createNew: true);
        if (res is null) return;

        if (!_held.Contains(res))
        {
            res.Retain();
            _held.Add(res);
        }

        // A held record whose load failed is queued again, and so are the bundles it needs.
        if (!IsPending(res))
        {
            // The bundles are queued before the record itself, because LoadSync takes the queue in
            // order and checks no dependencies.
            foreach (var bundle in res.GetDependResList() ?? []) this.Add2Load<AssetBundle>(bundle);
            if (res.State != ResState.Ready) _queued.Insert(lastOrder ? _queued.Count : 0, res);
        }

        if (listener is null) return;
        _callbacks.Add((res, listener));
        // Calls the listener right here if the record is already Ready.
        res.RegisteOnResLoadDoneEvent(listener);
    }

    public void LoadAsync(Action? listener = null, Action? everyAction = null)
    {
        (_listener, _everyAction, _asyncTotal) = (listener, everyAction, _queued.Count);
        LoadPass();
    }

    public void LoadSync()
    {
        while (_queued.Count > 0)
        {
            var res = _queued[0];
            // Taken off before loading, since a listener called by the load may change the queue.
            _queued.RemoveAt(0);
            res.LoadSync();
        }
    }

    public IRes? LoadResSync(ResSearchKeys resSearchKeys)
    {
        Add2Load(resSearchKeys);
        LoadSync();
        var res = ResMgr.Instance.GetRes(resSearchKeys);
        // A record already in flight is not in the queue, so LoadSync passed it by; it is finished
        // here instead of waiting for its turn.
        if (res is null) Log.Error("Failed to Load Res:" + resSearchKeys);
        else if (res.State == ResState.Loading) res.LoadSync();
        return res;
    }

    public object? LoadAssetSync(ResSearchKeys resSearchKeys)
    {
        // The keys go back to their pool here, so the caller must not use them afterwards.
        using (resSearchKeys) return LoadResSync(resSearchKeys)?.Asset;
    }

    public void ReleaseRes(string resName)
    {
        if (string.IsNullOrEmpty(resName)) return;
        using var keys = ResSearchKeys.Allocate(resName);
        if (_held.Find(keys.Match) is { } res) Drop(res);
    }

    public void ReleaseRes(IEnumerable<string> names)
    {
        foreach (var name in names.Reverse()) ReleaseRes(name);
    }

    public void ReleaseAllRes()
    {
        (_listener, _everyAction) = (null, null);
        // The batch listeners are gone and the queue is empty before any record is let go, so no
        // further pass starts. The loop runs over a copy because LetGo changes _held.
        _queued.Clear();
        _held.ToList().ForEach(LetGo);
        RemoveAllCallbacks(release: true);
    }

    public void UnloadAllInstantiateRes(bool flag)
    {
        foreach (var res in Enumerable.Reverse(_held).Where(res => res.UnloadImage(flag)).ToList())
        {
            RemoveCallback(res, release: true);
            Drop(res);
        }
    }

    public void RemoveAllCallbacks(bool release) => RemoveCallbacks(_ => true, release);

    /// <summary>
    /// Compares names alone, so records of another type or bundle under the same name lose their
    /// callbacks too.
    /// </summary>
    public void RemoveCallback(IRes res, bool release) => RemoveCallbacks(other => other.AssetName == res.AssetName, release);

    public void AddObjectForDestroyWhenRecycle2Cache(Node obj) => _objectsToDestroy.Add(obj);

    public void Recycle2Cache()
    {
        foreach (var node in _objectsToDestroy.Where(node => node.IsAlive)) node.Destroy();
        _objectsToDestroy.Clear();
        SafeObjectPool<ResLoader>.Instance.Recycle(this);
    }

    public void OnRecycled()
    {
        Lease++;
        ReleaseAllRes();
    }

    public void Dispose() => ReleaseAllRes();

    public void Dump() => _held.ForEach(res => Log.Info(res.AssetName));

    /// <summary>
    /// Loading alone is not enough, as another loader may have started the record. One that has
    /// left Loading counts as finished even before OnResLoadFinish has run for it.
    /// </summary>
    private bool IsPending(IRes res) => _queued.Contains(res) || (res.State == ResState.Loading && _inFlight.Contains(res));

    // A bundle that failed counts as finished too: its assets then fail in their turn instead of waiting for ever.
    private bool CanStart(IRes res) => res.GetDependResList()?.All(name =>
        !_held.Exists(other => other.AssetName.Equals(name, StringComparison.OrdinalIgnoreCase) && IsPending(other))) ?? true;

    private void LoadPass()
    {
        _everyAction?.Invoke();
        // Searches afresh each time, because LoadAsync can finish at once and run a nested pass
        // that changes the queue.
        while (_queued.Find(CanStart) is { } res)
        {
            _queued.Remove(res);
            if (res.State == ResState.Ready) continue;
            // Must come before the registration and the load: either may call OnResLoadFinish at
            // once, which ignores records not listed here. If another loader is already loading
            // the record, LoadAsync does nothing and the registration still brings the finish.
            _inFlight.Add(res);
            res.RegisteOnResLoadDoneEvent(OnResLoadFinish);
            res.LoadAsync();
        }

        if (LoadingCount > 0) return;
        (var listener, _listener, _everyAction) = (_listener, null, null);
        // The fields were cleared first, so the listener may start a new batch, and an outer pass
        // finds null and does not call it again.
        listener?.Invoke();
    }

    private void OnResLoadFinish(bool success, IRes res)
    {
        // An earlier listener of the same record may have recycled this loader.
        if (!_inFlight.Remove(res)) return;
        // EndLoad has already detached the listeners that it calls, so the entries need only be
        // forgotten.
        if (LoadingCount == 0) RemoveAllCallbacks(release: false);
        LoadPass();
    }

    private void Drop(IRes res)
    {
        var wasQueued = _queued.Remove(res);
        // Noted before LetGo, which empties both places.
        var wasInFlight = _inFlight.Contains(res);
        LetGo(res);
        // The finish of this record will no longer reach the loader, so the pass that it would
        // have started runs now and may end the batch.
        if (wasInFlight) LoadPass();
        else if (wasQueued && LoadingCount == 0) _listener = null;
    }

    private void LetGo(IRes res)
    {
        _held.Remove(res);
        _inFlight.Remove(res);
        res.UnRegisteOnResLoadDoneEvent(OnResLoadFinish);
        res.Release();
        // While quitting, the manager may be gone and Instance null.
        if (!ResMgr.IsApplicationQuit) ResMgr.Instance.ClearOnUpdate();
    }

    /// <summary>
    /// Without release, the entries are forgotten but the listeners stay on their records and can
    /// still be called.
    /// </summary>
    private void RemoveCallbacks(Func<IRes, bool> chosen, bool release)
    {
        if (release)
            foreach (var (res, listener) in _callbacks.Where(entry => chosen(entry.Res))) res.UnRegisteOnResLoadDoneEvent(listener);
        _callbacks.RemoveAll(entry => chosen(entry.Res));
    }
}
