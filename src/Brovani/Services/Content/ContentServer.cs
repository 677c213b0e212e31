using System.Net;
using System.Net.Http.Headers;

namespace Brovani.Services;

/// <summary>
/// Answers requests to <see cref="Address"/> from the shipped content, as a web server would (GET, HEAD, Range), or passes them on
/// to the real server that the settings name. Saved version tables keep that one address, so the setting can change at any time.
/// Requests to any other server are refused: the game's content comes from this one alone.
/// </summary>
public sealed class ContentServer(ShippedContent content, string realServer = "") : DelegatingHandler(Http.Sockets())
{
    /// <summary>Stands for whichever content server is in use; the host name is reserved and never resolves.</summary>
    public const string Address = "https://content.invalid/brovani/";

    private readonly Uri? _real = Uri.TryCreate(realServer, UriKind.Absolute, out var real) ? real : null;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var url = request.RequestUri!.AbsoluteUri;
        if (url.StartsWith(Address, StringComparison.Ordinal))
        {
            var path = url[Address.Length..];
            if (_real is null) return Task.FromResult(Answer(request, content.Find(Uri.UnescapeDataString(path))));
            request.RequestUri = new Uri($"{realServer.TrimEnd('/')}/{path}");
        }
        else if (_real is null || !Http.SameServer(request.RequestUri, _real))
        {
            var refusal = new HttpRequestException($"{request.RequestUri.GetLeftPart(UriPartial.Authority)} is not the content server");
            return Task.FromException<HttpResponseMessage>(refusal);
        }

        return base.SendAsync(request, cancellationToken);
    }

    private static HttpResponseMessage Answer(HttpRequestMessage request, byte[]? file)
    {
        if (request.Method != HttpMethod.Get && request.Method != HttpMethod.Head) return new(HttpStatusCode.MethodNotAllowed);
        if (file is null) return new(HttpStatusCode.NotFound);
        var range = request.Headers.Range?.Ranges.First() is { From: not null } asked ? asked : null;
        if (range?.From >= file.Length) return new(HttpStatusCode.RequestedRangeNotSatisfiable);

        var first = (int)(range?.From ?? 0);
        var last = (int)Math.Min(range?.To ?? long.MaxValue, file.Length - 1);
        var body = new ByteArrayContent(file, first, request.Method == HttpMethod.Head ? 0 : last - first + 1);
        body.Headers.ContentLength = last - first + 1;
        if (range is not null) body.Headers.ContentRange = new ContentRangeHeaderValue(first, last, file.Length);
        return new(range is null ? HttpStatusCode.OK : HttpStatusCode.PartialContent) { Content = body };
    }
}
