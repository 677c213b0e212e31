namespace Brovani.Framework;

/// <summary>A stack of idle objects that makes a new one when it runs dry.</summary>
public abstract class Pool<T>(Func<T> factory)
{
    protected Stack<T> Idle { get; } = new();

    public int CurCount => Idle.Count;

    public virtual T Allocate() => Idle.TryPop(out var item) ? item : factory();

    public abstract bool Recycle(T item);

    protected void Fill(int count)
    {
        while (Idle.Count < count)
            Idle.Push(factory());
    }
}

/// <summary>A pool with no upper limit.</summary>
public class SimpleObjectPool<T> : Pool<T>
{
    private readonly Action<T>? _reset;

    public SimpleObjectPool(Func<T> factory, Action<T>? reset = null, int initCount = 0) : base(factory)
    {
        _reset = reset;
        Fill(initCount);
    }

    public override bool Recycle(T item)
    {
        _reset?.Invoke(item);
        Idle.Push(item);
        return true;
    }
}
