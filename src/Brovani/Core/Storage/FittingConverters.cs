using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brovani.Core;

/// <summary>
/// How a stored value that does not fit its member is read: it is repaired there, and the rest of the record is kept. A member
/// of the wrong kind reads as its type's default, as if it were absent; a number beyond its type's range is held at the
/// nearest end of it; an enum value that names nothing reads as the enum's default.
/// </summary>
internal static class FittingConverters
{
    /// <summary>Gives each member of a record a reading of its own, so that one that does not fit costs only itself.</summary>
    public static void ReadMembersApart(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;
        foreach (var member in type.Properties)
        {
            var own = member.CustomConverter;
            member.CustomConverter = (JsonConverter)Activator.CreateInstance(
                typeof(MemberApart<>).MakeGenericType(member.PropertyType), own, own ?? type.Options.GetConverter(member.PropertyType))!;
        }
    }

    /// <param name="own">The member's own reading, as a bound on its entries, if it has one.</param>
    private sealed class MemberApart<T>(JsonConverter<T>? own, JsonConverter<T> writer) : JsonConverter<T>
    {
        public override T? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            // The attempt reads a copy, so that a member that does not fit is passed over whole however far the attempt came; one
            // that fits is read once, as a long one must be.
            var attempt = reader;
            try
            {
                var value = ReadValue(own ?? (JsonConverter<T>)options.GetConverter(typeof(T)), ref attempt, options);
                reader = attempt;
                return value;
            }
            catch (JsonException)
            {
                reader.Skip();
                return default;
            }
        }

