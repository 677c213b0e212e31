/*
 * Gives tables a common public surface and a grouping index to build on. Table forwards each call
 * to a hook, and the subclass must pass its additions and removals on to every TableIndex it owns.
 * An index borrows its lists from ListPool.
 */
namespace Brovani.Framework;

/// <summary>The base of a table whose subclass keeps the items and their indexes.</summary>
public abstract class Table<T> : IEnumerable<T>, IDisposable
{
    public void Add(T item) => OnAdd(item);

    public void Remove(T item) => OnRemove(item);

    public void Clear() => OnClear();

    public void Dispose() => OnDispose();

    public abstract IEnumerator<T> GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected abstract void OnAdd(T item);

    protected abstract void OnRemove(T item);

    protected abstract void OnClear();

    protected abstract void OnDispose();
}

/// <summary>The items of a table by one key, each key's in order of addition.</summary>
public sealed class TableIndex<TKey, TData>(Func<TData, TKey> keyOf, IEqualityComparer<TKey>? comparer = null) : IDisposable
    where TKey : notnull
{
    public Dictionary<TKey, List<TData>> Dictionary { get; } = new(comparer);

    public void Add(TData item)
    {
        var key = keyOf(item);
        if (!Dictionary.TryGetValue(key, out var items))
            Dictionary[key] = items = ListPool<TData>.Get();
        items.Add(item);
    }

    /// <summary>
    /// The key is computed afresh, so it must not have changed since Add, or the item is not found.
    /// An emptied list stays under its key for reuse.
    /// </summary>
    public void Remove(TData item) => Dictionary.GetValueOrDefault(keyOf(item))?.Remove(item);

    /// <summary>
    /// Returns the live list, so it must not be kept beyond Dispose, which hands it back to the
    /// pool.
    /// </summary>
    public IReadOnlyList<TData> Get(TKey key) => Dictionary.TryGetValue(key, out var items) ? items : Array.Empty<TData>();

    public void Clear()
    {
        foreach (var items in Dictionary.Values)
            items.Clear();
        Dictionary.Clear();
    }

    public void Dispose()
    {
        foreach (var items in Dictionary.Values)
            ListPool<TData>.Release(items);
        Dictionary.Clear();
    }
}
