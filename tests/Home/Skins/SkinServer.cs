using System.Net;

namespace Brovani.Tests;

/// <summary>The shipped content behind a line that can refuse or stall the files whose address ends in a given way.</summary>
internal sealed class SkinServer() : DelegatingHandler(new ContentServer(ShippedContent.Default))
{
    public const int Denim = 1, Oak = 2, Marble = 12, Daisy = 30, Gold = 36, Coral = 44;

    public string? Refused { get; set; }

    public string? Stalled { get; set; }

    /// <summary>The file name of every request so far.</summary>
    public List<string> Asked { get; } = [];

    public DriverOptions Options => new()
    {
        Prepare = () =>
        {
            GameResources.Mount();
            Run.Provide(new Http(this));
        },
    };

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var name = request.RequestUri!.Segments[^1];
        Asked.Add(name);
        if (Stalled != null && name.EndsWith(Stalled, StringComparison.Ordinal))
            return new TaskCompletionSource<HttpResponseMessage>().Task;
        return Refused != null && name.EndsWith(Refused, StringComparison.Ordinal)
            ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.ServiceUnavailable))
            : base.SendAsync(request, cancellationToken);
    }

    // It outlives the runs that it serves.
    protected override void Dispose(bool disposing) { }
}
