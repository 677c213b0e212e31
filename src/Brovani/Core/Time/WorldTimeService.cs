using System.Net.Http.Json;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brovani.Core;

/// <summary>Asks a world-time web service for the time.</summary>
public static class WorldTimeService
{
    /// <summary>The answer is one small JSON object; this leaves it room many times over.</summary>
    private const int MaxAnswerBytes = 64 << 10;

    /// <summary>
    /// The times that an answer may give, from 2000 to 3000: one far beyond would throw wherever the game reckons with dates, and
    /// one before is plainly wrong.
    /// </summary>
    private const long Earliest = 946_684_800, Latest = 32_503_680_000;

    /// <summary>A service slower than this is of no use to a clock anyway.</summary>
    private static readonly TimeSpan Deadline = TimeSpan.FromSeconds(10);

    /// <summary>The service's unix seconds, or null when it fails, redirects, or its answer cannot be read or is out of range.</summary>
    public static async Task<long?> GetTimestampAsync(string url)
    {
        try
        {
            using var client = new HttpClient(Http.Sockets()) { Timeout = Deadline, MaxResponseContentBufferSize = MaxAnswerBytes };
            using var request = new HttpRequestMessage(HttpMethod.Get, url);
            request.Content = new ByteArrayContent([]) { Headers = { ContentType = new("application/json") } };
            using var response = await client.SendAsync(request);
            var answer = await response.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<ServiceTimeData>(Constant.JsonSetting);
            return answer is { unixtime: >= Earliest and < Latest } ? answer.unixtime : null;
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException or JsonException)
        {
            return null;
        }
    }
}

/// <summary>The part of the world-time service's answer that the game uses.</summary>
public sealed class ServiceTimeData
{
    [JsonNumberHandling(JsonNumberHandling.AllowReadingFromString)]
    public long unixtime;
}
