using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brovani.Core;

/// <summary>
/// Marks a stored list, array or map with the most entries that its place has, in place of <see cref="FittingConverters.MostEntries"/>.
/// The entries beyond it are passed over as they are read, and never become objects.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AtMostAttribute(int entries) : Attribute
{
    public int Entries { get; } = entries;

    internal static void Bound(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var member in type.Properties)
        {
            if (member.AttributeProvider?.GetCustomAttributes(typeof(AtMostAttribute), inherit: false) is not [AtMostAttribute bound])
                continue;
            member.CustomConverter = FittingConverters.UpTo(member.PropertyType, bound.Entries)
                ?? throw new InvalidOperationException($"{type.Type.Name}.{member.Name} is bounded, but holds {member.PropertyType.Name}.");
        }
    }
}
