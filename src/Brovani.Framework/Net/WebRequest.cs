using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Brovani.Framework;

public enum WebResult { InProgress, Success, ConnectionError, ProtocolError, DataProcessingError }

/// <summary>One HTTP request that a routine waits for. Its body goes to memory, or to a file as it arrives.</summary>
public sealed class WebRequest(string url) : IDisposable
{
    /// <summary>A server that sends nothing for this long is given up on, whatever the time-out.</summary>
    public const float StallSeconds = 15;

    private const int BufferSize = 32 * 1024;

    private readonly CancellationTokenSource _cancel = new();
    private readonly Lock _sinkLock = new();
    private Stream? _sink;
    private long _received;

    public HttpMethod Method { get; init; } = HttpMethod.Get;

    /// <summary>Seconds of run time that the whole request may take; 0 for no limit.</summary>
    public float Timeout { get; init; }

    public int RedirectLimit { get; init; } = 32;

    public long? RangeFrom { get; init; }

    public string? SavePath { get; init; }

    /// <summary>Adds to the file, provided that the server answers with just the range asked for.</summary>
    public bool Append { get; init; }

    public bool DeleteFileOnAbort { get; init; }

    public WebResult Result { get; private set; }

    public bool Succeeded => Result == WebResult.Success;

    public string? Error { get; private set; }

    public long? ContentLength { get; private set; }

    public long DownloadedBytes => Interlocked.Read(ref _received);

    public float Progress => Succeeded ? 1 : ContentLength is > 0 and var length ? (float)DownloadedBytes / length : 0;

    public byte[] Data => (_sink as MemoryStream)?.ToArray() ?? [];

    public string Text => Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    /// <summary>Sends the request and waits, for a frame at least, until it has a result.</summary>
    public IEnumerator Send(Action? everyFrame = null)
    {
        // Without a window nobody sees a long frame, and a server in this process then answers on the same frame in every run.
        var client = Run.Get<Http>().Client;
        var transfer = Run.Current.Device.HasWindow ? Task.Run(() => Transfer(client)) : Transfer(client);
        var (started, lastHeard, lastCount) = (Time.Real, Time.Real, 0L);
        while (Result == WebResult.InProgress)
        {
            everyFrame?.Invoke();
            yield return null;
            if (Result != WebResult.InProgress) break;
            if (DownloadedBytes != lastCount) (lastHeard, lastCount) = (Time.Real, DownloadedBytes);

            if (transfer.IsCompleted) (Result, Error) = transfer.Result;
            else if (Time.Real - lastHeard >= StallSeconds || (Timeout > 0 && Time.Real - started >= Timeout)) Stop("Request timeout");
        }
    }

    public void Abort() => Stop("Request aborted");

    public void Dispose() => Abort();

    private void Stop(string reason)
    {
        if (Result != WebResult.InProgress) return;
        (Result, Error) = (WebResult.ConnectionError, reason);
        _cancel.Cancel();

        // Once this returns the transfer no longer touches the file, so another may take it over.
        lock (_sinkLock)
        {
            _sink?.Dispose();
            if (DeleteFileOnAbort && _sink is FileStream file) File.Delete(file.Name);
        }
    }

    private async Task<(WebResult, string?)> Transfer(HttpClient client)
    {
        try
        {
            using var response = await Follow(client).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode) return (WebResult.ProtocolError, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
            var partial = response.StatusCode == HttpStatusCode.PartialContent;
            if (partial && response.Content.Headers.ContentRange?.From != RangeFrom) return (WebResult.ProtocolError, "Wrong range");

            ContentLength = response.Content.Headers.ContentLength;
            using var body = await response.Content.ReadAsStreamAsync(_cancel.Token).ConfigureAwait(false);
            var buffer = new byte[BufferSize];
            int count;
            do
            {
                count = await body.ReadAsync(buffer, _cancel.Token).ConfigureAwait(false);
                if (Write(buffer.AsSpan(0, count), Append && partial) is { } error) return (WebResult.DataProcessingError, error);
            }
            while (count > 0);
            return (WebResult.Success, null);
        }
        catch (Exception error)
        {
            // Whatever stopped it, from a malformed address to a cut line, the caller hears of it as a result.
            return (WebResult.ConnectionError, error.Message);
        }
        finally
        {
            lock (_sinkLock) _sink?.Dispose();
        }
    }

    private async Task<HttpResponseMessage> Follow(HttpClient client)
    {
        var target = new Uri(url);
        for (var redirects = 0; ; redirects++)
        {
            using var request = new HttpRequestMessage(Method, target);
            if (RangeFrom is { } from) request.Headers.Range = new RangeHeaderValue(from, null);
            var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, _cancel.Token).ConfigureAwait(false);
            if ((int)response.StatusCode / 100 != 3 || response.Headers.Location is not { } location) return response;

            target = request.RequestUri!;
            var next = new Uri(target, location);
            if (redirects >= RedirectLimit || (target.Scheme == Uri.UriSchemeHttps && next.Scheme != Uri.UriSchemeHttps)) return response;
            response.Dispose();
            target = next;
        }
    }

    private string? Write(ReadOnlySpan<byte> bytes, bool append)
    {
        lock (_sinkLock)
        {
            _cancel.Token.ThrowIfCancellationRequested();
            try
            {
                (_sink ??= OpenSink(append)).Write(bytes);
                Interlocked.Add(ref _received, bytes.Length);
                return null;
            }
            catch (Exception error) when (error.IsFileError())
            {
                return error.Message;
            }
        }
    }

    private Stream OpenSink(bool append)
    {
        if (SavePath is null) return new MemoryStream();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(SavePath))!);
        return new FileStream(SavePath, append ? FileMode.Append : FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
