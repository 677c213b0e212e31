/*
 * Raises negative counts to 0 while a record is being deserialised. ReadFromZero edits the JSON
 * metadata of a record type, wrapping the setter of each marked member so that the value goes
 * through FromZero before the record receives it. Writing is left as it was.
 */
using System.Text.Json.Serialization.Metadata;

namespace Brovani.Core;

/// <summary>
/// Marks a stored member that counts something, so that it cannot be below 0: a whole number, or those of a list, an array, a map's
/// values or a bindable. One stored below 0 reads as 0.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CountAttribute : Attribute
{
    private static readonly Type[] Kinds =
        [typeof(int), typeof(long), typeof(int[]), typeof(List<int>), typeof(Dictionary<int, int>), typeof(BindableProperty<int>)];

    internal static void ReadFromZero(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var member in type.Properties)
        {
            if (member.AttributeProvider?.IsDefined(typeof(CountAttribute), inherit: false) != true || member.Set is not { } set)
                continue;
            // A mark on an unsupported type fails here, while the metadata is set up, because
            // FromZero would return such a value unchanged.
            if (!Kinds.Contains(member.PropertyType))
                throw new InvalidOperationException($"{type.Type.Name}.{member.Name} is marked as a count, but holds {member.PropertyType.Name}.");
            // The captured setter is the one in place before, so the wrapper does not call itself.
            member.Set = (record, value) => set(record, FromZero(value));
        }
    }

    private static object? FromZero(object? value)
    {
        switch (value)
        {
            case int whole:
                return Math.Max(whole, 0);
            case long whole:
                return Math.Max(whole, 0L);
            case int[] items:
                for (int i = 0; i < items.Length; i++) items[i] = Math.Max(items[i], 0);
                break;
            case List<int> items:
                for (int i = 0; i < items.Count; i++) items[i] = Math.Max(items[i], 0);
                break;
            case Dictionary<int, int> entries:
                // The keys are listed before the writes, so the query is finished when the map
                // changes: {5: -2, 7: 3} becomes {5: 0, 7: 3}.
                foreach (int key in entries.Where(static entry => entry.Value < 0).Select(static entry => entry.Key).ToList())
                    entries[key] = 0;
                break;
            case BindableProperty<int> { Value: < 0 } bindable:
                bindable.Value = 0;
                break;
        }
        // Collections and bindables were corrected in place, so the same object goes back; null
        // matches no case and stays null.
        return value;
    }
}
