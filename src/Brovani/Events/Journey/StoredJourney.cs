using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brovani.Events;

/// <summary>
/// Leaves out of a stored journey's text, before the record is read from it, what does not fit the journey: the stages of
/// distant weeks (see <see cref="JourneyData.ForgetDistantWeeks"/>), levels that it does not have, stages beyond a level's
/// most, and counts of levels cleared in weeks that no clock can bring it to. None of them becomes an object only to be dropped,
/// and the rest is copied as it stands.
/// </summary>
public static class StoredJourney
{
    private static readonly long EarliestTime = DateTimeOffset.MinValue.ToUnixTimeSeconds(), LatestTime = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    /// <summary>The text without them, or null when it holds none, or cannot be read: the record's reading then deals with it.</summary>
    /// <param name="levelCount">The levels that the journey has, numbered from 1.</param>
    public static string? Fitted(string json, int levelCount)
    {
        try
        {
            var bytes = Encoding.UTF8.GetBytes(json);
            if (Running(bytes) is not var (week, start)) return null;
            var weeks = Showable(start);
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
                    bool counts = reader.ValueTextEquals(nameof(JourneyData.CompletedCountDictionary));
                    writer.WritePropertyName(reader.GetString()!);
                    reader.Read();
                    if (reader.TokenType != JsonTokenType.StartObject) Copy(bytes, ref reader, writer);
                    else if (levels) dropped |= CopyEntries(bytes, ref reader, writer, other => JourneyData.IsNear(other, week), Levels);
                    else if (counts) dropped |= CopyEntries(bytes, ref reader, writer, other => weeks.Holds((long)other - week), Copy);
                    else Copy(bytes, ref reader, writer);
                }
                writer.WriteEndObject();
            }
            return dropped ? Encoding.UTF8.GetString(output.WrittenSpan) : null;
        }
        catch (JsonException)
        {
            return null;
        }

        // The levels of a kept week that the journey has, each with its stages up to the most that a level has.
        bool Levels(byte[] bytes, ref Utf8JsonReader reader, Utf8JsonWriter writer) => reader.TokenType == JsonTokenType.StartObject
            ? CopyEntries(bytes, ref reader, writer, level => level >= 1 && level <= levelCount, Stages)
            : Copy(bytes, ref reader, writer);
    }

    /// <summary>The weeks from the running one to the first and the last that the calendar has, with one to spare at each end.</summary>
    private static (long First, long Last) Showable(long start)
    {
        start = Math.Clamp(start, EarliestTime, LatestTime);
        return ((EarliestTime - start) / LocalTime.WeekSeconds - 1, (LatestTime - start) / LocalTime.WeekSeconds + 1);
    }

    private static bool Holds(this (long First, long Last) weeks, long week) => week >= weeks.First && week <= weeks.Last;

    /// <summary>The journey's week and its start, passing over everything else; null unless the text is an object.</summary>
    private static (int Week, long Start)? Running(byte[] bytes)
    {
        var reader = new Utf8JsonReader(bytes);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return null;
        (int week, long start) = (0, 0);
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            bool id = reader.ValueTextEquals(nameof(JourneyData.journeyId));
            bool begins = reader.ValueTextEquals(nameof(JourneyData.journeyStartTimestamp));
            reader.Read();
            // Taken as the record's reading repairs it: held within range, or 0 when it is no number.
            if (id) week = (int)Math.Clamp(Whole(ref reader), int.MinValue, int.MaxValue);
            if (begins) start = Whole(ref reader);
            reader.Skip();
        }
        return (week, start);
    }

    private static long Whole(ref Utf8JsonReader reader) =>
        reader.TokenType != JsonTokenType.Number ? 0
        : reader.TryGetInt64(out long whole) ? whole
        : reader.TryGetDouble(out double number) ? long.CreateSaturating(number)
        : reader.ValueSpan[0] == (byte)'-' ? long.MinValue : long.MaxValue;

    private delegate bool Copier(byte[] bytes, ref Utf8JsonReader reader, Utf8JsonWriter writer);

    /// <summary>
    /// Copies the entries of a map whose keys are whole numbers that it keeps, each value by <paramref name="copy"/>; an entry of
    /// another key fits no such map and goes too. Tells whether anything was left out.
    /// </summary>
    private static bool CopyEntries(byte[] bytes, ref Utf8JsonReader reader, Utf8JsonWriter writer, Func<int, bool> keeps, Copier copy)
    {
        bool dropped = false;
        writer.WriteStartObject();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string key = reader.GetString()!;
            reader.Read();
            if (!int.TryParse(key, out int number) || !keeps(number))
            {
                reader.Skip();
                dropped = true;
                continue;
            }
            writer.WritePropertyName(key);
            dropped |= copy(bytes, ref reader, writer);
        }
        writer.WriteEndObject();
        return dropped;
    }

    /// <summary>A level's stages, the first of them up to the most that a level has.</summary>
    private static bool Stages(byte[] bytes, ref Utf8JsonReader reader, Utf8JsonWriter writer)
    {
        if (reader.TokenType != JsonTokenType.StartArray) return Copy(bytes, ref reader, writer);
        writer.WriteStartArray();
        int count = 0;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (++count <= JourneyConfiguration.MostStages) Copy(bytes, ref reader, writer);
            else reader.Skip();
        }
        writer.WriteEndArray();
        return count > JourneyConfiguration.MostStages;
    }

    /// <summary>Copies a value as its bytes stand, which the reader has checked; leaves nothing out.</summary>
    private static bool Copy(byte[] bytes, ref Utf8JsonReader reader, Utf8JsonWriter writer)
    {
        long first = reader.TokenStartIndex;
        reader.Skip();
        writer.WriteRawValue(bytes.AsSpan((int)first, (int)(reader.BytesConsumed - first)), skipInputValidation: true);
        return false;
    }
}
