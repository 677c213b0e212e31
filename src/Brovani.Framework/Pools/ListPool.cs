/*
 * Lends out lists and takes them back empty, so that short-lived lists need not be allocated each
 * time.
 */
namespace Brovani.Framework;

/// <summary>The run's spare lists of one element type.</summary>
public static class ListPool<T>
{
    private const int NewCapacity = 8;

    private static Stack<List<T>> Idle => Run.Get<Spares>();

    public static List<T> Get() => Idle.TryPop(out var list) ? list : new List<T>(NewCapacity);

    public static void Release(List<T> list)
    {
        // Checked before Clear, so a second release throws without touching the list; the scan
        // grows with the number of idle lists.
        if (Idle.Contains(list))
            throw new InvalidOperationException("重复回收 List，The List is released even though it is in the pool");
        list.Clear();
        Idle.Push(list);
    }

    private sealed class Spares : Stack<List<T>>;
}