        public override void Write(Utf8JsonWriter json, T value, JsonSerializerOptions options) => writer.Write(json, value, options);
    }

    /// <summary>
    /// Reads a value with its converter where it stands. Unlike <see cref="JsonSerializer.Deserialize{T}(ref Utf8JsonReader, JsonSerializerOptions?)"/>,
    /// which first passes over the value to find its end, it reads a value within values within values once.
    /// </summary>
    private static T? ReadValue<T>(JsonConverter<T> converter, ref Utf8JsonReader reader, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null && !converter.HandleNull)
            return default(T) is null ? default : throw new JsonException($"A {typeof(T).Name} is stored as null.");
        try
        {
            return converter.Read(ref reader, typeof(T), options);
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException)
        {
            // A token of another kind, as the serializer itself reports it.
            throw new JsonException(error.Message, error);
        }
    }

    /// <summary>
    /// The most entries that a list, an array or a map of a stored record holds, unless its member is marked with its own
    /// (<see cref="AtMostAttribute"/>): more than any of them has in play, and few enough that a save of lists within lists of
    /// records, all at the most, stays small beside what the game takes.
    /// </summary>
    public const int MostEntries = 256;

    /// <summary>A reading of a list, an array or a map that keeps its first entries up to <paramref name="most"/>; null for another type.</summary>
    public static JsonConverter? UpTo(Type type, int most) =>
        Entries.Fits(type) ? (JsonConverter)Activator.CreateInstance(typeof(EntriesApart<,>).MakeGenericType(type.GenericTypeArguments), most)!
        : Lists.ElementOf(type) is { } element
            ? (JsonConverter)Activator.CreateInstance(typeof(ListUpTo<,>).MakeGenericType(type, element), most)!
            : null;

    /// <summary>Maps, each entry read apart, up to a number of entries.</summary>
    public sealed class Entries(int most = int.MaxValue) : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => Fits(type);

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) => UpTo(type, most)!;

        internal static bool Fits(Type type) =>
            type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>)
            && type.GenericTypeArguments[0] is var key && (key == typeof(int) || key == typeof(string) || key.IsEnum);
    }

    /// <summary>Lists and arrays, up to a number of entries.</summary>
    public sealed class Lists(int most) : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => ElementOf(type) is not null;

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) => UpTo(type, most)!;

        // Bytes are stored as one text.
        internal static Type? ElementOf(Type type) =>
            type == typeof(byte[]) ? null
            : type.IsSZArray ? type.GetElementType()
            : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
            : null;
    }

    /// <summary>Keeps the first entries of a list or an array, and passes over the rest unread.</summary>
    private sealed class ListUpTo<TList, T>(int most) : JsonConverter<TList> where TList : IEnumerable<T>
    {
        public override TList Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
                throw new JsonException($"A list is stored as {reader.TokenType}.");
            var items = new List<T>();
            var element = (JsonConverter<T>)options.GetConverter(typeof(T));
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                if (items.Count < most) items.Add(ReadValue(element, ref reader, options)!);
                else reader.Skip();
            }
            return (TList)(object)(typeof(TList).IsArray ? items.ToArray() : items);
        }

        public override void Write(Utf8JsonWriter writer, TList items, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            foreach (var item in items) JsonSerializer.Serialize(writer, item, options);
            writer.WriteEndArray();
        }
    }

    /// <summary>Reads each entry of a map apart, and leaves out one whose key or value does not fit, or that comes after the most.</summary>
    private sealed class EntriesApart<TKey, TValue>(int most) : JsonConverter<Dictionary<TKey, TValue>> where TKey : notnull
    {
        public override Dictionary<TKey, TValue> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException($"A map is stored as {reader.TokenType}.");
            var keys = (JsonConverter<TKey>)options.GetConverter(typeof(TKey));
            var values = (JsonConverter<TValue>)options.GetConverter(typeof(TValue));
            var entries = new Dictionary<TKey, TValue>();
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                bool fits = TryReadKey(keys, ref reader, options, out var key) && (entries.Count < most || entries.ContainsKey(key!));
                reader.Read();
                if (!fits)
                {
                    reader.Skip();
                    continue;
                }
                var attempt = reader;
                try
                {
                    entries[key!] = ReadValue(values, ref attempt, options)!;
                    reader = attempt;
                }
                catch (JsonException)
                {
                    // The entry is left out, and the rest of the map is kept.
                    reader.Skip();
                }
            }
            return entries;
        }

        public override void Write(Utf8JsonWriter writer, Dictionary<TKey, TValue> entries, JsonSerializerOptions options)
        {
            var keys = (JsonConverter<TKey>)options.GetConverter(typeof(TKey));
            writer.WriteStartObject();
            foreach (var (key, value) in entries)
            {
                keys.WriteAsPropertyName(writer, key, options);
                JsonSerializer.Serialize(writer, value, options);
            }
            writer.WriteEndObject();
        }

        private static bool TryReadKey(JsonConverter<TKey> keys, ref Utf8JsonReader reader, JsonSerializerOptions options, out TKey? key)
        {
            try
            {
                key = keys.ReadAsPropertyName(ref reader, typeof(TKey), options);
                return true;
            }
            catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException)
            {
                key = default;
                return false;
            }
        }
    }

    private sealed class Saturating<T> : JsonConverter<T> where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.Number)
                throw new JsonException($"A {typeof(T).Name} is stored as {reader.TokenType}.");
            if (reader.TryGetInt64(out long whole))
                return T.CreateSaturating(whole);
            // Beyond a long, or with a fraction: a number too large for a double is still on the side of its sign.
            if (reader.TryGetDouble(out double number))
                return T.CreateSaturating(number);
            return reader.ValueSpan[0] == (byte)'-' ? T.MinValue : T.MaxValue;
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(long.CreateTruncating(value));

        public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            T.TryParse(reader.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var key)
                ? key
                : throw new JsonException($"A {typeof(T).Name} key is stored as {reader.GetString()}.");

        public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value.ToString(null, CultureInfo.InvariantCulture));
    }

    public sealed class WholeNumbers : JsonConverterFactory
    {
        private static readonly Type[] Types = [typeof(int), typeof(long), typeof(short), typeof(byte)];

        public override bool CanConvert(Type type) => Types.Contains(type);

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(Saturating<>).MakeGenericType(type))!;
    }

    public sealed class Fractions : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type == typeof(float) || type == typeof(double);

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(Finite<>).MakeGenericType(type))!;
    }

    /// <summary>Reads a number too large for its type as the largest one, which JSON can write back; infinity it cannot.</summary>
    private sealed class Finite<T> : JsonConverter<T> where T : struct, IFloatingPointIeee754<T>, IMinMaxValue<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.Number)
                throw new JsonException($"A {typeof(T).Name} is stored as {reader.TokenType}.");
            return Fit(reader.TryGetDouble(out double number) ? T.CreateSaturating(number)
                : reader.ValueSpan[0] == (byte)'-' ? T.NegativeInfinity : T.PositiveInfinity);
        }

        // A value worked out in play is held within range too, or the whole store could not be written.
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            // Each in its own width, so that a float keeps its short form.
            if (typeof(T) == typeof(float)) writer.WriteNumberValue((float)(object)Fit(value));
            else writer.WriteNumberValue((double)(object)Fit(value));
        }

        private static T Fit(T value) => T.IsNaN(value) ? T.Zero : T.Clamp(value, T.MinValue, T.MaxValue);
    }

    public sealed class Enums : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type.IsEnum;

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(Defined<>).MakeGenericType(type))!;
    }

    /// <summary>Keeps the stored form of enums (a number, and its name as a key), and reads one that names nothing as the default.</summary>
    private sealed class Defined<T> : JsonConverter<T> where T : struct, Enum
    {
        private static readonly JsonConverter<T> Names = (JsonConverter<T>)JsonSerializerOptions.Default.GetConverter(typeof(T));

        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.Number)
                throw new JsonException($"A {typeof(T).Name} is stored as {reader.TokenType}.");
            var value = reader.TryGetInt64(out long number) ? (T)Enum.ToObject(typeof(T), number) : default;
            return Enum.IsDefined(value) ? value : default;
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            Names.Write(writer, value, JsonSerializerOptions.Default);

        public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Names.ReadAsPropertyName(ref reader, type, JsonSerializerOptions.Default) is var key && Enum.IsDefined(key)
                ? key
                : throw new JsonException($"A {typeof(T).Name} key is stored as {reader.GetString()}.");

        public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            Names.WriteAsPropertyName(writer, value, JsonSerializerOptions.Default);
    }
}
