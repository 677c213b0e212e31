/*
 * Stores a bindable property through a small holder object. The factory accepts closed forms of
 * BindableProperty and creates a Converter for the type argument, which passes the holder back to
 * the serializer with the same options, so the inner value follows their converters too.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brovani.Core;

/// <summary>Stores a bindable property as an object whose one member is "Value".</summary>
internal sealed class BindableJsonConverter : JsonConverterFactory
{
    public override bool CanConvert(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(BindableProperty<>);

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<>).MakeGenericType(type.GenericTypeArguments))!;

    private sealed class Converter<T> : JsonConverter<BindableProperty<T>>
    {
        public override BindableProperty<T> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            new(JsonSerializer.Deserialize<Stored<T>>(ref reader, options)!.Value);

        public override void Write(Utf8JsonWriter writer, BindableProperty<T> property, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Stored<T> { Value = property.Value }, options);
    }

    private sealed class Stored<T>
    {
        /// <summary>
        /// As a public field, it is stored only if the options include fields. An object without it
        /// reads as T's default.
        /// </summary>
        public T Value = default!;
    }
}
