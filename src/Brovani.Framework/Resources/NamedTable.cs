/*
 * Stores items in the name index alone, so adding, removing, clearing and enumerating all pass
 * through it, and items whose names differ only in case share one entry.
 */
namespace Brovani.Framework;

/// <summary>A table with one index: its items' names in lower case.</summary>
public abstract class NamedTable<T>(Func<T, string> nameOf) : Table<T>
{
    public TableIndex<string, T> NameIndex { get; } = new(item => nameOf(item).ToLowerInvariant());

    public override IEnumerator<T> GetEnumerator() => NameIndex.Dictionary.Values.SelectMany(items => items).GetEnumerator();

    protected override void OnAdd(T item) => NameIndex.Add(item);

    protected override void OnRemove(T item) => NameIndex.Remove(item);

    protected override void OnClear() => NameIndex.Clear();

    protected override void OnDispose() => NameIndex.Dispose();
}
