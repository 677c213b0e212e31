// In the root namespace, so that this seeded Shuffle is found before the base library's unseeded one.
namespace Brovani;

/// <summary>Walks, draws from and reorders sequences; every draw comes from the run's random source.</summary>
public static class ListExtensions
{
    public static IEnumerable<T> ForEach<T>(this IEnumerable<T> source, Action<T> action)
    {
        foreach (var item in source)
            action(item);
        return source;
    }

    public static T Random<T>(this IReadOnlyCollection<T> collection) => collection.ElementAt(Rng.Range(0, collection.Count));

    /// <summary>Drops the first element equal to <paramref name="item"/> and keeps the order of the others.</summary>
    public static void Remove<T>(this Queue<T> queue, T item)
    {
        var dropped = false;
        for (var left = queue.Count; left > 0; left--)
        {
            var front = queue.Dequeue();
            if (!dropped && EqualityComparer<T>.Default.Equals(front, item))
                dropped = true;
            else
                queue.Enqueue(front);
        }
    }

    /// <summary>A copy of the elements in a random order; the source stays as it is.</summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> enumerable)
    {
        ArgumentNullException.ThrowIfNull(enumerable);
        var items = enumerable.ToArray();
        Rng.Fork().Shuffle(items);
        return items;
    }
}
