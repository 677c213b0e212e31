/*
 * Small helpers for arrays, lists and dictionaries, which hold no state and work directly on the
 * collection passed in.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brovani.Framework;

/// <summary>Searches in arrays.</summary>
public static class ArrayExtensions
{
    public static bool Contains<T>(this T[] array, T value) => Array.IndexOf(array, value) >= 0;

    /// <summary>The index of the first equal element, or -1.</summary>
    public static int FindIndex(this int[] array, int value) => Array.IndexOf(array, value);
}

/// <summary>Small operations on any collection.</summary>
public static class CollectionsExtension
{
    /// <summary>
    /// Not an extension method itself. The action runs at once for each item and the source is
    /// returned, so a lazy sequence is evaluated again if the result is walked.
    /// </summary>
    public static IEnumerable<T> ForEach<T>(IEnumerable<T> sequence, Action<T> action) => sequence.ForEach(action);

    /// <summary>
    /// The attribute lets the compiler treat the array as non-null once this returns false.
    /// </summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this T[]? array) => array is null or [];
}

/// <summary>Draws without replacement.</summary>
public static class OthersExtension
{
    public static T GetAndRemoveRandomItem<T>(this IList<T> list)
    {
        var index = Rng.Range(0, list.Count);
        var item = list[index];
        // Later items move down one place, so the remaining ones keep their order.
        list.RemoveAt(index);
        return item;
    }
}

/// <summary>A cast that can be chained.</summary>
public static class SystemObjectExtension
{
    public static T? As<T>(this object? value) where T : class => value as T;
}

/// <summary>Accumulates numbers under keys.</summary>
public static class DictionaryExtensions
{
    /// <summary>
    /// A missing key starts at the value itself: adding 2 and then 3 under a new key leaves 5.
    /// </summary>
    public static void AddExtra<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value)
        where TValue : INumber<TValue> =>
        dictionary[key] = dictionary.TryGetValue(key, out var current) ? current + value : value;

    public static void AddBiggest<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value)
        where TValue : INumber<TValue>
    {
        // A missing key takes any value, even a negative one, so -4 is stored and then replaced by
        // -1, not compared with zero.
        if (!dictionary.TryGetValue(key, out var current) || value >= current)
            dictionary[key] = value;
    }

    public static void Print<TKey, TValue>(this IDictionary<TKey, TValue> dictionary) =>
        Log.Info(string.Concat(dictionary.Select(pair => $"{pair.Key}:\t{pair.Value}\n")));
}
