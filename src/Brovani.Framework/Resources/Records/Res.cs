/*
 * Carries a resource record through the states Waiting, Loading and Ready. Allocate takes a record
 * from its pool and fills it from the search keys; LoadSync reads at once, while LoadAsync queues
 * the record on ResMgr, which later runs DoLoadAsync. Both ways end in EndLoad, which stores the
 * asset, sets the state and calls the waiting listeners. A failed load returns to Waiting, so it
 * can be tried again.
 */
namespace Brovani.Framework;

/// <summary>What all records share: their state, their listeners, and the course of a load. A kind says how its asset is read.</summary>
public abstract class Res : SimpleRC, IRes, IPoolable
{
    private Action<bool, IRes>? _onLoadDone;

    public string AssetName { get; private set; } = "";

    public string? OwnerBundleName { get; protected set; }

    public Type? AssetType { get; set; }

    public ResState State { get; private set; }

    public object? Asset { get; set; }

    public bool IsRecycled { get; set; }

    public float Progress => State switch { ResState.Loading => CalculateProgress(), ResState.Ready => 1, _ => 0 };

    protected bool CheckLoadAble => State == ResState.Waiting && AssetName.Length > 0;

    public static T Allocate<T>(ResSearchKeys keys) where T : Res, new()
    {
        var res = SafeObjectPool<T>.Instance.Allocate();
        (res.AssetName, res.OwnerBundleName, res.AssetType) = (keys.AssetName, keys.OwnerBundle, keys.AssetType);
        // Comes after the fields are set, because the kinds read AssetName here.
        res.OnAllocated(keys);
        return res;
    }

    public void RegisteOnResLoadDoneEvent(Action<bool, IRes>? listener)
    {
        // A Ready record answers at once and does not keep the listener; otherwise it waits for
        // the next EndLoad, be that a success or a failure.
        if (State == ResState.Ready) listener?.Invoke(true, this);
        else _onLoadDone += listener;
    }

    public void UnRegisteOnResLoadDoneEvent(Action<bool, IRes>? listener) => _onLoadDone -= listener;

    /// <summary>Reads the asset now; this also overtakes an asynchronous load that is still waiting for its turn.</summary>
    public virtual bool LoadSync()
    {
        // Ready gives false too, so State tells whether the asset is there, not this result.
        if (State == ResState.Ready || AssetName.Length == 0) return false;
        State = ResState.Loading;
        return EndLoad(Read());
    }

    public virtual void LoadAsync()
    {
        if (!CheckLoadAble) return;
        State = ResState.Loading;
        ResMgr.Instance.PushLoadTask(this);
    }

    public IEnumerator DoLoadAsync(Action finishCallback)
    {
        try
        {
            yield return RefCount > 0 ? Fetch() : null;
            // If LoadSync has finished the record meanwhile, the state is no longer Loading and
            // nothing is read again. With no holders left, null sends the record back to Waiting,
            // where the sweep can take it.
            if (State == ResState.Loading) EndLoad(RefCount > 0 ? Read() : null);
        }
        finally
        {
            // Frees the manager's slot even when the read throws.
            if (!ResMgr.IsApplicationQuit) finishCallback();
        }
    }

    public virtual string[]? GetDependResList() => null;

    public bool IsDependResLoadFinish() => GetDependResList()?.All(name => FindBundle(name)?.State == ResState.Ready) ?? true;

    public virtual bool UnloadImage(bool flag) => false;

    public bool ReleaseRes()
    {
        // A Waiting record has nothing to drop and answers true; a Loading one answers false,
        // which keeps it in the manager's table.
        if (State != ResState.Ready) return State == ResState.Waiting;
        (Asset, State, _onLoadDone) = (null, ResState.Waiting, null);
        return true;
    }

    public abstract void Recycle2Cache();

    /// <summary>
    /// State needs no reset after a sweep, since ReleaseRes gives true only when it leaves the
    /// record Waiting.
    /// </summary>
    public virtual void OnRecycled() => (AssetName, Asset, _onLoadDone) = ("", null, null);

    public override string ToString() => $"Name:{AssetName}\n\t State:{State}\t RefCount:{RefCount}";

    protected static AssetBundleRes? FindBundle(string name)
    {
        using var keys = ResSearchKeys.Allocate(name, null, typeof(AssetBundle));
        return ResMgr.Instance.GetRes<AssetBundleRes>(keys);
    }

    /// <summary>Logs why there is no asset.</summary>
    protected static object? Missing(string reason)
    {
        Log.Error(reason);
        return null;
    }

    protected abstract void OnAllocated(ResSearchKeys keys);

    /// <summary>What an asynchronous load waits for before it reads.</summary>
    protected virtual IEnumerator Fetch()
    {
        yield return null;
    }

    /// <summary>The asset, or null when it cannot be had.</summary>
    protected abstract object? Read();

    protected virtual float CalculateProgress() => 0;

    /// <summary>
    /// Drops the asset at once; the record stays in the table until the manager sweeps.
    /// </summary>
    protected override void OnZeroRef() => ReleaseRes();

    private bool EndLoad(object? asset)
    {
        (Asset, State) = (asset, asset is null ? ResState.Waiting : ResState.Ready);
        (var listeners, _onLoadDone) = (_onLoadDone, null);
        // State is set and the list detached before this call, so a listener may register again or
        // start a new load.
        listeners?.Invoke(asset is not null, this);
        return asset is not null;
    }
}
