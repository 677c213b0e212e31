using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brovani.Core;

/// <summary>
/// The format of stored records: public fields only, defaults left out on writing and restored on reading. A member that does
/// not fit is repaired where it stands (see <see cref="FittingConverters"/>), and a <see cref="CountAttribute">count</see> reads as
/// no less than 0.
/// </summary>
public static class RecordJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver
        {
            Modifiers = { KeepOnlyFields, StartFromDefaults, AtMostAttribute.Bound, FittingConverters.ReadMembersApart, CountAttribute.ReadFromZero },
        },
        Converters =
        {
            new BindableJsonConverter(), new FittingConverters.WholeNumbers(), new FittingConverters.Fractions(), new FittingConverters.Enums(),
            new FittingConverters.Entries(),
        },
    };

    /// <summary>
    /// The format of the records in the store, which a save may swell: that of <see cref="Options"/>, where a list, an array or a
    /// map keeps its first <see cref="FittingConverters.MostEntries"/> entries, or those of its mark, and passes over the rest.
    /// </summary>
    public static JsonSerializerOptions Stored { get; } = Bounded(Options, FittingConverters.MostEntries);

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is no JSON, or no object where the record needs one.</exception>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>A record as the store keeps it.</summary>
    public static string WriteStored<T>(T record) => JsonSerializer.Serialize(record, Stored);

    /// <inheritdoc cref="Read{T}"/>
    public static T? ReadStored<T>(string json) => JsonSerializer.Deserialize<T>(json, Stored);

    /// <summary>
    /// Works out, on a thread of its own, how every stored record is read and written. That costs more at start-up than reading the
    /// records does, and the splash leaves the time for it.
    /// </summary>
    public static void PrepareInBackground() =>
        new Thread(Prepare) { IsBackground = true, Name = "Record formats", Priority = ThreadPriority.BelowNormal }.Start();

    private static void Prepare()
    {
        var seen = new HashSet<Type>();
        var waiting = new Stack<Type>(typeof(RecordJson).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(ISaveRecord)) && !type.IsInterface).Prepend(typeof(UserData)));
        while (waiting.TryPop(out var type))
        {
            if (!seen.Add(type)) continue;
            try
            {
                var info = Stored.GetTypeInfo(type);
                foreach (var member in info.Properties) waiting.Push(member.PropertyType);
                // Maps are read by a converter of their own, which leaves their element types out of the information.
                foreach (var part in type.IsArray ? [type.GetElementType()!] : type.GenericTypeArguments) waiting.Push(part);
            }
            catch (Exception)
            {
                // Only time is at stake here: a record that cannot be worked out fails again where it is read, and is handled there.
            }
        }
    }

    // Placed first, so that they come before the maps' converter that takes any number.
    private static JsonSerializerOptions Bounded(JsonSerializerOptions options, int most)
    {
        var bounded = new JsonSerializerOptions(options);
        bounded.Converters.Insert(0, new FittingConverters.Lists(most));
        bounded.Converters.Insert(0, new FittingConverters.Entries(most));
        return bounded;
    }

    internal static void KeepOnlyFields(JsonTypeInfo type)
    {
        for (int i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider is not FieldInfo)
                type.Properties.RemoveAt(i);
        }
    }

    // A default is never written, so an absent member must not keep its initialiser's value: false would come back as true.
    private static void StartFromDefaults(JsonTypeInfo type)
    {
        if (type is not { Kind: JsonTypeInfoKind.Object, CreateObject: { } create })
            return;

        var members = type.Properties
            .Select(member => (member.Set, Default: member.PropertyType.IsValueType ? Activator.CreateInstance(member.PropertyType) : null))
            .ToArray();
        type.CreateObject = () =>
        {
            object record = create();
            foreach (var member in members)
                member.Set?.Invoke(record, member.Default);
            return record;
        };
    }
}
