using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Brovani.Framework;

public enum WebResult { InProgress, Success, ConnectionError, ProtocolError, DataProcessingError }

/// <summary>
/// One HTTP request that a routine waits for. Its body goes to memory, or to a file as it arrives. Every request is bounded: by a
/// deadline, by a floor on its speed, and by the length that its body may reach; and it never leaves the server that it asked.
/// </summary>
public sealed class WebRequest(string url) : IDisposable
{
    /// <summary>A server that sends nothing for this long is given up on, whatever the time-out.</summary>
    public const float StallSeconds = 15;

    /// <summary>
    /// Over each span of <see cref="StallSeconds"/> a body must bring this many bytes a second, or fail like a stall. The oldest mobile
    /// data, a few kilobytes a second, clears it; a server that sends a byte now and then to hold the line open does not.
    /// </summary>
    public const int FloorBytesPerSecond = 1024;

    /// <summary>
    /// What a request may take unless it says otherwise. The shipped files weigh 0.5 MB at most, and in this time the largest bundle
    /// that a version table may list arrives at 70 KB a second.
    /// </summary>
    public const float DeadlineSeconds = 60;

    /// <summary>What a body may reach unless the request says otherwise: ample for the text replies that are held in memory.</summary>
    public const long DefaultMaxLength = 1 << 20;

    private const int BufferSize = 32 * 1024;

    private readonly CancellationTokenSource _cancel = new();
    private readonly Lock _sinkLock = new();
    private Stream? _sink;
    private bool _appending;
    private long _received;

    public HttpMethod Method { get; init; } = HttpMethod.Get;

    /// <summary>Seconds of run time that the whole request may take; 0 for <see cref="DeadlineSeconds"/>.</summary>
    public float Timeout { get; init; }

    /// <summary>
    /// The most bytes that the body may leave in memory, or in the file, counting the part that it is appended to. One that declares
    /// more is refused before it is read, and one that sends more fails and leaves no file.
    /// </summary>
    public long MaxLength { get; init; } = DefaultMaxLength;

    /// <summary>Redirects are followed within the server that was asked, and to web addresses only.</summary>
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
        var deadline = Timeout > 0 ? Timeout : DeadlineSeconds;
        var (started, lastHeard, lastCount) = (Time.Real, Time.Real, 0L);
        var (spanStarted, spanCount) = (started, 0L);
        while (Result == WebResult.InProgress)
        {
            everyFrame?.Invoke();
            yield return null;
            if (Result != WebResult.InProgress) break;
            if (DownloadedBytes != lastCount) (lastHeard, lastCount) = (Time.Real, DownloadedBytes);

            if (transfer.IsCompleted) (Result, Error) = transfer.Result;
            else if (Time.Real - lastHeard >= StallSeconds || Time.Real - started >= deadline) Stop("Request timeout");
            else if (Time.Real - spanStarted >= StallSeconds)
            {
                if (lastCount - spanCount < FloorBytesPerSecond * StallSeconds) Stop("Transfer too slow");
                (spanStarted, spanCount) = (Time.Real, lastCount);
            }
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
        lock (_sinkLock) CloseSink(DeleteFileOnAbort);
    }

    /// <summary>Called under the lock. A file that is to go, or that a failure left empty, is removed.</summary>
    private void CloseSink(bool delete)
    {
        _sink?.Dispose();
        if (_sink is not FileStream { Name: var path }) return;
        try
        {
            if (delete || (DownloadedBytes == 0 && !_appending)) File.Delete(path);
        }
        catch (Exception error) when (error.IsFileError())
        {
            // The caller's own clean-up, or the next attempt, tries again.
        }
    }

    private async Task<(WebResult, string?)> Transfer(HttpClient client)
    {
        var overran = false;
        var outcome = (WebResult.ConnectionError, (string?)null);
        try
        {
            var (answer, refusal) = await Follow(client).ConfigureAwait(false);
            if (refusal is not null) return outcome = (WebResult.ProtocolError, refusal);
            using var response = answer!;
            if (!response.IsSuccessStatusCode)
                return outcome = (WebResult.ProtocolError, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
            var partial = response.StatusCode == HttpStatusCode.PartialContent;
            if (partial && response.Content.Headers.ContentRange?.From != RangeFrom)
                return outcome = (WebResult.ProtocolError, "Wrong range");

            // What is appended to counts against the length, so that a part kept for resuming never grows past it.
            var append = Append && partial;
            var room = MaxLength - (append ? RangeFrom ?? 0 : 0);
            ContentLength = response.Content.Headers.ContentLength;
            if (ContentLength > room && Method != HttpMethod.Head)
                return outcome = (WebResult.DataProcessingError, $"A body of {ContentLength} bytes, more than {room}");

            using var body = await response.Content.ReadAsStreamAsync(_cancel.Token).ConfigureAwait(false);
            var buffer = new byte[BufferSize];
            int count;
            do
            {
                count = await body.ReadAsync(buffer, _cancel.Token).ConfigureAwait(false);
                if (overran = DownloadedBytes + count > room)
                    return outcome = (WebResult.DataProcessingError, $"A body of more than {room} bytes");
                if (Write(buffer.AsSpan(0, count), append) is { } error) return outcome = (WebResult.DataProcessingError, error);
            }
            while (count > 0);
            return outcome = (WebResult.Success, null);
        }
        catch (Exception error)
        {
            // Whatever stopped it, from a malformed address to a cut line, the caller hears of it as a result.
            return outcome = (WebResult.ConnectionError, error.Message);
        }
        finally
        {
            // A stopped request has closed the file already, and may have handed it on.
            lock (_sinkLock)
            {
                if (_cancel.IsCancellationRequested || outcome.Item1 == WebResult.Success) _sink?.Dispose();
                else CloseSink(delete: overran);
            }
        }
    }

    /// <summary>The answer, or why a redirect was not followed.</summary>
    private async Task<(HttpResponseMessage?, string?)> Follow(HttpClient client)
    {
        var target = new Uri(url);
        for (var redirects = 0; ; redirects++)
        {
            using var request = new HttpRequestMessage(Method, target);
            if (RangeFrom is { } from) request.Headers.Range = new RangeHeaderValue(from, null);
            var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, _cancel.Token).ConfigureAwait(false);
            if ((int)response.StatusCode / 100 != 3 || response.Headers.Location is not { } location) return (response, null);

            // The handler may have changed the address that it sent to.
            target = request.RequestUri!;
            var next = new Uri(target, location);
            response.Dispose();
            if (redirects >= RedirectLimit) return (null, "Too many redirects");
            var downgrade = target.Scheme == Uri.UriSchemeHttps && next.Scheme != Uri.UriSchemeHttps;
            if (!IsWeb(next) || !Http.SameServer(target, next) || downgrade)
                return (null, $"Refused the redirect to {next.GetLeftPart(UriPartial.Authority)}");

            target = next;
        }
    }

    private static bool IsWeb(Uri address) => address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps;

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
        DataFiles.Folder(Path.GetDirectoryName(Path.GetFullPath(SavePath))!);
        _appending = append;
        return new FileStream(SavePath, append ? FileMode.Append : FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
