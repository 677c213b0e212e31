namespace Brovani.Framework;

/// <summary>An object that knows whether it is back in its pool.</summary>
public interface IPoolable
{
    bool IsRecycled { get; set; }

    void OnRecycled();
}

/// <summary>The run's pool of one class; it is limited in size and refuses to take an object back twice.</summary>
public sealed class SafeObjectPool<T>() : Pool<T>(() => new T()) where T : class, IPoolable, new()
{
    private const int DefaultLimit = 12;

    public static SafeObjectPool<T> Instance => Run.Get<SafeObjectPool<T>>();

    /// <summary>The most idle objects kept; zero or less means no limit.</summary>
    public int MaxCacheCount
    {
        get;
        set
        {
            field = value;
            while (value > 0 && Idle.Count > value)
                Idle.Pop();
        }
    } = DefaultLimit;

    public void Init(int maxCount, int initCount)
    {
        MaxCacheCount = maxCount;
        Fill(Math.Min(maxCount, initCount));
    }

    public override T Allocate()
    {
        var item = base.Allocate();
        item.IsRecycled = false;
        return item;
    }

    public override bool Recycle(T? item)
    {
        if (item is null || item.IsRecycled)
            return false;

        item.IsRecycled = true;
        item.OnRecycled();
        if (MaxCacheCount > 0 && Idle.Count >= MaxCacheCount)
            return false;

        Idle.Push(item);
        return true;
    }
}
