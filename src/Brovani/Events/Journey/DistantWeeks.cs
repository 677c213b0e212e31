using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brovani.Events;

/// <summary>
/// Leaves the stages of distant weeks out of a stored journey's text before the record is read from it, so that the stages of
/// many weeks, in an old save, never become objects only to be dropped (see <see cref="JourneyData.ForgetDistantWeeks"/>).
/// </summary>
public static class DistantWeeks
{
    /// <summary>The text without them, or null when it holds none, or cannot be read: the record's reading then deals with it.</summary>
    public static string? LeftOut(string json)
    {
        try
        {
            var bytes = Encoding.UTF8.GetBytes(json);
            if (JourneyId(bytes) is not { } week) return null;
            var output = new ArrayBufferWriter<byte>();
            bool dropped = false;
            using (var writer = new Utf8JsonWriter(output, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            {
                var reader = new Utf8JsonReader(bytes);
                reader.Read();
                writer.WriteStartObject();
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    bool levels = reader.ValueTextEquals(nameof(JourneyData.LevelData));
                    writer.WritePropertyName(reader.GetString()!);
                    reader.Read();
                    if (levels && reader.TokenType == JsonTokenType.StartObject) dropped = CopyNear(ref reader, writer, week);
                    else Copy(ref reader, writer);
                }
                writer.WriteEndObject();
            }
            return dropped ? Encoding.UTF8.GetString(output.WrittenSpan) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The journey's week, passing over everything else; null unless the text is an object.</summary>
    private static int? JourneyId(byte[] bytes)
    {
        var reader = new Utf8JsonReader(bytes);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return null;
        int week = 0;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            bool id = reader.ValueTextEquals(nameof(JourneyData.journeyId));
            reader.Read();
            if (!id)
                reader.Skip();
            // A week stored in another form is left to the record's reading, which repairs it.
            else if (reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out week))
                return null;
        }
        return week;
    }

    /// <summary>Copies the weeks of the map that the record keeps; tells whether any was left out.</summary>
    private static bool CopyNear(ref Utf8JsonReader reader, Utf8JsonWriter writer, int week)
    {
        bool dropped = false;
        writer.WriteStartObject();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string key = reader.GetString()!;
            reader.Read();
            if (int.TryParse(key, out int other) && !JourneyData.IsNear(other, week))
            {
                reader.Skip();
                dropped = true;
                continue;
            }
            writer.WritePropertyName(key);
            Copy(ref reader, writer);
        }
        writer.WriteEndObject();
        return dropped;
    }

    private static void Copy(ref Utf8JsonReader reader, Utf8JsonWriter writer)
    {
        using var value = JsonDocument.ParseValue(ref reader);
        value.WriteTo(writer);
    }
}
