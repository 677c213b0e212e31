namespace Brovani.Rules;

/// <summary>Draws one item of a list, each with a chance in proportion to its weight.</summary>
public static class WeightedDraw
{
    /// <summary>The drawn item; the first when every weight is 0.</summary>
    public static T From<T>(IReadOnlyList<T> items, Func<T, int> weight)
    {
        var ticket = Rng.Range(0, items.Sum(weight));
        foreach (var item in items)
        {
            ticket -= weight(item);
            if (ticket < 0) return item;
        }
        return items[0];
    }
}
