/*
 * Turns each broken limit into a ConfigurationException that names the file, the field and the
 * reason. Every check ends in Hold, so the first failure stops the record's Check and later ones
 * go unreported. The compiler fills in the field name from the caller's argument:
 * HaveText(commonLock.text) complains about "commonLock.text". In and Each pass on a new object
 * with a longer path, so that nested fields are named from the record's root.
 */
using Field = System.Runtime.CompilerServices.CallerArgumentExpressionAttribute;

namespace Brovani.Core;

/// <summary>The words in which a configuration record states its limits. Each names the field by the expression it is given.</summary>
public sealed class Limits(string file, string path = "")
{
    /// <summary>
    /// The path goes in front of the field here and nowhere else, so checks pass on the bare field
    /// name.
    /// </summary>
    public void Hold(bool condition, string field, string reason)
    {
        if (!condition)
            throw new ConfigurationException(file, path + field, reason);
    }

    public void BeAtLeast(double value, double least, [Field(nameof(value))] string field = "") =>
        Hold(value >= least, field, $"must be at least {least:G7}, but is {value:G7}");

    public void BePositive(double value, [Field(nameof(value))] string field = "") =>
        Hold(value > 0, field, $"must be above 0, but is {value:G7}");

    /// <summary>
    /// Both ends are allowed. NaN fails, since no comparison with it holds.
    /// </summary>
    public void BeWithin(double value, double least, double most, [Field(nameof(value))] string field = "") =>
        Hold(value >= least && value <= most, field, $"must lie between {least:G7} and {most:G7}, but is {value:G7}");

    public void BeWithin(FloatRange range, float least, float most, [Field(nameof(range))] string field = "")
    {
        BeWithin(range.x, least, most, field);
        // The upper end is measured from the lower one, so a reversed pair fails: with limits 0
        // and 10, [5, 3] breaks here because 3 is below 5. Equal ends pass.
        BeWithin(range.y, range.x, most, field);
    }

    public void BeWithin(IntRange range, int least, int most, [Field(nameof(range))] string field = "")
    {
        BeWithin(range.x, least, most, field);
        BeWithin(range.y, range.x, most, field);
    }

    /// <summary>
    /// A fixed value is checked as a range whose two ends are equal, so one call covers both
    /// authored forms.
    /// </summary>
    public void BeWithin(CustomRange range, float least, float most, [Field(nameof(range))] string field = "") =>
        BeWithin(range.Bounds, least, most, field);

    public void Be<T>(T value, T expected, [Field(nameof(value))] string field = "") =>
        Hold(EqualityComparer<T>.Default.Equals(value, expected), field, $"must be {expected}, but is {value}");

    public void HaveText(string? text, [Field(nameof(text))] string field = "") =>
        Hold(!string.IsNullOrWhiteSpace(text), field, "must not be empty");

    public void HaveLength<T>(IReadOnlyCollection<T> items, int length, [Field(nameof(items))] string field = "") =>
        Hold(items.Count == length, field, $"must have {length} entries, but has {items.Count}");

    public void HaveAtLeast<T>(IReadOnlyCollection<T> items, int length, [Field(nameof(items))] string field = "") =>
        Hold(items.Count >= length, field, $"must have at least {length} entries, but has {items.Count}");

    public void BeDistinct<T, TKey>(IEnumerable<T> items, Func<T, TKey> key, [Field(nameof(items))] string field = "")
    {
        // The message is built for every item, even when the check holds, so key runs twice per
        // item and must give the same answer both times.
        HashSet<TKey> seen = [];
        foreach (var item in items)
            Hold(seen.Add(key(item)), field, $"must not list {key(item)} twice");
    }

    public void Rise<T>(IReadOnlyList<T> items, Func<T, int> value, int step = 1, [Field(nameof(items))] string field = "")
    {
        // Starts at the second entry, so empty and single-entry lists pass. With the default step,
        // 10, 20, 20 fails at entry [2], as 20 - 20 is below 1; a step of 0 would let equal
        // neighbours through.
        for (int i = 1; i < items.Count; i++)
            Hold(value(items[i]) - value(items[i - 1]) >= step, $"{field}[{i}]", $"must be at least {step} above the entry before it");
    }

    /// <summary>Checks every entry; the limits handed over name their fields within that entry.</summary>
    public void Each<T>(IReadOnlyList<T> items, Action<T, Limits> check, [Field(nameof(items))] string field = "")
    {
        for (int i = 0; i < items.Count; i++)
            check(items[i], In($"{field}[{i}]"));
    }

    /// <summary>The limits of a nested record.</summary>
    public Limits In(string field) => new(file, $"{path}{field}.");
}
