/*
 * A double-ended queue over a linked list, so adding or removing at either end takes constant
 * time.
 */
namespace Brovani.Framework;

/// <summary>A queue that grows and shrinks at either end.</summary>
public sealed class DQueue<T> : IReadOnlyCollection<T>
{
    private readonly LinkedList<T> _items = new();

    public int Count => _items.Count;

    public void AddFirst(T value) => _items.AddFirst(value);

    public void AddLast(T value) => _items.AddLast(value);

    public T RemoveFirst() => Take(_items.First);

    public T RemoveLast() => Take(_items.Last);

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private T Take(LinkedListNode<T>? node)
    {
        // An empty list has a null end node, so this throws before anything changes. A removed
        // node keeps its value.
        _items.Remove(node ?? throw new InvalidOperationException("Dequeue is empty!"));
        return node.Value;
    }
}
