/*
 * Defines how ConfigurationFolder.Parse turns authored JSON into records. Small types get a
 * ShortForm converter, which reads a simpler authored type with the same options and then converts
 * it. Whatever goes wrong surfaces as a JsonException, whose path Parse uses to name the field in
 * its complaint.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brovani.Core;

/// <summary>The format of authored files: enumerations by name, short forms for small records, and no unknown members.</summary>
public static class ConfigurationJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RecordJson.KeepOnlyFields } },
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new ShortForm<RewardsConfiguration, RewardData[]>(rewards => new() { rewards = rewards }),
            new ShortForm<TextConfiguration, string>(text => new() { text = text }),
            new ShortForm<Color, string>(text => Color.TryParse(text, out var color) ? color : throw Expected("a colour like \"#ff8800\"")),
            new ShortForm<IntRange, int[]>(pair => pair is [var x, var y] ? new(x, y) : throw Expected("[from, to]")),
            new ShortForm<FloatRange, float[]>(pair => pair is [var x, var y] ? new(x, y) : throw Expected("[from, to]")),
            new ShortForm<CustomRange, JsonElement>(ToCustomRange),
        },
    };

    /// <summary>
    /// A number such as 5 becomes (0, 0, 5), which CustomRange treats as fixed; [1, 3] becomes (1,
    /// 3, 0), which is drawn between its ends. An array of any other length is refused.
    /// </summary>
    private static CustomRange ToCustomRange(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number ? new(0, 0, value.GetSingle())
        : value.Deserialize<float[]>() is [var min, var max] ? new(min, max, 0)
        : throw Expected("a number or [min, max]");

    private static JsonException Expected(string form) => new($"Expected {form}.");

    /// <summary>
    /// T and TAuthored must differ: the inner read uses the same options, so reading T again would
    /// come back to this converter without end.
    /// </summary>
    private sealed class ShortForm<T, TAuthored>(Func<TAuthored, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                // An authored null for a colour or a pair arrives here as a null text or array,
                // and is refused instead of becoming a default value.
                return convert(JsonSerializer.Deserialize<TAuthored>(ref reader, options) ?? throw Expected("a value"));
            }
            catch (JsonException failure)
            {
                // The inner read's path starts here; without one the outer read fills in the field's.
                throw new JsonException(failure.Message, failure);
            }
        }

        /// <summary>
        /// The conversions run one way only, so these options cannot serialize a record that holds
        /// a short-form type.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("The game never writes its configuration.");
    }
}
